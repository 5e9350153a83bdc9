/*
 * Draws the pictures for kinds 23 to 30, each one cell in size. Draw picks the recipe: most kinds
 * get a shaded ball from Orb and then a mark, built as a path and lit by Glowing, while the last
 * has its own ball in Rainbow. Later strokes cover earlier ones, so the order of calls within a
 * recipe matters. Positions are measured from a common centre and radius, except for the gloss and
 * glints, which use fixed pixels and must be moved by hand if the ball moves.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The eight seed bombs: one glowing orb family, each marked with what it clears.</summary>
internal static class BombArt
{
    /// <summary>
    /// These bounds drive the loop in BoardArt and become the image names "piece/23" to "piece/30".
    /// A kind added past the end also needs its own case in Draw.
    /// </summary>
    public const int FirstKind = 23;
    public const int LastKind = 30;
    /// <summary>
    /// The centre sits 3 pixels below the middle of the 96-pixel cell. The ball then spans y 20 to
    /// 82, which leaves room above it for the sprout.
    /// </summary>
    private const float Cx = 48, Cy = 51, Radius = 31;

    private static readonly ArtTone Emerald = new(new SKColor(170, 255, 220), new SKColor(30, 170, 140), new SKColor(6, 80, 80));
    private static readonly ArtTone Azure = new(new SKColor(180, 230, 255), new SKColor(40, 130, 230), new SKColor(16, 50, 140));
    private static readonly ArtTone Violet = new(new SKColor(230, 190, 255), new SKColor(150, 70, 220), new SKColor(70, 20, 130));
    private static readonly ArtTone Coral = new(new SKColor(255, 210, 170), new SKColor(240, 90, 60), new SKColor(140, 24, 30));

    public static SKBitmap Draw(int kind)
    {
        var bitmap = ArtKit.NewBitmap((int)ArtKit.C, (int)ArtKit.C);
        using var canvas = new SKCanvas(bitmap);
        switch (kind)
        {
            // In these calls 90 degrees gives an upright arrow and 0 a level one.
            case 23: Orb(canvas, Emerald, false); Arrow(canvas, 90, 50); break;
            case 24: Orb(canvas, Emerald, false); Arrow(canvas, 0, 50); break;
            case 25: Orb(canvas, Coral, false); SquareRing(canvas, 36); break;
            case 26: Orb(canvas, Violet, false); Cross(canvas); break;
            case 27: Orb(canvas, Azure, false); Triple(canvas, 90); break;
            case 28: Orb(canvas, Azure, false); Triple(canvas, 0); break;
            // Burst has to come before Orb, so that the ball hides the roots of the rays and only
            // their tips show.
            case 29: Burst(canvas); Orb(canvas, Coral, true); SquareRing(canvas, 44); SquareRing(canvas, 24); break;
            default: Rainbow(canvas); break;
        }
        return bitmap;
    }

    /// <summary>
    /// Paints the ball without its mark, so callers add the mark afterwards or it would be covered.
    /// </summary>
    private static void Orb(SKCanvas canvas, ArtTone tone, bool strongGlow)
    {
        using var halo = ArtKit.Fill(SKColors.White);
        // The fade begins at half the gradient radius, 22 or 24 pixels, which is hidden under the
        // ball of 31. Only the falling part shows. The same 48-pixel circle serves both strengths
        // because the gradient is already clear beyond its end.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy), strongGlow ? 48 : 44,
            [ArtKit.Mix(tone.Light, new SKColor(255, 240, 160), 0.5f).WithAlpha((byte)(strongGlow ? 255 : 190)), tone.Mid.WithAlpha(0)],
            [0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Cx, Cy, 48, halo);

        // The stem starts 4 pixels inside the ball, so it goes first and the ball covers its lower
        // end.
        Sprout(canvas);
        using var orb = ArtKit.Circle(Cx, Cy, Radius);
        ArtKit.Body(canvas, orb, tone);
        // A second, tighter core glow makes the orb read as charged rather than painted.
        using var core = ArtKit.Fill(SKColors.White);
        core.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy + 4), Radius * 0.9f,
            [tone.Light.WithAlpha(150), tone.Light.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(Cx, Cy, Radius, core);
        using var band = ArtKit.Stroke(new SKColor(255, 236, 170, 120), 1.5f);
        canvas.DrawCircle(Cx, Cy, Radius - 4, band);
        ArtKit.Gloss(canvas, orb, new SKRect(26, 24, 56, 40), 190, -25);
        ArtKit.Glint(canvas, 33, 33, 2.2f);
    }

    private static void Sprout(SKCanvas canvas)
    {
        using var stemLine = ArtKit.Curve(Cx, Cy - Radius + 4, Cx - 1, Cy - Radius - 6, Cx + 3, Cy - Radius - 10);
        using var stem = ArtKit.Stroke(ArtPalette.StemGreen, 3f);
        canvas.DrawPath(stemLine, stem);
        ArtKit.DrawLeaf(canvas, Cx + 2, Cy - Radius - 8, -20, 15, 9, ArtPalette.LeafGreen);
        ArtKit.DrawLeaf(canvas, Cx, Cy - Radius - 6, -160, 12, 8, ArtPalette.LeafGreen);
    }

    /// <summary>A double-headed arrow through the orb's centre, glowing gold under a white face.</summary>
    private static void Arrow(SKCanvas canvas, float degrees, float length, float dx = 0, float dy = 0, float scale = 1f)
    {
        using var shape = ArrowShape(degrees, length, dx, dy, scale);
        Glowing(canvas, shape);
    }

    private static void Cross(SKCanvas canvas)
    {
        using var across = ArrowShape(0, 50, 0, 0, 0.92f);
        using var down = ArrowShape(90, 50, 0, 0, 0.92f);
        // Merged into one outline so that glow, shade and gradient run across the whole cross.
        // Drawn one by one, the second arrow's glow would lie over the first.
        using var both = ArtKit.Union(across, down);
        Glowing(canvas, both);
    }

    /// <summary>
    /// Builds the arrow level around the origin, then turns it and moves it to the ball's centre
    /// plus dx and dy. The caller disposes the returned path.
    /// </summary>
    private static SKPath ArrowShape(float degrees, float length, float dx, float dy, float scale)
    {
        // Scale thins the shaft and shrinks the heads but leaves the length alone. Length must
        // exceed two head lengths or the shaft folds over itself: at length 50 and scale 1 the
        // tips are at -25 and 25 and the shaft runs from -14 to 14.
        float half = length / 2, shaft = 3.2f * scale, head = 8.5f * scale, headLength = 11 * scale;
        using var arrow = ArtKit.Build(p =>
        {
            p.MoveTo(-half, 0);
            p.LineTo(-half + headLength, -head);
            p.LineTo(-half + headLength, -shaft);
            p.LineTo(half - headLength, -shaft);
            p.LineTo(half - headLength, -head);
            p.LineTo(half, 0);
            p.LineTo(half - headLength, head);
            p.LineTo(half - headLength, shaft);
            p.LineTo(-half + headLength, shaft);
            p.LineTo(-half + headLength, head);
            p.Close();
        });
        using var placed = ArtKit.Placed(arrow, Cx + dx, Cy + dy, degrees);
        using var rounded = ArtKit.Tube(placed, 2.5f);
        return ArtKit.Union(placed, rounded);
    }

    /// <summary>
    /// Works from back to front: a wide gold glow, a dark shade moved down 1.2 pixels, then the
    /// pale face. Restore undoes the move so that the face lines up with the glow.
    /// </summary>
    private static void Glowing(SKCanvas canvas, SKPath shape)
    {
        using var glow = ArtKit.Blurred(new SKColor(255, 220, 90, 230), 3.5f);
        canvas.DrawPath(shape, glow);
        using var shade = ArtKit.Blurred(new SKColor(120, 60, 0, 90), 1.2f);
        canvas.Save();
        canvas.Translate(0, 1.2f);
        canvas.DrawPath(shape, shade);
        canvas.Restore();
        // The gradient follows the shape's own bounds, so marks of any size run from white at top
        // left to gold at bottom right.
        var b = shape.Bounds;
        ArtKit.FillLinear(canvas, shape, new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [SKColors.White, new SKColor(255, 250, 225), new SKColor(255, 226, 150)], [0f, 0.6f, 1f]);
    }

    private static void Triple(SKCanvas canvas, float degrees)
    {
        // Upright arrows are spread sideways and level ones up and down. The exact comparison
        // works because callers pass the literals 90 and 0.
        bool vertical = degrees == 90;
        for (int i = -1; i <= 1; i++)
        {
            float offset = i * 15;
            // The outer arrows are shorter because the ball narrows away from its middle. Their
            // tips lie 15 across and 20 along, 25 from the centre and inside the radius of 31.
            Arrow(canvas, degrees, i == 0 ? 48 : 40, vertical ? offset : 0, vertical ? 0 : offset, 0.78f);
        }
    }

    private static void SquareRing(SKCanvas canvas, float size)
    {
        var rect = new SKRect(Cx - size / 2, Cy - size / 2, Cx + size / 2, Cy + size / 2);
        using var outer = ArtKit.RoundRect(rect, size * 0.18f);
        var innerRect = rect;
        // SKRect is a struct, so this shrinks a copy and rect keeps the outer corners for the
        // sparks. The band is 4.5 wide, so size must be above 9.
        innerRect.Inflate(-4.5f, -4.5f);
        using var inner = ArtKit.RoundRect(innerRect, size * 0.12f);
        using var ring = ArtKit.Minus(outer, inner);
        Glowing(canvas, ring);
        using var spark = ArtKit.Fill(new SKColor(255, 255, 240));
        foreach (var (x, y) in new[] { (rect.Left, rect.Top), (rect.Right, rect.Top), (rect.Left, rect.Bottom), (rect.Right, rect.Bottom) })
        {
            using var glint = ArtKit.Blurred(new SKColor(255, 230, 120, 200), 2.5f);
            canvas.DrawCircle(x, y, 4, glint);
            canvas.DrawCircle(x, y, 1.8f, spark);
        }
    }

    /// <summary>
    /// Twelve rays stand 30 degrees apart. Each is about 23 degrees wide at radius 20, under the
    /// ball, and narrows to a point at 47, close to the cell's edge.
    /// </summary>
    private static void Burst(SKCanvas canvas)
    {
        using var rays = ArtKit.Build(p =>
        {
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.Tau / 12;
                p.MoveTo(ArtKit.Polar(Cx, Cy, 20, a - 0.2f));
                p.LineTo(ArtKit.Polar(Cx, Cy, 47, a));
                p.LineTo(ArtKit.Polar(Cx, Cy, 20, a + 0.2f));
                p.Close();
            }
        });
        using var paint = ArtKit.Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy), 47,
            [new SKColor(255, 250, 200, 255), new SKColor(255, 220, 120, 230), new SKColor(255, 170, 80, 0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        canvas.DrawPath(rays, paint);
    }

    private static void Rainbow(SKCanvas canvas)
    {
        using var halo = ArtKit.Fill(SKColors.White);
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy), 47,
            [new SKColor(255, 255, 230, 220), new SKColor(255, 200, 255, 0)], [0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Cx, Cy, 47, halo);

        using var orb = ArtKit.Circle(Cx, Cy, Radius);
        ArtKit.DropShadow(canvas, orb);
        using var sweep = ArtKit.Fill(SKColors.White);
        // The first colour is repeated at the end so that the sweep closes without a visible seam.
        sweep.Shader = SKShader.CreateSweepGradient(new SKPoint(Cx, Cy),
            [new SKColor(255, 90, 110), new SKColor(255, 180, 60), new SKColor(255, 240, 90), new SKColor(90, 220, 120),
             new SKColor(70, 180, 255), new SKColor(170, 110, 255), new SKColor(255, 90, 110)]);
        canvas.DrawPath(orb, sweep);
        using var softCentre = ArtKit.Fill(SKColors.White);
        // Nearly opaque white in the heart thins out by 55% of the radius, then turns to a faint
        // purple at the rim, so the rainbow shows most clearly between the two.
        softCentre.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy), Radius,
            [new SKColor(255, 255, 255, 240), new SKColor(255, 255, 255, 60), new SKColor(60, 20, 90, 90)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(orb, softCentre);

        // Dandelion seeds: thin stalks from the heart, each ending in a tiny glowing tuft.
        using var stalk = ArtKit.Stroke(new SKColor(255, 255, 255, 200), 1f);
        using var tuft = ArtKit.Blurred(new SKColor(255, 255, 255, 230), 1.1f);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16 + 0.1f;
            var from = ArtKit.Polar(Cx, Cy, 5, a);
            // Stalks alternate between 24 and 19 long, which staggers the tufts. With 4.5 more for
            // the hairs, the longest reach 28.5 and stay inside the ball.
            var to = ArtKit.Polar(Cx, Cy, i % 2 == 0 ? 24 : 19, a);
            canvas.DrawLine(from, to, stalk);
            canvas.DrawCircle(to.X, to.Y, 2.6f, tuft);
            for (int k = -1; k <= 1; k++)
                canvas.DrawLine(to, ArtKit.Polar(to.X, to.Y, 4.5f, a + k * 0.6f), stalk);
        }
        // Drawn after the stalks, which start at this same radius of 5, so their inner ends meet
        // the heart cleanly.
        using var heart = ArtKit.Circle(Cx, Cy, 5);
        ArtKit.FillBall(canvas, heart, SKColors.White, new SKColor(255, 240, 200), new SKColor(240, 200, 140));
        // Edge and gloss follow the seeds, so the seeds appear to be inside the ball.
        ArtKit.InnerEdge(canvas, orb, new SKColor(80, 30, 120, 110), 3f, 2.5f);
        ArtKit.Gloss(canvas, orb, new SKRect(26, 24, 56, 40), 190, -25);
        ArtKit.Glint(canvas, 33, 33, 2.2f);
        // This glint and the next lie about 39 pixels from the centre, outside the ball but within
        // the halo.
        ArtKit.Glint(canvas, 76, 24, 2f, 200);
        ArtKit.Glint(canvas, 18, 76, 1.6f, 180);
    }
}
