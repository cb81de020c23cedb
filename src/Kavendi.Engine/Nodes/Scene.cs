namespace Kavendi.Engine;

/// <summary>A world, a camera on it, and a canvas in front of the camera.</summary>
public sealed class Scene
{
    private readonly PhaseList<IUpdatable> updates = new(static target => target.Update());
    private readonly PhaseList<IFixedUpdatable> fixedUpdates = new(static target => target.FixedUpdate());
    private readonly PhaseList<IArranger> arrangers = new(static target => target.Arrange(), backwards: true);
    private readonly List<Component> sleeping = [];

    internal Scene()
    {
        World = new Node(this, "World", null, Camera.PixelsPerUnit);
        Camera = new Camera(World.Child("Camera"));
        Canvas = Camera.Node.PixelChild("Canvas").OnLayer(Sorting.CanvasLayer);
        Canvas.Size = Camera.ScreenSize;
        Order = new DrawOrder(this);
    }

    public static Scene Current => Stage.Current.Scene;

    public Node World { get; }

    public Node Canvas { get; }

    public Camera Camera { get; }

    public Physics Physics { get; } = new();

    public RoutineRunner Routines { get; } = new();

    public TweenRunner Tweens { get; } = new();

    internal double OpenedAt { get; } = Time.SinceStart;

    internal DrawOrder Order { get; }

    internal int FrontmostOrder { get; set; }

    /// <summary>Builds nodes while the game runs, and wakes, enables and starts them before it returns.</summary>
    public static T Spawn<T>(Func<T> build)
    {
        var scene = Current;
        var first = scene.sleeping.Count;
        var built = build();
        scene.SettleFrom(first);
        return built;
    }

    /// <summary>
    /// Brings new components to life, in the order in which they were added: first all wake, then those on shown nodes
    /// are enabled, then all start. Hidden ones wake and start too, so that a screen's first opening is like any other.
    /// Runs when a scene has been built and between the phases of a frame.
    /// </summary>
    public void Settle() => SettleFrom(0);

    /// <summary>The front-most node that stops the pointer at a screen position.</summary>
    public Node? HitTest(Vector2 screen) => Order.HitTest(screen);

    /// <summary>
    /// What a tap at a screen position would reach in place of the branch that it would otherwise reach there, were nothing
    /// within <paramref name="past"/>, such as an overlay, on the screen; null when the branch is reached, or not there at all.
    /// </summary>
    public Node? CoverOver(Node branch, Vector2 screen, Node past) => Order.CoverOver(branch, screen, past);

    /// <summary>Settles and lays out what has changed since the last frame.</summary>
    public void Arrange()
    {
        Settle();
        arrangers.Run();
    }

    internal void Admit(Component component) => sleeping.Add(component);

    internal void FixedStep()
    {
        Settle();
        fixedUpdates.Run();
        Settle();
        Physics.Step();
    }

    internal void Update()
    {
        Settle();
        updates.Run();
        Settle();
        Routines.Step();
        Tweens.Step();
    }

    private void SettleFrom(int first)
    {
        while (sleeping.Count > first)
        {
            var batch = sleeping.GetRange(first, sleeping.Count - first);
            sleeping.RemoveRange(first, batch.Count);
            ForLiving(batch, Wake);
            ForLiving(batch, static component => component.Arm());
            ForLiving(batch, static component => component.Begin());
        }
    }

    private void Wake(Component component)
    {
        updates.Offer(component);
        fixedUpdates.Offer(component);
        arrangers.Offer(component);
        component.Wake();
    }

    private static void ForLiving(List<Component> batch, Action<Component> call)
    {
        foreach (var component in batch)
        {
            if (!component.Node.IsDestroyed)
            {
                call(component);
            }
        }
    }
}
