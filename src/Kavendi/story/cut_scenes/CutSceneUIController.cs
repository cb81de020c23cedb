/*
 * SetCutScenes fills three queues and an optional last picture, and shows the opening line. From
 * then on each accepted tap calls GoToNextStep, which takes one item from the first queue that
 * still has any, and hides the whole node when nothing is left. Taps are dropped while
 * isDialogueTyping is set. Enabling makes the covered screens invisible, and disabling brings them
 * back and resets the view.
 */
namespace Kavendi.BadgeProgression.Delivery;

/// <summary>Plays a cut-scene, a tap at a time: lines, pictures, more lines, and perhaps a last picture.</summary>
public sealed class CutSceneUIController : Component
{
    public Node dialoguePanel = null!;
    public Node cutSceneImagePanel = null!;
    public Image cutSceneImage = null!;
    public Image cutSceneImageBG = null!;
    public Image leftDialogueCharacter = null!;
    public Image rightDialogueCharacter = null!;
    public Label leftNameText = null!;
    public Label rightNameText = null!;
    public Label dialogueText = null!;
    public float dialogueLetterDelay = 0.02f;
    public DoEventOnTap dialogueTap = null!;
    public DoEventOnTap imageTap = null!;

    /// <summary>Screens that would only distract from a cut-scene; they are invisible while one plays.</summary>
    public Node[] coveredScreens = [];

    public bool isDialogueTyping;

    private Queue<CutSceneDialogueItem> _preSceneDialogue = [];
    private Queue<CutScene> _cutScenes = [];
    private Queue<CutSceneDialogueItem> _postSceneDialogue = [];
    /// <summary>
    /// None means that there is no last picture, or that it has been shown already.
    /// </summary>
    private CutScene _finalCutScene;

    /// <summary>
    /// The lists are copied into new queues, so playing the scene takes nothing out of the caller's
    /// lists. Without an opening line, the empty dialogue panel waits for the first tap.
    /// </summary>
    public void SetCutScenes(
        List<CutSceneDialogueItem> preSceneDialogue, List<CutScene> cutScenesKeys, List<CutSceneDialogueItem> postSceneDialogue, CutScene finalCutScene)
    {
        (_preSceneDialogue, _cutScenes, _postSceneDialogue, _finalCutScene) =
            (new(preSceneDialogue), new(cutScenesKeys), new(postSceneDialogue), finalCutScene);
        // Comes before the first line, because it stops the running routines and would cut off
        // that line's typing.
        ResetView();
        if (_preSceneDialogue.TryDequeue(out var first))
        {
            ShowLine(first);
        }
    }

    public void ResetView()
    {
        StopAllRoutines();
        // A stopped Type routine never reaches its last statement, so the flag is cleared here;
        // left set, it would block every later tap.
        isDialogueTyping = false;
        leftDialogueCharacter.Node.Hide();
        rightDialogueCharacter.Node.Hide();
        dialogueText.Text = "";
        cutSceneImagePanel.Hide();
        dialoguePanel.Show();
    }

    public void GoToNextStep()
    {
        if (isDialogueTyping)
        {
            return;
        }

        Sounds.Play(Sounds.Page);
        // With two opening lines, one picture, one closing line and a last picture, the first line
        // is already up. The taps then bring the second line, the picture, the closing line and
        // the last picture, and the fifth tap closes the scene.
        if (_preSceneDialogue.TryDequeue(out var line))
        {
            ShowLine(line);
        }
        else if (_cutScenes.TryDequeue(out var picture))
        {
            ShowPicture(picture);
        }
        else if (_postSceneDialogue.TryDequeue(out line))
        {
            ShowLine(line);
        }
        else if (_finalCutScene != CutScene.None)
        {
            ShowPicture(_finalCutScene);
            _finalCutScene = CutScene.None;
        }
        else
        {
            Node.Hide();
        }
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without that, a reopened scene would move on twice
        // for one tap.
        dialogueTap.OnTapped += GoToNextStep;
        imageTap.OnTapped += GoToNextStep;
        SetCoveredAlpha(0);
    }

    protected override void OnDisable()
    {
        dialogueTap.OnTapped -= GoToNextStep;
        imageTap.OnTapped -= GoToNextStep;
        SetCoveredAlpha(1);
        ResetView();
    }

    /// <summary>
    /// Called for both sides with the same character; only isShown decides on which side the
    /// speaker appears.
    /// </summary>
    private static void ShowSpeaker(Image portrait, Label name, DialogueCharacter character, bool isShown)
    {
        portrait.Sprite = BadgeProgressModel.characterToDialogueSprite[character];
        name.Text = BadgeProgressModel.dialogueCharacterToNameMap[character] + ":";
        portrait.Node.SetActive(isShown);
        name.Node.SetActive(isShown);
    }

    private void SetCoveredAlpha(float alpha) => Array.ForEach(coveredScreens, screen => screen.Alpha = alpha);

    /// <summary>
    /// Leaves the picture panel as it is, so closing lines are spoken over the last picture, which
    /// MakesRoomFor shrinks and moves up.
    /// </summary>
    private void ShowLine(CutSceneDialogueItem line)
    {
        dialoguePanel.Show();
        ShowSpeaker(leftDialogueCharacter, leftNameText, line.character, line.showCharacterLeftPosition);
        ShowSpeaker(rightDialogueCharacter, rightNameText, line.character, !line.showCharacterLeftPosition);
        StartRoutine(Type(line.dialogue));
    }

    private void ShowPicture(CutScene picture)
    {
        dialoguePanel.Hide();
        cutSceneImage.Sprite = cutSceneImageBG.Sprite = BadgeProgressModel.cutSceneToSpriteMap[picture];
        // Hiding first makes the panel start afresh even if it was already shown, so MakesRoomFor
        // begins again from full size.
        cutSceneImagePanel.Hide().Show();
    }

    private IEnumerator<Wait> Type(string line)
    {
        isDialogueTyping = true;
        yield return Wait.For(StartRoutine(dialogueText.TypeOut(line, dialogueLetterDelay)));
        isDialogueTyping = false;
    }
}
