/*
 * Keeps the story's stages and the player's progress through them in static state that the widget,
 * the pop-ups and the plaques read. Awake loads the stages and gives each an uncollected progress
 * entry; LoadFromSaveData then lays the saved flags over these, so it must come after Awake. The
 * current stage is worked out from the flags and not read from the save. CollectBadgeStageAward
 * marks the stage, pays it, raises OnBadgeProgressUpdated and saves the game. Badge ownership is
 * likewise derived from the flags of the stages that carry the badge's prefix.
 */
namespace Kavendi;

/// <summary>The story: its stages in order, and which of their awards the player has collected.</summary>
public sealed partial class BadgeProgressModel : Component, ISaveable
{
    public const string ALL_BADGES_COMPLETE_STATE = "allbadgescomplete";

    /// <summary>The last stage. It is never collected, so it stays current for good.</summary>
    public const string END_STORY_KEY = "royal_endofstory_3";

    public static readonly Dictionary<string, BadgeType> prefixToBadgeType = new()
    {
        ["cafe"] = BadgeType.GoodCafe,
        ["tasty"] = BadgeType.TastyTreat,
        ["magic"] = BadgeType.Magical,
        ["snack"] = BadgeType.SavorySnack,
        ["chef"] = BadgeType.TopChef,
        ["kind"] = BadgeType.KindCitizen,
        ["royal"] = BadgeType.RoyalFavoriteThing,
    };

    /// <summary>
    /// Must stay below prefixToBadgeType, because static fields are initialised in the order in
    /// which they are written.
    /// </summary>
    public static readonly Dictionary<BadgeType, string> badgeTypeToPrefix = prefixToBadgeType.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static readonly Dictionary<DialogueCharacter, string> dialogueCharacterToNameMap = new()
    {
        [DialogueCharacter.Rir] = "Rir",
        [DialogueCharacter.Ravu] = "Ravu",
        [DialogueCharacter.Vodazor] = "Vodazor",
        [DialogueCharacter.Zavor] = "Zavor",
        [DialogueCharacter.DukeDonut] = "Duke Donut",
        [DialogueCharacter.LadySnacks] = "Lady Snacks",
        [DialogueCharacter.Citizen1] = "ZazaRodar",
    };

    internal const string ShortStoryPreference = "DebugModeRFT";
    internal const string RestartPreference = "ShouldRestartRFTProgress";
    private const int StagesPerBadge = 4;
    private const int FlyingGems = 2;
    private const int FlyingLeaves = 3;

    public static GameController gameController = null!;
    public static List<BadgeStage> badgeStages = [];
    public static Dictionary<string, BadgeStage> badgeStagesMap = [];
    /// <summary>
    /// Runs parallel to badgeStages: the same index means the same stage in both.
    /// </summary>
    public static List<BadgeStageProgress> playerBadgeProgress = [];
    public static Dictionary<string, BadgeStageProgress> playerBadgeProgressMap = [];

    public static event Action? OnBadgeProgressUpdated;

    public static int CurrentBadgeStageIndex { get; private set; }

    /// <summary>The first stage with an award still to collect, or the number of stages.</summary>
    public static int GetCurrentBadgeStagePosition()
    {
        var position = 0;
        // Stages that award nothing are passed over, since they have nothing to collect. If stage
        // 0 awards None, stage 1 is collected and stage 2 is not, the result is 2.
        while (position < badgeStages.Count
            && (badgeStages[position].awardType == BadgeStageAwardType.None || playerBadgeProgress[position].hasCollectedAward))
        {
            position++;
        }

        return position;
    }

    public static string GetCurrentBadgeStageKey() => badgeStages.ElementAtOrDefault(GetCurrentBadgeStagePosition())?.key ?? ALL_BADGES_COMPLETE_STATE;

    /// <summary>Pays the current stage and moves on. The caller has checked that the menu holds enough drinks.</summary>
    public static void CollectBadgeStageAward(Vector2 positionToAnimateFrom)
    {
        var stage = badgeStagesMap[GetCurrentBadgeStageKey()];
        if (stage.key == END_STORY_KEY)
        {
            return;
        }

        // Marked first: the wallet saves as it pays, and that save must not leave the award open.
        playerBadgeProgressMap[stage.key].hasCollectedAward = true;
        CurrentBadgeStageIndex = GetCurrentBadgeStagePosition();
        Pay(stage, positionToAnimateFrom);
        OnBadgeProgressUpdated?.Invoke();
        // Needed even though the wallet saves as it pays: a badge award moves nothing through Pay,
        // so its mark would otherwise go unsaved here.
        GameController.SaveJsonData(gameController);
        Report.ToFirebase("collected_badge_" + stage.key);
    }

    /// <summary>
    /// A key without a known prefix gives None, the default value of the missing entry.
    /// </summary>
    public static BadgeType GetBadgeTypeByKey(string key) => prefixToBadgeType.FirstOrDefault(entry => key.Contains(entry.Key)).Value;

    public static bool DoesOwnBadgeByType(BadgeType badgeType)
    {
        var prefix = badgeTypeToPrefix[badgeType];
        var stages = playerBadgeProgress.FindAll(progress => progress.key.Contains(prefix));
        // TrueForAll is true for an empty list, so the count guards against a badge with too few
        // stages. The closing stage is let through because it is never marked.
        return stages.Count >= StagesPerBadge && stages.TrueForAll(progress => progress.hasCollectedAward || progress.key == END_STORY_KEY);
    }

    /// <summary>
    /// Looks at the stage before the closing one, since the closing one is never collected. Needs
    /// at least two stages.
    /// </summary>
    public static bool DidPlayerFinishStory() => playerBadgeProgress[^2].hasCollectedAward;

    public void PopulateSaveData(SaveData saveData) =>
        saveData.BadgeStageProgressOwnershipList.AddRange(playerBadgeProgress.Select(progress => progress.ToBadgeStageProgressOwnership()));

    public void LoadFromSaveData(SaveData saveData)
    {
        if (Outside.Preferences.GetInt(RestartPreference) != 0)
        {
            // Clearing the preference limits the restart to one load. The saved flags are then
            // ignored and the progress built in Awake stands.
            Outside.Preferences.SetInt(RestartPreference, 0);
            return;
        }

        foreach (var record in saveData.BadgeStageProgressOwnershipList.KnownOnce(record => record.badgeKey, playerBadgeProgressMap.ContainsKey))
        {
            playerBadgeProgressMap[record.badgeKey].FromBadgeStageProgressOwnership(record);
        }

        // Whatever the save says, the screens need a current stage to show.
        playerBadgeProgressMap[END_STORY_KEY].hasCollectedAward = false;
        CurrentBadgeStageIndex = GetCurrentBadgeStagePosition();

        // A cloud copy is loaded over a running cafe, whose widget and plaque are already drawn.
        OnBadgeProgressUpdated?.Invoke();
    }

    /// <summary>Everything else is built afresh when the component wakes.</summary>
    internal static void Reset()
    {
        gameController = null!;
        // Handlers on a static event outlive the objects that added them, so those of an earlier
        // cafe would still be called.
        OnBadgeProgressUpdated = null;
        CurrentBadgeStageIndex = 0;
    }

    protected override void Awake()
    {
        badgeStages = Resources.ReadJson("Models/BadgeStages.json", StoryJson.Default.ListBadgeStage);
        if (Outside.Preferences.GetInt(ShortStoryPreference) != 0)
        {
            for (var position = 0; position < badgeStages.Count; position++)
            {
                // The first stage needs one drink, the second two, and so on.
                badgeStages[position].drinksSetRequiredForNextStage = position + 1;
            }
        }

        badgeStagesMap = badgeStages.ToDictionary(stage => stage.key);
        playerBadgeProgress = badgeStages.ConvertAll(stage => new BadgeStageProgress(stage.key));
        // The map holds the same objects as the list, so a mark made through one is seen through
        // the other.
        playerBadgeProgressMap = playerBadgeProgress.ToDictionary(progress => progress.key);
        FindSprites();
    }

    private static void Pay(BadgeStage stage, Vector2 from)
    {
        // Other awards move no money; a badge is owned through the collected flags alone.
        if (stage.awardType == BadgeStageAwardType.Gem)
        {
            PlayerModel.AddCafeGems(stage.awardAmount, FlyingGems, from);
        }
        else if (stage.awardType == BadgeStageAwardType.Leaf)
        {
            PlayerModel.AddCafeCash(stage.awardAmount, FlyingLeaves, from);
        }
    }
}
