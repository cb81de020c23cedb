namespace Kavendi;

/// <summary>The pictures that a drink is stacked from. Each stretches its sprite over the drink's box, whatever the sprite's size.</summary>
public sealed class DrinkLayers
{
    public required Image cupBack;
    public required Image mainTeaImage;
    public required Image topperTeaImage;
    public required StrawLayers straw;
    public required Image addInImage;
    public required Image cupFront;
    public required Image sealImage;
    public required Image toppingImage;
    public required Image topping2Image;
}
