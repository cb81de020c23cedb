namespace Kavendi;

/// <summary>The storage as a tray with a place for each of the eighteen kinds, so that it never scrolls under a drag.</summary>
internal static class TrinketGridLayout
{
    private const int Kinds = 18;
    private const int Columns = 6;
    private const float Gap = 10;

    /// <summary>Returns the tray; finish is called with each new button.</summary>
    public static Node Add(Node parent, float width, float cellHeight, Action<Node>? finish = null)
    {
        var cell = new Vector2((width - Gap) / Columns - Gap, cellHeight);
        var tray = parent.Well("Tray", width, Kinds / Columns * (cellHeight + Gap) + Gap, Palette.Taro).Node;
        var places = tray.Grid(Columns, cell.X, cell.Y, Gap);
        for (var i = 0; i < Kinds; i++)
        {
            places.Well("Place", cell.X, cell.Y, Color.White.WithAlpha(0.25f));
        }

        var grid = tray.Grid(Columns, cell.X, cell.Y, Gap).Place(width / 2, 0);
        grid.Pivot = new Vector2(0.5f, 1);
        grid.Add(new TrinketStorageMenuControl { buttonTemplate = new(grid, node => Stack(node, cell, finish)) });
        return tray;
    }

    /// <summary>The note that lies on an empty tray.</summary>
    public static Node EmptyNote(Node tray)
    {
        var note = tray.Card("Empty", 720, 250).Node;
        note.Picture("characters/zadade#hungry", 200).Place(130, 122);
        note.Text("No trinkets here yet.\nFeed Zadade, and tap what it drops!", 450, 210, 38).Place(470, 125);
        return note;
    }

    private static TrinketButtonInStorage Stack(Node grid, Vector2 cell, Action<Node>? finish)
    {
        var card = grid.Card("Stack", cell.X, cell.Y).Node;
        var button = card.Add(new TrinketButtonInStorage());
        button.trinketSymbol = card.PictureBox("Symbol", cell.X - 24, cell.Y - 58).Offset(0, -19);
        button.trinketAmount = card.Text("", cell.X - 16, 44, 34).Place(cell.X / 2, cell.Y - 30);
        finish?.Invoke(card);
        return button;
    }
}
