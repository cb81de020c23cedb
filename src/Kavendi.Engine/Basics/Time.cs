namespace Kavendi.Engine;

/// <summary>Game time in seconds, which passes only while frames run.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The length of this frame, or of the fixed step inside one.</summary>
    public static float Delta { get; internal set; }

    public static double SinceStart { get; internal set; }

    public static double SinceSceneOpened => SinceStart - Scene.Current.OpenedAt;

    public static long Frame { get; internal set; }
}
