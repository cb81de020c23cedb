/*
 * Kinds of story stage, carried by BadgeStage in stageType.
 */
namespace Kavendi;

public enum BadgeStageType
{
    None,
    Star,
    Badge,
    End,
}
