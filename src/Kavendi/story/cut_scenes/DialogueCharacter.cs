/*
 * Identifies who speaks a cut-scene line; CutSceneUIController looks up the portrait and the name
 * by it.
 */
namespace Kavendi;

public enum DialogueCharacter
{
    None,
    Rir,
    Ravu,
    Vodazor,
    Zavor,
    DukeDonut,
    LadySnacks,
    Citizen1,
    Citizen2,
}
