/*
 * Paints two melons onto a canvas that the caller supplies; ObstacleArt calls these methods for
 * kinds 8 and 9. Both shade a body, clip to it for the surface pattern, then lift the clip before
 * adding edge, gloss and stalk. Save and Restore are paired, so the caller's clip and transform
 * come back unchanged.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The two falling fruits: a striped watermelon and a netted cantaloupe.</summary>
internal static class MelonArt
{
    public static void Watermelon(SKCanvas canvas)
    {
        using var body = ArtKit.Oval(new SKRect(8, 12, 88, 86));
        // The oval itself is turned, about its own centre ((8 + 88) / 2, (12 + 86) / 2) = (48,
        // 49), so shading, clip and edge all use the tilted outline.
        body.Transform(SKMatrix.CreateRotationDegrees(-18, 48, 49));
        ArtKit.Body(canvas, body, new ArtTone(new SKColor(170, 230, 120), new SKColor(70, 160, 60), new SKColor(20, 84, 36)));
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        // The rotation must follow the clip: the body is already tilted, and rotating first would
        // tilt the clip a second time. The stripes can then be computed as if the melon were
        // upright.
        canvas.RotateDegrees(-18, 48, 49);
        using var stripe = ArtKit.Fill(new SKColor(22, 92, 40, 210));
        for (int i = -3; i <= 3; i++)
        {
            float x = 48 + i * 12.5f;
            float bend = i * 4.5f;
            using var path = ArtKit.Build(p =>
            {
                p.MoveTo(48, 8);
                for (int k = 0; k <= 8; k++)
                {
                    float y = 12 + k * 9.5f;
                    float t = (y - 49) / 40f;
                    // The square root narrows the offset toward the ends like lines of longitude,
                    // and Max keeps its argument from going negative, which would give NaN. For i
                    // = 1 and k = 4, y = 50 and the factor is almost 1, so xx is about 48 + 17 +
                    // 2.2 = 67.2.
                    float xx = 48 + (x - 48 + bend) * MathF.Sqrt(MathF.Max(0, 1 - t * t)) + (k % 2 == 0 ? 2.2f : -2.2f);
                    p.LineTo(xx - 2.8f, y);
                }
                p.LineTo(48, 90);
                // The way back repeats the same points shifted right instead of left, for an even
                // 5.6 px stripe. Both loops must keep the same formula, or the width will vary.
                for (int k = 8; k >= 0; k--)
                {
                    float y = 12 + k * 9.5f;
                    float t = (y - 49) / 40f;
                    float xx = 48 + (x - 48 + bend) * MathF.Sqrt(MathF.Max(0, 1 - t * t)) + (k % 2 == 0 ? 2.2f : -2.2f);
                    p.LineTo(xx + 2.8f, y);
                }
                p.Close();
            });
            canvas.DrawPath(path, stripe);
        }
        canvas.Restore();
        ArtKit.InnerEdge(canvas, body, new SKColor(10, 50, 20, 110), 4f, 3f);
        ArtKit.Gloss(canvas, body, new SKRect(18, 16, 50, 36), 150, -30);
        using var stem = ArtKit.Curve(36, 17, 32, 8, 40, 5);
        using var stemPaint = ArtKit.Stroke(new SKColor(110, 120, 50), 3.5f);
        canvas.DrawPath(stem, stemPaint);
    }

    public static void Cantaloupe(SKCanvas canvas)
    {
        using var body = ArtKit.Circle(48, 50, 39);
        ArtKit.Body(canvas, body, new ArtTone(new SKColor(246, 222, 150), new SKColor(214, 170, 92), new SKColor(130, 110, 50)));
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var rib = ArtKit.Stroke(new SKColor(140, 150, 70, 110), 3f);
        for (int i = -2; i <= 2; i++)
        {
            using var line = ArtKit.Curve(48, 11, 48 + i * 20, 50, 48, 89);
            canvas.DrawPath(line, rib);
        }
        // A constant seed feeds the knots first and the strands after them, so an extra Range call
        // would shift the later offsets and change the net.
        var random = new ArtRandom(9);
        using var net = ArtKit.Stroke(new SKColor(255, 244, 214, 120), 1f);
        // A fine, jittered web bent around the sphere reads as a melon's net.
        const int n = 13;
        var knots = new SKPoint[n * n];
        for (int row = 0; row < n; row++)
        {
            for (int col = 0; col < n; col++)
            {
                float u = col / (n - 1f) * 2 - 1, v = row / (n - 1f) * 2 - 1;
                // Squash bends the square grid into a round one: the middle of a side lands 44 ×
                // 0.78 = 34.3 px from the centre, and a corner 44 × 0.56 = 24.6 px on each axis,
                // about 35 px away.
                float squash = 1 - 0.22f * (u * u + v * v);
                knots[row * n + col] = new SKPoint(48 + u * 44 * squash + random.Range(-2f, 2f), 50 + v * 44 * squash + random.Range(-2f, 2f));
            }
        }
        for (int i = 0; i < knots.Length; i++)
        {
            int col = i % n;
            // Linking each knot only to its right and lower neighbours draws every strand once. -1
            // means no neighbour: knot 12 ends its row and links only to 25, and the last knot,
            // 168, links to nothing.
            foreach (int j in new[] { col + 1 < n ? i + 1 : -1, i + n < knots.Length ? i + n : -1 })
            {
                if (j < 0)
                    continue;
                var mid = new SKPoint((knots[i].X + knots[j].X) / 2 + random.Range(-1.2f, 1.2f), (knots[i].Y + knots[j].Y) / 2 + random.Range(-1.2f, 1.2f));
                using var strand = ArtKit.Curve(knots[i].X, knots[i].Y, mid.X, mid.Y, knots[j].X, knots[j].Y);
                canvas.DrawPath(strand, net);
            }
        }
        canvas.Restore();
        ArtKit.InnerEdge(canvas, body, new SKColor(110, 70, 20, 110), 4f, 3f);
        ArtKit.Gloss(canvas, body, new SKRect(18, 14, 50, 34), 130, -30);
        using var nub = ArtKit.Circle(48, 13, 4f);
        ArtKit.Body(canvas, nub, ArtPalette.Twig, false);
    }
}
