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

    /// <summary>
    /// A level is the player's, whatever a table says: one beyond a table that was shortened later plays by the table's last
    /// entry, and is kept as it is for when the table grows again.
    /// </summary>
    public static T AtLevel<T>(this List<T> table, int level) => table[Math.Clamp(level, 0, table.Count - 1)];

    public static void WarnIfBeyondStats<T>(this List<T> table, int level, string who, string tableName)
    {
        if (level >= table.Count)
        {
            Log.Warning($"The saved level {level} of {who} lies beyond the levels of \"{tableName}\"; it is kept, and works by the last of them.");
        }
    }
}
