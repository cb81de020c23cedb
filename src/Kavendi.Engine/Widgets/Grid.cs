namespace Kavendi.Engine;

/// <summary>Puts the shown children in rows of equal cells, and makes the node as large as they are.</summary>
public sealed class Grid(int columns, Vector2 cell, float gap) : Component, IArranger
{
    public Vector2 Cell => cell;

    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += Node.Children[i].ActiveSelf ? 1 : 0;
        }

        var pitch = cell + new Vector2(gap);
        Node.Size = new Vector2(columns, (count + columns - 1) / columns) * pitch + new Vector2(gap);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
            {
                var centre = new Vector2(place % columns, place / columns) * pitch + cell / 2 + new Vector2(gap);
                child.Place(centre.X, centre.Y);
                place++;
            }
        }
    }
}
