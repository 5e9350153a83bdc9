/*
 * Paints a dawn landscape, rounded boxes and a single leaf into new bitmaps that the caller owns.
 * Background fills the sky first and then lays stars, sun and leaves over it, so the order of
 * those calls is the depth order. Leaf and the leaf bed share one DrawLeaf routine, which works in
 * the leaf's own coordinates and puts the canvas back afterwards. Positions come from fixed
 * arithmetic on the loop index and the given size, so equal sizes give equal pictures.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Draws the garden pictures of the start-up screens: a night-to-dawn sky over a bed of leaves, and the rounded
/// shapes (panel, bar, toast) that are nine-sliced to any size. Everything is drawn at start from code.
/// </summary>
public static class GardenArt
{
    private static readonly SKColor NightTop = new(0x16, 0x1d, 0x45);
    private static readonly SKColor NightMiddle = new(0x4b, 0x3f, 0x7e);
    private static readonly SKColor DawnGlow = new(0xf0, 0x9e, 0x72);
    private static readonly SKColor DawnHorizon = new(0xfb, 0xd8, 0x8e);
    private static readonly SKColor LeafDark = new(0x1d, 0x4a, 0x2c);
    private static readonly SKColor LeafLight = new(0x4f, 0x9a, 0x4a);

    public static SKBitmap NewBitmap(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>The sky from deep night at the top to a warm dawn at the horizon, with stars and a leafy foreground.</summary>
    public static SKBitmap Background(int width, int height)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using (var sky = new SKPaint())
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [NightTop, NightMiddle, DawnGlow, DawnHorizon], [0f, 0.45f, 0.78f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, sky);
        }
        DrawStars(canvas, width, height);
        DrawSun(canvas, width, height);
        DrawLeafBed(canvas, width, height);
        return bitmap;
    }

    /// <summary>A rounded rectangle with a soft vertical shade and a light rim; borders of radius pixels slice it.</summary>
    public static SKBitmap RoundedBox(int width, int height, float radius, SKColor top, SKColor bottom, SKColor rim)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // The inset of 1 pixel lets the 2-pixel rim, centred on this edge, fall wholly inside the
        // bitmap. Skia shrinks corner radii that do not fit: a box 48 high has a rectangle 46
        // high, so a radius of 24 is drawn as 23.
        var rect = new SKRect(1, 1, width - 1, height - 1);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(rect, radius, radius, fill);
        }
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = rim };
        canvas.DrawRoundRect(rect, radius - 1, radius - 1, stroke);
        return bitmap;
    }

    /// <summary>One leaf pointing up, for small decorations next to titles.</summary>
    public static SKBitmap Leaf(int size)
    {
        var bitmap = NewBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        // The base sits at 95% of the height and the tip 85% further up, leaving a margin at both
        // ends: for size 64 the leaf runs from y 60.8 to 6.4.
        DrawLeaf(canvas, size / 2f, size * 0.95f, size * 0.85f, 0f, LeafLight, new SKColor(0x8f, 0xd0, 0x6a));
        return bitmap;
    }

    private static void DrawStars(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A fixed scatter (golden-ratio steps), so the sky looks the same on every launch.
        for (var i = 0; i < 46; i++)
        {
            // The remainder keeps the fraction of the product: star 2 gives 1.236, so it lands at
            // 0.236 of the width.
            var x = (i * 0.618034f % 1f) * width;
            // The factor 0.42 holds the stars above the sky's second colour stop at 0.45, in the
            // darker part.
            var y = (i * 0.371f % 1f) * height * 0.42f;
            // The remainder is at most 139, so alpha stays between 110 and 249 and the cast to
            // byte cannot overflow.
            var alpha = (byte)(110 + (i * 37) % 140);
            paint.Color = new SKColor(255, 250, 235, alpha);
            canvas.DrawCircle(x, y, 0.6f + (i % 3) * 0.45f, paint);
        }
    }

    private static void DrawSun(SKCanvas canvas, int width, int height)
    {
        // The radius below follows the width alone. At 360 by 640 the centre is (244.8, 537.6) and
        // the radius 162, so the glow runs off the right and bottom edges; its alpha falls to 0 at
        // the rim, which hides the circle's outline.
        var centre = new SKPoint(width * 0.68f, height * 0.84f);
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(centre, width * 0.45f,
            [new SKColor(0xff, 0xef, 0xb8, 0xd0), new SKColor(0xff, 0xc8, 0x8a, 0x00)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, width * 0.45f, glow);
    }

    private static void DrawLeafBed(SKCanvas canvas, int width, int height)
    {
        // Bases lie just below the bottom edge, at 652.8 for a height of 640, so the pointed leaf
        // ends stay out of view.
        var baseY = height * 1.02f;
        for (var i = 0; i < 17; i++)
        {
            // Dividing by 16 for 17 leaves puts the first on the left edge and the last on the
            // right; keep the divisor one less than the count.
            var x = width * (i / 16f);
            // The remainder runs from 0 to 4, so lengths vary from 10% to 18% of the height; leaf
            // 1 gives 7 % 5 = 2, or 14%.
            var length = height * (0.1f + (i * 7 % 5) * 0.02f);
            // The remainder is 0 to 76, so the tilt stays within 38 degrees of upright on either
            // side; leaf 1 gets 15 degrees.
            var tilt = -38f + (i * 53 % 77);
            var light = (i % 3) == 0;
            DrawLeaf(canvas, x, baseY, length, tilt, light ? LeafLight : LeafDark, light ? new SKColor(0x7c, 0xc0, 0x5c) : new SKColor(0x2f, 0x6b, 0x3b));
        }
        for (var side = 0; side < 2; side++)
            for (var i = 0; i < 4; i++)
            {
                var x = side == 0 ? -4f : width + 4f;
                var y = height * (0.55f + i * 0.1f);
                // Positive angles turn clockwise, so left leaves lean right and right leaves
                // mirror them, both pointing into the picture. The lean grows from 55 to 73
                // degrees down the side.
                var tilt = side == 0 ? 55f + i * 6 : -55f - i * 6;
                DrawLeaf(canvas, x, y, height * 0.12f, tilt, LeafDark, new SKColor(0x35, 0x70, 0x40));
            }
    }

    /// <summary>
    /// Draws a leaf whose base is at the given point and which points up at tilt 0. Moving and
    /// turning the canvas lets the outline, shading and rib use the same upright coordinates;
    /// without the closing Restore the next leaf would start from this one's position.
    /// </summary>
    private static void DrawLeaf(SKCanvas canvas, float baseX, float baseY, float length, float tiltDegrees, SKColor dark, SKColor light)
    {
        canvas.Save();
        canvas.Translate(baseX, baseY);
        canvas.RotateDegrees(tiltDegrees);
        // These are control-point offsets, which the curve does not reach: the leaf is about 0.43
        // of its length across, not 0.6.
        var half = length * 0.3f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.CubicTo(half, -length * 0.25f, half * 0.9f, -length * 0.75f, 0, -length);
        builder.CubicTo(-half * 0.9f, -length * 0.75f, -half, -length * 0.25f, 0, 0);
        builder.Close();
        using var path = builder.Detach();
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(-half, 0), new SKPoint(half, 0), [dark, light], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }
        // The floor of 1 pixel keeps the rib visible on small leaves: a length of 54.4 would give
        // 0.98.
        using (var rib = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1f, length * 0.018f) })
        {
            rib.Color = new SKColor(0xd8, 0xf0, 0xb0, 0x70);
            canvas.DrawLine(0, -length * 0.05f, 0, -length * 0.9f, rib);
        }
        canvas.Restore();
    }
}
