namespace Kavendi.Engine;

/// <summary>
/// One line of text that the player types after tapping it. Enter or a press elsewhere ends the edit. The tap that begins
/// an edit selects all that the field holds, as Ctrl+A does, so that typing replaces it; a tap on the field while it is
/// being edited puts the caret back at the end.
/// </summary>
public sealed class TextField : Component, IClickHandler, IUpdatable
{
    private double focusedAt;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public Label Label { get; set; } = null!;

    public Label Placeholder { get; set; } = null!;

    public Node Caret { get; set; } = null!;

    /// <summary>The mark behind the text while all of it is selected.</summary>
    public Node Selection { get; set; } = null!;

    public int MaxLength { get; set; } = 40;

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Keyboard.Main.Focus == this;

    public bool IsAllSelected { get; private set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (IsFocused)
        {
            IsAllSelected = false;
        }
        else
        {
            BeginEdit();
        }
    }

    public void BeginEdit()
    {
        if (Interactable)
        {
            (Keyboard.Main.Focus, focusedAt) = (this, Time.SinceStart);
            SelectAll();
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
        Caret.SetActive(IsFocused && !IsAllSelected && Time.SinceStart % 1 < 0.6).Offset(Label.ShownWidth / 2 + 6, 0);
        Selection.SetActive(IsFocused && IsAllSelected).Sized(Label.ShownWidth + 16, Label.ShownSize * 1.25f);
    }

    internal void Take(char character)
    {
        if (character == Keyboard.Enter)
        {
            EndEdit();
            Submitted?.Invoke();
        }
        else if (character == Keyboard.SelectAll)
        {
            SelectAll();
        }
        else if (character == Keyboard.Backspace && Text.Length > 0)
        {
            Change(IsAllSelected ? "" : Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
        }
        else if (Accepts(character))
        {
            Change(IsAllSelected ? $"{character}" : Text + character);
        }
    }

    protected override void OnDisable() => EndEdit();

    private void SelectAll() => IsAllSelected = Text.Length > 0;

    // The two halves of a surrogate pair are taken or refused together.
    private bool Accepts(char character) => char.IsLowSurrogate(character)
        ? Text.Length > 0 && char.IsHighSurrogate(Text[^1]) && !IsAllSelected
        : !char.IsControl(character) && (IsAllSelected || Text.Length < MaxLength);

    private void Change(string text)
    {
        (Text, IsAllSelected) = (text, false);
        Changed?.Invoke(text);
    }

    private void EndEdit()
    {
        IsAllSelected = false;
        if (IsFocused)
        {
            Keyboard.Main.Focus = null;
        }
    }
}
