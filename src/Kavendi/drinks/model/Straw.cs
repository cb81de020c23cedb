namespace Kavendi;

/// <summary>The built-in straw. The straws that drinks show are <see cref="ExportDecorItem"/>s.</summary>
public sealed class Straw(string strawKey, int cost, bool doesOwnItem, string label, Sprite spriteInCup, Sprite symbol)
{
    public string strawKey = strawKey;
    public int cost = cost;
    public bool doesOwnItem = doesOwnItem;
    public string label = label;
    public Sprite spriteInCup = spriteInCup;
    public Sprite symbol = symbol;
}
