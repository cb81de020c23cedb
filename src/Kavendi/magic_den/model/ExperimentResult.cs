/*
 * Holds one recipe and tests whether a set of trinkets fulfils it.
 */
using System.Text.Json.Serialization;

namespace Kavendi;

/// <summary>A recipe: three trinkets, in any order, that unlock a special ingredient.</summary>
[method: JsonConstructor]
public sealed class ExperimentResult(string resultKey, List<TrinketType> trinketTypesForCombo)
{
    public readonly List<TrinketType> trinketTypesForCombo = trinketTypesForCombo;
    public readonly string resultKey = resultKey;

    public ExperimentResult(string resultKey, TrinketType trinketType1, TrinketType trinketType2, TrinketType trinketType3)
        : this(resultKey, [trinketType1, trinketType2, trinketType3])
    {
    }

    /// <summary>
    /// Both lists are compared as sorted sequences, which leaves them as they were; count and
    /// duplicates matter, so A, A, B matches B, A, A but not A, B, B.
    /// </summary>
    public bool DoTrinketsMatchResult(List<TrinketType> trinketTypes) => trinketTypes.Order().SequenceEqual(trinketTypesForCombo.Order());
}
