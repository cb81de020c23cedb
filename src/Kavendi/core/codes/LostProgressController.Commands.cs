/*
 * Runs the commands that a developer types into the code screen. TryLocalCouponCodes asks
 * IsDebugCode whether the typed text is a command, and then UseDebugCode runs it and shows the
 * line it returns. Both find the command through FindCommand, which compares the first word with
 * the words in the settings. Several commands ask for a restart in their result line.
 */
namespace Kavendi;

// The developers' hidden commands, whose words are settings.
public sealed partial class LostProgressController
{
    /// <summary>Each command takes the word after its own, and returns the result line.</summary>
    private static (string Word, Func<string, string> Run)[] debugCodes =>
    [
        (Outside.Settings.SetAgeCommand, SetAge),
        (Outside.Settings.ResetAgeCommand, _ => ResetAge()),
        (Outside.Settings.ShowAppLovinDebugger, _ => ShowAdsDebugger()),
        (Outside.Settings.ResetFreeGems, _ => ResetFreeGems()),
        (Outside.Settings.DebugModeRFT, _ => SwitchOn(BadgeProgressModel.ShortStoryPreference, "Debugging RFT, please restart the game")),
        (Outside.Settings.DebugModeRestartRFT, _ => SwitchOn(BadgeProgressModel.RestartPreference, "Restarting RFT, please restart the game")),
    ];

    public static bool IsDebugCode(string code) => FindCommand(code) != null;

    /// <summary>Shows whether the crash reporter works.</summary>
    public static void TestCrash() => throw new InvalidOperationException("(ignore) this is a test crash");

    public void UseDebugCode(string code)
    {
        ResetInputText();
        if (FindCommand(code) is { } command)
        {
            Tell(command(code.Split(' ').ElementAtOrDefault(1) ?? ""));
        }
    }

    /// <summary>
    /// For "word 12" the part before the space picks the command, and UseDebugCode passes "12" on.
    /// With no match Array.Find returns the default tuple, whose Run is null. The table is a
    /// property, so the settings are read anew at each look-up.
    /// </summary>
    private static Func<string, string>? FindCommand(string code) => Array.Find(debugCodes, command => Is(code.Split(' ')[0], command.Word)).Run;

    /// <summary>A command whose setting is empty is switched off.</summary>
    private static bool Is(string typed, string word) => word != "" && typed.Equals(word, StringComparison.OrdinalIgnoreCase);

    private static string SetAge(string word)
    {
        var age = Number(word);
        // A missing word needs its own test, because Number gives 0 for it and 0 passes the age
        // test.
        if (word == "" || age < 0)
        {
            return "Age must be a positive number";
        }

        ConsoleCheats.SetAge(age);
        return $"Age set to {age}, please restart the game";
    }

    private static string ResetAge()
    {
        ConsoleCheats.ResetAge();
        return "Age reseted, please restart the game";
    }

    private static string ShowAdsDebugger()
    {
        if (!Outside.Videos.IsInitialized)
        {
            return "MAX mediation debugger not initialized";
        }

        Outside.Videos.ShowMediationDebugger();
        return "showing mediation debugger";
    }

    private static string ResetFreeGems()
    {
        if (!PlayerModel.dailyFreeGems.hasCollectedDailyGems)
        {
            return "Collect gems first";
        }

        // The gems are taken back only when the balance covers them all; a player who has spent
        // too many keeps the rest.
        if (PlayerModel.totalCafeGems >= PlayerModel.DAILY_GEMS_AMOUNT)
        {
            PlayerModel.SpendCafeGems(PlayerModel.DAILY_GEMS_AMOUNT);
        }

        PlayerModel.RefreshDailyGems();

        // The refresh alone does not tell the shop's badge.
        PlayerModel.CalculateDailyGemsRefresh();
        return "Free Daily Gems refreshed.";
    }

    private static string SwitchOn(string preference, string result)
    {
        Outside.Preferences.SetInt(preference, 1);
        return result;
    }
}
