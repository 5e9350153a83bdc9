/*
 * Paints a cactus in a pot at one of three stages: both arms, the left arm alone, then a short
 * stump with a flower. Draw works from back to front, with the pot's shadow, arms, trunk, pot, rim
 * and flower in that order, so the pot covers the trunk's lower end. Arm and the trunk code both
 * shape a tube round a centre line, colour it and add spines; only the trunk gets ribs.
 * Coordinates are absolute, with the trunk centred on x 48.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A potted cactus that loses an arm per hit, ending as a stump with a flower.</summary>
internal static class CactusArt
{
    public static void Draw(SKCanvas canvas, int stage)
    {
        using var pot = ArtKit.Build(p =>
        {
            p.MoveTo(24, 66); p.LineTo(72, 66); p.LineTo(66, 91); p.QuadTo(48, 94, 30, 91); p.Close();
        });
        ArtKit.DropShadow(canvas, pot, 3f, 2.5f, 110);

        if (stage == 1)
            Arm(canvas, ArtKit.Build(p => { p.MoveTo(60, 52); p.QuadTo(76, 52, 76, 40); p.LineTo(76, 28); }));
        if (stage <= 2)
            Arm(canvas, ArtKit.Build(p => { p.MoveTo(36, 46); p.QuadTo(19, 46, 19, 34); p.LineTo(19, 22); }));

        // The stump differs from the full trunk only in these numbers: its top drops from 9 to 44,
        // and the tube, ribs and spines get a little wider. Spines and gloss are placed relative
        // to top, so they follow it.
        float top = stage == 3 ? 44 : 9;
        using var trunkLine = ArtKit.Line(48, 70, 48, top + 11);
        using var trunk = ArtKit.Tube(trunkLine, stage == 3 ? 30 : 25);
        ArtKit.Body(canvas, trunk, ArtPalette.Cactus);
        Ribs(canvas, trunk, 48, stage == 3 ? 9 : 7, top);
        Spines(canvas, 48, top + 8, 64, stage == 3 ? 12 : 10);
        ArtKit.Gloss(canvas, trunk, new SKRect(36, top + 2, 46, top + 30), 100, 0);

        ArtKit.FillLinear(canvas, pot, new SKPoint(24, 0), new SKPoint(72, 0),
            [ArtPalette.Terracotta.Light, ArtPalette.Terracotta.Mid, ArtPalette.Terracotta.Dark], [0f, 0.55f, 1f]);
        ArtKit.InnerEdge(canvas, pot, ArtPalette.Terracotta.Edge, 2.5f, 2f);
        using var rim = ArtKit.RoundRect(new SKRect(20, 62, 76, 72), 4);
        ArtKit.DropShadow(canvas, rim, 2f, 1.5f, 90);
        ArtKit.FillLinear(canvas, rim, new SKPoint(0, 62), new SKPoint(0, 72), [ArtPalette.Terracotta.Light, ArtPalette.Terracotta.Mid]);
        ArtKit.InnerEdge(canvas, rim, ArtPalette.Terracotta.Edge, 1.5f, 1.2f);
        ArtKit.Gloss(canvas, rim, new SKRect(24, 62, 52, 67), 110, 0);

        if (stage == 3)
            Flower(canvas, 48, top + 2);
    }

    /// <summary>
    /// Takes ownership of centreLine and disposes it, so callers must pass a freshly built path and
    /// not use it afterwards.
    /// </summary>
    private static void Arm(SKCanvas canvas, SKPath centreLine)
    {
        using var line = centreLine;
        using var arm = ArtKit.Tube(line, 15);
        ArtKit.Body(canvas, arm, ArtPalette.Cactus);
        var b = arm.Bounds;
        Spines(canvas, b.MidX, b.Top + 6, b.Bottom - 4, 6);
    }

    private static void Ribs(SKCanvas canvas, SKPath body, float cx, float spread, float top)
    {
        // The clip trims rib strokes that would run past the trunk's outline. It lasts until the
        // closing Restore.
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var rib = ArtKit.Stroke(new SKColor(20, 90, 50, 90), 1.6f);
        using var light = ArtKit.Stroke(new SKColor(200, 250, 180, 70), 1.2f);
        foreach (float dx in stackalloc float[] { -spread, 0, spread })
        {
            using var line = ArtKit.Curve(cx + dx * 0.6f, top + 3, cx + dx * 1.15f, 40, cx + dx, 72);
            canvas.DrawPath(line, rib);
            // The inner save and restore undo the highlight's 1.5 shift for each rib, so shifts
            // don't add up, while the clip stays in force.
            canvas.Save();
            canvas.Translate(-1.5f, 0);
            canvas.DrawPath(line, light);
            canvas.Restore();
        }
        canvas.Restore();
    }

    private static void Spines(SKCanvas canvas, float cx, float top, float bottom, float halfWidth)
    {
        using var spine = ArtKit.Stroke(new SKColor(255, 250, 220, 230), 1.1f);
        // Rows sit 9 apart and stop short of bottom: from 17 to 64 that gives six rows, the last
        // at 62, while the stump's 52 gives two.
        for (float y = top; y < bottom; y += 9)
        {
            for (float side = -1; side <= 1; side += 2)
            {
                float x = cx + side * halfWidth * 0.55f;
                canvas.DrawLine(x, y, x + side * 3f, y - 2.2f, spine);
                canvas.DrawLine(x, y, x + side * 3.2f, y + 1.2f, spine);
            }
        }
    }

    private static void Flower(SKCanvas canvas, float x, float y)
    {
        using var petals = ArtKit.Petals(x, y, 6, 5, 13, -90, 0.9f);
        ArtKit.Body(canvas, petals, new ArtTone(new SKColor(255, 200, 230), new SKColor(250, 110, 170), new SKColor(190, 50, 110)));
        using var centre = ArtKit.Circle(x, y, 4.5f);
        ArtKit.Body(canvas, centre, new ArtTone(new SKColor(255, 250, 180), new SKColor(255, 210, 60), new SKColor(220, 140, 20)), false);
        ArtKit.Glint(canvas, x - 4, y - 6, 1.5f);
    }
}
