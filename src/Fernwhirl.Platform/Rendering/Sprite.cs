using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A picture drawn in the world at its object's transform, sorted by layer, then order, then age.</summary>
public sealed class Sprite : Component, IWorldDrawable
{
    private string sortingLayer = SortingLayers.Default;

    public SpriteFrame? Frame { get; set; }

    public Color Color { get; set; } = Color.White;

    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            LayerRank = SortingLayers.Rank(value);
        }
    }

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    /// <summary>When set, the picture is drawn at this world size (nine-sliced if the frame has borders).</summary>
    public Vector2? DrawSize { get; set; }

    public int LayerRank { get; private set; } = 1;

    public long Sequence { get; private set; }

    public bool Visible => IsActiveAndEnabled && Frame != null;

    protected internal override void OnEnable() => Sequence = Engine.Render.Add(this);

    protected internal override void OnDisable() => Engine.Render.Remove(this);

    protected internal override void OnDestroy() => Engine.Render.Remove(this);

    public void Emit(DrawList list, in Matrix3x2 worldToCanvas)
    {
        var frame = Frame;
        if (frame == null) return;
        var size = DrawSize ?? frame.WorldSize;
        var min = -frame.Pivot * size;
        var m = Owner.WorldMatrix;
        if (FlipX) m = Matrix3x2.CreateScale(-1, 1) * m;
        var toCanvas = m * worldToCanvas;
        if (DrawSize.HasValue && frame.Border != Vector4.Zero)
            list.AddSliced(frame, min, size, toCanvas, Color, 1f / frame.PixelsPerUnit);
        else
            list.AddRect(frame, min, size, toCanvas, Color);
    }
}
