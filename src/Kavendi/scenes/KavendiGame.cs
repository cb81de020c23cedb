namespace Kavendi;

/// <summary>One run of the game, from its loading scene on. Both hosts make one and step it.</summary>
public sealed class KavendiGame : IDisposable
{
    private readonly PlatformServices platform;
    private bool isOpeningCafe;
    private bool hasFailed;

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

    /// <summary>Why the newest progress is not on disk; null when it is, or when there is no cafe whose progress to keep.</summary>
    public SaveFailure? Unsaved => Cafe is { IsOpen: true } ? GameController.failedSave : null;

    /// <summary>Tries once more to save what could not be saved; true when nothing is left unsaved.</summary>
    public bool SaveBeforeClosing()
    {
        if (Unsaved != null)
        {
            Save();
        }

        return Unsaved == null;
    }

    /// <summary>
    /// Saves once more as the system ends the game, as at a logout, whether or not the last save worked, and logs how it went.
    /// The preference copy and the log are written at once: the process may be ended before another frame.
    /// </summary>
    public void SaveAsTheSystemEndsIt()
    {
        if (Cafe is not { IsOpen: true } || GameController.isSavingBarred)
        {
            Log.Info("The system ends the game, which has no cafe open to save.");
        }
        else
        {
            Save();
            if (Unsaved is { } failure)
            {
                Log.Error($"The system ends the game, and the last save failed, so the newest progress is lost: {failure.Reason}");
            }
            else
            {
                Log.Info("The system ends the game, which saved first.");
            }
        }

        platform.Flush();
    }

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

    private void Save() => Stage.Guard(Cafe!.Game, static game => GameController.SaveJsonData(game));

    private void OpenCafe() => Stage.Open(scene =>
    {
        isOpeningCafe = true;
        Cafe = CafeScene.Build(scene);
    });

    // The models read their catalogues and the save as the cafe opens. A cafe that did not open whole, or that lost a table
    // later, is missing something that the player owns, and a save would write it away: it is neither played nor saved.
    private void OnFailed(Exception error)
    {
        platform.CrashReporter.LogException(error);
        if (error is BrokenResourceException || (isOpeningCafe && Cafe is not { IsOpen: true }))
        {
            GameController.isSavingBarred = true;
            ShowFailure(error);
        }
    }

    private static string WhatFailed(Exception error) => error is BrokenResourceException
        ? "The cafe cannot open: one of the game's files is missing or damaged. Please install Kavendi again."
        : "The cafe cannot open: something went wrong while it was loading.";

    // The first error is the one to tell: those that follow come from it.
    private void ShowFailure(Exception error)
    {
        if (hasFailed)
        {
            return;
        }

        hasFailed = true;
        Stage.Open(scene =>
        {
            Cafe = null;
            LoadingLayout.AddFailure(scene.Canvas, WhatFailed(error), error.Message);
        });
    }
}
