/*
 * Draws the pumpkin at fixed coordinates, with the damage chosen by a stage number. Draw builds
 * one outline from overlapping ovals, cuts a bite out of it at stage 3, then paints the shaded
 * ovals clipped to that outline. Highlights, the carved face and the cracks go on top, so the
 * order of the calls matters. The lobe table feeds both the outline and the shading.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A carved pumpkin head that cracks a little more with each hit.</summary>
internal static class PumpkinArt
{
    public static void Draw(SKCanvas canvas, int stage)
    {
        float scale = stage == 3 ? 0.86f : 1f;
        canvas.Save();
        // Moving to the pivot, scaling and moving back shrinks the drawing around (48, 54) instead
        // of the canvas corner. At 0.86 the left edge, x 8, lands at 48 - 40 * 0.86 = 13.6. The
        // face and cracks are drawn before the matching Restore, so they shrink too.
        canvas.Translate(48, 54);
        canvas.Scale(scale);
        canvas.Translate(-48, -54);

        using var stem = ArtKit.Tube(ArtKit.Curve(47, 24, 46, 12, 54, 7), 8);
        ArtKit.Body(canvas, stem, new ArtTone(new SKColor(170, 190, 90), new SKColor(100, 130, 50), new SKColor(60, 80, 30)));

        using var shape = Silhouette();
        // The undamaged stages take a copy, so each using variable owns and disposes a path of its
        // own.
        using var broken = stage == 3 ? Chipped(shape) : new SKPath(shape);
        ArtKit.DropShadow(canvas, broken, 4f, 3.5f, 100);
        var tone = stage == 3 ? new ArtTone(new SKColor(240, 170, 90), new SKColor(214, 110, 30), new SKColor(140, 56, 14)) : ArtPalette.Pumpkin;
        canvas.Save();
        // The clip keeps the lobes' shading out of the bitten-off corner. It has its own Save and
        // Restore, so the rim light, gloss and face that follow are not cut by it.
        canvas.ClipPath(broken, SKClipOperation.Intersect, true);
        for (int i = 0; i < Lobes.Length; i++)
        {
            var (left, right) = Lobes[i];
            // The index picks the height: 26 to 86 for the outer two, 25 to 88 for the next two
            // and 23 to 89 for the middle one.
            using var lobe = ArtKit.Oval(new SKRect(left, i == 4 ? 23 : i < 2 ? 26 : 25, right, i == 4 ? 89 : i < 2 ? 86 : 88));
            ArtKit.FillBall(canvas, lobe, tone.Light, tone.Mid, tone.Dark);
            ArtKit.InnerEdge(canvas, lobe, tone.Edge, 3f, 2.5f);
        }
        canvas.Restore();
        ArtKit.RimLight(canvas, broken, tone.Rim);
        ArtKit.Gloss(canvas, broken, new SKRect(22, 28, 44, 40), 130, -20);
        if (stage == 3)
        {
            // The broken-off edge shows the pale flesh inside.
            using var flesh = ArtKit.Stroke(new SKColor(255, 220, 140, 220), 2.2f);
            // These points repeat the jagged side of the bite in Chipped, so moving a corner there
            // means moving it here as well.
            using var edge = ArtKit.Build(p => { p.MoveTo(66, 24); p.LineTo(70, 32); p.LineTo(77, 30); p.LineTo(80, 39); p.LineTo(88, 42); });
            canvas.DrawPath(edge, flesh);
        }

        Face(canvas, stage);
        // Cracks add up: stage 2 has this one, and stage 3 keeps it and gains two more.
        if (stage >= 2)
            Crack(canvas, [new(30, 28), new(34, 38), new(29, 45), new(33, 56)]);
        if (stage >= 3)
        {
            Crack(canvas, [new(62, 86), new(58, 76), new(64, 70), new(60, 62)]);
            Crack(canvas, [new(14, 60), new(22, 64), new(20, 72)]);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Order matters: later lobes are painted over earlier ones, from the outer pair to the middle,
    /// and both loops choose heights by index.
    /// </summary>
    private static readonly (float Left, float Right)[] Lobes = [(8f, 40f), (56f, 88f), (18f, 52f), (44f, 78f), (30f, 66f)];

    private static SKPath Silhouette()
    {
        var path = ArtKit.Oval(new SKRect(Lobes[0].Left, 26, Lobes[0].Right, 86));
        for (int i = 1; i < Lobes.Length; i++)
        {
            using var lobe = ArtKit.Oval(new SKRect(Lobes[i].Left, i == 4 ? 23 : 25, Lobes[i].Right, i == 4 ? 89 : 88));
            // The union is a new path, so the previous one is released on each pass; the caller
            // disposes the last.
            var joined = ArtKit.Union(path, lobe);
            path.Dispose();
            path = joined;
        }
        return path;
    }

    private static SKPath Chipped(SKPath shape)
    {
        using var bite = ArtKit.Build(p =>
        {
            // From (66, 24) to (88, 42) the points cut the visible edge. The others lie outside
            // the pumpkin and only close the shape around the corner to be removed.
            p.MoveTo(60, 10); p.LineTo(66, 24); p.LineTo(70, 32); p.LineTo(77, 30); p.LineTo(80, 39); p.LineTo(88, 42); p.LineTo(100, 30); p.LineTo(90, 0);
            p.Close();
        });
        return ArtKit.Minus(shape, bite);
    }

    private static void Face(SKCanvas canvas, int stage)
    {
        // Both eyes and the mouth are separate closed contours in one path, so a single fill, clip
        // and edge treats them all. The straight zigzag between y 72 and 78 makes the teeth.
        using var face = ArtKit.Build(p =>
        {
            p.MoveTo(27, 52); p.LineTo(35, 40); p.LineTo(42, 52); p.Close();
            p.MoveTo(54, 52); p.LineTo(61, 40); p.LineTo(69, 52); p.Close();
            p.MoveTo(25, 62);
            p.QuadTo(48, 66, 71, 62);
            p.QuadTo(68, 76, 56, 78);
            p.LineTo(53, 72); p.LineTo(48, 78); p.LineTo(43, 72); p.LineTo(40, 78);
            p.QuadTo(28, 76, 25, 62);
            p.Close();
        });
        using var dark = ArtKit.Fill(new SKColor(90, 30, 6));
        canvas.DrawPath(face, dark);
        canvas.Save();
        canvas.ClipPath(face, SKClipOperation.Intersect, true);
        byte glow = (byte)(stage == 1 ? 255 : stage == 2 ? 200 : 130);
        using var light = ArtKit.Blurred(new SKColor(255, 220, 90, glow), 3f);
        // The clip was set before this shift and stays where it was, so the light slides down and
        // right inside the holes and leaves a dark rim at the upper left that reads as depth.
        canvas.Translate(1.5f, 2.5f);
        canvas.DrawPath(face, light);
        canvas.Restore();
        ArtKit.InnerEdge(canvas, face, new SKColor(120, 40, 0, 140), 1.5f, 1f);
    }

    private static void Crack(SKCanvas canvas, SKPoint[] points)
    {
        using var path = ArtKit.Build(p =>
        {
            // Needs at least one point; an empty array throws here.
            p.MoveTo(points[0]);
            for (int i = 1; i < points.Length; i++)
                p.LineTo(points[i]);
        });
        using var lightEdge = ArtKit.Stroke(new SKColor(255, 210, 140, 160), 3.2f);
        using var dark = ArtKit.Stroke(new SKColor(90, 30, 6, 230), 1.8f);
        canvas.Save();
        // The pale line is wider and nudged down and right, so once the dark line covers its
        // middle it shows as a lit lip along the crack.
        canvas.Translate(0.8f, 0.8f);
        canvas.DrawPath(path, lightEdge);
        canvas.Restore();
        canvas.DrawPath(path, dark);
    }
}
