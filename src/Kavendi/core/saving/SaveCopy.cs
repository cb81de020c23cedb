namespace Kavendi;

/// <summary>One copy of the save as a start finds it: a generation, the text beside the main file, or the copy in the preferences.</summary>
/// <param name="Data">The record, or null for a text that is no record at all.</param>
/// <param name="Damage">Why the text is not a whole save; null for a whole one.</param>
/// <param name="SavedAt">When it was saved, for a save that tells.</param>
/// <param name="Order">Its place among the copies that tell no time: the generations newest first, the text beside them, the preference copy.</param>
internal sealed record SaveCopy(string Name, string Text, SaveData? Data, string? Damage, DateTime? SavedAt, int Order)
{
    public bool IsWhole => Data != null && Damage == null;

    /// <summary>Whether this copy was saved after the other one: by their times where both tell one, and otherwise by their order.</summary>
    public bool IsNewerThan(SaveCopy other) =>
        SavedAt is { } mine && other.SavedAt is { } theirs ? mine > theirs : Order < other.Order;

    /// <summary>The newest of the copies, given in their order; of two saved at the same instant, the first.</summary>
    public static SaveCopy? Newest(IEnumerable<SaveCopy> copies) =>
        copies.Aggregate((SaveCopy?)null, (newest, copy) => newest == null || copy.IsNewerThan(newest) ? copy : newest);
}
