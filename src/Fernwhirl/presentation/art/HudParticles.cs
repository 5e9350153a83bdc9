/*
 * Paints small white and grey pictures for particle bursts. Each public method hands a lambda to
 * Draw, which runs it on a fresh 32 by 32 bitmap and returns that bitmap for the caller to own.
 * The colours are neutral greys, so a tint applied later sets the hue while the greys keep the
 * shading.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Particle pictures, drawn pale so that each burst tints them to suit what was cleared.</summary>
internal static class HudParticles
{
    /// <summary>
    /// The shapes below use literal coordinates for a 32 px square centred on 16, so changing this
    /// alone would crop them or leave a margin, not scale them.
    /// </summary>
    private const int S = 32;

    public static SKBitmap Petal() => Draw(c =>
    {
        using var petal = ArtKit.Build(p => { p.MoveTo(16, 3); p.CubicTo(30, 10, 26, 28, 16, 29); p.CubicTo(6, 28, 2, 10, 16, 3); p.Close(); });
        ArtKit.FillLinear(c, petal, new SKPoint(16, 3), new SKPoint(16, 29), [SKColors.White, new SKColor(220, 220, 220)]);
        using var vein = ArtKit.Stroke(new SKColor(190, 190, 190, 160), 1.2f);
        c.DrawLine(16, 8, 16, 25, vein);
    });

    public static SKBitmap Drop() => Draw(c =>
    {
        // The outline runs from the tip at (16, 2) down the right side and back up the left. The
        // sides mirror around x = 16 (27 pairs with 5, 22 with 10), so edit them in pairs.
        using var drop = ArtKit.Build(p => { p.MoveTo(16, 2); p.CubicTo(22, 12, 27, 17, 27, 21); p.CubicTo(27, 27, 22, 30, 16, 30); p.CubicTo(10, 30, 5, 27, 5, 21); p.CubicTo(5, 17, 10, 12, 16, 2); p.Close(); });
        ArtKit.FillBall(c, drop, SKColors.White, new SKColor(230, 230, 230), new SKColor(170, 170, 170));
        ArtKit.Glint(c, 12, 20, 2.5f);
    });

    public static SKBitmap Chip() => Draw(c =>
    {
        using var chip = ArtKit.Build(p => { p.MoveTo(5, 10); p.LineTo(22, 4); p.LineTo(28, 14); p.LineTo(20, 27); p.LineTo(7, 24); p.Close(); });
        ArtKit.FillLinear(c, chip, new SKPoint(5, 4), new SKPoint(28, 27), [SKColors.White, new SKColor(170, 170, 170)]);
        using var edge = ArtKit.Stroke(new SKColor(120, 120, 120, 150), 1.5f);
        c.DrawPath(chip, edge);
    });

    public static SKBitmap Crumb() => Draw(c =>
    {
        // The paint is opaque, so the overlapping circles merge into one lump; a translucent paint
        // would show the overlaps as brighter patches.
        using var paint = ArtKit.Fill(SKColors.White);
        c.DrawCircle(12, 14, 8, paint);
        c.DrawCircle(20, 20, 6, paint);
        c.DrawCircle(21, 10, 4, paint);
    });

    public static SKBitmap Leaf() => Draw(c =>
    {
        using var leaf = ArtKit.Placed(ArtKit.LeafShape(26, 14), 4, 26, -45);
        ArtKit.FillLinear(c, leaf, new SKPoint(4, 26), new SKPoint(28, 4), [new SKColor(200, 200, 200), SKColors.White]);
        using var vein = ArtKit.Stroke(new SKColor(150, 150, 150, 160), 1.2f);
        // The vein follows the leaf's 45 degree axis by hand-set coordinates, so it must be moved
        // whenever the leaf's placement or length changes.
        c.DrawLine(6, 25, 22, 9, vein);
    });

    public static SKBitmap Star() => Draw(c =>
    {
        using var glow = ArtKit.Blurred(new SKColor(255, 255, 255, 140), 4);
        c.DrawCircle(16, 16, 9, glow);
        using var star = ArtKit.Build(p =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Eight points at 45 degree steps alternate between radii 15 and 3.5, giving four
                // thin rays. 16 ± 15 keeps the tips between 1 and 31, inside the bitmap.
                var pt = ArtKit.Polar(16, 16, i % 2 == 0 ? 15 : 3.5f, i * MathF.PI / 4 - MathF.PI / 2);
                if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        using var fill = ArtKit.Fill(SKColors.White);
        c.DrawPath(star, fill);
    });

    public static SKBitmap Dot() => Draw(c =>
    {
        using var paint = ArtKit.Fill(SKColors.White);
        // The gradient's radius equals the circle's, so the alpha falls from 255 through 140 at
        // 5.25 px to 0 at the rim, and no hard edge shows.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 15,
            [SKColors.White, new SKColor(255, 255, 255, 140), new SKColor(255, 255, 255, 0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(16, 16, 15, paint);
    });

    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bmp = ArtKit.NewBitmap(S, S);
        using var canvas = new SKCanvas(bmp);
        draw(canvas);
        return bmp;
    }
}
