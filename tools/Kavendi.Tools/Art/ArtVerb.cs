/*
 * Checks that the pictures exist and then paints them on numbered PNG sheets in the target folder.
 * Run returns 0 on success, or 1 after printing the message of a KeyNotFoundException.
 */
namespace Kavendi.Tools;

/// <summary>Writes contact sheets of every picture and pose, folder by folder. Fails on a key or an include without a picture.</summary>
internal static class ArtVerb
{
    public static int Run(Arguments arguments)
    {
        var target = Directory.CreateDirectory(arguments.Word(0)).FullName;
        try
        {
            // Comes first so that a catalogue key without a picture stops the run before a sheet
            // is written.
            CataloguePictures.Require();
            WriteSheets(target);
        }
        catch (KeyNotFoundException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }

        Console.WriteLine($"{Art.Library.Keys.Count()} pictures in {target}");
        return 0;
    }

    private static void WriteSheets(string target)
    {
        // Each key is followed by its poses, written as key#pose.
        var keys = Art.Library.Keys.SelectMany(key => Art.Library.PosesOf(key).Select(pose => $"{key}#{pose}").Prepend(key));
        foreach (var folder in keys.Select(Art.Get).GroupBy(sprite => sprite.Key[..sprite.Key.LastIndexOf('/')]))
        {
            // The median of the longer sides sets the cell, so one huge picture does not inflate
            // it: 100, 200, 300 and 900 give 300.
            var usual = folder.Select(sprite => Math.Max(sprite.Width, sprite.Height)).Order().ElementAt(folder.Count() / 2);
            var sheet = new ContactSheet(Resources.Folder, (int)Math.Clamp(usual, 160, 380));
            // Pages count from zero here and from one in the file name, so folder a/b starts with
            // a-b-1.png.
            foreach (var (page, sprites) in folder.Chunk(sheet.Capacity).Index())
            {
                sheet.Write(Path.Combine(target, $"{folder.Key.Replace('/', '-')}-{page + 1}.png"), sprites);
            }
        }
    }
}
