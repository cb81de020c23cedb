/*
 * Polls the experiment's state at each update and shows it on the table in the den: a bubble when
 * idle with enough trinkets, a timer while running. A click opens the screen only if the den is
 * unlocked.
 */
namespace Kavendi;

/// <summary>The table in the den: it opens its screen, shows a running experiment's time, and says when there is enough for another.</summary>
public sealed class ExperimentTableGfx : Component, IUpdatable
{
    public Node experimentTablePanel = null!;
    public Slider experimentTimerSlider = null!;
    public Node actionIndicatorThoughtBubble = null!;
    public bool isExperimentDone;

    public void Update()
    {
        var table = ExperimentModel.experimentTable;
        var running = table.isExperimentInProgress;
        actionIndicatorThoughtBubble.SetActive(!running && PlayerModel.hasUnlockedMagicDen && ExperimentModel.trinketStorage.Has3Trinkets());
        experimentTimerSlider.Node.SetActive(running);
        // Once done, the bar is held at 1, and the next line keeps the flag set while the
        // experiment runs, even if Progress drops. Opening or closing the screen clears the flag,
        // and the next update works it out afresh from Progress.
        experimentTimerSlider.Value = isExperimentDone ? 1 : table.Progress;
        isExperimentDone = running && experimentTimerSlider.Value >= 1;
    }

    public void ExperimentTableClicked()
    {
        if (PlayerModel.hasUnlockedMagicDen)
        {
            experimentTablePanel.Show();
            isExperimentDone = false;
            Report.Event("experiment_table_opened", "ExperimentTableOpened");
        }
    }

    public void CloseExperimentTableUI()
    {
        experimentTablePanel.Hide();
        isExperimentDone = false;
    }

    protected override void Start() => Node.Find<ClickableCafeObject>()?.OnCafeObjectClicked += ExperimentTableClicked;
}
