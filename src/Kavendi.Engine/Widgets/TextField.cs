namespace Kavendi.Engine;

/// <summary>One line of text that the player types after tapping it. Enter or a press elsewhere ends the edit.</summary>
public sealed class TextField : Component, IClickHandler, IUpdatable
{
    private double focusedAt;
    private bool showsSuggestion;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public Label Label { get; set; } = null!;

    public Label Placeholder { get; set; } = null!;

    public Node Caret { get; set; } = null!;

    public int MaxLength { get; set; } = 40;

    public bool Interactable { get; set; } = true;

    /// <summary>A text that the player did not choose: typing replaces it instead of adding to it.</summary>
    public string? Suggestion { get; set; }

    public bool IsFocused => Keyboard.Main.Focus == this;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public void OnPointerClick(PointerEvent? pointer) => BeginEdit();

    public void BeginEdit()
    {
        if (Interactable)
        {
            (Keyboard.Main.Focus, focusedAt, showsSuggestion) = (this, Time.SinceStart, Text == Suggestion);
        }
    }

    public void Update()
    {
        // The quick click that opened the field's screen is no press elsewhere.
        var pressedElsewhere = Pointer.Main.WasPressed && Time.SinceStart > focusedAt && !Node.ScreenBounds.Contains(Pointer.Main.Position);
        if (IsFocused && (!Interactable || pressedElsewhere))
        {
            EndEdit();
        }

        Placeholder.Node.SetActive(Text.Length == 0 && !IsFocused);
        Caret.SetActive(IsFocused && Time.SinceStart % 1 < 0.6).Offset(Label.ShownWidth / 2 + 6, 0);
    }

    internal void Take(char character)
    {
        if (character == Keyboard.Enter)
        {
            EndEdit();
            Submitted?.Invoke();
        }
        else if (character == Keyboard.Backspace && Text.Length > 0)
        {
            Change(Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
        }
        else if (Accepts(character))
        {
            Change(showsSuggestion ? $"{character}" : Text + character);
        }
    }

    protected override void OnDisable() => EndEdit();

    // The two halves of a surrogate pair are taken or refused together.
    private bool Accepts(char character) => char.IsLowSurrogate(character)
        ? Text.Length > 0 && char.IsHighSurrogate(Text[^1])
        : !char.IsControl(character) && Text.Length < MaxLength;

    private void Change(string text)
    {
        (Text, showsSuggestion) = (text, false);
        Changed?.Invoke(text);
    }

    private void EndEdit()
    {
        if (IsFocused)
        {
            Keyboard.Main.Focus = null;
        }
    }
}
