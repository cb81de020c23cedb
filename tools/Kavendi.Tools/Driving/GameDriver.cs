using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Kavendi.Tools;

/// <summary>
/// The windowless host, and a player at it. It runs the real scenes as fast as the processor goes, and works them
/// only through the pointer and the keyboard. An error in any callback of the game is thrown from the step.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const string SaveFile = "PlayerStatsSaveData.dat";

    private readonly Queue<Exception> errors = new();
    private KavendiGame game = null!;
    private int starts;

    private GameDriver(Computer computer) => Computer = computer;

    public event Action? Stepped;

    public Computer Computer { get; }

    public ManualClock Clock => Computer.Clock;

    public HeardSounds Heard { get; private set; } = new();

    public float FrameSeconds { get; set; } = 1 / 50f;

    /// <summary>Game time over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    public Stage Stage => game.Stage;

    public bool IsInCafe => game.Cafe != null;

    public CafeScene Cafe => game.Cafe ?? throw new InvalidOperationException("The cafe has not opened.");

    /// <summary>What the main save file holds now.</summary>
    public SaveData Saved => SaveData.FromJson(Computer.Files.ReadText(SaveFile));

    /// <summary>Both analytics files, for looking up an event by name.</summary>
    public string Analytics => string.Concat(new[] { PlatformServices.EventAnalyticsFile, PlatformServices.CohortAnalyticsFile }
        .Where(Computer.Files.Exists).Select(name => Computer.Files.ReadText(name)));

    /// <summary>Starts the game, from a save if one is given, and waits until the cafe is open.</summary>
    public static GameDriver Start(SaveData? save = null, Computer? computer = null)
    {
        computer ??= new Computer();
        if (save != null)
        {
            computer.Files.WriteText(SaveFile, save.ToJson());

            // Whoever has a save was a new player once, and new players are marked as having had this gift.
            computer.Preferences.TryAdd(PreferencesHasReceivedGemsGiftRepository.Key, 1);
        }

        var driver = Launch(computer);
        driver.WaitForCafe();
        return driver;
    }

    /// <summary>Starts the game and stays on the loading scene's first frame.</summary>
    public static GameDriver Launch(Computer computer)
    {
        var driver = new GameDriver(computer);
        driver.Boot();
        return driver;
    }

    /// <summary>Quits, lets some time pass, and starts again on the same computer.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        game.Dispose();
        Clock.Advance(closedFor);
        Boot();
        WaitForCafe();
    }

    public void WaitForCafe()
    {
        WaitUntil(() => IsInCafe, 10, "the cafe to open");
        Step();
    }

    /// <summary>Answers the question that a start with no age stored asks, and waits until the cafe is open.</summary>
    public void AnswerTheAge()
    {
        TapWhenShown("AgePanel/AgeSlider");
        Tap("AgePanel/Confirm");
        WaitForCafe();
    }

    /// <summary>For a start that downloads something, which takes real time however fast the frames go.</summary>
    public void WaitForCafeInRealTime()
    {
        for (var waited = Stopwatch.StartNew(); !IsInCafe && waited.Elapsed < 2 * Computer.DownloadTimeLimit; Thread.Sleep(5))
        {
            Step();
        }

        WaitForCafe();
    }

    public void Step()
    {
        PlayFrame();
        ThrowError();
        Stepped?.Invoke();
    }

    /// <summary>Plays frames in which the game is meant to fail, and hands over the errors that it reported instead of throwing them.</summary>
    public List<Exception> StepThroughFailure(double seconds)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end;)
        {
            PlayFrame();
        }

        List<Exception> reported = [.. errors];
        errors.Clear();
        return reported;
    }

    public void Wait(double seconds)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end;)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = SecondsPlayed + limitSeconds; !condition(); Step())
        {
            if (SecondsPlayed > end)
            {
                throw new TimeoutException($"Waited {limitSeconds} s of game time for {what}.");
            }
        }
    }

    /// <summary>Draws the screen as it is now; under the screens tool that makes a picture of this name.</summary>
    public void Shot(string name)
    {
        var list = new DrawList();
        Stage.Draw(list);
        Studio.Current?.Take(name, list);
        ThrowError();
    }

    public void Dispose() => game.Dispose();

    private void Boot()
    {
        var platform = Computer.OpenPlatform();
        if (starts == 0)
        {
            StorePreferences(platform.Preferences);
        }

        Rng.Seed(Computer.Seed + 7919 * starts++);
        Resources.Folder = Computer.Resources;
        Heard = new HeardSounds();
        game = new KavendiGame(platform, Clock, (IScreenReader?)Studio.Current?.Renderer ?? new BlankScreen(), Heard);
        game.Stage.Failed += errors.Enqueue;
        Step();
    }

    private void StorePreferences(IPreferences preferences)
    {
        if (Computer.Age is { } age)
        {
            preferences.SetInt("user_age_v2", age);
        }

        if (!Computer.ShowsInvitations)
        {
            preferences.SetInt(PreferencesRequestReviewRepository.ReviewGivenKey, 1);
            preferences.SetInt(FollowUsOnSocialMediaView.HasSeenPopUpKey, 1);
        }

        foreach (var (key, value) in Computer.Preferences)
        {
            preferences.SetInt(key, value);
        }
    }

    private void PlayFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        SecondsPlayed += FrameSeconds;
        game.Step(FrameSeconds);
    }

    private void ThrowError()
    {
        if (errors.TryDequeue(out var error))
        {
            errors.Clear();
            ExceptionDispatchInfo.Throw(error);
        }
    }
}
