namespace Kavendi;

public enum CueKind
{
    /// <summary>The tutorial keeps out of sight.</summary>
    None,

    /// <summary>Ravu talks over a dimmed screen, and a tap anywhere goes on.</summary>
    Talk,

    /// <summary>Only the target can be touched.</summary>
    Demand,

    /// <summary>A hand on the target; nothing is blocked.</summary>
    Hint,

    /// <summary>A hint whose speech bubble can be tapped away.</summary>
    Aside,
}
