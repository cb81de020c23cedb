namespace Kavendi;

/// <summary>What the models do with a save that holds something odd, so that one record never costs the rest.</summary>
internal static class SavedRecords
{
    /// <summary>The first record of each known key; the others are logged and passed over.</summary>
    public static IEnumerable<T> KnownOnce<T, TKey>(this IEnumerable<T> records, Func<T, TKey> keyOf, Func<TKey, bool> isKnown)
    {
        var seen = new HashSet<TKey>();
        foreach (var record in records)
        {
            var key = keyOf(record);
            if (isKnown(key) && seen.Add(key))
            {
                yield return record;
            }
            else
            {
                Log.Warning($"Skipped the unknown or repeated {typeof(T).Name} \"{key}\" of the save.");
            }
        }
    }

    /// <summary>The start of a saved wait. One that runs but never began would never end, so it counts as over.</summary>
    public static string StartOfWait(bool isRunning, string start)
    {
        if (!PointInTime.IsNever(start))
        {
            return start;
        }

        return isRunning ? PointInTime.From(Clock.UtcNow.AddDays(-1)) : PointInTime.Never;
    }
}
