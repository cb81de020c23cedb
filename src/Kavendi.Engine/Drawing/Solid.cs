namespace Kavendi.Engine;

/// <summary>Fills the box with its colour.</summary>
public sealed class Solid : Graphic
{
    protected internal override void Draw(DrawList list) => list.AddSprite(null, Box, DrawList.Whole, Color, 1);
}
