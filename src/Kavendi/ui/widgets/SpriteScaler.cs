namespace Kavendi;

/// <summary>Shows any sprite 300 pixels wide and high, times the node's own scale. Its image must be of native size.</summary>
public sealed class SpriteScaler : Component
{
    private Vector2? _originalScale;

    public void SetSprite(Sprite? sprite)
    {
        _originalScale ??= Node.Scale;
        Node.Get<Image>().Sprite = sprite;
        SpriteSizeFixer.FixContainerSize(Node, sprite, 300);
    }

    public void ResetScale()
    {
        Node.Scale = _originalScale ??= Node.Scale;
        Node.Get<Image>().Sprite = null;
    }

    protected override void Start() => _originalScale ??= Node.Scale;
}
