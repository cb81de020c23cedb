namespace Kavendi;

/// <summary>The pictures that a drink is stacked from. Each stretches its sprite over the drink's box, whatever the sprite's size.</summary>
public sealed class DrinkLayers
{
    public required Image cupBack;
    public required Image mainTea;
    public required Image topperTea;
    public required StrawLayers straw;
    public required Image addIn;
    public required Image cupFront;
    public required Image seal;
    public required Image topping;
    public required Image topping2;
}
