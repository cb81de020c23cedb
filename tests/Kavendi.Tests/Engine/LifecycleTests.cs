/*
 * Drives the engine frame by frame and checks when it calls components, routines, awaits, tweens
 * and animator states. Tests put nodes into the inherited World, run Frames, then compare what was
 * recorded in calls. A frame is 0.02 s unless a test gives another length, so 50 frames are one
 * second. The base class fails a test that ends with Errors filled, so a test that causes an error
 * clears it after checking it.
 */
namespace Kavendi.Tests;

public class LifecycleTests : EmptyStage
{
    private readonly List<string> calls = [];

    [Fact]
    public void AllWakeThenTheShownAreEnabledThenAllStart()
    {
        // Hidden b is awakened and started like a, but gets no enable and no update while it is
        // hidden.
        var hidden = World.Child("hidden").Hide().Add(new Probe("b", calls));
        World.Child("shown").Add(new Probe("a", calls));
        Frames(1);
        hidden.Node.Show();
        hidden.Node.Destroy();
        Assert.Equal(["b awake", "a awake", "a enable", "b start", "a start", "a fixed", "a update", "b enable", "b disable", "b destroy"], calls);
    }

    /// <summary>
    /// A step is 0.02 s: 100 x 0.01 and 25 x 0.04 both come to 1 s and 50 steps. An hour in a
    /// single frame is cut to 5. One step fewer is accepted, since a sum of floats may fall just
    /// short.
    /// </summary>
    [Theory]
    [InlineData(100, 0.01f, 50)]
    [InlineData(25, 0.04f, 50)]
    [InlineData(1, 3600, 5)]
    public void FixedStepsFollowTimeButNeverCatchUpOnAStall(int frames, float seconds, int steps)
    {
        World.Add(new Probe("a", calls));
        Frames(frames, seconds);
        Assert.InRange(calls.Count(call => call == "a fixed"), steps - 1, steps);
    }

    [Fact]
    public void AnErrorInOneCallbackIsReportedAndTheFrameGoesOn()
    {
        World.Add(new Probe("a", calls) { Fails = true });
        World.Add(new Probe("b", calls));
        Frames(1);
        Assert.Contains("b update", calls);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void ARoutineWaitsForItsNodeToBeShownAndEndsWhenItIsHidden()
    {
        var probe = Scene.Spawn(() => World.Child("node").Hide().Add(new Probe("a", [])));
        probe.After(0.1f, () => calls.Add("first"));
        Frames(20);
        Assert.Empty(calls);

        probe.Node.Show();
        // 20 frames are 0.4 s: enough for the 0.1 s wait, which did not fire while the node was
        // hidden, but not for this one. Hiding ends it, so the 2 s after the second Show do not
        // bring it back.
        probe.After(1, () => calls.Add("second"));
        Frames(20);
        probe.Node.Hide().Show();
        Frames(100);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void AnAwaitResumesInAFrameOnTheMainThread()
    {
        var work = new TaskCompletionSource();
        var resumedOn = 0;
        Resume().Forget();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // Once Join returns the work is complete, so a 0 below shows that the rest of Resume did
        // not run on the worker.
        worker.Join();
        Assert.Equal(0, resumedOn);
        Frames(1);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void TweensEndExactlyOnceUnlessKilledOrTheirNodeIsGone()
    {
        var (there, andBack, killed, gone) = (World.Child("a"), World.Child("b"), World.Child("c"), World.Child("d"));
        foreach (var node in new[] { there, andBack, killed, gone })
        {
            node.MoveTo(new Vector2(3, 4), 0.25f).SetLoops(node == andBack ? 2 : 1, yoyo: true).OnComplete(() => calls.Add(node.Name));
        }

        Frames(5);
        // At 0.1 s all four are still moving. The second that follows covers both loops of b, 0.5
        // s, which end where they began.
        killed.KillTweens();
        gone.Destroy();
        Frames(50);
        Assert.Equal(["a", "b"], calls);
        Assert.Equal((new Vector2(3, 4), Vector2.Zero), (there.Position, andBack.Position));
        Assert.Equal(0, Stage.Scene.Tweens.Count);
    }

    [Fact]
    public void ATweenThatFailsIsReportedOnceAndEnds()
    {
        World.Tween(0.1f, _ => throw new InvalidOperationException());
        Frames(20);
        Assert.Equal((1, 0), (Errors.Count, Stage.Scene.Tweens.Count));
        Errors.Clear();
    }

    [Fact]
    public void ATriggerPlaysAClipOnceWithItsEvents()
    {
        var animator = World.Add(new Animator());
        animator.State("idle", 1, _ => { }).When(() => animator.TakeTrigger("Feed"), "eat");
        animator.State("eat", 0.5f, _ => { }).Event(0, () => calls.Add("begin")).Event(1, () => calls.Add("end")).Then("idle");
        animator.SetTrigger("Feed");
        // A trigger that stayed set would send idle to eat again within these 2 s and record both
        // events twice.
        Frames(100);
        Assert.Equal(["begin", "end"], calls);
        Assert.Equal("idle", animator.Current!.Name);
    }

    private sealed class Probe(string name, List<string> calls) : Component, IUpdatable, IFixedUpdatable
    {
        public bool Fails { get; init; }

        public void Update() => calls.Add(Fails ? throw new InvalidOperationException() : name + " update");

        public void FixedUpdate() => calls.Add(name + " fixed");

        protected override void Awake() => calls.Add(name + " awake");

        protected override void OnEnable() => calls.Add(name + " enable");

        protected override void Start() => calls.Add(name + " start");

        protected override void OnDisable() => calls.Add(name + " disable");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }
}
