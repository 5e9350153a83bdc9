using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A picture (or a plain colour) filling its rectangle; nine-sliced when the picture has borders.</summary>
public sealed class UIImage : Graphic
{
    /// <summary>The picture; null draws a plain quad of <see cref="Graphic.Color"/>.</summary>
    public SpriteFrame? Frame { get; set; }

    /// <summary>Part of the width shown, from the left (0 to 1): progress bars and slider fills.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keep the picture's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scale of the nine-slice borders against the picture's pixels.</summary>
    public float BorderScale { get; set; } = 1f;

    internal override void Emit(DrawList list, Color inheritedTint)
    {
        var frame = Frame ?? SpriteFrame.White;
        var size = Rect.Size;
        var min = Rect.LocalMin;
        if (PreserveAspect && frame.Rect.Height > 0)
        {
            var aspect = frame.Rect.Width / (float)frame.Rect.Height;
            var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            min += (size - fitted) * 0.5f;
            size = fitted;
        }
        var tint = Color * inheritedTint;
        var toCanvas = Owner.WorldMatrix;
        var fill = Math.Clamp(FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        if (fill < 1f && frame.Border == Vector4.Zero)
        {
            // A partial fill shows the left part of the picture, not a squeezed whole.
            var r = frame.Rect;
            var source = r with { Width = Math.Max(1, (int)MathF.Round(r.Width * fill)) };
            list.Add(frame.Page, source, Matrix3x2.CreateScale(size.X * fill, size.Y) * Matrix3x2.CreateTranslation(min) * toCanvas, tint);
            return;
        }
        list.AddSliced(frame, min, new Vector2(size.X * fill, size.Y), toCanvas, tint, BorderScale);
    }
}
