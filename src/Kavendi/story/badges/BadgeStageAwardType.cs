/*
 * Kinds of award a stage gives; None marks a stage with nothing to collect.
 */
namespace Kavendi;

public enum BadgeStageAwardType
{
    None,
    Leaf,
    Gem,
    Trinket,
    Badge,
    End,
}
