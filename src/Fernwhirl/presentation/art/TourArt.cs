using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The marks laid over the tour pictures' little boards: a fat arrow for each swipe direction, a pointing hand at
/// the piece to swipe, and a golden ring round what the tour is about. The board itself is the board's own art.
/// </summary>
internal static class TourArt
{
    public const int Pixels = 120;

    private static readonly SKColor Ivory = new(255, 250, 236);
    private static readonly SKColor Bark = new(107, 63, 29);
    private static readonly SKColor Gold = new(250, 196, 60);

    /// <summary>Every mark with its atlas name; "tour/arrow/{direction}" follows the swipe directions (up, down, left, right).</summary>
    public static IReadOnlyList<(string Name, Func<SKBitmap> Draw)> All { get; } = new (string, Func<SKBitmap>)[]
    {
        ("tour/arrow/0", () => Arrow(-90)),
        ("tour/arrow/1", () => Arrow(90)),
        ("tour/arrow/2", () => Arrow(180)),
        ("tour/arrow/3", () => Arrow(0)),
        ("tour/hand", Hand),
        ("tour/ring", Ring),
    };

    /// <summary>An arrow pointing right, turned by <paramref name="degrees"/> (clockwise, y down).</summary>
    private static SKBitmap Arrow(float degrees)
    {
        var bmp = ArtKit.NewBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bmp);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.RotateDegrees(degrees);
        using var arrow = ArtKit.Build(p =>
        {
            p.MoveTo(-46, -13); p.LineTo(12, -13); p.LineTo(12, -32); p.LineTo(50, 0);
            p.LineTo(12, 32); p.LineTo(12, 13); p.LineTo(-46, 13); p.Close();
        });
        ArtKit.DropShadow(canvas, arrow, 3f, 2.5f, 120);
        using var edge = ArtKit.Stroke(Bark, 7);
        edge.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(arrow, edge);
        ArtKit.FillLinear(canvas, arrow, new SKPoint(0, -32), new SKPoint(0, 32), [Ivory, new SKColor(255, 226, 150)]);
        return bmp;
    }

    /// <summary>A hand with the index finger pointing up-left, its fingertip at the picture's top-left quarter.</summary>
    private static SKBitmap Hand()
    {
        var bmp = ArtKit.NewBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bmp);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.RotateDegrees(-35);
        using var finger = ArtKit.RoundRect(new SKRect(-9, -54, 9, 0), 9);
        using var palm = ArtKit.RoundRect(new SKRect(-20, -14, 26, 34), 14);
        using var thumb = ArtKit.Placed(ArtKit.RoundRect(new SKRect(-8, -20, 8, 6), 8), -20, 6, -40);
        using var hand = ArtKit.Union(ArtKit.Union(finger, palm), thumb);
        ArtKit.DropShadow(canvas, hand, 3f, 2.5f, 110);
        using var edge = ArtKit.Stroke(Bark, 5);
        edge.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(hand, edge);
        using var skin = ArtKit.Fill(Ivory);
        canvas.DrawPath(hand, skin);
        using var crease = ArtKit.Stroke(new SKColor(200, 170, 130), 2.5f);
        canvas.DrawLine(9, -2, 9, 16, crease);
        canvas.DrawLine(18, -2, 18, 14, crease);
        using var cuff = ArtKit.RoundRect(new SKRect(-18, 32, 24, 46), 4);
        ArtKit.FillLinear(canvas, cuff, new SKPoint(0, 32), new SKPoint(0, 46), [new SKColor(110, 170, 80), new SKColor(60, 120, 50)]);
        return bmp;
    }

    private static SKBitmap Ring()
    {
        var bmp = ArtKit.NewBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bmp);
        using var glow = ArtKit.Blurred(Gold.WithAlpha(160), 5);
        glow.Style = SKPaintStyle.Stroke;
        glow.StrokeWidth = 10;
        canvas.DrawCircle(Pixels / 2f, Pixels / 2f, 50, glow);
        using var ring = ArtKit.Stroke(Gold, 6);
        canvas.DrawCircle(Pixels / 2f, Pixels / 2f, 50, ring);
        return bmp;
    }
}
