/*
 * Builds the intro comic on one full-canvas node: a hidden panel for each caption, all at the same
 * place, and a single Skip button that they share. Add gives the panels to a ComicStepper in
 * caption order, and the stepper shows them one at a time by that index.
 */
namespace Kavendi;

internal static class ComicLayout
{
    private static readonly string[] Captions =
    [
        "Ravu’s little tea shop had been dark and quiet for a long, long time.",
        "Then, one rainy day, you came by with a drink nobody here had ever seen.",
        "“It’s sweet! It’s chewy! It’s called Zelu? Everyone has to taste this!”",
        "And so the little shop opened again, with you as the new tea maker.",
    ];

    /// <summary>
    /// Matched to Captions by index, so a new caption needs a mood here too, or AddPanel reads past
    /// the end.
    /// </summary>
    private static readonly Color[] Moods = [Color.Hex("#5E5678"), Palette.Taro, Palette.Berry, Palette.Sky];

    public static ComicStepper Add(Node step)
    {
        var comic = step.Child("Comic", 1080, 1920).Add(new ComicStepper());
        comic.Node.Cover(Palette.Cream);
        comic.comics = [.. Captions.Select((caption, index) => AddPanel(comic.Node, index, caption))];
        comic.Node.Button("Skip", comic.SkipIntroComic, ButtonStyle.Cream, width: 200).AsBack().Place(950, 84);
        return comic;
    }

    private static Node AddPanel(Node comic, int index, string caption)
    {
        // The picture names count from 1 while the index counts from 0: the first caption goes
        // with story/comic/1.
        var picture = Art.Get($"story/comic/{index + 1}");
        var panel = comic.Child($"Panel{index + 1}", 1080, 1920).Hide();
        panel.AlbumPage(Moods[index]);
        panel.Child("Picture").Place(540, 830).StoryFrame(960, 1280, picture);

        var box = panel.Panel("Caption", 960, 270).Place(540, 1650).Node;
        box.Text(caption, 800, 190, 46).Offset(0, -8);
        box.ContinueMark().Place(880, 200);

        var dots = panel.Row(gap: 24).Place(540, 1850);
        // One dot for each caption, with honey marking this panel: at index 1 the row reads cream,
        // honey, cream, cream.
        for (var dot = 0; dot < Captions.Length; dot++)
        {
            dots.Pill("Dot", 48, 48, dot == index ? Palette.Honey : Palette.Cream);
        }

        return panel;
    }
}
