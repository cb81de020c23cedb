namespace Kavendi;

/// <summary>One recipe of the spell book.</summary>
public sealed class SpellBookCell : Component
{
    public Image ingredientSymbol = null!;
    public Label ingredientName = null!;
    public Image trinket1 = null!;
    public Image trinket2 = null!;
    public Image trinket3 = null!;

    /// <summary>Shown on a recipe that the player has made.</summary>
    public Node unlockedMark = null!;
}
