namespace Kavendi.Tools;

/// <summary>Writes contact sheets of every picture and pose, folder by folder.</summary>
internal static class ArtVerb
{
    public static int Run(Arguments arguments)
    {
        var target = Directory.CreateDirectory(arguments.Word(0)).FullName;
        var keys = Art.Library.Keys.SelectMany(key => Art.Library.PosesOf(key).Select(pose => $"{key}#{pose}").Prepend(key));
        foreach (var folder in keys.Select(Art.Get).GroupBy(sprite => sprite.Key[..sprite.Key.LastIndexOf('/')]))
        {
            var usual = folder.Select(sprite => Math.Max(sprite.Width, sprite.Height)).Order().ElementAt(folder.Count() / 2);
            var sheet = new ContactSheet(Resources.Folder, (int)Math.Clamp(usual, 160, 380));
            foreach (var (page, sprites) in folder.Chunk(sheet.Capacity).Index())
            {
                sheet.Write(Path.Combine(target, $"{folder.Key.Replace('/', '-')}-{page + 1}.png"), sprites);
            }
        }

        // The catalogues and layouts ask for their pictures by key, and a key without one is an error.
        GameDriver.Start(Saves.Late()).Dispose();
        Console.WriteLine($"{Art.Library.Keys.Count()} pictures in {target}");
        return 0;
    }
}
