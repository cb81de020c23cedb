namespace Kavendi;

/// <summary>One spoken line, and the side on which its speaker stands.</summary>
public sealed class CutSceneDialogueItem(DialogueCharacter character, string dialogue, bool showCharacterLeftPosition)
{
    public readonly DialogueCharacter character = character;
    public readonly string dialogue = dialogue;
    public readonly bool showCharacterLeftPosition = showCharacterLeftPosition;
}
