/*
 * Holds whether one stage's award is collected, and converts that to and from its save record.
 */
namespace Kavendi;

public sealed class BadgeStageProgress(string key)
{
    public readonly string key = key;
    public bool hasCollectedAward;

    public SaveData.BadgeStageProgressOwnership ToBadgeStageProgressOwnership() => new() { badgeKey = key, hasCollectedAward = hasCollectedAward };

    /// <summary>
    /// Copies the flag alone, so the caller must have matched the record's key.
    /// </summary>
    public void FromBadgeStageProgressOwnership(SaveData.BadgeStageProgressOwnership record) => hasCollectedAward = record.hasCollectedAward;
}
