using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>An orthographic camera centred on its object; OrthographicSize is half the visible height in world units.</summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize { get; set; } = 6.4f;

    public Color Background { get; set; } = Color.FromRgb(0x2E5A3A);

    /// <summary>Canvas units per world unit.</summary>
    public float PixelsPerUnit => Engine.CanvasSize.Y / (2f * OrthographicSize);

    /// <summary>World point under a canvas point (top-left origin, y down).</summary>
    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var up = new Vector2(canvas.X, Engine.CanvasSize.Y - canvas.Y);
        return Owner.Position + (up - Engine.CanvasSize * 0.5f) / PixelsPerUnit;
    }

    /// <summary>Canvas point (top-left origin, y down) where a world point is drawn.</summary>
    public Vector2 WorldToCanvas(Vector2 world)
    {
        var up = (world - Owner.Position) * PixelsPerUnit + Engine.CanvasSize * 0.5f;
        return new Vector2(up.X, Engine.CanvasSize.Y - up.Y);
    }

    /// <summary>Transform from world space to canvas space with y up (the space interface objects live in).</summary>
    public Matrix3x2 WorldToCanvasUp =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Engine.CanvasSize * 0.5f);

    protected internal override void Awake()
    {
        Engine.MainCamera ??= this;
    }
}
