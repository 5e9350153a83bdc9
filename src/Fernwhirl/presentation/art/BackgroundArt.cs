/*
 * Paints four portrait scenes, each into a new bitmap. Draw picks a scene method, which lays its
 * picture from back to front: sky first, then lights, hills and details, with the vignette last
 * over everything. Scattered details come from one ArtRandom per scene with a fixed seed, passed
 * by reference through the helpers, so the order and number of draws decide where later details
 * land. The scenes share only constants, which lets BoardArt draw them in parallel with the rest
 * of the set.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Full-screen scenes behind the board: soft and calm in the middle, so the board stays the focus.</summary>
internal static class BackgroundArt
{
    /// <summary>
    /// BoardArt loops up to this to name "bg/0" to "bg/3". Raising it without adding a case in Draw
    /// gives a second night garden under a new name.
    /// </summary>
    public const int Count = 4;
    /// <summary>
    /// The scenes place hills, suns and flowers at absolute pixels chosen for 720 by 1280, so
    /// changing the size alone shifts or crops the composition instead of scaling it.
    /// </summary>
    public const int Width = 720;
    public const int Height = 1280;

    public static SKBitmap Draw(int index)
    {
        // The canvas is disposed on return but the bitmap is handed over, so the caller must
        // dispose it.
        var bitmap = ArtKit.NewBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        switch (index)
        {
            case 0: Meadow(canvas); break;
            case 1: VegetableGarden(canvas); break;
            case 2: Orchard(canvas); break;
            // Index 3 lands here, and so does any index outside 0 to 3, so a bad index gives a
            // picture rather than an exception.
            default: NightGarden(canvas); break;
        }
        return bitmap;
    }

    private static void Meadow(SKCanvas canvas)
    {
        Sky(canvas, [new SKColor(150, 206, 242), new SKColor(206, 234, 246), new SKColor(255, 244, 214)], [0f, 0.45f, 0.7f]);
        Glow(canvas, 560, 190, 260, new SKColor(255, 250, 210, 220));
        // Clouds takes three numbers per cloud, so five clouds use up 15 before Flowers starts.
        // Changing the cloud count therefore moves all the flowers too.
        var random = new ArtRandom(100);
        Clouds(canvas, ref random, 5, 80, 420, new SKColor(255, 255, 255, 200));
        // Hills go from far to near: the base line drops from 820 to 1130 while the blur falls
        // from 6 to 0. Each hill is filled down to the bottom edge, so a nearer one must be drawn
        // later or it would be hidden.
        Hill(canvas, 820, 50, 1.3f, 0.4f, new SKColor(160, 204, 170), new SKColor(140, 190, 150), 6);
        Hill(canvas, 900, 60, 0.9f, 2.1f, new SKColor(136, 200, 110), new SKColor(100, 170, 80), 3);
        Hill(canvas, 1010, 70, 0.7f, 4.0f, new SKColor(120, 200, 90), new SKColor(70, 150, 60), 1.5f);
        Hill(canvas, 1130, 40, 1.6f, 1.0f, new SKColor(100, 184, 76), new SKColor(50, 124, 48), 0);
        Flowers(canvas, ref random, 1040, 1280, 90, [new SKColor(255, 255, 255), new SKColor(255, 190, 210), new SKColor(255, 230, 110)]);
        Vignette(canvas, new SKColor(40, 70, 40, 70));
    }

    private static void VegetableGarden(SKCanvas canvas)
    {
        Sky(canvas, [new SKColor(100, 180, 246), new SKColor(170, 220, 250), new SKColor(230, 246, 240)], [0f, 0.4f, 0.62f]);
        Glow(canvas, 140, 160, 300, new SKColor(255, 246, 180, 240));
        var random = new ArtRandom(200);
        Clouds(canvas, ref random, 4, 100, 360, new SKColor(255, 255, 255, 220));
        Hill(canvas, 760, 40, 1.0f, 1.2f, new SKColor(150, 210, 150), new SKColor(120, 190, 130), 5);
        Hill(canvas, 840, 30, 1.5f, 3.0f, new SKColor(126, 198, 96), new SKColor(96, 170, 70), 2);

        // Soil rows run towards the horizon; drawing them as converging bands gives depth without detail.
        using var field = ArtKit.Build(p => p.AddRect(new SKRect(0, 880, Width, Height), SKPathDirection.Clockwise));
        ArtKit.FillLinear(canvas, field, new SKPoint(0, 880), new SKPoint(0, Height), [new SKColor(150, 110, 70), new SKColor(110, 72, 42)]);
        // Thirteen rows fan out from the middle, x = 360. Centres are 70 pixels apart at the
        // horizon and 240 at the bottom edge, so row 1 runs from x 430 to x 600.
        for (int i = -6; i <= 6; i++)
        {
            float farX = 360 + i * 70, nearX = 360 + i * 240;
            using var row = ArtKit.Build(p =>
            {
                // The row is 44 wide at the top and 160 at the bottom, which leaves soil gaps of
                // 26 and 80 pixels between neighbours.
                p.MoveTo(farX - 22, 880); p.LineTo(farX + 22, 880); p.LineTo(nearX + 80, Height); p.LineTo(nearX - 80, Height); p.Close();
            });
            ArtKit.FillLinear(canvas, row, new SKPoint(0, 880), new SKPoint(0, Height), [new SKColor(120, 170, 80), new SKColor(90, 150, 60)]);
            for (int k = 0; k < 7; k++)
            {
                // Squaring t crowds the plants towards the horizon. The first has t = 0.05, giving
                // y 881 and r 8; the last has t of about 0.91, giving y 1209 and r 36. Using the
                // same t * t for x and y keeps each plant on its row's centre line.
                float t = k / 7f + 0.05f;
                float y = 880 + (Height - 880) * t * t;
                float x = farX + (nearX - farX) * t * t;
                float r = 8 + 34 * t * t;
                // Blur falls as t grows, from about 3.9 at the horizon to 1.3 in front, so distant
                // plants look softer.
                using var leaf = ArtKit.Blurred(new SKColor(70, 150, 60), 1 + 3 * (1 - t));
                canvas.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.4f), leaf);
                using var light = ArtKit.Blurred(new SKColor(160, 220, 110, 200), 1 + 3 * (1 - t));
                canvas.DrawOval(new SKRect(x - r * 0.6f, y - r * 0.55f, x + r * 0.2f, y - r * 0.1f), light);
            }
        }
        using var haze = ArtKit.Fill(SKColors.White);
        // The haze starts 20 pixels above the field and fades out 100 below its top edge, which
        // softens the hard line at y 880. It has to come after the rows to cover their far ends.
        haze.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 860), new SKPoint(0, 980),
            [new SKColor(240, 250, 240, 200), new SKColor(240, 250, 240, 0)], null, SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0, 860, Width, 980), haze);
        Vignette(canvas, new SKColor(60, 50, 20, 70));
    }

    private static void Orchard(SKCanvas canvas)
    {
        Sky(canvas, [new SKColor(92, 82, 160), new SKColor(214, 130, 160), new SKColor(255, 180, 120), new SKColor(255, 214, 150)], [0f, 0.35f, 0.55f, 0.68f]);
        Glow(canvas, 360, 760, 380, new SKColor(255, 210, 140, 230));
        using var sun = ArtKit.Blurred(new SKColor(255, 240, 200, 240), 6);
        // The disc spans y 700 to 860, and the first hill, drawn later, covers its lower edge so
        // that the sun seems to be setting.
        canvas.DrawCircle(360, 780, 80, sun);
        var random = new ArtRandom(300);
        Clouds(canvas, ref random, 4, 200, 520, new SKColor(255, 200, 200, 120));
        Hill(canvas, 830, 40, 1.1f, 0.7f, new SKColor(190, 130, 150), new SKColor(170, 110, 140), 5);
        // Trees stand on the hill drawn just before them. Each uses 15 random numbers: three here
        // for x, ground and size, evaluated in that order, then twelve inside Tree for the fruit.
        for (int i = 0; i < 7; i++)
            Tree(canvas, 40 + i * 110 + random.Range(-20, 20), 900 + random.Range(-10, 10), random.Range(60, 80), new SKColor(120, 70, 110), new SKColor(255, 150, 90), 3, ref random);
        Hill(canvas, 960, 50, 0.8f, 2.5f, new SKColor(150, 120, 90), new SKColor(110, 80, 70), 1.5f);
        for (int i = 0; i < 4; i++)
            Tree(canvas, 90 + i * 190 + random.Range(-20, 20), 1100 + random.Range(-10, 10), random.Range(100, 130), new SKColor(90, 60, 80), new SKColor(255, 120, 80), 0.8f, ref random);
        Hill(canvas, 1160, 40, 1.4f, 0.2f, new SKColor(110, 96, 70), new SKColor(70, 56, 50), 0);
        Vignette(canvas, new SKColor(60, 20, 60, 100));
    }

    private static void NightGarden(SKCanvas canvas)
    {
        Sky(canvas, [new SKColor(14, 18, 50), new SKColor(32, 44, 100), new SKColor(60, 80, 140)], [0f, 0.5f, 0.75f]);
        var random = new ArtRandom(400);
        using var star = ArtKit.Fill(SKColors.White);
        // Stars stop at y 760, above the highest crest of the first hill (840 - 40 = 800). Each
        // takes four random numbers, so changing the star count rearranges the flowers and glowing
        // dots below.
        for (int i = 0; i < 140; i++)
        {
            float x = random.Range(0, Width), y = random.Range(0, 760);
            star.Color = new SKColor(255, 255, 240, (byte)random.Range(90, 230));
            canvas.DrawCircle(x, y, random.Range(0.7f, 1.9f), star);
        }
        Glow(canvas, 540, 220, 200, new SKColor(200, 220, 255, 120));
        // The moon is painted after the stars and so hides those behind it. Both craters lie
        // wholly inside its radius of 58, so they need no clipping.
        using var moon = ArtKit.Circle(540, 220, 58);
        ArtKit.FillBall(canvas, moon, new SKColor(255, 255, 240), new SKColor(240, 240, 220), new SKColor(200, 205, 200));
        using var crater = ArtKit.Blurred(new SKColor(190, 196, 190, 120), 4);
        canvas.DrawCircle(522, 204, 12, crater);
        canvas.DrawCircle(560, 246, 9, crater);
        Hill(canvas, 840, 40, 1.2f, 1.1f, new SKColor(40, 70, 100), new SKColor(30, 56, 84), 5);
        Hill(canvas, 940, 50, 0.8f, 2.8f, new SKColor(30, 76, 76), new SKColor(20, 56, 60), 2);
        Hill(canvas, 1080, 60, 1.1f, 0.3f, new SKColor(24, 66, 58), new SKColor(12, 40, 40), 0.5f);
        Flowers(canvas, ref random, 1100, 1280, 40, [new SKColor(170, 190, 255), new SKColor(220, 200, 255)]);
        for (int i = 0; i < 46; i++)
        {
            float x = random.Range(10, Width - 10), y = random.Range(500, 1260);
            float r = random.Range(2, 4.5f);
            // Halo size and blur both grow with r, so small and large dots keep the same look. At
            // r = 2 the halo has radius 6 and blur 4.4.
            using var halo = ArtKit.Blurred(new SKColor(220, 255, 120, 110), r * 2.2f);
            canvas.DrawCircle(x, y, r * 3, halo);
            using var dot = ArtKit.Blurred(new SKColor(250, 255, 200, 240), r * 0.4f);
            canvas.DrawCircle(x, y, r, dot);
        }
        Vignette(canvas, new SKColor(0, 0, 20, 120));
    }

    /// <summary>
    /// Needs as many stops as colours, with stops as fractions of the full height. Clamp carries
    /// the last colour on down: a final stop of 0.7 is reached at y 896.
    /// </summary>
    private static void Sky(SKCanvas canvas, SKColor[] colours, float[] stops)
    {
        // Once a shader is set it supplies the colour and only the paint's alpha still counts, so
        // opaque white leaves the gradient at full strength.
        using var paint = ArtKit.Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), colours, stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0, 0, Width, Height), paint);
    }

    private static void Glow(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var paint = ArtKit.Fill(SKColors.White);
        // Fades to the same colour at zero alpha, so the glow keeps its hue right up to the edge.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [colour, colour.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>
    /// ArtRandom is a struct, so it must be passed by ref. A copy would advance on its own, and the
    /// caller's next helper would repeat the same numbers.
    /// </summary>
    private static void Clouds(SKCanvas canvas, ref ArtRandom random, int count, float top, float bottom, SKColor colour)
    {
        using var paint = ArtKit.Blurred(colour, 14);
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(-40, Width + 40), y = random.Range(top, bottom);
            float w = random.Range(120, 220);
            for (int k = 0; k < 5; k++)
            {
                // Five overlapping circles make a cloud, largest in the middle. With w = 200 the
                // radii are 36, 46, 56, 46 and 36, and the centres are 44 apart.
                float px = x + (k - 2) * w * 0.22f, r = w * (0.18f + 0.1f * (1 - MathF.Abs(k - 2) / 2f));
                canvas.DrawCircle(px, y - r * 0.3f, r, paint);
            }
        }
    }

    /// <summary>
    /// Two sine waves shape the crest. Their weights, 0.6 and 0.4, add up to 1, so the crest stays
    /// within baseY plus or minus amplitude; callers can rely on that when they place things on or
    /// above a hill.
    /// </summary>
    private static void Hill(SKCanvas canvas, float baseY, float amplitude, float waves, float phase, SKColor top, SKColor bottom, float blur)
    {
        using var hill = ArtKit.Build(p =>
        {
            p.MoveTo(0, Height);
            // The step must divide Width so that the last point falls exactly on the right edge:
            // 720 / 12 gives 60 segments. Otherwise the outline would slope down before reaching
            // it.
            for (int x = 0; x <= Width; x += 12)
            {
                float t = x / (float)Width;
                float y = baseY - amplitude * (0.6f * MathF.Sin(t * MathF.Tau * waves + phase) + 0.4f * MathF.Sin(t * MathF.Tau * waves * 2.3f + phase * 1.7f));
                p.LineTo(x, y);
            }
            p.LineTo(Width, Height);
            p.Close();
        });
        using var paint = ArtKit.Fill(SKColors.White);
        // Runs from the highest possible crest to 240 below the base line; further down, the
        // bottom colour simply continues.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - amplitude), new SKPoint(0, baseY + 240), [top, bottom], null, SKShaderTileMode.Clamp);
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(hill, paint);
        using var rim = ArtKit.Stroke(ArtKit.Mix(top, SKColors.White, 0.35f).WithAlpha(110), 3);
        rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f + blur);
        // The clip keeps only the inner half of the blurred rim, so no light spills onto the sky.
        // Restore then lifts the clip, which would otherwise cut off everything drawn later.
        canvas.Save();
        canvas.ClipPath(hill, SKClipOperation.Intersect, true);
        canvas.DrawPath(hill, rim);
        canvas.Restore();
    }

    private static void Flowers(SKCanvas canvas, ref ArtRandom random, float top, float bottom, int count, SKColor[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            float y = random.Range(top, bottom);
            // Runs from 0 at top to 1 at bottom, so the two must differ. For y = 1160 between 1040
            // and 1280, depth is 0.5, which gives r = 6 and a petal blur of 1.2.
            float depth = (y - top) / (bottom - top);
            float x = random.Range(0, Width);
            float r = 3 + 6 * depth;
            // Colours are taken in turn, not at random, so they are shared out evenly; the array
            // must not be empty.
            var colour = colours[i % colours.Length];
            using var shadow = ArtKit.Blurred(new SKColor(30, 60, 20, 80), r * 0.5f);
            canvas.DrawCircle(x + 1, y + r * 0.5f, r, shadow);
            using var petals = ArtKit.Blurred(colour, 0.6f + 1.2f * (1 - depth));
            for (int k = 0; k < 5; k++)
            {
                var at = ArtKit.Polar(x, y, r * 0.7f, k * MathF.Tau / 5);
                canvas.DrawCircle(at.X, at.Y, r * 0.55f, petals);
            }
            using var centre = ArtKit.Fill(new SKColor(255, 210, 80));
            canvas.DrawCircle(x, y, r * 0.38f, centre);
        }
    }

    private static void Tree(SKCanvas canvas, float x, float groundY, float size, SKColor crown, SKColor fruit, float blur, ref ArtRandom random)
    {
        using var trunk = ArtKit.Fill(ArtKit.Mix(crown, SKColors.Black, 0.3f));
        if (blur > 0)
            trunk.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawRoundRect(new SKRect(x - size * 0.08f, groundY - size * 0.9f, x + size * 0.08f, groundY), 4, 4, trunk);
        using var leaves = ArtKit.Fill(crown);
        if (blur > 0)
            leaves.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        // Each crown circle is wider than its distance from the middle (0.38 against 0.32 of
        // size), so the five leave no hole. Drawn after the trunk, they cover its top.
        for (int k = 0; k < 5; k++)
        {
            var at = ArtKit.Polar(x, groundY - size * 1.05f, size * 0.32f, k * MathF.Tau / 5 + 0.4f);
            canvas.DrawCircle(at.X, at.Y, size * 0.38f, leaves);
        }
        using var light = ArtKit.Blurred(ArtKit.Mix(crown, new SKColor(255, 190, 150), 0.35f).WithAlpha(150), size * 0.12f + blur);
        canvas.DrawCircle(x + size * 0.15f, groundY - size * 1.25f, size * 0.35f, light);
        using var dot = ArtKit.Blurred(fruit, 0.6f + blur * 0.5f);
        for (int k = 0; k < 6; k++)
            canvas.DrawCircle(x + random.Range(-size * 0.5f, size * 0.5f), groundY - size * random.Range(0.75f, 1.4f), size * 0.06f, dot);
    }

    /// <summary>
    /// Must come last in a scene to darken all of it. The gradient radius is 921.6, so nothing
    /// changes within 553 pixels of the centre. A corner is 734 pixels away, about halfway through
    /// the fade, and gets roughly half of the given alpha.
    /// </summary>
    private static void Vignette(SKCanvas canvas, SKColor colour)
    {
        using var paint = ArtKit.Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Height * 0.72f,
            [colour.WithAlpha(0), colour.WithAlpha(0), colour], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0, 0, Width, Height), paint);
    }
}
