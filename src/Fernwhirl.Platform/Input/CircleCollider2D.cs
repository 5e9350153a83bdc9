using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A circle collider; its radius grows with the larger of the object's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Vector2.Abs(Owner.LossyScale);
            return Radius * MathF.Max(s.X, s.Y);
        }
    }

    public override Vector2 HalfExtents => new(WorldRadius);

    public override bool Contains(Vector2 worldPoint) => Vector2.DistanceSquared(worldPoint, WorldCenter) <= WorldRadius * WorldRadius;

    public override bool Overlaps(Collider2D other)
    {
        var c = WorldCenter;
        var r = WorldRadius;
        if (other is CircleCollider2D circle)
        {
            var rr = r + circle.WorldRadius;
            return Vector2.DistanceSquared(c, circle.WorldCenter) < rr * rr;
        }
        // Nearest point of the other's box to this centre.
        var oc = other.WorldCenter;
        var h = other.HalfExtents;
        var nearest = Vector2.Clamp(c, oc - h, oc + h);
        return Vector2.DistanceSquared(c, nearest) < r * r;
    }
}
