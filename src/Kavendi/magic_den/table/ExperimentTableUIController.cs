/*
 * Runs the experiment screen on two flags, isExperimentInProgress and isExperimentDone, which
 * SetRunning sets together with the buttons, the slider and the slots. StartExperiment hands the
 * trinkets of three filled slots to ExperimentModel; Update then copies the table's progress to
 * the slider until it reaches 1. ShowResults ends the run before it asks the model for the outcome
 * and shows it. Start rebuilds the slots of a run that the model still holds.
 */
namespace Kavendi;

/// <summary>The table's screen: three trinkets go into the slots, the experiment runs by the wall clock, and its result is shown.</summary>
public sealed partial class ExperimentTableUIController : Component, IUpdatable
{
    private const string NumExperimentsDoneKey = "NumExperimentsDone";

    public Node resultPanel = null!;
    public Node helpPanel = null!;
    public Node emptyTrinketStorageUI = null!;
    public Node trinketInteractionArea = null!;
    public ExperimentResultInfoUIController resultInfoUIController = null!;
    public ExperimentTableSlot experimentSlot1 = null!;
    public ExperimentTableSlot experimentSlot2 = null!;
    public ExperimentTableSlot experimentSlot3 = null!;
    public Button experimentButton = null!;
    public Button showResultsButton = null!;
    public Slider experimentTimerSlider = null!;
    public bool isExperimentInProgress;
    public bool isExperimentDone;

    /// <summary>
    /// The array is made on the first read and kept, so the three slot fields must be assigned
    /// before then.
    /// </summary>
    public ExperimentTableSlot[] Slots => field ??= [experimentSlot1, experimentSlot2, experimentSlot3];

    private bool AreSlotsFilled => Array.TrueForAll(Slots, static slot => slot.draggableTrinket != null);

    /// <summary>
    /// The first step can only hide the empty note; OnEnable is what shows it.
    /// </summary>
    public void Update()
    {
        // The note must not cover a trinket that has come back from the table.
        emptyTrinketStorageUI.SetActive(emptyTrinketStorageUI.ActiveSelf && !ExperimentModel.trinketStorage.HasAnyTrinkets());
        experimentButton.Interactable = AreSlotsFilled;
        if (isExperimentInProgress && !isExperimentDone)
        {
            experimentTimerSlider.Value = ExperimentModel.experimentTable.Progress;
            // Below 1 both stay false. At 1 both turn true, and the condition above then skips
            // this block, so the button stays enabled until SetRunning resets it.
            showResultsButton.Interactable = isExperimentDone = experimentTimerSlider.Value >= 1;
        }
    }

    public void StartExperiment()
    {
        // The slot check also backs the null-forgiving reads of draggableTrinket below.
        if (isExperimentInProgress || !AreSlotsFilled)
        {
            return;
        }

        // Locks the slots before their trinkets are read, so locking must leave draggableTrinket
        // set.
        SetRunning(true);
        ExperimentModel.StartExperiment(
            experimentSlot1.draggableTrinket!.trinket, experimentSlot2.draggableTrinket!.trinket, experimentSlot3.draggableTrinket!.trinket);
        Sounds.Play(Sounds.Pour);
        ReportStart();
    }

    public void ShowResults()
    {
        SetRunning(false);
        var result = ExperimentModel.ShowResultsForExperiment();
        Log.Debug($"EXPERIMENT RESULTS: {result}");
        resultInfoUIController.SetResults(ResultInfoType.INGREDIENT, result);
        resultPanel.Show();
        ReportResult(result);
    }

    /// <summary>Hiding the panel flies a failure's payout, already paid, to its counter.</summary>
    public void CloseAndReceiveResults() => resultPanel.Hide();

    public void FinishExperiment() => experimentTimerSlider.Node.Hide();

    public void ShowHelpPanel()
    {
        Log.Debug("Show help in experiment table");
        helpPanel.Show();
    }

    public void CloseHelpPanel() => helpPanel.Hide();

    protected override void OnEnable()
    {
        // The screen opens without a panel left over from the last visit.
        CloseAndReceiveResults();
        CloseHelpPanel();
        CloseSpellBookPanel();
        CloseExperimentHintPanel();
        emptyTrinketStorageUI.SetActive(!ExperimentModel.trinketStorage.HasAnyTrinkets());
        OnLoadExperimentHintAd?.Invoke();
        hintButton.Interactable = true;
    }

    protected override void Start()
    {
        var table = ExperimentModel.experimentTable;
        if (table.isExperimentInProgress)
        {
            // Pairs slots and saved kinds by position, so the table must list its kinds in slot
            // order.
            foreach (var (slot, kind) in Slots.Zip(table.Slots()))
            {
                slot.Hold(
                    DraggableTrinketOnTable.SpawnDraggableTrinket(ExperimentModel.TrinketFromTrinketType(kind)!, slot.Node.Position, trinketInteractionArea));
            }
        }

        // Comes after the slots are refilled, because with a run in progress this locks what they
        // hold. With none, it puts the screen into its idle state.
        SetRunning(table.isExperimentInProgress);
    }

    private static void ReportStart()
    {
        var count = Outside.Preferences.Increment(NumExperimentsDoneKey);
        Report.Event("experiment_table_experiment_started", "ExperimentTableExperimentStarted");
        Report.ToFirebase("experiment_table_num_experiments_done", "experimentNum", count);
    }

    private static void ReportResult(string result)
    {
        Report.ToFirebase("experiment_table_experiment_showresults");
        // The model tells failure only by this text; another result is taken for the unlocked
        // ingredient's name and becomes part of an event name.
        if (result == ExperimentModel.EXPERIMENT_FAILED_TEXT)
        {
            Report.Event("experiment_table_experiment_failed", "ExperimentTableExperimentFailed");
        }
        else
        {
            Report.Event("experiment_table_unlocked_" + result, "ExperimentTableExperimentSuccess", ("UnlockedIngredient", result));
        }
    }

    /// <summary>Starting locks the trinkets in their slots; stopping uses them up.</summary>
    private void SetRunning(bool running)
    {
        (isExperimentInProgress, isExperimentDone) = (running, false);
        experimentButton.Node.SetActive(!running);
        showResultsButton.Node.SetActive(running);
        experimentTimerSlider.Node.SetActive(running);
        // Both start disabled and Update enables the one that is due: the first once the slots are
        // filled, the second once progress reaches 1.
        experimentButton.Interactable = showResultsButton.Interactable = false;
        Array.ForEach(Slots, running ? static slot => slot.LockDraggableTrinket() : static slot => slot.DisposeDraggableTrinketAfterExperiment());
    }
}
