using System.Globalization;

namespace Kavendi;

/// <summary>
/// Tells the player what became of their progress: as the cafe opens, that the data directory takes no writes, that a
/// damaged save was passed over, or that the preferences were found damaged and begun afresh; during play, that saving
/// fails. One is told at a time, and each that comes meanwhile waits its turn. While nothing is being kept, a mark says so
/// over every view, until a save works again; a tap on it tells why. Play goes on in every case.
/// </summary>
public sealed class SavingNotice : Component, IUpdatable
{
    public Node container = null!;
    public Label titleText = null!;
    public Label messageText = null!;
    public Label reasonText = null!;
    public Node unsavedMark = null!;
    public GameController game = null!;

    /// <summary>The words of the mark that stays on screen while nothing is being kept.</summary>
    public const string UnsavedMarkText = "Not saved";

    private const string FailingTitle = "Saving is failing";

    /// <summary>What is to be told once the player has read what is shown, in the order in which it came.</summary>
    private readonly List<(string Title, string Message, string Reason)> waiting = [];

    private bool hasToldOfFailure;

    /// <summary>Puts the notice away, and shows the next one that waits, if any.</summary>
    public void Close()
    {
        container.Hide();
        if (waiting.Count > 0)
        {
            var next = waiting[0];
            waiting.RemoveAt(0);
            Show(next.Title, next.Message, next.Reason);
        }
    }

    public void Update()
    {
        var isFailing = GameController.failedSave != null;
        if (isFailing && !hasToldOfFailure)
        {
            TellOfFailure();
        }
        else if (!isFailing && hasToldOfFailure)
        {
            // A save has worked, so the failure is no longer true; the next one is told afresh.
            Withdraw(FailingTitle);
        }

        hasToldOfFailure = isFailing;
        unsavedMark.SetActive(isFailing || Outside.SavingOffReason != "");
    }

    /// <summary>Tells again why nothing is being kept, for a tap on the mark.</summary>
    public void TellWhyUnsaved()
    {
        if (GameController.failedSave != null)
        {
            TellOfFailure();
        }
        else
        {
            TellSavingOff();
        }
    }

    protected override void Start()
    {
        if (Outside.SavingOffReason != "")
        {
            TellSavingOff();
        }

        if (game.saveRecovery is { } recovery)
        {
            TellOf(recovery);
        }

        if (Outside.DamagedPreferencesKeptAs is { } keptAs)
        {
            TellOfFreshPreferences(keptAs);
        }
    }

    private void TellOfFailure() => Tell(
        FailingTitle,
        $"Your progress could not be saved. Kavendi keeps trying, and shows \u201c{UnsavedMarkText}\u201d until a save works.",
        GameController.failedSave!.Told);

    private void TellOfFreshPreferences(string keptAs) => Tell(
        "Settings reset",
        "The file that keeps your settings was damaged, so Kavendi began a new one: sound and music are on again, and it asked your age afresh.",
        keptAs == "" ? "The damaged file could not be kept." : $"The damaged file is kept in the data directory as {keptAs}.");

    private void TellSavingOff() =>
        Tell("Saving is off", "Kavendi cannot write to its data directory, so nothing will be kept once you close the game.", Outside.SavingOffReason);

    private void TellOf(SaveRecovery recovery)
    {
        var kept = WhereKept(recovery.SetAside);
        if (recovery.TakenInPart)
        {
            Tell("Save damaged", "The saved game was damaged and no older save was whole, so what could be read of it was loaded.", kept);
        }
        else if (recovery.TakenFrom == null)
        {
            Tell("Save damaged", "The saved game could not be read, so a new game has begun.", kept);
        }
        else if (recovery.LostNothing)
        {
            Tell("Save damaged", $"A save file is damaged, so the save {WhenWritten(recovery.TakenWrittenAt)} was loaded from a whole copy of the same save: nothing is lost.", kept);
        }
        else
        {
            Tell("Older save loaded", $"The newest save is damaged, so the save {WhenWritten(recovery.TakenWrittenAt)} was loaded.", kept);
        }
    }

    /// <summary>Where the damaged saves are; a data directory that takes no writes had them set aside only in the game's own copy of it.</summary>
    private static string WhereKept(IReadOnlyList<string> setAside) =>
        Outside.SavingOffReason != "" ? "The damaged save is left as it was in the data directory, where nothing can be written."
        : setAside.Count == 0 ? "The damaged save could not be kept: Kavendi could neither move nor copy it."
        : $"The damaged {(setAside.Count == 1 ? "file is" : "files are")} kept in the data directory as {string.Join(", ", setAside)}.";

    private static string WhenWritten(DateTime? utc)
    {
        if (utc is not { } written)
        {
            return "before it";
        }

        var local = Clock.ToLocal(written);
        var day = local.Date == Clock.LocalNow.Date ? "today" : local.ToString("d MMMM yyyy", CultureInfo.InvariantCulture);
        return $"from {local.ToString("HH:mm", CultureInfo.InvariantCulture)} {(day == "today" ? day : "on " + day)}";
    }

    private void Tell(string title, string message, string reason)
    {
        if (container.ActiveSelf)
        {
            waiting.Add((title, message, reason));
        }
        else
        {
            Show(title, message, reason);
        }
    }

    private void Show(string title, string message, string reason)
    {
        (titleText.Text, messageText.Text, reasonText.Text) = (title, message, reason);
        container.Show();
    }

    private void Withdraw(string title)
    {
        waiting.RemoveAll(told => told.Title == title);
        if (container.ActiveSelf && titleText.Text == title)
        {
            Close();
        }
    }
}
