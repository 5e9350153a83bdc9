using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Layout of an interface object in canvas units (y up): a size, a pivot inside it and an anchor point inside the
/// parent's rectangle. The object's local position is the anchored position, measured from that anchor.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 size = new(100, 100);

    /// <summary>Size in canvas units; with <see cref="Stretch"/> it is the parent's size plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => Stretch && Owner.Parent?.Rect is { } parent ? parent.Size + SizeDelta : size;
        set => size = value;
    }

    /// <summary>Fill the parent's rectangle (anchor and pivot are then best left at the centre).</summary>
    public bool Stretch { get; set; }

    /// <summary>Grows or shrinks a stretched rectangle against its parent.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Point of the parent's rectangle this one is placed from: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Point of this rectangle that sits at the anchored position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    /// <summary>The rectangle in the object's own space: from -pivot * size to (1 - pivot) * size.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    /// <summary>True when a point in canvas space (y up) lies inside the rectangle, rotation and scale included.</summary>
    public bool Contains(Vector2 canvasUp)
    {
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var inverse)) return false;
        var p = Vector2.Transform(canvasUp, inverse) - LocalMin;
        var s = Size;
        return p.X >= 0 && p.Y >= 0 && p.X <= s.X && p.Y <= s.Y;
    }

    internal override void OnAttached() => Owner.Rect = this;
}
