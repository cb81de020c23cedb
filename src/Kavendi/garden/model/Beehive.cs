/*
 * Holds the state of one hive: its fixed kind, cost and duration, and whether a batch is under way
 * and since when. GardenModel starts and ends the batches, and the two ownership methods carry the
 * changing part to and from the save.
 */
namespace Kavendi;

/// <summary>One hive. Fed with stars, it makes a batch of its honey in wall-clock time.</summary>
public sealed class Beehive(HoneyType hiveType, int costToFeedBees, float harvestTimeMaxSeconds)
{
    public readonly HoneyType hiveType = hiveType;
    public readonly int starCostToFeedBees = costToFeedBees;
    public readonly float harvestTimeMaxSeconds = harvestTimeMaxSeconds;
    public bool isBeehiveMakingHoney;
    public string timestampBeehiveStarted = PointInTime.Never;

    public SaveData.BeehiveOwnership ToBeehiveOwnership() =>
        new() { hiveType = hiveType, isBeehiveMakingHoney = isBeehiveMakingHoney, timestampBeehiveStarted = timestampBeehiveStarted };

    public void FromBeehiveOwnership(SaveData.BeehiveOwnership record)
    {
        isBeehiveMakingHoney = record.isBeehiveMakingHoney;
        // Reads the flag just restored, so it must come second. The record's hiveType is not taken
        // over.
        timestampBeehiveStarted = SavedRecords.StartOfWait(isBeehiveMakingHoney, record.timestampBeehiveStarted);
    }
}
