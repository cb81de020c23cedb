namespace Kavendi;

/// <summary>How far a batch of honey or a trade has come by the wall clock.</summary>
public readonly record struct GardenWait(TimeSpan Left, float Share)
{
    public bool IsOver => Left < TimeSpan.Zero;

    /// <summary>Null for a wait that never began.</summary>
    public static GardenWait? Since(string start, float totalSeconds) => PointInTime.IsNever(start)
        ? null
        : new GardenWait(TimeSpan.FromSeconds(totalSeconds) - PointInTime.Since(start), PointInTime.Progress(start, totalSeconds));
}
