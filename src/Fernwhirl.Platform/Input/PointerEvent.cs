using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A pointer as a component sees it: where it is in the world and on the canvas.</summary>
public readonly record struct PointerEvent(Vector2 WorldPosition, Vector2 CanvasPosition);
