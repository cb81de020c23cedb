/*
 * Holds the colours that the kit's pieces share, each parsed once from its hex string when the
 * class is initialised. Cocoa colours text and outlines, while Cream and PaleTea are what pills
 * and wells fall back on when no tint is given.
 */
namespace Kavendi;

public static class Palette
{
    /// <summary>
    /// Must stay above Dim, which is computed from it: static fields are initialised in the order
    /// they are written, so a Dim placed first would take its tint from an unset colour.
    /// </summary>
    public static readonly Color Cocoa = Color.Hex("#5B3A34");
    public static readonly Color SoftCocoa = Color.Hex("#94705F");
    public static readonly Color Cream = Color.Hex("#FFF6E6");
    public static readonly Color MilkTea = Color.Hex("#EFD2AE");
    public static readonly Color Wood = Color.Hex("#C98F5E");
    public static readonly Color Matcha = Color.Hex("#A9D296");
    public static readonly Color Leaf = Color.Hex("#6FAE6A");
    public static readonly Color Berry = Color.Hex("#F6A3B8");
    public static readonly Color Coral = Color.Hex("#F2836B");
    public static readonly Color Honey = Color.Hex("#F8CB5C");
    public static readonly Color Sky = Color.Hex("#A9DAEA");
    public static readonly Color Taro = Color.Hex("#BBA3DE");

    // Pale grounds for wells and cards.
    public static readonly Color PaleTea = Color.Hex("#F7E7CE");
    public static readonly Color PaleMatcha = Color.Hex("#E3F0D8");
    public static readonly Color PaleBerry = Color.Hex("#FDE3E6");
    public static readonly Color PaleSky = Color.Hex("#DFF1F6");
    public static readonly Color PaleTaro = Color.Hex("#EBE1F6");

    /// <summary>What lies over the screen behind a pop-up.</summary>
    public static readonly Color Dim = Cocoa.WithAlpha(0.6f);
}
