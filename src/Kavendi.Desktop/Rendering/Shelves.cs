namespace Kavendi.Desktop;

/// <summary>Hands out room in a rectangle, in rows of a few heights.</summary>
public sealed class Shelves(int fullWidth, int fullHeight)
{
    /// <summary>A taller picture, however thin, would claim a row that nothing else could fill.</summary>
    public const int Tallest = 448;

    private readonly List<(int Top, int Height, int Used)> rows = [];

    public void Clear() => rows.Clear();

    /// <summary>The top left corner of the room, or null if there is none.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        var step = height < 64 ? 8 : height < 192 ? 32 : 64;
        var rowHeight = (height + step - 1) / step * step;
        var index = LowestWithRoom(width, height);
        var top = rows.Count == 0 ? 0 : rows[^1].Top + rows[^1].Height;
        if ((index < 0 || rows[index].Height > rowHeight) && top + rowHeight <= fullHeight)
        {
            index = rows.Count;
            rows.Add((top, rowHeight, 0));
        }

        if (index < 0)
        {
            return null;
        }

        var row = rows[index];
        rows[index] = row with { Used = row.Used + width };
        return (row.Used, row.Top);
    }

    private int LowestWithRoom(int width, int height)
    {
        var lowest = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Height >= height && rows[i].Used + width <= fullWidth && (lowest < 0 || rows[i].Height < rows[lowest].Height))
            {
                lowest = i;
            }
        }

        return lowest;
    }
}
