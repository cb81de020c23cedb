namespace Kavendi.Engine;

/// <summary>One clip of an animator, with its events and its ways out.</summary>
public sealed class AnimatorState(string name, float duration, Action<float> pose)
{
    public string Name { get; } = name;

    internal float Duration { get; } = duration;

    internal Action<float> Pose { get; } = pose;

    internal List<(float At, Action Call)> Events { get; } = [];

    internal List<(Func<bool> Condition, string Next)> Exits { get; } = [];

    internal string? Next { get; private set; }

    /// <summary>Calls the action each time the clip passes a share of its length (1 is its end).</summary>
    public AnimatorState Event(float at, Action action)
    {
        Events.Add((at, action));
        return this;
    }

    public AnimatorState When(Func<bool> condition, string next)
    {
        Exits.Add((condition, next));
        return this;
    }

    /// <summary>Plays once and goes on to another state, where it would otherwise loop.</summary>
    public AnimatorState Then(string next)
    {
        Next = next;
        return this;
    }
}
