using System.Globalization;

namespace Kavendi.Engine;

/// <summary>The running engine: it holds the open scene and plays its frames. A host makes one and steps it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall brings no burst of catching up.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Speeds are worked out by dividing by a frame's length, so it is never zero.</summary>
    private const float ShortestFrame = 0.0001f;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThread mainThread = new();
    private Action<Scene>? nextScene;
    private double unstepped;

    public Stage(IScreenReader screenReader, IAudioDevice audioDevice)
    {
        Current = this;
        ScreenReader = screenReader;
        Audio = new Audio(audioDevice);
        (Time.SinceStart, Time.Frame, Time.Delta) = (0, 0, 0);
        Scene = new Scene();
        TakeThread();
    }

    /// <summary>Raised for an error in one callback, after it was logged. The frame goes on.</summary>
    public event Action<Exception>? Failed;

    public static Stage Current { get; private set; } = null!;

    public Scene Scene { get; private set; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Audio Audio { get; }

    public IScreenReader ScreenReader { get; }

    internal Timers Timers { get; } = new();

    /// <summary>Calls one callback; an error in it is reported and goes no further.</summary>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public static void Report(Exception error)
    {
        Log.Error(error);
        Current.Failed?.Invoke(error);
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Open(Action<Scene> build) => nextScene = build;

    /// <summary>One frame: input, fixed steps, updates, routines, tweens, awaits, layout.</summary>
    public void Step(float seconds)
    {
        TakeThread();
        seconds = Math.Clamp(seconds, ShortestFrame, LongestFrame);
        Time.Frame++;
        Time.SinceStart += seconds;
        Time.Delta = seconds;
        OpenNextScene();
        Pointer.Deliver(Scene);
        Keyboard.Deliver(Scene);
        RunFixedSteps(seconds);
        Scene.Update();
        Timers.Step();
        mainThread.RunPosted();
        Scene.Arrange();
    }

    public void Draw(DrawList list) => Scene.Order.Draw(list);

    /// <summary>The pixels of a part of the screen, one per canvas pixel. Only one branch is drawn, to spare rasterising what it hides.</summary>
    public Bitmap ReadScreen(Rect area, Node branch)
    {
        var list = new DrawList();
        Scene.Arrange();
        Scene.Order.Draw(list, branch);
        return ScreenReader.Read(list, area);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(outerContext);

    // Awaits resume in a frame, and no text or number of the game depends on the computer's culture.
    private void TakeThread()
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    private void OpenNextScene()
    {
        if (nextScene is not { } build)
        {
            return;
        }

        nextScene = null;
        Scene.World.Destroy();
        Scene = new Scene();
        Guard(Scene, build);
        Scene.Arrange();
    }

    private void RunFixedSteps(float seconds)
    {
        Time.Delta = Time.FixedDelta;
        for (unstepped += seconds; unstepped >= Time.FixedDelta; unstepped -= Time.FixedDelta)
        {
            Scene.FixedStep();
        }

        Time.Delta = seconds;
    }
}
