namespace Kavendi;

/// <summary>One copy of the save as a start finds it: a generation, the text beside the main file, or the copy in the preferences.</summary>
/// <param name="Data">The record, or null for a text that is no record at all.</param>
/// <param name="Damage">Why the text is not a whole save; null for a whole one.</param>
/// <param name="SavedAt">When it was saved, for a save that tells.</param>
/// <param name="Order">Its place among the copies that tell no time: the generations newest first, the text beside them, the preference copy.</param>
internal sealed record SaveCopy(string Name, string Text, SaveData? Data, string? Damage, DateTime? SavedAt, int Order)
{
    public bool IsWhole => Data != null && Damage == null;

    /// <summary>
    /// Whether this copy was saved after the other one: by their times where both tell one, and otherwise by their order. A
    /// damaged copy may have lost its time, so the order alone can tell whether it came after one that kept it.
    /// </summary>
    public bool IsNewerThan(SaveCopy other) =>
        SavedAt is { } mine && other.SavedAt is { } theirs ? mine > theirs : Order < other.Order;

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
    /// Whether this damaged copy holds nothing that the whole one taken lacks: it tells that it was written no later, or the
    /// one taken is its twin, the preference copy that each save writes as it writes its main file, with the newest time known
    /// or a text that begins as this one does. Saves begin alike, so an older generation that does so tells nothing.
    /// </summary>
    public bool LostNothingBeside(SaveCopy taken, DateTime? newestKnown) => SavedAt switch
    {
        { } mine => taken.SavedAt >= mine,
        null => taken.Name == FileManager.PreferenceCopyKey && Name != FileManager.PreferenceCopyKey
            && (taken.SavedAt is { } theirs && theirs == newestKnown || taken.Text.StartsWith(Text, StringComparison.Ordinal)),
    };

    /// <summary>The newest of the whole copies, given in their order; of two saved at the same instant, the first.</summary>
    public static SaveCopy? NewestWhole(IEnumerable<SaveCopy> copies) => Newest(copies, (copy, newest) => copy.Outranks(newest));

    /// <summary>The newest of the damaged copies, given in their order, as far as they tell.</summary>
    public static SaveCopy? NewestDamaged(IEnumerable<SaveCopy> copies) => Newest(copies, (copy, newest) => copy.IsNewerThan(newest));

    private static SaveCopy? Newest(IEnumerable<SaveCopy> copies, Func<SaveCopy, SaveCopy, bool> isNewer) =>
        copies.Aggregate((SaveCopy?)null, (newest, copy) => newest == null || isNewer(copy, newest) ? copy : newest);
}
