/*
 * Draws two bushes on the same mound outline, which gives each a shadow and a dark base behind its
 * leaves. LightBush scatters leaves around the centre, pointing outwards; IvyBush lays copies of
 * one lobed leaf from top to bottom and adds berries. Leaves aren't clipped to the mound, so their
 * placement ranges are what limit how far they spread. A gloss shaped by the mound goes over the
 * top in both.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Bushes that cover a cell: a light leafy one, and a darker, denser ivy one that takes two hits.</summary>
internal static class FoliageArt
{
    public static void LightBush(SKCanvas canvas)
    {
        using var mound = Mound();
        ArtKit.DropShadow(canvas, mound, 3f, 3f, 90);
        ArtKit.FillBall(canvas, mound, new SKColor(90, 160, 60), new SKColor(50, 120, 46), new SKColor(26, 80, 36));
        var random = new ArtRandom(5);
        var tones = new[] { ArtPalette.LeafGreen, new ArtTone(new SKColor(220, 250, 140), new SKColor(140, 210, 80), new SKColor(60, 140, 50)) };
        // Leaves fan out from the bush's heart, back rows first, each kept short enough to stay inside the cell.
        for (int i = 0; i < 56; i++)
        {
            float angle = random.Range(0, MathF.Tau);
            // The square root spreads leaves evenly over the disc's area instead of crowding the
            // middle: a draw of 0.25 gives a reach of 16, half the radius.
            float reach = MathF.Sqrt(random.Next()) * 32;
            var at = ArtKit.Polar(48, 50, reach, angle);
            // Reach plus length never exceeds 44. At reach 24 the length is cut to 20 at most, and
            // at the full 32 it is exactly 12, the lower limit.
            float length = MathF.Max(12, MathF.Min(random.Range(19, 25), 44 - reach));
            float outward = MathF.Atan2(at.Y - 50, at.X - 48) * 180 / MathF.PI + random.Range(-30, 30);
            // Close to the centre the outward direction means little, so these leaves point
            // somewhere upwards instead; y grows downwards, so -90 is straight up.
            if (reach < 6)
                outward = random.Range(-160, -20);
            ArtKit.DrawLeaf(canvas, at.X, at.Y, outward, length, length * 0.52f, tones[i % 2]);
        }
        ArtKit.Gloss(canvas, mound, new SKRect(16, 8, 60, 30), 60, -10);
    }

    public static void IvyBush(SKCanvas canvas)
    {
        using var mound = Mound();
        ArtKit.DropShadow(canvas, mound, 3.5f, 3f, 110);
        ArtKit.FillBall(canvas, mound, new SKColor(40, 100, 70), new SKColor(20, 70, 50), new SKColor(8, 40, 30));
        var random = new ArtRandom(61);
        using var ivy = IvyLeaf();
        for (int i = 0; i < 46; i++)
        {
            // The base height falls 1.6 per leaf, from 12 to 84, with up to 3 of jitter. Later
            // leaves therefore mostly overlap the ones above them, like shingles.
            float y = 12 + i * 1.6f + random.Range(-3, 3);
            float x = random.Range(12, 84);
            float size = random.Range(0.8f, 1.05f);
            using var leaf = ArtKit.Placed(ivy, x, y, random.Range(-35, 35), size);
            ArtKit.DropShadow(canvas, leaf, 2f, 1.6f, 110);
            // Every third leaf is lighter, 16 of the 46, so that the dark mass keeps some
            // contrast.
            var shade = i % 3 == 0 ? new ArtTone(new SKColor(130, 200, 130), new SKColor(50, 138, 84), new SKColor(18, 80, 52)) : ArtPalette.DeepGreen;
            ArtKit.FillLinear(canvas, leaf, new SKPoint(x - 8, y - 10), new SKPoint(x + 8, y + 10), [shade.Light, shade.Mid, shade.Dark], [0f, 0.5f, 1f]);
            ArtKit.InnerEdge(canvas, leaf, shade.Edge.WithAlpha(80), 1.5f, 1.2f);
            using var vein = ArtKit.Stroke(new SKColor(190, 240, 190, 90), 1f);
            // The vein is drawn straight on the canvas, so it scales with the leaf but stays
            // vertical whatever the leaf's turn.
            canvas.DrawLine(x, y + 6 * size, x, y - 6 * size, vein);
        }
        using var berry = ArtKit.Fill(new SKColor(60, 60, 140));
        for (int i = 0; i < 5; i++)
        {
            float bx = random.Range(20, 76), by = random.Range(24, 76);
            using var b = ArtKit.Circle(bx, by, 3.2f);
            ArtKit.Body(canvas, b, new ArtTone(new SKColor(170, 170, 255), new SKColor(70, 70, 170), new SKColor(30, 30, 90)));
            ArtKit.Glint(canvas, bx - 1, by - 1.2f, 0.9f);
        }
        ArtKit.Gloss(canvas, mound, new SKRect(16, 8, 60, 30), 40, -10);
    }

    /// <summary>
    /// Builds a new path on each call, which the caller must dispose. The last curve ends at the
    /// starting point, 8, 70.
    /// </summary>
    private static SKPath Mound() => ArtKit.Build(p =>
    {
        p.MoveTo(8, 70);
        p.CubicTo(2, 40, 20, 8, 48, 8);
        p.CubicTo(76, 8, 94, 40, 88, 70);
        p.CubicTo(86, 86, 70, 90, 48, 90);
        p.CubicTo(26, 90, 10, 86, 8, 70);
        p.Close();
    });

    /// <summary>Three rounded lobes around a point, pointing up.</summary>
    private static SKPath IvyLeaf()
    {
        // The lobes are set around the origin so that a placed leaf turns and scales about its own
        // middle. The side ovals only touch each other at x = 0; the centre oval joins them into
        // one shape.
        using var centre = ArtKit.Oval(new SKRect(-6, -12, 6, 4));
        using var left = ArtKit.Oval(new SKRect(-12, -6, 0, 6));
        using var right = ArtKit.Oval(new SKRect(0, -6, 12, 6));
        using var two = ArtKit.Union(centre, left);
        return ArtKit.Union(two, right);
    }
}
