/*
 * Paints the five plain pieces, each in an awake and an asleep look. Draw opens a layer, sends the
 * kind to its painter and closes the layer, which is when the asleep filter takes effect. The
 * painters build up body, surface detail and gloss, and finish with PieceFace so that the face
 * lies on top. Strawberry and Bellflower share Sepal for their green collars. The caller owns the
 * returned bitmap.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The five plain garden pieces, each with its own silhouette so colour is never the only cue.</summary>
internal static class PieceArt
{
    public const int PlainKinds = 5;

    public static SKBitmap Draw(int kind, bool awake)
    {
        var bitmap = ArtKit.NewBitmap((int)ArtKit.C, (int)ArtKit.C);
        using var canvas = new SKCanvas(bitmap);
        using var layer = new SKPaint();
        // Only the asleep look gets a filter; the awake paint is left plain, so its layer is
        // merged unchanged. The flag also goes to the painters, which pass it on to the face.
        if (!awake)
            layer.ColorFilter = ArtKit.Saturation(0.66f, 0.94f);
        // Painting into a layer lets the filter act once, at Restore, on the finished picture,
        // instead of being set on every paint used below.
        canvas.SaveLayer(layer);
        switch (kind)
        {
            case 0: Strawberry(canvas, awake); break;
            case 1: Marigold(canvas, awake); break;
            case 2: Sunflower(canvas, awake); break;
            case 3: Leaf(canvas, awake); break;
            // Kind 4 lands here, and so does any number outside 0 to 3, so an unknown kind shows a
            // bellflower rather than failing.
            default: Bellflower(canvas, awake); break;
        }
        canvas.Restore();
        return bitmap;
    }

    private static void Strawberry(SKCanvas canvas, bool awake)
    {
        using var body = ArtKit.Build(p =>
        {
            // The outline goes from the notch at the top down the left side to the tip and back up
            // the right. Left and right x values add up to 96 (17 with 79, 9 with 87), so changing
            // one side means changing its partner.
            p.MoveTo(48, 27);
            p.CubicTo(42, 15, 27, 11, 17, 17);
            p.CubicTo(7, 23, 5, 37, 9, 49);
            p.CubicTo(14, 64, 32, 79, 46, 87);
            p.QuadTo(48, 88.5f, 50, 87);
            p.CubicTo(64, 79, 82, 64, 87, 49);
            p.CubicTo(91, 37, 89, 23, 79, 17);
            p.CubicTo(69, 11, 54, 15, 48, 27);
            p.Close();
        });
        ArtKit.Body(canvas, body, new SKColor(255, 130, 125), new SKColor(236, 42, 62), new SKColor(150, 14, 42),
            new SKColor(120, 0, 30, 120), new SKColor(255, 150, 160, 150));

        using var seed = ArtKit.Fill(new SKColor(255, 230, 140));
        using var dimple = ArtKit.Blurred(new SKColor(120, 0, 20, 110), 0.8f);
        // Rows are 8.5 px apart, and odd rows start 6 px further right, half the 12 px spacing, so
        // the seeds are staggered.
        for (int row = 0; row < 7; row++)
        {
            float y = 30 + row * 8.5f;
            for (float x = 14 + (row % 2) * 6; x < 84; x += 12)
            {
                float fx = (x - 48) / 22f, fy = (y - 58) / 13f;
                // Skips seeds inside an ellipse of 22 by 13 px around (48, 58), where the face
                // goes, those too near the outline to fit whole, and those under the leafy collar.
                // In row 3, y = 55.5: x = 32 gives about 0.57 and is skipped, while x = 20 gives
                // about 1.65 and stays.
                if (fx * fx + fy * fy < 1f || !body.Contains(x, y + 4) || !body.Contains(x, y - 4) || y < 34 && MathF.Abs(x - 48) < 18)
                    continue;
                canvas.DrawOval(new SKRect(x - 2.2f, y - 2.4f, x + 2.2f, y + 3.2f), dimple);
                canvas.DrawOval(new SKRect(x - 1.4f, y - 2.2f, x + 1.4f, y + 2f), seed);
            }
        }
        ArtKit.Gloss(canvas, body, new SKRect(16, 18, 40, 34), 170, -25);

        using var stem = ArtKit.Stroke(new SKColor(70, 130, 40), 4.5f);
        using var stemPath = ArtKit.Build(p =>
        {
            p.MoveTo(48, 24);
            p.QuadTo(48, 13, 55, 7);
        });
        canvas.DrawPath(stemPath, stem);
        // The angles mirror around the vertical (205 with -25, 160 with 20, 118 with 62), and the
        // outermost pair is shorter. The sepals follow the stem so that they cover its foot.
        foreach (float deg in stackalloc float[] { 205, 160, 118, 62, 20, -25 })
            Sepal(canvas, 48, 25, deg, deg is 205 or -25 ? 12 : 17);
        PieceFace.Draw(canvas, 48, 55, 8.4f, awake, new SKColor(70, 10, 20));
    }

    private static void Sepal(SKCanvas canvas, float x, float y, float degrees, float length)
    {
        canvas.Save();
        // Translate comes before the rotation so that the sepal turns around its attachment point;
        // it is built lying along the x axis from there. At length 17 the control points sit 5.6
        // px off the axis, and the curve reaches half of that, about 2.8 px on each side.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        using var leaf = ArtKit.Build(p =>
        {
            p.MoveTo(0, 0);
            p.QuadTo(length * 0.5f, -length * 0.33f, length, 0);
            p.QuadTo(length * 0.5f, length * 0.33f, 0, 0);
            p.Close();
        });
        using var shade = ArtKit.Blurred(new SKColor(40, 60, 10, 80), 1.5f);
        canvas.DrawPath(leaf, shade);
        ArtKit.FillLinear(canvas, leaf, new SKPoint(0, -4), new SKPoint(0, 4),
            [new SKColor(150, 220, 90), new SKColor(60, 150, 50)]);
        canvas.Restore();
    }

    private static void Marigold(SKCanvas canvas, bool awake)
    {
        using var petals = ArtKit.Petals(48, 51, 5, 20, 43, -90, 1.08f);
        ArtKit.Body(canvas, petals, new SKColor(255, 214, 130), new SKColor(255, 142, 30), new SKColor(205, 78, 8),
            new SKColor(170, 50, 0, 110), new SKColor(255, 220, 150, 170));
        using var vein = ArtKit.Stroke(new SKColor(255, 236, 190, 120), 2.2f);
        for (int i = 0; i < 5; i++)
        {
            // The veins start at -90 degrees and step by 72, matching the count of 5 and the start
            // of -90 given to Petals, so change both together. Petals takes degrees here, while
            // Polar takes radians.
            float a = -MathF.PI / 2 + i * MathF.Tau / 5;
            var from = ArtKit.Polar(48, 50, 21, a);
            var to = ArtKit.Polar(48, 50, 33, a);
            canvas.DrawLine(from, to, vein);
        }
        ArtKit.Gloss(canvas, petals, new SKRect(24, 14, 50, 34), 140, -30);

        using var disc = ArtKit.Circle(48, 51, 19);
        // The blurred circle sits 2 px lower than the disc and is painted before it, so mainly a
        // soft crescent below the disc remains visible.
        using (var discShadow = ArtKit.Blurred(new SKColor(150, 50, 0, 110), 2.5f))
            canvas.DrawCircle(48, 53, 19, discShadow);
        ArtKit.FillBall(canvas, disc, new SKColor(255, 240, 150), new SKColor(255, 196, 60), new SKColor(226, 130, 20));
        ArtKit.InnerEdge(canvas, disc, new SKColor(200, 100, 0, 90), 2.5f, 1.8f);
        PieceFace.Draw(canvas, 48, 50, 7.6f, awake, new SKColor(90, 30, 0));
    }

    private static void Sunflower(SKCanvas canvas, bool awake)
    {
        using var back = ArtKit.Petals(48, 48, 13, 30, 43, -90, 0.75f);
        // Half a petal step, 180 / 13 or about 13.8 degrees, turns the front ring so that its
        // petals cover the gaps in the back ring. Its reach of 39 against 43 leaves the back tips
        // showing.
        using var front = ArtKit.Petals(48, 48, 13, 28, 39, -90 + 180f / 13, 0.75f);
        ArtKit.Body(canvas, back, new SKColor(255, 226, 90), new SKColor(244, 186, 20), new SKColor(200, 130, 0),
            new SKColor(160, 100, 0, 110), new SKColor(255, 240, 160, 140));
        ArtKit.DropShadow(canvas, front, 1.5f, 2f, 70);
        ArtKit.FillBall(canvas, front, new SKColor(255, 250, 170), new SKColor(255, 222, 50), new SKColor(236, 170, 10));
        ArtKit.InnerEdge(canvas, front, new SKColor(200, 130, 0, 90), 2f, 1.5f);
        ArtKit.Gloss(canvas, front, new SKRect(18, 10, 46, 28), 150, -30);

        using var disc = ArtKit.Circle(48, 49, 25);
        using (var discShadow = ArtKit.Blurred(new SKColor(110, 60, 0, 120), 3f))
            canvas.DrawCircle(48, 51, 25, discShadow);
        ArtKit.FillBall(canvas, disc, new SKColor(214, 140, 62), new SKColor(170, 92, 32), new SKColor(110, 54, 18));
        using var seed = ArtKit.Fill(new SKColor(90, 42, 10, 150));
        using var seedLight = ArtKit.Fill(new SKColor(240, 180, 90, 110));
        for (int i = 0; i < 120; i++)
        {
            // A radius growing with the square root of i, turned by the golden angle (2.39996
            // radians, about 137.5 degrees), spaces the seeds evenly as in a real sunflower head.
            // Only i = 60 to 114 fall between 17 and 23.5 px, which keeps the middle free for the
            // face and the seeds within the 25 px disc.
            float r = 2.2f * MathF.Sqrt(i);
            if (r < 17 || r > 23.5f)
                continue;
            var p = ArtKit.Polar(48, 49, r, i * 2.39996f);
            // The light dot goes first and 0.6 px lower, so the dark seed over it leaves a bright
            // lower lip.
            canvas.DrawCircle(p.X, p.Y + 0.6f, 1.2f, seedLight);
            canvas.DrawCircle(p.X, p.Y, 1.1f, seed);
        }
        ArtKit.InnerEdge(canvas, disc, new SKColor(60, 25, 0, 120), 2.5f, 2f);
        ArtKit.Gloss(canvas, disc, new SKRect(32, 27, 56, 39), 90, -20);
        PieceFace.Draw(canvas, 48, 48, 7.6f, awake, new SKColor(40, 16, 0));
    }

    private static void Leaf(SKCanvas canvas, bool awake)
    {
        using var leaf = ArtKit.Build(p =>
        {
            p.MoveTo(48, 5);
            p.CubicTo(62, 20, 85, 38, 84, 60);
            p.CubicTo(83, 78, 67, 89, 48, 89);
            p.CubicTo(29, 89, 13, 78, 12, 60);
            p.CubicTo(11, 38, 34, 20, 48, 5);
            p.Close();
        });
        // The leaf is drawn upright and then turned in place, so body, clip and gloss all use the
        // tilted path. The canvas rotation for the veins must keep the same 28 degrees and pivot.
        leaf.Transform(SKMatrix.CreateRotationDegrees(28, 48, 52));
        ArtKit.Body(canvas, leaf, new SKColor(190, 240, 120), new SKColor(90, 190, 62), new SKColor(28, 112, 44),
            new SKColor(10, 80, 20, 120), new SKColor(200, 255, 170, 150));

        canvas.Save();
        // The clip is set before the canvas turns because the path is already tilted; in the other
        // order it would be turned twice.
        canvas.ClipPath(leaf, SKClipOperation.Intersect, true);
        canvas.RotateDegrees(28, 48, 52);
        using var vein = ArtKit.Stroke(new SKColor(220, 255, 190, 130), 2.4f);
        using var rib = ArtKit.Build(p =>
        {
            p.MoveTo(48, 92);
            p.QuadTo(46, 50, 48, 10);
        });
        canvas.DrawPath(rib, vein);
        // The same paint is reused; the midrib is already on the canvas, so the thinner width
        // affects only the side veins.
        vein.StrokeWidth = 1.6f;
        for (int i = 0; i < 4; i++)
        {
            // Each pair starts at the midrib 6 px below y and rises to 6 px above it, with the
            // outer ends 1 px further out per row. For i = 3, y = 70 and the left vein runs from
            // (47, 76) to (21, 64).
            float y = 28 + i * 14;
            using var side = ArtKit.Build(p =>
            {
                p.MoveTo(47, y + 6);
                p.QuadTo(32, y + 2, 24 - i, y - 6);
                p.MoveTo(49, y + 6);
                p.QuadTo(64, y + 2, 72 + i, y - 6);
            });
            canvas.DrawPath(side, vein);
        }
        // Undoing the rotation here keeps the face upright on the tilted leaf.
        canvas.Restore();
        ArtKit.Gloss(canvas, leaf, new SKRect(22, 22, 46, 40), 150, -40);
        PieceFace.Draw(canvas, 46, 56, 8.4f, awake, new SKColor(10, 50, 16));
    }

    private static void Bellflower(SKCanvas canvas, bool awake)
    {
        using var bell = ArtKit.Build(p =>
        {
            p.MoveTo(48, 11);
            p.CubicTo(64, 11, 71, 22, 72, 38);
            p.CubicTo(73, 54, 77, 66, 88, 76);
            // These are the joints of four scallops along the hem, from right to left. The first x
            // must equal the end of the curve before it, 88. The first scallop bends through
            // control point (78.5, 92) to (69, 78), and the last ends at (8, 78), where the left
            // side begins.
            ReadOnlySpan<float> xs = [88, 69, 48, 27, 8];
            for (int i = 0; i < 4; i++)
                p.QuadTo((xs[i] + xs[i + 1]) / 2, 92, xs[i + 1], 78);
            p.CubicTo(19, 66, 23, 54, 24, 38);
            p.CubicTo(25, 22, 32, 11, 48, 11);
            p.Close();
        });
        // The clapper is painted before the bell so that the hem overlaps it. It hangs under the
        // joint at x = 48, where the hem is at 78, and so shows between the two middle scallops.
        using (var clapper = ArtKit.Circle(48, 85, 4.5f))
        {
            ArtKit.DropShadow(canvas, clapper, 2f, 1.5f, 70);
            ArtKit.FillBall(canvas, clapper, new SKColor(255, 250, 180), new SKColor(255, 210, 60), new SKColor(220, 150, 20));
        }
        ArtKit.Body(canvas, bell, new SKColor(206, 176, 255), new SKColor(138, 92, 232), new SKColor(74, 38, 156),
            new SKColor(50, 10, 120, 120), new SKColor(220, 200, 255, 160));
        using var rib = ArtKit.Stroke(new SKColor(230, 215, 255, 70), 2.2f);
        using var ribs = ArtKit.Build(p =>
        {
            // Two separate lines in one path, mirrored around x = 48; the clip below trims their
            // strokes to the bell.
            p.MoveTo(36, 22); p.QuadTo(31, 50, 27, 76);
            p.MoveTo(60, 22); p.QuadTo(65, 50, 69, 76);
        });
        canvas.Save();
        canvas.ClipPath(bell, SKClipOperation.Intersect, true);
        canvas.DrawPath(ribs, rib);
        canvas.Restore();
        ArtKit.Gloss(canvas, bell, new SKRect(30, 15, 46, 42), 150, -12);

        // Here the stem comes after the sepals, so its foot lies over them, the reverse of the
        // strawberry.
        foreach (float deg in stackalloc float[] { 200, 160, 20, -20 })
            Sepal(canvas, 48, 13, deg, 13);
        using var stem = ArtKit.Stroke(new SKColor(80, 150, 50), 4f);
        using var stemPath = ArtKit.Build(p =>
        {
            p.MoveTo(48, 12);
            p.QuadTo(50, 4, 58, 2);
        });
        canvas.DrawPath(stemPath, stem);
        PieceFace.Draw(canvas, 48, 50, 8.4f, awake, new SKColor(36, 10, 80));
    }
}
