using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>The frame's quads in drawing order; the array is kept between frames, so steady frames allocate nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] items = new DrawCommand[1024];

    public int Count { get; private set; }

    public Color ClearColor { get; set; } = Color.Black;

    public ReadOnlySpan<DrawCommand> Items => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(AtlasPage page, RectI source, in Matrix3x2 transform, Color tint)
    {
        if (tint.A <= 0.001f || source.Width <= 0 || source.Height <= 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[Count++];
        item.Page = page;
        item.Source = source;
        item.Transform = transform;
        item.Tint = tint;
    }

    /// <summary>Adds a picture stretched over a rectangle (min corner, size) given in the space of <paramref name="toCanvas"/>.</summary>
    public void AddRect(SpriteFrame frame, Vector2 min, Vector2 size, in Matrix3x2 toCanvas, Color tint) =>
        Add(frame.Page, frame.Rect, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(min) * toCanvas, tint);

    /// <summary>Adds a picture as nine slices, so its corners keep their size however large the rectangle is.</summary>
    public void AddSliced(SpriteFrame frame, Vector2 min, Vector2 size, in Matrix3x2 toCanvas, Color tint, float borderScale = 1f)
    {
        var b = frame.Border * borderScale;
        if (b == Vector4.Zero)
        {
            AddRect(frame, min, size, toCanvas, tint);
            return;
        }
        var r = frame.Rect;
        var src = frame.Border;
        // Borders shrink together when the rectangle is smaller than the two of them.
        var fx = MathF.Min(1f, size.X / MathF.Max(1e-3f, b.X + b.Z));
        var fy = MathF.Min(1f, size.Y / MathF.Max(1e-3f, b.Y + b.W));
        float x0 = 0, x1 = b.X * fx, x2 = size.X - b.Z * fx, x3 = size.X;
        float y0 = 0, y1 = b.Y * fy, y2 = size.Y - b.W * fy, y3 = size.Y;
        // Source columns left to right, rows bottom to top (the source rectangle's y runs downwards).
        int sx0 = r.X, sx1 = r.X + (int)src.X, sx2 = r.X + r.Width - (int)src.Z, sx3 = r.X + r.Width;
        int sy0 = r.Y + r.Height, sy1 = r.Y + r.Height - (int)src.Y, sy2 = r.Y + (int)src.W, sy3 = r.Y;
        Span<float> xs = stackalloc float[] { x0, x1, x2, x3 };
        Span<float> ys = stackalloc float[] { y0, y1, y2, y3 };
        Span<int> sxs = stackalloc int[] { sx0, sx1, sx2, sx3 };
        Span<int> sys = stackalloc int[] { sy0, sy1, sy2, sy3 };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var w = xs[col + 1] - xs[col];
                var h = ys[row + 1] - ys[row];
                if (w <= 0 || h <= 0) continue;
                // Borders that use up the whole picture leave no middle to stretch: stretch the pixel line between them.
                var sw = sxs[col + 1] - sxs[col];
                var sh = sys[row] - sys[row + 1];
                var sx = sw > 0 ? sxs[col] : Math.Max(r.X, sxs[col] - 1);
                var sy = sh > 0 ? sys[row + 1] : Math.Max(r.Y, sys[row + 1] - 1);
                var source = new RectI(sx, sy, Math.Max(1, sw), Math.Max(1, sh));
                var m = Matrix3x2.CreateScale(w, h) * Matrix3x2.CreateTranslation(min + new Vector2(xs[col], ys[row])) * toCanvas;
                Add(frame.Page, source, m, tint);
            }
        }
    }
}
