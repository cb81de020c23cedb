/*
 * Holds the decoration lists that Load reads from JSON, along with templates for making tinted
 * straws. AddTintedStraws passes each template to NewStrawWith, which derives the label and then
 * the key.
 */
namespace Kavendi.Drinks.Infrastructure;

/// <summary>The authored catalogue of drink-picture decorations.</summary>
public sealed class DrinkDecorationData
{
    public List<ExportDecorItem> _wallpapers = [];
    public List<ExportDecorItem> _napkins = [];
    public List<ExportDecorItem> _tables = [];
    public List<ExportDecorItem> _straws = [];
    public Color TintedColor = Color.White;
    public string templateLabel = "";
    public ExportDecorItem _solidStrawTemplate = new();
    public ExportDecorItem _clearStrawTemplate = new();
    public ExportDecorItem _stripedStrawTemplate = new();

    public static DrinkDecorationData Load() =>
        Resources.ReadJson("Models/DrinkDecorations.json", DrinkDecorationJson.Default.DrinkDecorationData);

    /// <summary>An authoring aid: adds a straw of each tinted style in <see cref="TintedColor"/>.</summary>
    public void AddTintedStraws()
    {
        // Extends the list in memory; nothing is written back to the JSON file.
        _straws.Add(NewStrawWith(_solidStrawTemplate, "Solid"));
        _straws.Add(NewStrawWith(_clearStrawTemplate, "Clear"));
        _straws.Add(NewStrawWith(_stripedStrawTemplate, "Striped"));
    }

    public ExportDecorItem NewStrawWith(ExportDecorItem template, string labelPrefix)
    {
        var label = GetTemplateLabel(labelPrefix);
        // With templateLabel "Sea Blue" and the prefix "Solid", the label is "Solid Sea Blue" and
        // the key "solid_sea_blue".
        return new ExportDecorItem(template) { imageColor = TintedColor, label = label, key = GetTemplateKey(label) };
    }

    public string GetTemplateLabel(string labelPrefix) => $"{labelPrefix} {templateLabel}";

    /// <summary>
    /// Ownership is saved under an item's key, so a changed label would give a key that older saves
    /// do not hold.
    /// </summary>
    public static string GetTemplateKey(string label) => label.ToLowerInvariant().Replace(' ', '_');
}
