using System.Globalization;

namespace Kavendi;

/// <summary>
/// Tells the player what became of their progress: as the cafe opens, that the data directory takes no writes or that a
/// damaged save was passed over; during play, that saving fails, until a save works again. Play goes on in every case.
/// </summary>
public sealed class SavingNotice : Component, IUpdatable
{
    public Node container = null!;
    public Label titleText = null!;
    public Label messageText = null!;
    public Label reasonText = null!;
    public GameController game = null!;

    private bool hasToldOfFailure;

    public void Close() => container.Hide();

    public void Update()
    {
        var reason = GameController.failedSaveReason;
        if (reason != "" && !hasToldOfFailure)
        {
            Tell("Saving is failing", "Your progress could not be saved. Kavendi keeps trying, and this goes away once a save works.", reason);
            hasToldOfFailure = true;
        }
        else if (reason == "" && hasToldOfFailure)
        {
            // Once a save has worked, the next failure is told afresh.
            Close();
            hasToldOfFailure = false;
        }
    }

    protected override void Start()
    {
        if (Outside.SavingOffReason != "")
        {
            Tell("Saving is off", "Kavendi cannot write to its data directory, so nothing will be kept once you close the game.", Outside.SavingOffReason);
        }
        else if (game.saveRecovery is { } recovery)
        {
            TellOf(recovery);
        }
    }

    private void TellOf(SaveRecovery recovery)
    {
        var kept = $"The damaged {(recovery.SetAside.Count == 1 ? "file is" : "files are")} kept in the data directory as "
            + string.Join(", ", recovery.SetAside) + ".";
        if (recovery.TakenInPart)
        {
            Tell("Save damaged", "The saved game was damaged and no older save was whole, so what could be read of it was loaded.", kept);
        }
        else if (recovery.TakenFrom == null)
        {
            Tell("Save damaged", "The saved game could not be read, so a new game has begun.", kept);
        }
        else
        {
            Tell("Older save loaded", $"The newest save is damaged, so the save {WhenWritten(recovery.TakenWrittenAt)} was loaded.", kept);
        }
    }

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
        (titleText.Text, messageText.Text, reasonText.Text) = (title, message, reason);
        container.Show();
    }
}
