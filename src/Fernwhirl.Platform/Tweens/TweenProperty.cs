/*
 * Selects which member TweenTargets reads and writes for a tween; None and Value have no case
 * there.
 */
namespace Fernwhirl.Platform;

/// <summary>What a tween writes each frame.</summary>
internal enum TweenProperty
{
    None,
    Position,
    LocalPosition,
    PositionX,
    PositionY,
    LocalPositionX,
    LocalPositionY,
    Scale,
    Rotation,
    SpriteAlpha,
    GraphicAlpha,
    GroupAlpha,
    SpriteColor,
    GraphicColor,
    AnchoredPosition,
    Value,
}
