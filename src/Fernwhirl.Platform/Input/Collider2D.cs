using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A 2D area that takes pointer presses and, as a trigger, reports overlaps with other colliders.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Offset of the area's centre from the object, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Reports enter and exit contacts with every other collider it overlaps, once per fixed step.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether pointer presses land on this collider.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>World-space centre of the area.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Offset, Owner.WorldMatrix);

    public abstract bool Contains(Vector2 worldPoint);

    public abstract bool Overlaps(Collider2D other);

    /// <summary>Half extents of the world-space bounding box.</summary>
    public abstract Vector2 HalfExtents { get; }

    protected internal override void OnEnable() => Engine.Pointer.AddCollider(this);

    protected internal override void OnDisable() => Engine.Pointer.RemoveCollider(this);

    protected internal override void OnDestroy() => Engine.Pointer.RemoveCollider(this);
}
