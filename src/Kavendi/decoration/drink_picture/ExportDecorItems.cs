namespace Kavendi;

/// <summary>The look-ups that both decoration lists offer. Each builds a new collection over the shared items.</summary>
internal static class ExportDecorItems
{
    public static Dictionary<string, ExportDecorItem> ByKey(this List<ExportDecorItem> items) => items.ToDictionary(item => item.key);

    public static List<ExportDecorItem> OfKind(this List<ExportDecorItem> items, ExportDecorType kind) =>
        [.. items.Where(item => item.exportDecorType == kind).OrderBy(item => item.order)];

    /// <summary>Which layers a picture can do without.</summary>
    public static Dictionary<ExportDecorType, bool> NewOptionalMap() => new()
    {
        [ExportDecorType.NONE] = false,
        [ExportDecorType.NAPKIN] = true,
        [ExportDecorType.STRAW] = true,
        [ExportDecorType.WALLPAPER] = false,
        [ExportDecorType.TABLE] = true,
    };
}
