/*
 * Paints four booster icons of 88 by 88 pixels. Each public method passes a drawing routine to
 * Icon, which creates the bitmap and canvas, runs the routine at once and returns the bitmap for
 * the caller to dispose. The routines therefore hold just the artwork, in fixed coordinates around
 * the centre (44, 44), and paint back to front. Paths and paints made in a routine are released
 * when it ends, before the canvas is.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The four booster pictures: a trowel, a seed burst, a shuffle of leaves, and a watering can of moves.</summary>
internal static class HudBoosters
{
    public static SKBitmap Trowel() => Icon(c =>
    {
        using var blade = ArtKit.Build(p =>
        {
            p.MoveTo(52, 14); p.CubicTo(74, 18, 78, 40, 66, 52); p.LineTo(46, 44); p.LineTo(40, 26); p.Close();
        });
        ArtKit.Body(c, blade, ArtPalette.Stone);
        ArtKit.Gloss(c, blade, new SKRect(48, 14, 70, 34), 150, 30);
        using var neck = ArtKit.Stroke(new SKColor(110, 114, 122), 5);
        c.DrawLine(44, 42, 34, 52, neck);
        // The handle is built around the origin and then turned and moved into place. At -45
        // degrees its upper end lies near (40, 46), over the neck, and hides the joint because it
        // is drawn later.
        using var handle = ArtKit.Placed(ArtKit.RoundRect(new SKRect(-22, -7, 22, 7), 7), 24, 62, -45);
        ArtKit.Body(c, handle, ArtPalette.Wood);
    });

    public static SKBitmap SeedBurst() => Icon(c =>
    {
        using var glow = ArtKit.Blurred(new SKColor(255, 230, 120, 170), 9);
        c.DrawCircle(44, 44, 26, glow);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var p = ArtKit.Polar(44, 44, 24, a);
            // The angle that places the seed also turns it, converted from radians to degrees, so
            // its long axis points away from the centre. Seeds span 16 to 32 from the centre, just
            // clear of the pod's radius of 15.
            using var seed = ArtKit.Placed(ArtKit.Oval(new SKRect(-8, -5, 8, 5)), p.X, p.Y, a * 180 / MathF.PI);
            ArtKit.Body(c, seed, ArtPalette.Twig);
        }
        using var pod = ArtKit.Circle(44, 44, 15);
        ArtKit.Body(c, pod, ArtPalette.Pumpkin);
        ArtKit.Glint(c, 39, 38, 4);
    });

    public static SKBitmap Shuffle() => Icon(c =>
    {
        using var arrow = ArtKit.Stroke(new SKColor(60, 150, 70), 8);
        using var shade = ArtKit.Stroke(new SKColor(20, 60, 30, 110), 8);
        // Two arcs of 140 degrees, from 200 to 340 and from 20 to 160, leave gaps of 40 degrees at
        // the right and left.
        using var top = ArtKit.Build(p => { p.AddArc(new SKRect(18, 18, 70, 70), 200, 140); });
        using var bottom = ArtKit.Build(p => { p.AddArc(new SKRect(18, 18, 70, 70), 20, 140); });
        // The shadow uses the same arcs shifted down by 2.5; Restore removes the shift so that the
        // green arcs land in their true place on top.
        c.Save(); c.Translate(0, 2.5f); c.DrawPath(top, shade); c.DrawPath(bottom, shade); c.Restore();
        c.DrawPath(top, arrow);
        c.DrawPath(bottom, arrow);
        ArtKit.DrawLeaf(c, 62, 28, 60, 22, 14, ArtPalette.LeafGreen);
        // This is the first leaf turned half round the centre: the positions add up to (88, 88)
        // and the angles differ by 180.
        ArtKit.DrawLeaf(c, 26, 60, 240, 22, 14, ArtPalette.LeafGreen);
        Flowerlet(c, 44, 44);
    });

    public static SKBitmap ExtraMoves() => Icon(c =>
    {
        using var can = ArtKit.RoundRect(new SKRect(18, 34, 58, 72), 10);
        ArtKit.Body(c, can, new ArtTone(new SKColor(150, 210, 250), new SKColor(60, 140, 220), new SKColor(20, 70, 150)));
        using var spout = ArtKit.Stroke(new SKColor(40, 110, 200), 7);
        c.DrawLine(56, 54, 74, 36, spout);
        using var handle = ArtKit.Stroke(new SKColor(40, 110, 200), 6);
        // Sweeping 180 degrees from 180 draws the upper half of the oval, whose ends meet the
        // can's top at y 34.
        c.DrawArc(new SKRect(24, 22, 52, 46), 180, 180, false, handle);
        ArtKit.Gloss(c, can, new SKRect(22, 34, 44, 50), 140, 0);
        using var plus = ArtKit.Stroke(new SKColor(255, 250, 236), 6);
        // The plus is centred on the can at (38, 53) and follows the gloss, so the highlight does
        // not wash it out.
        c.DrawLine(38, 44, 38, 62, plus);
        c.DrawLine(29, 53, 47, 53, plus);
        using var drop = ArtKit.Fill(new SKColor(120, 200, 255));
        c.DrawCircle(78, 30, 4, drop);
        c.DrawCircle(72, 22, 3, drop);
    });

    private static void Flowerlet(SKCanvas c, float x, float y)
    {
        using var petals = ArtKit.Petals(x, y, 5, 4, 11, 0);
        ArtKit.Body(c, petals, ArtPalette.Cherry);
        using var heart = ArtKit.Fill(new SKColor(255, 226, 110));
        c.DrawCircle(x, y, 4, heart);
    }

    /// <summary>
    /// Runs the routine before returning, so the bitmap is finished when the caller gets it; the
    /// canvas must not be kept by the routine, as it is disposed here.
    /// </summary>
    private static SKBitmap Icon(Action<SKCanvas> draw)
    {
        var bmp = ArtKit.NewBitmap(88, 88);
        using var canvas = new SKCanvas(bmp);
        draw(canvas);
        return bmp;
    }
}
