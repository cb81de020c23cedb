namespace Kavendi;

/// <summary>
/// An open book on a desk that fills the screen, which starts hidden. Whatever is added to its Cells is shown a spread
/// at a time, turned by two arrows or by the wheel.
/// </summary>
public sealed class Book : Component, IArranger, IWheelHandler, IStackedPanel
{
    public const float CellWidth = 384;

    private const float PageHeight = 924;
    private const float Gap = 20;

    private int cellsPerSpread;
    private Button back = null!;
    private Button forward = null!;
    private Label pageNumber = null!;
    private Node pages = null!;
    private (int Spread, int Count) written;
    private float wheelTravel;

    public float CellHeight { get; private set; }

    /// <summary>A grid of cells of <see cref="CellWidth"/> by <see cref="CellHeight"/>.</summary>
    public Node Cells { get; private set; } = null!;

    /// <summary>A card of 960 by 220 below the book, for the offer of a hint.</summary>
    public Node Footer { get; private set; } = null!;

    public int Spread { get; private set; }

    private int SpreadCount => Math.Max(1, (Cells.Children.Count + cellsPerSpread - 1) / cellsPerSpread);

    /// <summary>The picture is 1000 by 1300. The book does not hide itself: close must.</summary>
    public static Book Add(Node parent, string name, string title, string picture, Color desk, int rows, Action close)
    {
        var book = parent.Screen(name, Layers.Popup).Add(new Book());
        (book.cellsPerSpread, book.CellHeight) = (2 * rows, MathF.Floor((PageHeight + Gap) / rows - Gap));
        var background = book.Node.Cover(desk).Node;
        background.Add(new CloseFromBackgroundTap()).OnBackgroundTapped += close.Invoke;
        background.Picture("kit/desk").Color = desk;

        var pages = book.pages = book.Node.Picture(picture).Named("Pages").Place(540, 900).Node;
        pages.Hittable = true;
        pages.SpringsOpen();
        pages.Ribbon(title, 500, -16);
        pages.CloseButton(close).Place(966, 20);
        book.Cells = pages.Grid(2, CellWidth, book.CellHeight, Gap).Place(500, 150);
        book.Cells.Pivot = new Vector2(0.5f, 1);
        book.back = pages.IconButton("Back", "icons/arrow_left", () => book.Turn(-1), ButtonStyle.Honey, 104).Place(290, 1152);
        book.pageNumber = pages.Pill("PageNumber", 220, 76).Place(500, 1152).Node.Text("", 180, 60);
        book.forward = pages.IconButton("Forward", "icons/arrow_right", () => book.Turn(1), ButtonStyle.Honey, 104).Place(710, 1152);

        book.Footer = book.Node.Card("Footer", 960, 220, Palette.Cream).Place(540, 1700).Node;
        book.Footer.Hittable = true;
        return book;
    }

    /// <summary>Opens the book where the cell of this index is.</summary>
    public void TurnToCell(int index) => Spread = index / cellsPerSpread;

    public void OnWheel(float notches)
    {
        wheelTravel -= notches;
        if (Math.Abs(wheelTravel) >= 1)
        {
            Turn(Math.Sign(wheelTravel));
            wheelTravel = 0;
        }
    }

    public void Arrange()
    {
        for (var i = 0; i < Cells.Children.Count; i++)
        {
            Cells.Children[i].SetActive(i / cellsPerSpread == Spread);
        }

        Cells.Get<Grid>().Arrange();
        (back.Interactable, forward.Interactable) = (Spread > 0, Spread < SpreadCount - 1);
        if (written != (Spread, SpreadCount))
        {
            written = (Spread, SpreadCount);
            pageNumber.Text = $"{Spread + 1} / {SpreadCount}";
        }
    }

    public void ShowFace(bool shown)
    {
        pages.SetActive(shown);
        Footer.SetActive(shown);
    }

    protected override void OnEnable()
    {
        Node.BringToFrontOfLayer();
        Sounds.Play(Sounds.Page);
        IStackedPanel.ShowOnlyFrontmost(Node);
    }

    protected override void OnDisable() => IStackedPanel.ShowOnlyFrontmost(Node);

    private void Turn(int spreads)
    {
        if (Spread + spreads >= 0 && Spread + spreads < SpreadCount)
        {
            Spread += spreads;
            Sounds.Play(Sounds.Page);
        }
    }
}
