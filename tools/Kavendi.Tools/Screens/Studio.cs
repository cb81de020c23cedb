using Kavendi.Desktop;

namespace Kavendi.Tools;

/// <summary>The real renderer in a real window, lent to the games that drivers start while it is open.</summary>
public sealed class Studio : IDisposable
{
    private const float SmallestText = 28;
    private const float SmallestTarget = 95;

    private readonly string? folder;
    private readonly float scale;

    /// <param name="folder">Where shots are written; with null they are only shown in the window.</param>
    public Studio(string? folder = null, float scale = 0.5f)
    {
        (this.folder, this.scale) = (folder, scale);
        Window = GameWindow.TryOpen(960, Console.Error.WriteLine) ?? throw new InvalidOperationException("There is no window to draw in.");
        Renderer = new Renderer(Window.GraphicsDevice, new RasterCache(PictureCache));
        Current = this;
    }

    /// <summary>Where the pictures rasterised for the window are kept between runs.</summary>
    public static string PictureCache { get; } = Path.Combine(AppContext.BaseDirectory, "cache");

    public static Studio? Current { get; private set; }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    public void Take(string name, DrawList list)
    {
        if (folder == null)
        {
            for (var frames = 0; frames == 0 || (frames < 600 && !Renderer.WasComplete); frames++)
            {
                Show(list);
            }

            return;
        }

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, Png.Encode(Renderer.Read(list, Camera.Screen, scale)));
        Console.WriteLine(string.Join("\n  ", Faults().Distinct().Prepend(path)));
    }

    /// <summary>One frame in the window.</summary>
    public void Show(DrawList list)
    {
        Renderer.Draw(list, Window.Letterbox);
        Window.Present();
    }

    public void Dispose()
    {
        Current = null;
        Renderer.Dispose();
        Window.Dispose();
    }

    private static IEnumerable<string> Faults()
    {
        foreach (var node in Scene.Current.World.SelfAndDescendants().Where(node => node.IsShown && node.ScreenBounds.Overlaps(Camera.Screen)))
        {
            // The placement grid's cell labels are for developers, and must fit their cells.
            if (node.Find<Label>() is { Text.Length: > 0, ShownSize: < SmallestText } label && node.FindInParents<GridTest>() == null)
            {
                yield return $"small text ({label.ShownSize}): \"{label.Text}\"";
            }

            if (node.Find<Button>() != null && Math.Min(node.Size.X, node.Size.Y) < SmallestTarget)
            {
                yield return $"small target: {node.Path}";
            }
        }
    }
}
