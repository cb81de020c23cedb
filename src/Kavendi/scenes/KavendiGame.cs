namespace Kavendi;

/// <summary>One run of the game, from its loading scene on. Both hosts make one and step it.</summary>
public sealed class KavendiGame : IDisposable
{
    private readonly PlatformServices platform;

    public KavendiGame(PlatformServices platform, TimeProvider time, IScreenReader screenReader, IAudioDevice audio)
    {
        this.platform = platform;
        Clock.Provider = time;
        Log.Logger = platform.Logger;
        Outside.Use(platform);
        StaticState.Reset();
        Stage = new Stage(screenReader, audio);
        Stage.Failed += OnFailed;
        Stage.Open(scene => LoadingScene.Build(scene, OpenCafe, ShowFailure));
    }

    public Stage Stage { get; }

    /// <summary>Null until loading has finished.</summary>
    public CafeScene? Cafe { get; private set; }

    public void Step(float seconds)
    {
        Stage.Step(seconds);
        Stage.Guard(platform, static services => services.Update());
    }

    /// <summary>Saves nothing: every change has been saved as it happened.</summary>
    public void Dispose()
    {
        Log.Debug("Application quit");
        platform.Dispose();
        Stage.Dispose();
    }

    private void OpenCafe() => Stage.Open(scene => Cafe = CafeScene.Build(scene));

    // The models read their catalogues as the cafe opens, and a cafe without one of them must not be played or saved.
    private void OnFailed(Exception error)
    {
        platform.CrashReporter.LogException(error);
        if (error is BrokenResourceException)
        {
            GameController.isSavingBarred = true;
            ShowFailure(error);
        }
    }

    private void ShowFailure(Exception error) => Stage.Open(scene =>
    {
        Cafe = null;
        LoadingLayout.AddFailure(scene.Canvas, error.Message);
    });
}
