/*
 * Compares centre distances with world-space half extents to test points and other boxes, and
 * hands a pair with a circle to the circle's own test.
 */
using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>An axis-aligned box collider; the object's scale stretches it, rotation is ignored.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Vector2 HalfExtents => Vector2.Abs(Size * Owner.LossyScale) * 0.5f;

    public override bool Contains(Vector2 worldPoint)
    {
        var d = Vector2.Abs(worldPoint - WorldCenter);
        var h = HalfExtents;
        return d.X <= h.X && d.Y <= h.Y;
    }

    public override bool Overlaps(Collider2D other)
    {
        if (other is CircleCollider2D circle) return circle.Overlaps(this);
        var d = Vector2.Abs(other.WorldCenter - WorldCenter);
        var h = HalfExtents + other.HalfExtents;
        // Strict, so boxes that only share an edge do not overlap, although Contains accepts an
        // edge point.
        return d.X < h.X && d.Y < h.Y;
    }
}
