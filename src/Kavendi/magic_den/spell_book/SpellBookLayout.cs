/*
 * Builds the spell book's nodes and hands the ones that change to the table controller. Add places
 * a floating book in the den, the full book with its offer of a hint, and the pop-up for a hint
 * just granted. The controller shows and hides the panels later, and the menu control fills the
 * recipe cells that the template makes through Cell.
 */
namespace Kavendi;

/// <summary>The spell book, floating in the den and open on the screen, and the pop-up of a new hint.</summary>
internal static class SpellBookLayout
{
    private const string Unknown = "den/unknown_trinket";

    public static void Add(CafeScene cafe, ExperimentTableUIController table)
    {
        AddBookInDen(cafe.Rooms.MagicDen, table);

        var book = Book.Add(cafe.Canvas, "SpellBookPanel", "Spell Book", "den/spell_book_open", MagicDenLayout.Night, rows: 4, table.CloseSpellBookPanel);
        table.spellBookPanel = book.Node;
        table.spellBookMenuControl = book.Node.Add(new SpellBookMenuControl
        {
            buttonTemplate = new(book.Cells, _ => Cell(book)),
            missingTrinketSprite = Art.Get(Unknown),
        });
        (table.hintAvailablePanel, table.hintUnavailablePanel, table.hintButton) =
            HintOffer.Add(book, "Stuck? Learn one trinket of a recipe.", table.WatchAdForHint);
        SkipAdNumTicketsDisplay.Add(table.hintAvailablePanel).Place(850, 22);

        AddHintPopup(cafe.Canvas, table);
    }

    private static void AddBookInDen(Node room, ExperimentTableUIController table)
    {
        var book = room.Child("SpellBookInDen", 170, 190).Stand().Place(170, 1570);
        book.Picture("fx/glow", 300).Place(85, 90).Color = Palette.Honey.WithAlpha(0.7f);
        book.Picture("den/spell_book").Place(85, 95).Node.Bobbing(pixels: 8, seconds: 3.2f);
        ClickableCafeObject.AddTo(book).OnCafeObjectClicked += table.ShowSpellBookPanel;
        // ShowSpellBookPanel does not test the unlock itself, so hiding the book is what keeps it
        // from being opened here while the den is locked.
        room.Add(new ShownWhile(book, static () => PlayerModel.hasUnlockedMagicDen));
    }

    private static SpellBookCell Cell(Book book)
    {
        var card = book.Cells.Well("Recipe", Book.CellWidth, book.CellHeight, Palette.PaleTea.WithAlpha(0.7f)).Node;
        var cell = card.Add(new SpellBookCell());
        // Added before the pictures and the text, so that its tint lies behind them.
        cell.unlockedMark = card.Card("Unlocked", Book.CellWidth, book.CellHeight, Palette.PaleMatcha).Node;
        cell.ingredientSymbol = card.PictureBox("Symbol", 108, 108).Place(66, 64);
        cell.ingredientName = card.Text("", 250, 112, Kit.SmallSize, TextAlign.Left).Place(252, 64);
        cell.trinket1 = card.PictureBox("Trinket1", 86, 86).Place(72, 164);
        cell.trinket2 = card.PictureBox("Trinket2", 86, 86).Place(192, 164);
        cell.trinket3 = card.PictureBox("Trinket3", 86, 86).Place(312, 164);
        // The plus signs sit halfway between the trinkets: (72 + 192) / 2 = 132 and (192 + 312) /
        // 2 = 252.
        card.Text("+", 32, 44, Kit.SmallSize).Place(132, 164).Color = Palette.SoftCocoa;
        card.Text("+", 32, 44, Kit.SmallSize).Place(252, 164).Color = Palette.SoftCocoa;
        return cell;
    }

    private static void AddHintPopup(Node canvas, ExperimentTableUIController table)
    {
        var popup = Popup.Add(canvas, "ExperimentHintPanel", "A new hint!", table.CloseExperimentHintPanel, gap: 24);
        table.experimentHintPanel = popup.Node;
        // Stays empty until GrantHintAndShow fills it, together with the name and the trinket
        // below.
        table.hintSymbol = ResultInfoLayout.Spotlight(popup.Body, height: 380).PictureBox("Symbol", 260, 260);
        table.hintIngredientName = popup.Body.Text("", Popup.BodyWidth, 70, 52);
        popup.Body.Row(gap: 20, row =>
        {
            table.hintTrinketSymbol = row.PictureBox("Trinket", 170, 170);
            row.Text("+", 50, 80, Kit.TitleSize);
            // A hint gives away one trinket, so the other two places hold fixed pictures that no
            // field keeps.
            row.Picture(Unknown, 150);
            row.Text("+", 50, 80, Kit.TitleSize);
            row.Picture(Unknown, 150);
        });
        popup.Body.Button("Got it!", table.CloseExperimentHintPanel);
    }
}
