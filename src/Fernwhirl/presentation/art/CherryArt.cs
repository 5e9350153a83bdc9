/*
 * Draws cherries from three layers: stems first, then leaves, then fruit. Single and Pair only
 * choose positions and sizes, while Stem and Fruit do the drawing. Each stem's lower end lies
 * inside its fruit's outline, so the fruit must be painted last to hide it.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Merge pieces: one cherry, and a pair of cherries on a shared stem with a leaf.</summary>
internal static class CherryArt
{
    public static void Single(SKCanvas canvas)
    {
        Stem(canvas, 46, 52, 58, 10);
        ArtKit.DrawLeaf(canvas, 58, 12, -20, 22, 11, ArtPalette.LeafGreen);
        Fruit(canvas, 46, 62, 26);
    }

    public static void Pair(SKCanvas canvas)
    {
        // Both stems end at the same point, 55, 9, which joins the pair; the leaves sit one unit
        // below it.
        Stem(canvas, 29, 56, 55, 9);
        Stem(canvas, 66, 56, 55, 9);
        ArtKit.DrawLeaf(canvas, 55, 10, 10, 26, 12, ArtPalette.LeafGreen);
        ArtKit.DrawLeaf(canvas, 55, 10, -150, 18, 9, ArtPalette.DeepGreen);
        Fruit(canvas, 29, 66, 21);
        Fruit(canvas, 66, 64, 21);
    }

    private static void Stem(SKCanvas canvas, float x0, float y0, float x1, float y1)
    {
        // The middle point is pulled 6 units left of the midpoint to bow the stem. From 46, 52 to
        // 58, 10 it lands on 46, 31.
        using var line = ArtKit.Curve(x0, y0, (x0 + x1) / 2 - 6, (y0 + y1) / 2, x1, y1);
        using var shadow = ArtKit.Stroke(new SKColor(30, 40, 10, 90), 4.6f);
        canvas.Save();
        canvas.Translate(1, 1.5f);
        canvas.DrawPath(line, shadow);
        canvas.Restore();
        using var stem = ArtKit.Stroke(new SKColor(110, 140, 50), 3.4f);
        canvas.DrawPath(line, stem);
        using var light = ArtKit.Stroke(new SKColor(200, 220, 120, 160), 1.1f);
        canvas.DrawPath(line, light);
    }

    private static void Fruit(SKCanvas canvas, float x, float y, float r)
    {
        using var body = ArtKit.Build(p =>
        {
            // The outline starts in the notch at 0.78 r above the centre, and control points at
            // 1.1 r raise a shoulder on either side. Every offset is a multiple of r, and the left
            // half mirrors the right, so the shape scales with r alone.
            p.MoveTo(x, y - r * 0.78f);
            p.CubicTo(x + r * 0.5f, y - r * 1.1f, x + r * 1.05f, y - r * 0.7f, x + r, y);
            p.CubicTo(x + r, y + r * 0.62f, x + r * 0.55f, y + r, x, y + r);
            p.CubicTo(x - r * 0.55f, y + r, x - r, y + r * 0.62f, x - r, y);
            p.CubicTo(x - r * 1.05f, y - r * 0.7f, x - r * 0.5f, y - r * 1.1f, x, y - r * 0.78f);
            p.Close();
        });
        ArtKit.Body(canvas, body, ArtPalette.Cherry);
        ArtKit.Gloss(canvas, body, new SKRect(x - r * 0.75f, y - r * 0.75f, x - r * 0.05f, y - r * 0.2f), 190, -30);
        ArtKit.Glint(canvas, x + r * 0.45f, y + r * 0.35f, r * 0.09f, 150);
    }
}
