namespace Kavendi.Engine;

/// <summary>A behaviour on a node. <see cref="Scene.Settle"/> has the order of its callbacks.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;
    private bool wasShown;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Awake, enabled and on a shown node: only then does it get frames, steps and pointer events.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts the times that the node was hidden; a routine ends when this moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait at once, or, on a hidden node, when that is shown.
    /// It ends when the node is hidden after that.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after a delay in game time, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Wake() => Stage.Guard(this, static self => self.Awake());

    internal void Arm()
    {
        awake = true;
        Refresh();
    }

    internal void Begin() => Stage.Guard(this, static self => self.Start());

    internal void End()
    {
        StopAllRoutines();
        if (awake)
        {
            Stage.Guard(this, static self => self.OnDestroy());
        }
    }

    internal void Refresh()
    {
        if (!awake)
        {
            return;
        }

        if (wasShown && !Node.IsShown)
        {
            StopAllRoutines();
        }

        wasShown = Node.IsShown;
        if (IsActive != (enabled && Node.IsShown))
        {
            IsActive = !IsActive;
            Stage.Guard(this, IsActive ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
