/*
 * Draws a sprite into its node's box as the mode asks. Draw first finds the box the picture takes,
 * then the part that Fill leaves, and the modes split the picture into pieces. DrawPiece cuts each
 * piece to that part and adds it to the list, so Fill and Mask work alike in all modes. In native
 * mode the sprite also sets the node's size.
 */
namespace Kavendi.Engine;

/// <summary>Draws a sprite, in the world or on the canvas. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null, ImageMode mode = ImageMode.Fit) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            TakeNativeSize();
        }
    } = sprite;

    public ImageMode Mode { get; set; } = mode;

    /// <summary>The size of a sliced image's corners, in the sprite's pixels.</summary>
    public float Corner { get; set; }

    /// <summary>The share of the image that is drawn.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How far a tiled image has slid, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Holes rubbed into the picture.</summary>
    public ScratchMask? Mask { get; set; }

    /// <summary>
    /// A sprite given to the constructor does not pass through the setter, and no node was there
    /// yet to be sized.
    /// </summary>
    protected override void Awake() => TakeNativeSize();

    protected internal override void Draw(DrawList list)
    {
        if (Sprite == null || Fill <= 0)
        {
            return;
        }

        // The smaller ratio makes the whole sprite fit: 200 by 100 in a box of 100 by 100 is
        // scaled by 0.5 to 100 by 50 and centred.
        var box = Mode == ImageMode.Fit ? Rect.Around(Box.Center, Sprite.Size * Math.Min(Box.Width / Sprite.Width, Box.Height / Sprite.Height)) : Box;
        var shown = Filled(box);
        switch (Mode)
        {
            case ImageMode.Sliced:
                DrawSlices(list, Sprite, box, shown);
                break;
            case ImageMode.Tiled:
                DrawTiles(list, Sprite, shown);
                break;
            default:
                var scale = Math.Max(box.Width / Sprite.Width, box.Height / Sprite.Height);
                DrawPiece(list, box, DrawList.Whole, shown, scale);
                break;
        }
    }

    private void TakeNativeSize()
    {
        // The sprite may be set before the image has a node; Awake then takes the size.
        if (Mode == ImageMode.Native && Sprite != null && Node != null)
        {
            Node.Size = Sprite.Size;
        }
    }

    /// <summary>
    /// The fill is measured on the box the picture takes, with y up. FromTop with Fill 0.25 on a
    /// height of 100 keeps the range from 75 to 100.
    /// </summary>
    private Rect Filled(Rect box) => FillMode switch
    {
        FillMode.FromLeft when Fill < 1 => new Rect(box.Min, box.At(new Vector2(Fill, 1))),
        FillMode.FromBottom when Fill < 1 => new Rect(box.Min, box.At(new Vector2(1, Fill))),
        FillMode.FromTop when Fill < 1 => new Rect(box.At(new Vector2(0, 1 - Fill)), box.Max),
        _ => box,
    };

    private void DrawSlices(DrawList list, Sprite picture, Rect box, Rect shown)
    {
        // Half the shorter side is the limit, so that opposite corners do not overlap in a small
        // box.
        var corner = Math.Min(Corner, Math.Min(box.Width, box.Height) / 2);
        // Taken from the full Corner, so a small box shrinks the corners and does not crop them.
        // With Corner 20 and a sprite of 100 by 100 the cuts lie at 0, 0.2, 0.8 and 1.
        var share = new Vector2(Corner) / picture.Size;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + new Vector2(corner), box.Max - new Vector2(corner), box.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPiece(list, Cell(edges, column, row), Cell(cuts, column, row), shown, 1);
            }
        }
    }

    /// <summary>
    /// Each point serves two grids: its X is a column line and its Y a row line.
    /// </summary>
    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void DrawTiles(DrawList list, Sprite tile, Rect shown)
    {
        // Only the fraction of a tile matters, as the pattern repeats. An offset of 1.25 starts
        // 0.25 tiles further left, or 0.75 tiles higher, which looks like 0.25 lower. Starting
        // outside the box leaves no gap at its edge.
        var slid = new Vector2(TileOffset.X - MathF.Floor(TileOffset.X), MathF.Ceiling(TileOffset.Y) - TileOffset.Y) * tile.Size;
        // Counts from the full box and not from the shown part, so the tiles stay in place while
        // Fill changes.
        for (var top = Box.Max.Y + slid.Y; top > shown.Min.Y; top -= tile.Height)
        {
            for (var left = Box.Min.X - slid.X; left < shown.Max.X; left += tile.Width)
            {
                DrawPiece(list, new Rect(left, top - tile.Height, tile.Width, tile.Height), DrawList.Whole, shown, 1);
            }
        }
    }

    private void DrawPiece(DrawList list, Rect piece, Rect source, Rect shown, float scale)
    {
        var cut = piece.Intersect(shown);
        // Also drops pieces without area, such as the middle slices of a small box, before the
        // division by the piece's size.
        if (cut.Width > 0 && cut.Height > 0)
        {
            // The sprite is cut by the same shares as the piece: if 40 of 100 pixels show from the
            // left, the source runs from 0 to 0.4 and nothing is squeezed.
            var part = new Rect(source.At((cut.Min - piece.Min) / piece.Size), source.At((cut.Max - piece.Min) / piece.Size));
            list.AddSprite(Sprite, cut, part, Color, scale, Mask);
        }
    }
}
