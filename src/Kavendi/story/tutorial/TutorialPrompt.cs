namespace Kavendi;

/// <summary>A step's content. It is asked every frame, so that it follows whatever the player has done meanwhile.</summary>
public sealed class TutorialPrompt(Func<Cue> whileShown) : Component
{
    /// <summary>What leads the player on while the step is held back; never anything that blocks.</summary>
    public Func<Cue>? WhileWaiting { get; set; }

    /// <summary>The player has done unasked what the step would explain.</summary>
    public Func<bool>? IsObsolete { get; set; }

    public Cue Cue => Node.IsShown ? whileShown() : WhileWaiting?.Invoke() ?? default;
}
