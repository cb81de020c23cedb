namespace Kavendi;

/// <summary>Shows the tutorial's steps one at a time. A plain step ends on a tap, an action step when the game reports the action.</summary>
public sealed class TutorialManager : Component, IClickHandler
{
    public Node[] tutorialSteps = [];
    public int currentTutorialStep;
    public bool isWaitingToStartNextStep;

    /// <summary>Ravu is still speaking, so a tap was meant for whatever the player was busy with, and must not skip the line.</summary>
    public bool isLineUnfinished;

    /// <summary>Null after the last step.</summary>
    public Node? CurrentStep => currentTutorialStep >= 0 && currentTutorialStep < tutorialSteps.Length ? tutorialSteps[currentTutorialStep] : null;

    public bool IsCurrentStepEqual(string stepName) => CurrentStep is { } step && step.Name == stepName;

    public bool IsCurrentStepEqualToAny(List<string> stepNames) => CurrentStep is { } step && stepNames.Contains(step.Name);

    public void ActivateTutorial() => CurrentStep?.Show();

    /// <summary>Takes the current step off the screen, before a load puts another in its place.</summary>
    public void DeactivateTutorial()
    {
        isWaitingToStartNextStep = false;
        CurrentStep?.Hide();
    }

    /// <summary>
    /// The game's hook: if the step is current, completes it, runs <paramref name="then"/> and reports it to both analytics services.
    /// With <paramref name="wait"/> the next step stays hidden until it is asked for. Returns whether the step was current.
    /// </summary>
    public bool CompleteStep(string step, string firebaseEvent, string reportedName, bool wait = false, Action? then = null)
    {
        if (!IsCurrentStepEqual(step))
        {
            return false;
        }

        Advance(wait);
        then?.Invoke();
        ReportStep(firebaseEvent, reportedName);
        return true;
    }

    /// <summary>The two events of a finished step.</summary>
    public static void ReportStep(string firebaseEvent, string reportedName)
    {
        Report.ToFirebase(firebaseEvent);
        ReportStepName(reportedName);
    }

    /// <summary>The second of a step's two events, for a caller whose first one carries a parameter.</summary>
    public static void ReportStepName(string reportedName) => Report.ToAmplitude("TutorialStepCompleted", ("StepName", reportedName));

    public void ActionCompleted() => Advance(wait: false);

    public void ActionCompletedWaitToStartNextStep() => Advance(wait: true);

    public void StopWaitAndShowTutorialStep()
    {
        isWaitingToStartNextStep = false;
        CurrentStep?.Show();
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (!isLineUnfinished && CurrentStep is { } step && step.Find<ActionTutorialStep>() == null)
        {
            Sounds.Play(Sounds.Tap);
            Advance(isWaitingToStartNextStep);
        }
    }

    private void Advance(bool wait)
    {
        if (CurrentStep is not { } finished)
        {
            return;
        }

        finished.Hide();
        currentTutorialStep++;
        isWaitingToStartNextStep = wait || CurrentStep?.Find<WaitToShowTutorialStep>() != null;
        if (!isWaitingToStartNextStep)
        {
            CurrentStep?.Show();
        }
    }
}
