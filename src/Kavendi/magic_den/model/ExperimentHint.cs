namespace Kavendi;

/// <summary>What the player has learnt of one recipe: one of its kinds.</summary>
public sealed class ExperimentHint(string ingredientKey)
{
    public readonly string ingredientKey = ingredientKey;
    public TrinketType trinketHint;
    public bool hasUnlockedHint;

    public SaveData.ExperimentHintOwnership ToExperimentHintOwnership() =>
        new() { ingredientKey = ingredientKey, trinketHint = trinketHint, hasUnlockedHint = hasUnlockedHint };

    /// <summary>A hint that names no real kind has nothing to show, and can be granted again.</summary>
    public void FromExperimentHintOwnership(SaveData.ExperimentHintOwnership record)
    {
        trinketHint = ExperimentModel.IsRealKind(record.trinketHint) ? record.trinketHint : TrinketType.None;
        hasUnlockedHint = record.hasUnlockedHint && trinketHint != TrinketType.None;
    }
}
