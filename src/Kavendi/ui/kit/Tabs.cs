/*
 * Builds equal buttons in a row and keeps them in caption order, so that an index means the same
 * tab in Buttons, in Select and in the chosen callback.
 */
namespace Kavendi;

/// <summary>A row of buttons of which one is lit.</summary>
public sealed class Tabs : Component
{
    private const float Gap = 12;

    public List<Button> Buttons { get; } = [];

    public static Tabs Add(Node parent, float width, Action<int> chosen, string[] captions)
    {
        var tabs = parent.Row(Gap).Add(new Tabs()).Named("Tabs");
        // One gap is added because n tabs have only n - 1 gaps: 860 wide with 4 captions gives 872
        // / 4 - 12 = 206 each.
        var each = (width + Gap) / captions.Length - Gap;
        foreach (var (index, caption) in captions.Index())
        {
            var button = tabs.Node.BlankButton(caption, () => tabs.Select(index), ButtonStyle.Cream, each, 104);
            button.Label = button.Content.Text(caption, each - 24, 80, 38);
            button.Clicked += () => chosen(index);
            tabs.Buttons.Add(button);
        }

        // Lights the first tab without calling chosen, so the caller shows the first page itself.
        tabs.Select(0);
        return tabs;
    }

    /// <summary>Lights a tab without calling back.</summary>
    public void Select(int index)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Restyle(i == index ? ButtonStyle.Honey : ButtonStyle.Cream);
        }
    }
}
