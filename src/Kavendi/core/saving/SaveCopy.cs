namespace Kavendi;

/// <summary>One copy of the save as a start finds it: a generation, the text beside the main file, or the copy in the preferences.</summary>
/// <param name="Data">The record, or null for a text that is no record at all.</param>
/// <param name="Damage">Why the text is not a whole save; null for a whole one.</param>
/// <param name="SavedAt">When it was saved, for a save that tells.</param>
/// <param name="Order">Its place among the copies that tell no time: the generations newest first, the text beside them, the preference copy.</param>
/// <param name="WrittenAt">When its file was last written; null for the preference copy.</param>
internal sealed record SaveCopy(string Name, string Text, SaveData? Data, string? Damage, DateTime? SavedAt, int Order, DateTime? WrittenAt = null)
{
    /// <summary>
    /// How long after a save is stamped its file may be written, the write itself and the coarsest file times (two seconds)
    /// included. A file written later than that holds a later save.
    /// </summary>
    private static readonly TimeSpan StampToFile = TimeSpan.FromSeconds(3);

    public bool IsWhole => Data != null && Damage == null;

    private bool IsGeneration => FileManager.Generations.Contains(Name);

    /// <summary>
    /// Whether this copy was saved after the other one: of two generations, by their order, as the time of a damaged one may be
    /// as damaged as the rest of it; otherwise by their times where both tell one, and by their order where not. A damaged
    /// copy may have lost its time, so the order alone can tell whether it came after one that kept it.
    /// </summary>
    public bool IsNewerThan(SaveCopy other) =>
        IsGeneration && other.IsGeneration ? Order < other.Order
        : SavedAt is { } mine && other.SavedAt is { } theirs ? mine > theirs : Order < other.Order;

    /// <summary>
    /// Whether this damaged copy was saved before the whole one taken, so that it is no loss to tell: of two generations, as
    /// their order tells; otherwise the one taken is newer and this file, where it is one, was written before the one taken
    /// was stamped, whatever time is left in its text.
    /// </summary>
    public bool IsOlderThan(SaveCopy taken) =>
        IsGeneration && taken.IsGeneration ? Order > taken.Order : taken.IsNewerThan(this) && !(WrittenAt >= taken.SavedAt);

    /// <summary>
    /// Whether this whole copy ranks above the other whole one: by their times where both tell one, and by their order where
    /// neither does. Saves have told their time since before any that tells none could be written, so one that tells it is newer.
    /// </summary>
    public bool Outranks(SaveCopy other) => (SavedAt, other.SavedAt) switch
    {
        (null, null) => Order < other.Order,
        ({ } mine, { } theirs) => mine > theirs,
        (var mine, _) => mine != null,
    };

    /// <summary>
    /// Whether this damaged copy holds nothing that the whole one taken lacks. A generation newer than the one taken, as their
    /// order tells, holds a later save. Otherwise the one taken is stamped at the very instant that this copy tells, as its twin
    /// is; or it is stamped later, or, where this copy lost its time, it is the preference copy, which each save writes as it
    /// writes its main file, and this file was written no later than the one taken was stamped. A preference copy that could
    /// not be written for a while is older than the files written since, whatever time is left in theirs or their text beside it.
    /// </summary>
    public bool LostNothingBeside(SaveCopy taken) =>
        !(IsGeneration && taken.IsGeneration)
        && taken.SavedAt is { } theirs
        && (SavedAt == theirs
            || (SavedAt is { } mine ? mine < theirs : taken.Name == FileManager.PreferenceCopyKey)
                && (WrittenAt is not { } written || written - theirs <= StampToFile));

    /// <summary>The newest of the whole copies, given in their order; of two saved at the same instant, the first.</summary>
    public static SaveCopy? NewestWhole(IEnumerable<SaveCopy> copies) => Newest(copies, (copy, newest) => copy.Outranks(newest));

    /// <summary>The newest of the damaged copies, given in their order, as far as they tell.</summary>
    public static SaveCopy? NewestDamaged(IEnumerable<SaveCopy> copies) => Newest(copies, (copy, newest) => copy.IsNewerThan(newest));

    private static SaveCopy? Newest(IEnumerable<SaveCopy> copies, Func<SaveCopy, SaveCopy, bool> isNewer) =>
        copies.Aggregate((SaveCopy?)null, (newest, copy) => newest == null || isNewer(copy, newest) ? copy : newest);
}
