using Kavendi.Platform;
using Microsoft.Xna.Framework.Graphics;
using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>The desktop host: a resizable window that steps the game and draws it, at most about 60 times a second.</summary>
public sealed class GameWindow : Xna.Game
{
    /// <summary>Logged when the cafe has first been drawn with all its pictures.</summary>
    public const string PlayableLine = "The cafe is open.";

    /// <summary>The title of the box that asks what to do with progress that could not be saved.</summary>
    public const string UnsavedTitle = "Kavendi: progress not saved";

    /// <summary>What the player chose to do with progress that could not be saved, when closing the window.</summary>
    public enum UnsavedAnswer
    {
        TryAgain,
        Quit,
        KeepPlaying,
    }

    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 61.0);
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(1 / 15.0);

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly DrawList drawList = new();
    private long frameBegan = Stopwatch.GetTimestamp();
    private PlatformServices? platform;
    private KavendiGame? game;
    private Renderer? renderer;
    private FullScreen? fullScreen;
    private EndOfSession? endOfSession;
    private bool wasPlayable;
    private bool isMinimised;
    private bool isEndedBySystem;
    private readonly int? wantedHeight;
    private FirstWindowPlace? firstPlace;

    private GameWindow(int? wantedHeight)
    {
        this.wantedHeight = wantedHeight;
        var (width, height) = FirstWindowSize.For(wantedHeight, Sdl.UsableHeight(), Sdl.DisplayScale());
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Kavendi", true);
        graphics.ApplyChanges();
    }

    public Letterbox Letterbox => Letterbox.In(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    /// <summary>Null, having said why, when there is no display to draw on.</summary>
    public static GameWindow? TryOpen(int? height, Action<string> tell)
    {
        try
        {
            // Without a display the window library would fall back on drawing where nobody can see it.
            if (OperatingSystem.IsLinux())
            {
                Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11,wayland");
                // Docks group the window with the menu entry that names this class, whatever the program file is called.
                // The library takes the class from its environment alone, and one that the player set there is kept.
                _ = Sdl.SDL_setenv("SDL_VIDEO_X11_WMCLASS", "Kavendi", 0);
            }

            return new GameWindow(height);
        }
        catch (Exception error)
        {
            tell($"Cannot open a window; the game needs a display with OpenGL. {error.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    /// <summary>Runs the game until the window is closed.</summary>
    public void Play(PlatformServices platform, string? cacheFolder)
    {
        this.platform = platform;
        var cache = new RasterCache(cacheFolder);
        cache.Trim();
        using (renderer = new Renderer(GraphicsDevice, cache))
        using (game = new KavendiGame(platform, TimeProvider.System, renderer, new Speakers(platform.Tell)))
        {
            Sdl.SetIcon(Window.Handle, cache.Get(Art.Get("brand/icon"), 0.5f));
            fullScreen = new FullScreen(Window, platform.Preferences);
            firstPlace = new FirstWindowPlace(Window, wantedHeight);
            WindowInput.Listen();
            using (endOfSession = new EndOfSession(Window.Handle, EndForTheSystem))
            {
                Run();
            }
        }
    }

    internal void ToggleFullScreen() => fullScreen!.Toggle();

    /// <summary>Shows what has been drawn, for a tool that steps the game itself.</summary>
    public void Present() => GraphicsDevice.Present();

    protected override void Dispose(bool disposing)
    {
        // Software OpenGL can hang when it is shut down with drawing still queued; reading a pixel waits for that.
        if (disposing && graphics.GraphicsDevice is { IsDisposed: false } device)
        {
            device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new byte[4], 0, 4);
        }

        base.Dispose(disposing);
    }

    /// <summary>Progress that could not be saved is tried once more, and not given up without the player's word.</summary>
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        while (!isEndedBySystem && game != null && !game.SaveBeforeClosing())
        {
            var choice = endOfSession!.Ask(UnsavedTitle, () =>
                Sdl.Choose(Window.Handle, UnsavedTitle, UnsavedQuestion(game.Unsaved!), "Try again", "Quit without saving", "Keep playing"));
            if (endOfSession.IsAsked)
            {
                SaveAsTheSystemEndsIt();
                endOfSession.Answer();
                break;
            }

            if (choice == null)
            {
                Log.Error($"Cannot ask what to do with the unsaved progress, so the game closes without it: {Sdl.Error()}");
            }
            else if (choice < 0)
            {
                Log.Info("The question about the unsaved progress was closed without an answer, so the game goes on.");
            }

            var answer = UnsavedAnswerTo(choice);
            if (answer == UnsavedAnswer.Quit && choice != null)
            {
                Log.Warning("The player chose to quit without saving, so the progress since the last save is lost.");
            }

            if (answer != UnsavedAnswer.TryAgain)
            {
                args.Cancel = answer == UnsavedAnswer.KeepPlaying;
                break;
            }
        }

        base.OnExiting(sender, args);
    }

    /// <summary>What the box over unsaved progress says: what went wrong, and what the cause asks of the player.</summary>
    public static string UnsavedQuestion(SaveFailure failure) =>
        $"Kavendi could not save your newest progress. {failure.Reason}\n\n"
        + (failure.Remedy == "" ? "Try again" : failure.Remedy + ", then try again")
        + ", or quit and lose what was done since the last save.";

    /// <summary>
    /// The button chosen in the box over unsaved progress, by its place from the left. A box closed without a choice keeps the
    /// game open, as Escape does. A box that could not be shown quits: the window has already told of the failing saves, and a
    /// player who cannot be asked must still be able to close the game.
    /// </summary>
    public static UnsavedAnswer UnsavedAnswerTo(int? choice) => choice switch
    {
        0 => UnsavedAnswer.TryAgain,
        -1 or 2 => UnsavedAnswer.KeepPlaying,
        _ => UnsavedAnswer.Quit,
    };

    /// <summary>Only now has the window its first size, which going full screen keeps to give back; it is shown once this returns.</summary>
    protected override void BeginRun()
    {
        fullScreen!.Restore();
        base.BeginRun();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (endOfSession!.IsAsked)
        {
            EndForTheSystem();
        }

        if (platform!.IsAskedToShow())
        {
            Sdl.BringForward(Window.Handle);
        }

        fullScreen!.Follow();
        if (!fullScreen.IsOn)
        {
            firstPlace!.Follow();
        }

        if (isMinimised != Sdl.IsMinimised(Window.Handle))
        {
            isMinimised = !isMinimised;
            Log.Debug(isMinimised ? "Application paused" : "Application resumed");
        }

        var rest = (isMinimised ? MinimisedFrame : ShortestFrame) - Stopwatch.GetElapsedTime(frameBegan);
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }

        var seconds = (float)Stopwatch.GetElapsedTime(frameBegan).TotalSeconds;
        frameBegan = Stopwatch.GetTimestamp();
        WindowInput.Deliver(game!.Stage, this);
        game.Step(seconds);
        base.Update(gameTime);
    }

    /// <summary>The system ends the game: it saves once more and closes without asking, as nobody may be there to answer.</summary>
    private void EndForTheSystem()
    {
        if (!isEndedBySystem)
        {
            SaveAsTheSystemEndsIt();
            Exit();
        }

        endOfSession!.Answer();
    }

    private void SaveAsTheSystemEndsIt()
    {
        isEndedBySystem = true;
        game!.SaveAsTheSystemEndsIt();
    }

    protected override bool BeginDraw() => !isMinimised && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        game!.Stage.Draw(drawList);
        renderer!.Draw(drawList, Letterbox);
        if (!wasPlayable && game.Cafe != null && renderer.WasComplete)
        {
            wasPlayable = true;
            Log.Info(PlayableLine);
        }
    }
}
