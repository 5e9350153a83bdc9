namespace Fernwhirl.Platform;

/// <summary>Shapes of a tween's progress over its duration.</summary>
public enum Ease
{
    /// <summary>Even speed throughout.</summary>
    Linear,

    /// <summary>Starts slow and speeds up.</summary>
    InQuad,

    /// <summary>Starts fast and slows into the end; the project default.</summary>
    OutQuad,

    /// <summary>Starts very slow and speeds up hard: an eighth of the way at half time.</summary>
    InCubic,

    /// <summary>Starts very fast and settles gently.</summary>
    OutCubic,

    /// <summary>Slows into the end along a quarter sine; softer than OutQuad.</summary>
    OutSine,

    /// <summary>Slow at both ends, for back-and-forth motion.</summary>
    InOutSine,

    /// <summary>Shoots a little past the end and settles back: pops and bounces.</summary>
    OutBack,
}
