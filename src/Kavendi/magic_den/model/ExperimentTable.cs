/*
 * Keeps the state of one experiment: a flag, a start time and the trinkets in three slots.
 * Progress is worked out at each read, so nothing here ticks or raises an event when the time is
 * up. The state goes to and from the save record, and clearing is the same as loading an empty
 * record.
 */
namespace Kavendi;

/// <summary>The experiment that is running, if any. It takes wall-clock time.</summary>
public sealed class ExperimentTable(float experimentTimeMaxSeconds)
{
    public readonly float experimentTimeMaxSeconds = experimentTimeMaxSeconds;
    public bool isExperimentInProgress;
    public string timestampExperimentStarted = PointInTime.Never;
    public TrinketType experimentSlot1Trinket;
    public TrinketType experimentSlot2Trinket;
    public TrinketType experimentSlot3Trinket;

    /// <summary>From 0 at the start to 1 when the results are ready.</summary>
    public float Progress => isExperimentInProgress ? PointInTime.Progress(timestampExperimentStarted, experimentTimeMaxSeconds) : 0;

    /// <summary>
    /// When the time is up this turns false while isExperimentInProgress stays set, which tells a
    /// finished experiment from an idle table.
    /// </summary>
    public bool IsBrewing => isExperimentInProgress && Progress < 1;

    public List<TrinketType> Slots() => [experimentSlot1Trinket, experimentSlot2Trinket, experimentSlot3Trinket];

    public SaveData.ExperimentTableOwnership ToExperimentTableOwnership() => new()
    {
        isExperimentInProgress = isExperimentInProgress,
        timestampExperimentStarted = timestampExperimentStarted,
        experimentSlot1Trinket = experimentSlot1Trinket,
        experimentSlot2Trinket = experimentSlot2Trinket,
        experimentSlot3Trinket = experimentSlot3Trinket,
    };

    public void FromExperimentTableOwnership(SaveData.ExperimentTableOwnership record)
    {
        isExperimentInProgress = record.isExperimentInProgress;
        // Reads the flag just loaded, so the line above must come first.
        timestampExperimentStarted = SavedRecords.StartOfWait(isExperimentInProgress, record.timestampExperimentStarted);
        experimentSlot1Trinket = record.experimentSlot1Trinket;
        experimentSlot2Trinket = record.experimentSlot2Trinket;
        experimentSlot3Trinket = record.experimentSlot3Trinket;
    }

    internal void Clear() => FromExperimentTableOwnership(new());
}
