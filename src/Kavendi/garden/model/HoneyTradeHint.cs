namespace Kavendi;

/// <summary>What the player has learnt of one trade: the kinds of honey whose jar counts the trade book shows.</summary>
public sealed class HoneyTradeHint(string lidKey)
{
    public const int HONEY_TRADE_HINT_MAX = 2;

    public readonly string lidKey = lidKey;
    public HoneyType honeyHint1;
    public HoneyType honeyHint2;
    public int hintsUnlocked;

    public bool HasUnlockedAllHints() => hintsUnlocked >= HONEY_TRADE_HINT_MAX;

    public bool HasUnlockedAnyHints() => hintsUnlocked > 0;

    public bool Reveals(HoneyType kind) => kind == honeyHint1 || kind == honeyHint2;

    public SaveData.HoneyTradeHintOwnership ToHoneyTradeHintOwnership() =>
        new() { lidKey = lidKey, honeyTypeHint = honeyHint1, honeyTypeHint2 = honeyHint2, hintsUnlocked = hintsUnlocked };

    /// <summary>Only real kinds count as revealed, so that a damaged hint can be granted again.</summary>
    public void FromHoneyTradeHintOwnership(SaveData.HoneyTradeHintOwnership record)
    {
        (honeyHint1, honeyHint2, hintsUnlocked) = (HoneyType.None, HoneyType.None, 0);
        HoneyType[] saved = [record.honeyTypeHint, record.honeyTypeHint2];
        foreach (var kind in saved.Take(record.hintsUnlocked).Where(GardenModel.IsRealKind).Distinct())
        {
            Reveal(kind);
        }
    }

    internal void Reveal(HoneyType kind)
    {
        if (HasUnlockedAnyHints())
        {
            honeyHint2 = kind;
        }
        else
        {
            honeyHint1 = kind;
        }

        hintsUnlocked++;
    }
}
