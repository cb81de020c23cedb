namespace Kavendi;

/// <summary>What Ravu says at this moment, and what the tutorial points at.</summary>
public readonly record struct Cue(CueKind Kind, string Line, Node? Target = null, string Pose = "")
{
    /// <summary>Where the target is to be dragged; null if it is to be tapped.</summary>
    public Node? DragTo { get; init; }

    /// <summary>Something that shares the spotlight with the target.</summary>
    public Node? AlsoLit { get; init; }

    /// <summary>The height of the speech on the screen; null puts it beside the target.</summary>
    public float? SpeechY { get; init; }

    public bool Blocks => Kind is CueKind.Talk or CueKind.Demand;

    public bool GoesOnByTap => Kind is CueKind.Talk or CueKind.Aside;
}
