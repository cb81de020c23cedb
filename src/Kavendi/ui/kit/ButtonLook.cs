namespace Kavendi;

/// <summary>Makes a button press in, click, and look disabled when it is.</summary>
public sealed class ButtonLook(Button button, Node face) : Component, IArranger
{
    private const float PressedScale = 0.94f;

    private Sprite? enabledSprite;
    private Sprite? disabledSprite;
    private double pressedUntil;
    private bool lookedInteractable = true;

    /// <summary>What lies on the face, and fades while the button is disabled.</summary>
    public required Node Content { get; init; }

    public ButtonStyle Style
    {
        set
        {
            enabledSprite = Art.Get("kit/button_" + value.ToString().ToLowerInvariant());
            disabledSprite = Art.Get("kit/button_disabled");
        }
    }

    public void Arrange()
    {
        face.Size = Node.Size;
        face.Scaled(button.IsHeld || Time.SinceStart < pressedUntil ? PressedScale : 1);
        Content.Alpha = button.Interactable ? 1 : 0.55f;
        if (enabledSprite != null)
        {
            button.Image.Sprite = button.Interactable ? enabledSprite : disabledSprite;
        }

        if (lookedInteractable != button.Interactable)
        {
            lookedInteractable = button.Interactable;
            RestyleOutlinedText();
        }
    }

    protected override void Awake() => button.Pressed += () => pressedUntil = Time.SinceStart + 0.08;

    // Faded white letters would let their outline show through, so a disabled button writes in plain cocoa.
    private void RestyleOutlinedText()
    {
        foreach (var label in Content.All<Label>().Where(label => label.Outline != null))
        {
            (label.Color, label.Outline) = lookedInteractable ? (Color.White, Palette.Cocoa) : (Palette.Cocoa, Color.Clear);
        }
    }
}
