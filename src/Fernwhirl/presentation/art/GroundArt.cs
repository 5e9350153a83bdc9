/*
 * Paints board pictures onto a canvas supplied by the caller, in fixed coordinates for a cell 96
 * units wide. Soil and MossSlab scatter their details with a generator started from a constant
 * seed, so the order of the random calls is part of the picture: adding or moving one shifts the
 * values that later calls receive. Hamster uses no random numbers and relies on clipping to sit
 * inside its burrow. Clips are set between Save and Restore, so the canvas comes back with its
 * earlier clip.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Ground layers under pieces (soil, then a mossy slab on top) and the hamster hiding below them.</summary>
internal static class GroundArt
{
    public static void Soil(SKCanvas canvas)
    {
        using var tile = ArtKit.RoundRect(new SKRect(1, 1, 95, 95), 8);
        ArtKit.FillRadial(canvas, tile, new SKPoint(40, 36), 80, [new SKColor(156, 104, 62, 250), new SKColor(112, 70, 40, 250), new SKColor(84, 50, 28, 250)], [0f, 0.6f, 1f]);
        var random = new ArtRandom(13);
        using var speck = ArtKit.Fill(new SKColor(70, 40, 20, 150));
        using var fleck = ArtKit.Fill(new SKColor(200, 150, 100, 120));
        for (int i = 0; i < 60; i++)
        {
            // Starting at y 14 keeps the specks below the grass lip, which ends at 9. One in three
            // is a light fleck, so 20 of the 60.
            float x = random.Range(6, 90), y = random.Range(14, 90);
            canvas.DrawCircle(x, y, random.Range(0.6f, 1.6f), i % 3 == 0 ? fleck : speck);
        }
        for (int i = 0; i < 5; i++)
        {
            // The pebble is 7 by 5 around this point, so these ranges keep it well inside the
            // tile.
            float x = random.Range(12, 84), y = random.Range(30, 84);
            using var pebble = ArtKit.Oval(new SKRect(x - 3.5f, y - 2.5f, x + 3.5f, y + 2.5f));
            ArtKit.DropShadow(canvas, pebble, 1f, 1f, 110);
            ArtKit.FillBall(canvas, pebble, new SKColor(220, 200, 180), new SKColor(160, 140, 120), new SKColor(100, 86, 72));
        }
        // Comes after the specks and pebbles so that the dark edge shades them too, and before the
        // grass, which stays unshaded.
        ArtKit.InnerEdge(canvas, tile, new SKColor(50, 28, 12, 150), 4f, 3f);
        using var grass = ArtKit.Stroke(new SKColor(110, 180, 60), 2.2f);
        using var grassLight = ArtKit.Stroke(new SKColor(170, 220, 100), 1.6f);
        for (int i = 0; i < 14; i++)
        {
            // Blades stand 6.5 apart with a jitter of 1 either way, so neighbours never swap
            // places; the last root falls between 88.5 and 90.5.
            float x = 5 + i * 6.5f + random.Range(-1, 1);
            float h = random.Range(5, 10);
            // Roots are at y 7 and tips at 7 - h, so a height of 5 ends at y 2 and a height of 10
            // at -3, above the cell's top.
            using var blade = ArtKit.Curve(x, 7, x + random.Range(-3, 3), 7 - h * 0.6f, x + random.Range(-4, 4), 7 - h);
            canvas.DrawPath(blade, i % 2 == 0 ? grass : grassLight);
        }
        // Drawn last so that the strip from y 1 to 9 covers the roots of the blades.
        using var lip = ArtKit.Fill(new SKColor(110, 180, 60, 235));
        canvas.DrawRoundRect(new SKRect(1, 1, 95, 9), 5, 5, lip);
    }

    public static void MossSlab(SKCanvas canvas)
    {
        // The slab is drawn with a visible side face, so it reads as a thicker layer than the soil.
        using var slab = ArtKit.RoundRect(new SKRect(2, 3, 94, 95), 12);
        ArtKit.DropShadow(canvas, slab, 2f, 2f, 130);
        ArtKit.FillLinear(canvas, slab, new SKPoint(0, 3), new SKPoint(0, 95), [new SKColor(120, 116, 104), new SKColor(78, 76, 70)]);
        // The top ends at y 87 and the slab at 95, so the 8 units between them show as the side
        // face. Changing either rectangle changes the apparent thickness.
        using var top = ArtKit.RoundRect(new SKRect(3, 2, 93, 87), 11);
        ArtKit.FillRadial(canvas, top, new SKPoint(36, 28), 90,
            [new SKColor(196, 190, 170), new SKColor(164, 160, 144), new SKColor(128, 126, 114)], [0f, 0.55f, 1f]);
        var random = new ArtRandom(14);
        canvas.Save();
        // Specks, crack and moss are confined to the top face. The moss needs this, since its
        // patches sit near the edges: the one at (6, 8) reaches past the left side and would
        // otherwise spill outside the slab.
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        using var speck = ArtKit.Fill(new SKColor(100, 96, 86, 90));
        for (int i = 0; i < 50; i++)
            canvas.DrawCircle(random.Range(4, 92), random.Range(4, 86), random.Range(0.5f, 1.4f), speck);
        using var crack = ArtKit.Stroke(new SKColor(90, 86, 76, 190), 1.4f);
        using var crackPath = ArtKit.Build(p => { p.MoveTo(52, 3); p.LineTo(55, 18); p.LineTo(49, 30); p.LineTo(56, 42); });
        canvas.DrawPath(crackPath, crack);
        foreach (var (x, y, r) in new[] { (6f, 8f, 20f), (90f, 82f, 22f), (86f, 10f, 10f), (10f, 80f, 12f), (48f, 88f, 10f) })
        {
            using var moss = ArtKit.Blurred(new SKColor(70, 120, 40, 220), 2.5f);
            canvas.DrawCircle(x, y, r * 0.8f, moss);
            for (int i = 0; i < 22; i++)
            {
                // For a random value from 0 to 1, the square root spreads clumps evenly over the
                // disc instead of crowding the centre: 0.25 gives half the reach. With r = 20 the
                // furthest clump centre is 17 away.
                float a = random.Range(0, MathF.Tau), d = MathF.Sqrt(random.Next()) * r * 0.85f;
                var at = ArtKit.Polar(x, y, d, a);
                using var clump = ArtKit.Circle(at.X, at.Y, random.Range(1.6f, 3.2f));
                ArtKit.FillBall(canvas, clump, new SKColor(190, 230, 110), new SKColor(110, 170, 60), new SKColor(50, 100, 30));
            }
        }
        // The clip must end here, because the second edge below follows the whole slab, including
        // the side face.
        canvas.Restore();
        ArtKit.InnerEdge(canvas, top, new SKColor(250, 246, 230, 110), 1.5f, 1f);
        ArtKit.InnerEdge(canvas, slab, new SKColor(40, 38, 34, 150), 2f, 1.5f);
    }

    public static void Hamster(SKCanvas canvas)
    {
        // Painted before the clip is set, so the hole lies behind the animal.
        using var burrow = ArtKit.Oval(new SKRect(10, 74, 86, 92));
        ArtKit.FillRadial(canvas, burrow, new SKPoint(48, 84), 40, [new SKColor(40, 24, 12, 240), new SKColor(90, 60, 36, 200)]);
        canvas.Save();
        // The rectangle stops at y 83, the middle of the burrow oval (74 to 92). Joined with the
        // oval, it shows everything above that line but, below it, just what lies inside the hole,
        // so the lower head seems to sink behind the front rim.
        using var above = ArtKit.Build(p => p.AddRect(new SKRect(0, 0, 96, 83), SKPathDirection.Clockwise));
        using var bowl = ArtKit.Oval(new SKRect(10, 74, 86, 92));
        using var clip = ArtKit.Union(above, bowl);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);

        // The ears come before the head so that the head covers their lower inner parts. Side -1
        // and 1 mirror about x 48, giving centres at 24 and 72.
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            using var ear = ArtKit.Circle(48 + side * 24, 24, 10);
            ArtKit.Body(canvas, ear, ArtPalette.Fur);
            using var inner = ArtKit.Circle(48 + side * 24, 25, 5.5f);
            ArtKit.FillBall(canvas, inner, new SKColor(255, 200, 210), new SKColor(240, 150, 170), new SKColor(200, 110, 130));
        }
        // The outline is symmetric about x 48: mirrored points add up to 96, such as 84 and 12. An
        // edit on one side needs its counterpart on the other.
        using var head = ArtKit.Build(p =>
        {
            p.MoveTo(48, 20);
            p.CubicTo(72, 20, 84, 36, 84, 58);
            p.CubicTo(84, 78, 70, 92, 48, 92);
            p.CubicTo(26, 92, 12, 78, 12, 58);
            p.CubicTo(12, 36, 24, 20, 48, 20);
            p.Close();
        });
        ArtKit.Body(canvas, head, ArtPalette.Fur);
        using var muzzle = ArtKit.Build(p =>
        {
            p.MoveTo(48, 46);
            p.CubicTo(60, 44, 78, 52, 78, 68);
            p.CubicTo(78, 84, 62, 92, 48, 92);
            p.CubicTo(34, 92, 18, 84, 18, 68);
            p.CubicTo(18, 52, 36, 44, 48, 46);
            p.Close();
        });
        canvas.Save();
        // Keeps the cream patch within the head's outline. This inner Save and Restore pair
        // returns to the burrow clip, not to an unclipped canvas.
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        ArtKit.FillBall(canvas, muzzle, ArtPalette.Cream.Light, ArtPalette.Cream.Mid, ArtPalette.Cream.Dark);
        canvas.Restore();
        ArtKit.Gloss(canvas, head, new SKRect(26, 22, 56, 34), 120, -10);

        using var eye = ArtKit.Fill(new SKColor(30, 18, 14));
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            canvas.DrawOval(new SKRect(48 + side * 14 - 4.5f, 44, 48 + side * 14 + 4.5f, 54), eye);
            // The offset of -1.5 is not multiplied by side, so both eyes catch the light on the
            // same side.
            ArtKit.Glint(canvas, 48 + side * 14 - 1.5f, 46.5f, 1.8f, 250);
        }
        using var cheek = ArtKit.Blurred(new SKColor(255, 120, 140, 110), 2.5f);
        canvas.DrawOval(new SKRect(22, 58, 34, 65), cheek);
        canvas.DrawOval(new SKRect(62, 58, 74, 65), cheek);
        using var nose = ArtKit.Oval(new SKRect(44, 56, 52, 61));
        ArtKit.FillBall(canvas, nose, new SKColor(255, 190, 200), new SKColor(236, 120, 140), new SKColor(180, 70, 90));
        using var mouth = ArtKit.Stroke(new SKColor(120, 70, 50), 1.6f);
        using var mouthPath = ArtKit.Build(p => { p.MoveTo(48, 61); p.LineTo(48, 64); p.QuadTo(45, 67, 42, 65); p.MoveTo(48, 64); p.QuadTo(51, 67, 54, 65); });
        canvas.DrawPath(mouthPath, mouth);
        using var whisker = ArtKit.Stroke(new SKColor(160, 110, 80, 140), 0.9f);
        foreach (float side in stackalloc float[] { -1, 1 })
        {
            canvas.DrawLine(48 + side * 10, 62, 48 + side * 26, 59, whisker);
            canvas.DrawLine(48 + side * 10, 64, 48 + side * 26, 66, whisker);
        }
        // Ends the burrow clip before the paws are drawn, so they lie over the rim instead of
        // being cut off by it.
        canvas.Restore();

        foreach (float side in stackalloc float[] { -1, 1 })
        {
            using var paw = ArtKit.Oval(new SKRect(48 + side * 18 - 8, 76, 48 + side * 18 + 8, 86));
            ArtKit.Body(canvas, paw, ArtPalette.Cream);
            using var toe = ArtKit.Stroke(new SKColor(210, 170, 140), 1f);
            canvas.DrawLine(48 + side * 18 - 2.5f, 77, 48 + side * 18 - 2.5f, 80, toe);
            canvas.DrawLine(48 + side * 18 + 2.5f, 77, 48 + side * 18 + 2.5f, 80, toe);
        }
    }
}
