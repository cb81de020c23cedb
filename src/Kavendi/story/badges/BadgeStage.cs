namespace Kavendi;

/// <summary>One step of the story: what it asks for, what it pays, and the cut-scene that it plays.</summary>
public sealed class BadgeStage(
    string key,
    string title,
    int drinksSetRequiredForNextStage,
    BadgeStageType stageType,
    BadgeStageAwardType awardType,
    int awardAmount,
    List<CutScene> cutScenes,
    List<CutSceneDialogueItem> preCutSceneDialogue,
    List<CutSceneDialogueItem> postCutSceneDialogue,
    CutScene endScene = CutScene.None)
{
    /// <summary>Starts with the prefix of its badge and ends in its number of stars.</summary>
    public readonly string key = key;
    public readonly string title = title;
    public readonly BadgeStageType stageType = stageType;
    public readonly BadgeStageAwardType awardType = awardType;
    public readonly int awardAmount = awardAmount;

    /// <summary>The pictures between the two parts of the dialogue.</summary>
    public readonly List<CutScene> cutScenes = cutScenes;
    public readonly List<CutSceneDialogueItem> preCutSceneDialogue = preCutSceneDialogue;
    public readonly List<CutSceneDialogueItem> postCutSceneDialogue = postCutSceneDialogue;

    /// <summary>A picture after everything else.</summary>
    public readonly CutScene endScene = endScene;
    public int drinksSetRequiredForNextStage = drinksSetRequiredForNextStage;
}
