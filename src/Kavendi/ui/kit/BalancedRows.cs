namespace Kavendi;

/// <summary>Puts equal children in centred rows of nearly equal length, so that no row holds a lone straggler.</summary>
public sealed class BalancedRows(int mostInRow, Vector2 cell, float gap) : Component, IArranger
{
    public void Arrange()
    {
        var count = Node.Children.Count;
        var rows = Math.Max(1, (count + mostInRow - 1) / mostInRow);
        var inRow = (count + rows - 1) / rows;
        var pitch = cell + new Vector2(gap);
        Node.Size = new Vector2(mostInRow, rows) * pitch - new Vector2(gap);
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, inRow);
            var inThisRow = Math.Min(inRow, count - row * inRow);
            Node.Children[i].Offset((column - (inThisRow - 1) / 2f) * pitch.X, (row - (rows - 1) / 2f) * pitch.Y);
        }
    }
}
