/*
 * Keeps a value between 0 and 1 and mirrors it in a fill image. Presses and drags both go through
 * SetFrom, which turns the pointer position into a fraction of the width and assigns Value, whose
 * setter clamps, updates the fill and raises the event.
 */
using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A horizontal bar with a value from 0 to 1 shown by a fill image; draggable when interactable.</summary>
public sealed class UISlider : Component, IPointerTarget
{
    private float value;

    public bool Interactable { get; set; }

    /// <summary>The image whose fill amount shows the value.</summary>
    public UIImage? Fill { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            // An unchanged value stops here, so dragging past an end does not raise the event
            // again.
            if (v == this.value) return;
            this.value = v;
            if (Fill != null) Fill.FillAmount = v;
            ValueChanged?.Invoke(v);
        }
    }

    public event Action<float>? ValueChanged;

    public void PointerDown(Vector2 canvasUp) => SetFrom(canvasUp);

    public void PointerDrag(Vector2 canvasUp) => SetFrom(canvasUp);

    public void PointerUp(Vector2 canvasUp, bool inside) { }

    protected internal override void Awake()
    {
        // Covers a value set before Fill was assigned, which the setter could not show.
        if (Fill != null) Fill.FillAmount = value;
    }

    private void SetFrom(Vector2 canvasUp)
    {
        if (Owner.Rect is not { } rect || !Matrix3x2.Invert(Owner.WorldMatrix, out var inverse)) return;
        var local = Vector2.Transform(canvasUp, inverse) - rect.LocalMin;
        // With a width of 200, a point 50 from the left edge gives 0.25; the floor of 1 avoids
        // dividing by zero.
        Value = local.X / MathF.Max(1f, rect.Size.X);
    }
}
