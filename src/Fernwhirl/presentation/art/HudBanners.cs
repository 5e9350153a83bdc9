/*
 * Paints the level's large overlay pictures: three ribbons that differ in the symbol on their
 * medal, a flower rosette with a cross, and a fan of fading rays. Each method fills a new bitmap
 * from back to front with fixed coordinates and returns it for the caller to dispose. HudArt calls
 * them from parallel jobs, so they must stay free of shared mutable state.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The level's banners (ribbons with a picture instead of words), the combo rosette and turning rays.</summary>
internal static class HudBanners
{
    /// <summary>A green ribbon: 0 no possible move (a wilted sprout), 1 shuffle (circling leaves), 2 extra moves (+5).</summary>
    public static SKBitmap Ribbon(int kind)
    {
        var bmp = ArtKit.NewBitmap(440, 170);
        using var c = new SKCanvas(bmp);
        using var tails = ArtKit.Build(p =>
        {
            // The inner ends, at x 80 and 360, lie under the band, which spans 56 to 384 and is
            // drawn next, so the joins are hidden. The two tails mirror about x 220.
            p.MoveTo(10, 70); p.LineTo(80, 70); p.LineTo(80, 130); p.LineTo(10, 130); p.LineTo(36, 100); p.Close();
            p.MoveTo(430, 70); p.LineTo(360, 70); p.LineTo(360, 130); p.LineTo(430, 130); p.LineTo(404, 100); p.Close();
        });
        ArtKit.Body(c, tails, ArtPalette.DeepGreen);
        using var band = ArtKit.Build(p =>
        {
            // The quadratic edges go halfway towards their control points: the top runs from y 40
            // at the ends to 30 in the middle, and the bottom from 118 to 108, so the band keeps
            // its height of 78.
            p.MoveTo(56, 40); p.QuadTo(220, 20, 384, 40); p.LineTo(384, 118); p.QuadTo(220, 98, 56, 118); p.Close();
        });
        ArtKit.Body(c, band, ArtPalette.LeafGreen);
        ArtKit.Gloss(c, band, new SKRect(70, 30, 370, 64), 110, 0);
        using var stitch = ArtKit.Stroke(new SKColor(255, 250, 220, 150), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        using var s1 = ArtKit.Curve(66, 50, 220, 32, 374, 50);
        using var s2 = ArtKit.Curve(66, 108, 220, 90, 374, 108);
        c.DrawPath(s1, stitch);
        c.DrawPath(s2, stitch);
        // The symbols below are laid out around this centre, (220, 78); moving the medal means
        // moving them as well.
        using var medal = ArtKit.Circle(220, 78, 58);
        ArtKit.Body(c, medal, ArtPalette.Cream);
        ArtKit.Gloss(c, medal, new SKRect(180, 26, 260, 66), 130, 0);
        switch (kind)
        {
            case 0:
                using (var stem = ArtKit.Stroke(ArtPalette.StemGreen, 6))
                {
                    using var drooping = ArtKit.Curve(220, 118, 214, 70, 246, 66);
                    // The curve ends at (246, 66), the same point given to the second leaf below,
                    // so the leaf hangs from the stem's tip; change both together.
                    c.DrawPath(drooping, stem);
                }
                ArtKit.DrawLeaf(c, 222, 96, 200, 30, 16, ArtPalette.LeafGreen);
                ArtKit.DrawLeaf(c, 246, 66, 80, 26, 16, ArtPalette.Pumpkin);
                using (var q = ArtKit.Stroke(new SKColor(200, 80, 40), 6))
                    c.DrawArc(new SKRect(170, 40, 200, 68), 200, 250, false, q);
                break;
            case 1:
                for (var i = 0; i < 3; i++)
                    ArtKit.DrawLeaf(c, 220 + 26 * MathF.Cos(i * 2.09f), 78 + 26 * MathF.Sin(i * 2.09f), i * 120 + 100, 30, 17, ArtPalette.LeafGreen);
                using (var swirl = ArtKit.Stroke(new SKColor(60, 150, 70), 6))
                    c.DrawArc(new SKRect(184, 42, 256, 114), 10, 300, false, swirl);
                break;
            // Any kind other than 0 or 1 lands here, not just 2.
            default:
                using (var plus = ArtKit.Stroke(new SKColor(60, 150, 70), 12))
                {
                    c.DrawLine(196, 60, 196, 96, plus);
                    c.DrawLine(178, 78, 214, 78, plus);
                }
                using (var five = ArtKit.Stroke(new SKColor(60, 150, 70), 12))
                {
                    using var path = ArtKit.Build(p =>
                    {
                        p.MoveTo(264, 52); p.LineTo(236, 52); p.LineTo(234, 76);
                        p.CubicTo(256, 66, 272, 80, 262, 96); p.CubicTo(254, 108, 238, 104, 232, 98);
                    });
                    c.DrawPath(path, five);
                }
                break;
        }
        return bmp;
    }

    /// <summary>The combo display: a flower rosette with a multiplication mark; digits sit to its right.</summary>
    public static SKBitmap Rosette()
    {
        var bmp = ArtKit.NewBitmap(150, 150);
        using var c = new SKCanvas(bmp);
        using var petals = ArtKit.Petals(75, 75, 10, 40, 70, 0, 1.1f);
        ArtKit.Body(c, petals, ArtPalette.Pumpkin);
        // The disc covers the inner parts of the petals and gives the cross an even ground. The
        // cross comes before the gloss, so the highlight passes over it too.
        using var heart = ArtKit.Circle(75, 75, 42);
        ArtKit.Body(c, heart, new ArtTone(new SKColor(255, 244, 160), new SKColor(255, 206, 60), new SKColor(220, 140, 20)));
        using var mark = ArtKit.Stroke(new SKColor(180, 60, 20), 10);
        c.DrawLine(60, 60, 90, 90, mark);
        c.DrawLine(90, 60, 60, 90, mark);
        ArtKit.Gloss(c, heart, new SKRect(48, 36, 102, 64), 140, 0);
        return bmp;
    }

    /// <summary>Soft sun rays that turn slowly behind a banner.</summary>
    public static SKBitmap Rays()
    {
        var bmp = ArtKit.NewBitmap(256, 256);
        using var c = new SKCanvas(bmp);
        using var paint = ArtKit.Fill(SKColors.White);
        // Alpha reaches 0 at 126, just inside the ray ends at 128, so the tips fade out with no
        // hard edge. The one shader is centred on the bitmap and serves all twelve rays.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 126,
            [new SKColor(255, 246, 200, 190), new SKColor(255, 240, 180, 0)], null, SKShaderTileMode.Clamp);
        for (var i = 0; i < 12; i++)
        {
            // Rays are 30 degrees apart. Each spans 0.11 radians either side of its axis, about
            // 12.6 degrees in total, which leaves gaps of about 17.4 degrees.
            var a0 = i * MathF.PI / 6;
            using var ray = ArtKit.Build(p =>
            {
                p.MoveTo(128, 128);
                p.LineTo(ArtKit.Polar(128, 128, 128, a0 - 0.11f));
                p.LineTo(ArtKit.Polar(128, 128, 128, a0 + 0.11f));
                p.Close();
            });
            c.DrawPath(ray, paint);
        }
        return bmp;
    }
}
