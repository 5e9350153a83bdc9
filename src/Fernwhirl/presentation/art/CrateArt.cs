/*
 * Draws two blockers of the same outer size, a braced wooden crate and a slab of rounded stones.
 * Both start with a dark rounded box that shows through as the gaps, then stack lighter pieces on
 * it and finish with edge shading and highlights. Small irregularities come from a generator with
 * a fixed seed, whose draws are used in sequence, so adding or removing one Range call alters
 * everything drawn after it.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Cell-sized blockers: a wooden plank crate and a cobblestone slab.</summary>
internal static class CrateArt
{
    public static void WoodCrate(SKCanvas canvas)
    {
        var outer = new SKRect(5, 5, 91, 89);
        using var box = ArtKit.RoundRect(outer, 10);
        ArtKit.DropShadow(canvas, box, 3.5f, 3f, 110);
        ArtKit.FillLinear(canvas, box, new SKPoint(0, 5), new SKPoint(0, 89), [new SKColor(110, 64, 30), new SKColor(70, 38, 18)]);

        var random = new ArtRandom(7);
        for (int i = 0; i < 3; i++)
        {
            // Planks are 19.5 tall on a 21.5 step, leaving 2 units of dark box between them: 16 to
            // 35.5, 37.5 to 57, 59 to 78.5.
            var plank = new SKRect(15, 16 + i * 21.5f, 81, 16 + i * 21.5f + 19.5f);
            Plank(canvas, plank, ArtPalette.Wood, ref random);
        }
        using (var brace = ArtKit.Build(p =>
        {
            p.MoveTo(18, 70);
            p.LineTo(70, 18);
            p.LineTo(78, 26);
            p.LineTo(26, 78);
            p.Close();
        }))
        {
            ArtKit.DropShadow(canvas, brace, 2f, 2f, 110);
            // The brace lies between the lines x + y = 88 and x + y = 104, so this diagonal
            // gradient runs across its width rather than along it.
            ArtKit.FillLinear(canvas, brace, new SKPoint(40, 40), new SKPoint(50, 50), [ArtPalette.Wood.Light, ArtPalette.Wood.Mid]);
            ArtKit.InnerEdge(canvas, brace, ArtPalette.Wood.Edge, 2f, 1.5f);
        }

        // The frame is the box with its middle cut out. It is drawn after the planks and brace,
        // which fit inside the opening, so it covers any of the brace's shadow that reaches the
        // border.
        using var frame = ArtKit.Minus(box, ArtKit.RoundRect(new SKRect(14, 14, 82, 80), 4));
        ArtKit.FillLinear(canvas, frame, new SKPoint(0, 5), new SKPoint(0, 89), [ArtPalette.Wood.Light, ArtPalette.Wood.Mid, ArtPalette.Wood.Dark], [0f, 0.55f, 1f]);
        ArtKit.InnerEdge(canvas, frame, ArtPalette.Wood.Edge, 2.5f, 1.8f);
        ArtKit.RimLight(canvas, box, new SKColor(255, 220, 170, 110), 3f);
        foreach (var (x, y) in new[] { (10f, 10f), (86f, 10f), (10f, 84f), (86f, 84f) })
        {
            using var nail = ArtKit.Circle(x, y, 2.8f);
            ArtKit.Body(canvas, nail, ArtPalette.Stone, false);
            ArtKit.Glint(canvas, x - 0.8f, y - 0.8f, 0.8f);
        }
        ArtKit.Gloss(canvas, box, new SKRect(10, 6, 70, 22), 70, 0);
    }

    /// <summary>
    /// The generator comes by ref so that each plank carries on the sequence where the last one
    /// stopped, which gives the three planks different grain.
    /// </summary>
    private static void Plank(SKCanvas canvas, SKRect rect, ArtTone tone, ref ArtRandom random)
    {
        using var plank = ArtKit.RoundRect(rect, 3);
        ArtKit.FillLinear(canvas, plank, new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [tone.Light, tone.Mid, tone.Dark], [0f, 0.6f, 1f]);
        using var grain = ArtKit.Stroke(tone.Dark.WithAlpha(70), 1f);
        for (int g = 0; g < 3; g++)
        {
            float y = rect.Top + 4 + g * 5 + random.Range(-1, 1);
            using var line = ArtKit.Curve(rect.Left + 3, y, rect.MidX, y + random.Range(-3, 3), rect.Right - 3, y + random.Range(-1, 1));
            canvas.DrawPath(line, grain);
        }
        ArtKit.InnerEdge(canvas, plank, tone.Edge, 1.5f, 1.2f);
    }

    public static void StoneSlab(SKCanvas canvas)
    {
        using var box = ArtKit.RoundRect(new SKRect(5, 5, 91, 89), 12);
        ArtKit.DropShadow(canvas, box, 3.5f, 3f, 110);
        ArtKit.FillLinear(canvas, box, new SKPoint(0, 5), new SKPoint(0, 89), [new SKColor(110, 112, 120), new SKColor(70, 72, 80)]);
        var random = new ArtRandom(22);
        canvas.Save();
        // Odd rows are shifted right by 11, which puts their last stone centre near x 87, and a
        // radius of up to 12.5 then crosses the box edge at 91. The clip trims it.
        canvas.ClipPath(box, SKClipOperation.Intersect, true);
        // One buffer, allocated outside the loops, is refilled for each stone; a stackalloc inside
        // them would use more stack on every pass.
        Span<SKPoint> corners = stackalloc SKPoint[7];
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                float cx = 15 + col * 22 + (row % 2) * 11 - 5 + random.Range(-2, 2);
                float cy = 15 + row * 21.5f + random.Range(-1.5f, 1.5f);
                for (int k = 0; k < 7; k++)
                    corners[k] = ArtKit.Polar(cx, cy, random.Range(9, 12.5f), k * MathF.Tau / 7 + random.Range(-0.2f, 0.2f));
                using var stone = ArtKit.SmoothPolygon(corners);
                // One number drives both tints, and only one applies at a time. At 0.6 the light
                // tone moves 0.3 towards cream; at -0.5 the mid tone moves 0.3 towards blue-grey.
                float warm = random.Range(-1, 1);
                var tone = new ArtTone(
                    ArtKit.Mix(ArtPalette.Stone.Light, new SKColor(240, 226, 200), MathF.Max(warm, 0) * 0.5f),
                    ArtKit.Mix(ArtPalette.Stone.Mid, new SKColor(150, 160, 180), MathF.Max(-warm, 0) * 0.6f),
                    ArtPalette.Stone.Dark);
                ArtKit.DropShadow(canvas, stone, 1.5f, 1.5f, 120);
                ArtKit.FillBall(canvas, stone, tone.Light, tone.Mid, tone.Dark);
                ArtKit.InnerEdge(canvas, stone, tone.Edge.WithAlpha(80), 1.8f, 1.4f);
                ArtKit.Gloss(canvas, stone, new SKRect(cx - 7, cy - 9, cx + 3, cy - 3), 90, -20);
            }
        }
        // Ends the clip before the slab's own edge and rim light are drawn over the stones.
        canvas.Restore();
        ArtKit.InnerEdge(canvas, box, new SKColor(30, 30, 40, 120), 3f, 2.5f);
        ArtKit.RimLight(canvas, box, new SKColor(230, 235, 245, 100), 3f);
    }
}
