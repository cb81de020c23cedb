namespace Kavendi;

/// <summary>One counter of the HUD. However adds and spends overlap, it ends on the latest balance.</summary>
public sealed class CurrencyCounter(Label text, CurrencyUIAnimation animation) : Component
{
    private const float duration = 1;
    private const int countFPS = 30;

    private Routine? count;
    private int balance;

    /// <summary>The value shown, or being counted to.</summary>
    public int Value { get; private set; }

    public Label Text => text;

    /// <summary>Shows a balance at once.</summary>
    public void Set(int value)
    {
        count?.Stop();
        Value = balance = value;
        text.Text = value.ToString();
    }

    public void Add(int newValue, int icons, Vector2 from)
    {
        balance = newValue;
        animation.AnimateCurrencyInCanvas(icons, from, UpdateText);
    }

    public void Spend(int newValue)
    {
        balance = newValue;
        UpdateText();
    }

    /// <summary>Answers a purchase that the balance does not cover.</summary>
    public void ShowShortage()
    {
        Sounds.Play(Sounds.Angry);
        Node.Wobble();
        text.Node.Tween(0.9f, t => text.Color = Color.Lerp(Palette.Coral, Palette.Cocoa, t * t)).SetEase(Ease.Linear);
    }

    // Hiding the HUD ends a count half way.
    protected override void OnDisable() => Set(balance);

    private void UpdateText()
    {
        if (!text.Node.IsShown)
        {
            Set(balance);
        }
        else if (Value != balance)
        {
            count?.Stop();
            count = StartRoutine(CountText(balance, Value));
            Value = balance;
        }
    }

    private IEnumerator<Wait> CountText(int newValue, int oldValue)
    {
        var step = (long)MathF.Ceiling(Math.Abs((long)newValue - oldValue) / (duration * countFPS));
        for (long shown = oldValue; shown != newValue;)
        {
            shown = newValue > oldValue ? Math.Min(shown + step, newValue) : Math.Max(shown - step, newValue);
            text.Text = shown.ToString();
            yield return Wait.Seconds(1f / countFPS);
        }
    }
}
