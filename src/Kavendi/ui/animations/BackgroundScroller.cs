namespace Kavendi;

/// <summary>Slides a tiled image, in tiles a second.</summary>
public sealed class BackgroundScroller : Component, IUpdatable
{
    public Image _img = null!;
    public float _x;
    public float _y;

    public void Update() => _img.TileOffset += new Vector2(_x, _y) * Time.Delta;
}
