namespace Kavendi;

/// <summary>The layer of a drink's picture that a decoration fills. The names reach the player and analytics.</summary>
public enum ExportDecorType
{
    NONE,
    WALLPAPER,
    TABLE,
    NAPKIN,
    STRAW,
}
