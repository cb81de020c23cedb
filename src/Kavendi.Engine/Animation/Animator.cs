/*
 * Moves the current clip forward by frame time and switches between clips. Update first tries the
 * state's exits, whose conditions may read the parameters, then advances share, poses the clip,
 * calls the events passed and, at the end, loops or goes to Next. At least one State call must
 * come first, or Update does nothing.
 */
namespace Kavendi.Engine;

/// <summary>Plays one of several clips, chosen by named parameters. It begins in the first state added.</summary>
public sealed class Animator : Component, IUpdatable
{
    private readonly Dictionary<string, AnimatorState> states = [];
    /// <summary>
    /// Integers, bools and triggers share these names; one that is missing reads as 0 or false.
    /// </summary>
    private readonly Dictionary<string, int> parameters = [];
    private float share;

    public AnimatorState? Current { get; private set; }

    /// <summary>Adds a looping clip; pose gets the share of its length that has passed.</summary>
    public AnimatorState State(string name, float seconds, Action<float> pose)
    {
        var state = new AnimatorState(name, seconds, pose);
        states.Add(name, state);
        Current ??= state;
        return state;
    }

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>True once for each time that the trigger was set.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    public void Play(string name)
    {
        (Current, share) = (states[name], 0);
        Current.Pose(0);
    }

    public void Update()
    {
        TakeExit();
        if (Current is not { } state)
        {
            return;
        }

        var before = share;
        share += Time.Delta / state.Duration;
        state.Pose(Math.Min(share, 1));
        foreach (var (at, call) in state.Events)
        {
            // An event at 0.5 is called as share goes from 0.4 to 0.6; the test for 0 lets an
            // event at 0 be called too.
            if ((before < at || before == 0) && at <= share)
            {
                call();
            }
        }

        // An event that called Play has set share back to 0, so its choice of state is kept here.
        if (share >= 1)
        {
            share = 0;
            Current = state.Next == null ? state : states[state.Next];
        }
    }

    private void TakeExit()
    {
        for (var i = 0; i < Current?.Exits.Count; i++)
        {
            // The first condition that holds wins, in the order added.
            if (Current.Exits[i].Condition())
            {
                Play(Current.Exits[i].Next);
                return;
            }
        }
    }
}
