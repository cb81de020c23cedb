/*
 * Builds the loading screen and passes on its jobs' outcome, to openCafe on success or giveUp with
 * the error.
 */
namespace Kavendi;

internal static class LoadingScene
{
    public static void Build(Scene scene, Action openCafe, Action<Exception> giveUp)
    {
        var jobs = LoadingLayout.Add(scene.Canvas);
        UnopenedLinkLayout.Add(scene.Canvas);
        jobs.OnFinished += openCafe;
        jobs.OnFailed += giveUp;
    }
}
