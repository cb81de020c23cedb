namespace Kavendi.Tools;

public static class StoryDriving
{
    /// <summary>Leaves this stage and all after it to be collected.</summary>
    public static SaveData WithStoryAt(this SaveData save, string stageKey)
    {
        foreach (var stage in save.BadgeStageProgressOwnershipList.SkipWhile(stage => stage.badgeKey != stageKey))
        {
            stage.hasCollectedAward = false;
        }

        return save;
    }

    extension(GameDriver game)
    {
        /// <summary>Waits for a cut-scene and taps through it, calling back with the number of each line or picture once it is all there.</summary>
        public void WatchCutScene(Action<int>? seen = null)
        {
            var player = game.Get<CutSceneUIController>();
            game.WaitUntil(() => player.Node.IsShown, 5);
            for (var step = 0; player.Node.IsShown; step++)
            {
                game.WaitUntil(() => !player.isDialogueTyping, 5);
                seen?.Invoke(step);
                game.TapAt(Camera.Screen.Center);
            }
        }
    }
}
