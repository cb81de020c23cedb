namespace Kavendi;

/// <summary>A step's content. It is asked every frame, so that it follows whatever the player has done meanwhile.</summary>
public sealed class TutorialPrompt(Func<Cue> whileShown, Func<Cue> whileWaiting) : Component
{
    public Cue Cue => Node.IsShown ? whileShown() : whileWaiting();
}
