namespace Kavendi.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait For(Routine routine) => new(0, () => !routine.IsRunning);

    public static Wait For(Tween tween) => new(0, () => !tween.IsRunning);

    public static Task SecondsAsync(float seconds) => Stage.Current.Timers.After(seconds);

    // The slack keeps rounding from costing a whole frame.
    internal static bool IsOver(double due, long begunInFrame) => Time.Frame > begunInFrame && Time.SinceStart >= due - 0.0001;
}
