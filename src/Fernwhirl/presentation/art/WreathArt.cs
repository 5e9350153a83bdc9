/*
 * Draws a wreath by painting layers from back to front: a ring-shaped shadow, five strands of twig
 * with short stubs, then leaves from stage 2, then seven flowers and a bow from stage 3. Each
 * stage repeats the layers of the one before it, so the call order in Draw decides what covers
 * what. The scattered layers each create their own ArtRandom from a constant on every call, so
 * extra draws in one do not use up numbers meant for another. All shapes are placed around one
 * centre and radius, except the bow, which has its own fixed coordinates.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A ring that grows with each stage: bare twigs, then leaves, then flowers and a bow.</summary>
internal static class WreathArt
{
    /// <summary>
    /// Bow repeats 48 as a literal and sits at fixed heights near the ring's lowest point, 48 + 29
    /// = 77, so changing these values moves everything but the bow.
    /// </summary>
    private const float Cx = 48, Cy = 48, Radius = 29;

    public static void Draw(SKCanvas canvas, int stage)
    {
        // The two circles, radius 37 and 21, run in opposite directions so that their windings
        // cancel in the middle and the shadow keeps a hole.
        using var ring = ArtKit.Build(p =>
        {
            p.AddCircle(Cx, Cy, Radius + 8, SKPathDirection.Clockwise);
            p.AddCircle(Cx, Cy, Radius - 8, SKPathDirection.CounterClockwise);
        });
        ArtKit.DropShadow(canvas, ring, 3f, 3f, 80);
        Twigs(canvas);
        if (stage >= 2)
            Leaves(canvas);
        if (stage >= 3)
        {
            var random = new ArtRandom(33);
            for (int i = 0; i < 7; i++)
            {
                // Starts 0.3 radians past the top and steps a seventh of a turn. As seven is odd,
                // flowers 6 and 0 are neighbours and both pink.
                float a = -MathF.PI / 2 + i * MathF.Tau / 7 + 0.3f;
                var at = ArtKit.Polar(Cx, Cy, Radius + random.Range(-2, 2), a);
                Blossom(canvas, at.X, at.Y, i % 2 == 0 ? new SKColor(255, 150, 190) : new SKColor(255, 248, 236), random.Range(0, 72));
            }
            Bow(canvas);
        }
    }

    private static void Twigs(SKCanvas canvas)
    {
        var random = new ArtRandom(31);
        var tone = ArtPalette.Twig;
        for (int strand = 0; strand < 5; strand++)
        {
            // The offset only moves where the strand starts and ends; the wave below depends on
            // the absolute angle, so its bumps stay put.
            float offset = random.Range(0, MathF.Tau);
            float wobble = random.Range(2.5f, 4.5f);
            using var path = ArtKit.Build(p =>
            {
                for (int k = 0; k <= 48; k++)
                {
                    // The 49 points cover 0.92 of a turn, about 331 degrees, which leaves each
                    // strand with open ends instead of a closed hoop.
                    float a = offset + k * MathF.Tau / 48 * 0.92f;
                    // Three waves per turn, shifted by 1.7 radians per strand, make the strands
                    // cross. With the widest wobble the radius runs from 24.5 to 33.5.
                    float r = Radius + wobble * MathF.Sin(a * 3 + strand * 1.7f);
                    var pt = ArtKit.Polar(Cx, Cy, r, a);
                    if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
                }
            });
            using var shadow = ArtKit.Stroke(new SKColor(50, 30, 10, 120), 5f);
            canvas.DrawPath(path, shadow);
            using var twig = ArtKit.Stroke(strand % 2 == 0 ? tone.Mid : tone.Dark, 3.6f);
            canvas.DrawPath(path, twig);
            using var light = ArtKit.Stroke(tone.Light.WithAlpha(150), 1.2f);
            // The highlight is the same path moved up and left; without the restore the shift
            // would build up over the strands and displace all later drawing.
            canvas.Save();
            canvas.Translate(-0.8f, -0.8f);
            canvas.DrawPath(path, light);
            canvas.Restore();
        }
        using var stub = ArtKit.Stroke(tone.Mid, 2f);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9 + 0.2f;
            var from = ArtKit.Polar(Cx, Cy, Radius + 3, a);
            var to = ArtKit.Polar(Cx, Cy, Radius + 10, a + 0.22f);
            canvas.DrawLine(from, to, stub);
        }
    }

    private static void Leaves(SKCanvas canvas)
    {
        var random = new ArtRandom(32);
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20;
            bool outward = i % 2 == 0;
            var at = ArtKit.Polar(Cx, Cy, Radius + (outward ? 1 : -1), a);
            // The angle in degrees plus 90 follows the ring; 35 either way tips the leaf out or
            // in. Leaf 0 gets 90 - 35 = 55, give or take 10.
            float tangent = a * 180 / MathF.PI + 90 + (outward ? -35 : 35) + random.Range(-10, 10);
            ArtKit.DrawLeaf(canvas, at.X, at.Y, tangent, random.Range(13, 16), random.Range(7, 9),
                i % 3 == 0 ? ArtPalette.DeepGreen : ArtPalette.LeafGreen);
        }
    }

    private static void Blossom(SKCanvas canvas, float x, float y, SKColor colour, float rotation)
    {
        // Five petals repeat every 72 degrees, which is why Draw picks the rotation from 0 to 72.
        using var petals = ArtKit.Petals(x, y, 5, 3, 8, rotation, 1.1f);
        ArtKit.Body(canvas, petals, new ArtTone(ArtKit.Mix(colour, SKColors.White, 0.5f), colour, ArtKit.Mix(colour, new SKColor(160, 40, 90), 0.45f)));
        using var centre = ArtKit.Circle(x, y, 2.4f);
        ArtKit.Body(canvas, centre, new ArtTone(new SKColor(255, 250, 180), new SKColor(255, 200, 50), new SKColor(210, 140, 20)), false);
    }

    private static void Bow(SKCanvas canvas)
    {
        var tone = new ArtTone(new SKColor(255, 140, 140), new SKColor(226, 40, 60), new SKColor(140, 10, 30));
        // Multiplying by side mirrors each shape about x = 48. Tails come first, so the loops and
        // then the knot cover their upper ends.
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            using var tail = ArtKit.Build(p =>
            {
                p.MoveTo(48, 80); p.LineTo(48 + side * 6, 93); p.LineTo(48 + side * 10, 89); p.LineTo(48 + side * 13, 93); p.LineTo(48 + side * 4, 78); p.Close();
            });
            ArtKit.Body(canvas, tail, tone);
        }
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            using var loop = ArtKit.Build(p =>
            {
                p.MoveTo(48, 78);
                p.CubicTo(48 + side * 8, 66, 48 + side * 20, 68, 48 + side * 17, 79);
                p.CubicTo(48 + side * 15, 86, 48 + side * 8, 84, 48, 78);
                p.Close();
            });
            ArtKit.Body(canvas, loop, tone);
        }
        using var knot = ArtKit.RoundRect(new SKRect(44, 74, 52, 83), 3);
        ArtKit.Body(canvas, knot, tone, false);
        ArtKit.Glint(canvas, 46.5f, 76.5f, 1.2f, 180);
    }
}
