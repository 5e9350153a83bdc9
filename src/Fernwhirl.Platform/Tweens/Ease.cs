namespace Fernwhirl.Platform;

/// <summary>Shapes of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutSine,
    InOutSine,
    OutBack,
}
