/*
 * Produces the board's images by index: two tiles, four outer corners, and rims along one to four
 * sides of a cell. Corner and Sides only supply a distance function; Shade samples it at each
 * pixel and turns it into lit wood, a soft shadow and a premultiplied colour. Tile takes a
 * separate route and paints with canvas calls. Each image is a new square bitmap of side ArtKit.C
 * that the caller owns.
 */
using SkiaSharp;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The board's rounded wooden rim and its checkerboard tiles.</summary>
/// <remarks>Every rim image is shaded from one distance field (0 at the board's edge, Thickness at the rim's free
/// edge), so neighbouring images meet without seams whatever the board's shape.</remarks>
internal static class FrameArt
{
    public const int Count = 19;
    private const float Thickness = 20f;
    private const float Fillet = 12f;
    private const float ShadowReach = 7f;
    /// <summary>
    /// Stands in for a side without a rim: its edge is put so far away that it never wins the Max
    /// in Sides.
    /// </summary>
    private const float Far = 1e5f;

    /// <summary>
    /// Indexes 0 to 8 read as a 3 by 3 block with a tile in the middle, so 1 is the piece above the
    /// board and its rim runs along its own bottom side. Index 17 has no arm of its own and takes
    /// the default, as would any number outside 0 to 18.
    /// </summary>
    public static SKBitmap Draw(int index) => index switch
    {
        4 => Tile(new SKColor(246, 243, 216)),
        18 => Tile(new SKColor(226, 238, 198)),
        0 => Corner(ArtKit.C, ArtKit.C),
        2 => Corner(0, ArtKit.C),
        6 => Corner(ArtKit.C, 0),
        8 => Corner(0, 0),
        1 => Sides(false, true, false, false),
        3 => Sides(false, false, false, true),
        5 => Sides(false, false, true, false),
        7 => Sides(true, false, false, false),
        9 => Sides(true, false, true, false),
        10 => Sides(true, false, false, true),
        11 => Sides(true, false, true, true),
        12 => Sides(false, true, true, false),
        13 => Sides(false, true, false, true),
        14 => Sides(false, true, true, true),
        15 => Sides(true, true, true, true),
        16 => Sides(true, true, true, false),
        _ => Sides(true, true, false, true),
    };

    private static SKBitmap Tile(SKColor colour)
    {
        var bitmap = ArtKit.NewBitmap((int)ArtKit.C, (int)ArtKit.C);
        using var canvas = new SKCanvas(bitmap);
        var rect = new SKRect(0, 0, ArtKit.C, ArtKit.C);
        using var paint = ArtKit.Fill(colour);
        // The shader replaces the flat colour, with its bright centre up and left of the middle to
        // match the light strips on the top and left. Alpha stays below 255, so what lies behind
        // shows through faintly.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(40, 36), 80,
            [ArtKit.Mix(colour, SKColors.White, 0.25f).WithAlpha(232), colour.WithAlpha(226)], null, SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
        using var light = ArtKit.Fill(new SKColor(255, 255, 255, 60));
        canvas.DrawRect(new SKRect(0, 0, ArtKit.C, 1.5f), light);
        canvas.DrawRect(new SKRect(0, 0, 1.5f, ArtKit.C), light);
        using var dark = ArtKit.Fill(new SKColor(120, 110, 60, 26));
        canvas.DrawRect(new SKRect(0, ArtKit.C - 1.5f, ArtKit.C, ArtKit.C), dark);
        canvas.DrawRect(new SKRect(ArtKit.C - 1.5f, 0, ArtKit.C, ArtKit.C), dark);
        return bitmap;
    }

    /// <summary>
    /// The board touches this cell only at the point px, py. Distance is 20 there and falls to 0 on
    /// a circle of radius 20, which makes a quarter-round corner.
    /// </summary>
    private static SKBitmap Corner(float px, float py) =>
        Shade((x, y) => Thickness - MathF.Sqrt((x - px) * (x - px) + (y - py) * (y - py)));

    /// <summary>The rim along the given sides; where two rimmed sides meet the free edge turns with a fillet.</summary>
    private static SKBitmap Sides(bool up, bool down, bool left, bool right)
    {
        // The limits are moved in by Fillet here and the same amount is subtracted from the
        // result, which rounds inner corners without moving straight edges. With only the top
        // rimmed, t is 32: y = 0 gives 32 - 12 = 20, and y = 20 gives 0.
        float l = (left ? Thickness : -Far) + Fillet;
        float r = (right ? ArtKit.C - Thickness : Far) - Fillet;
        float t = (up ? Thickness : -Far) + Fillet;
        float b = (down ? ArtKit.C - Thickness : Far) - Fillet;
        return Shade((x, y) =>
        {
            float dx = MathF.Max(l - x, x - r), dy = MathF.Max(t - y, y - b);
            float outside = MathF.Sqrt(MathF.Max(dx, 0) * MathF.Max(dx, 0) + MathF.Max(dy, 0) * MathF.Max(dy, 0));
            return outside + MathF.Min(MathF.Max(dx, dy), 0) - Fillet;
        });
    }

    /// <summary>Paints the rim from a signed distance: positive inside the rim, where Thickness - d is the depth from the board edge.</summary>
    private static SKBitmap Shade(Func<float, float, float> rimDistance)
    {
        int size = (int)ArtKit.C;
        var bitmap = ArtKit.NewBitmap(size, size);
        var light = Normalize(-0.45f, -0.65f, 0.62f);
        var wood = new SKColor(205, 142, 78);
        var woodDark = new SKColor(138, 82, 40);
        var pixels = new uint[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Samples are taken at pixel centres.
                float px = x + 0.5f, py = y + 0.5f;
                float d = rimDistance(px, py);
                float a, r, g, bl;
                // Half a pixel beyond the free edge still counts as rim, so that coverage can fade
                // from 1 at d = 0.5 to 0 at d = -0.5.
                if (d > -0.5f)
                {
                    // Depth across the rim, -1 at the board and +1 at the free edge, shaped as a softly rounded beam.
                    float v = Math.Clamp(Thickness - d, 0, Thickness);
                    float u = v / Thickness * 2 - 1;
                    // Differences across one pixel give the direction in which d falls, which is
                    // towards the free edge. It is then scaled to unit length, unless it is too
                    // short to have a direction.
                    float gx = rimDistance(px - 0.5f, py) - rimDistance(px + 0.5f, py);
                    float gy = rimDistance(px, py - 0.5f) - rimDistance(px, py + 0.5f);
                    float gl = MathF.Sqrt(gx * gx + gy * gy);
                    if (gl > 1e-4f) { gx /= gl; gy /= gl; }
                    float au = MathF.Abs(u);
                    // This is the steepness of the curve (1 - |u|^3)^(1/3), flat in the middle and
                    // steep at both edges. The 0.02 floor prevents division by zero at u = 1, and
                    // the next line caps the result at 6 and tilts each half its own way.
                    float slope = au < 1e-4f ? 0 : MathF.Pow(au, 2) / MathF.Pow(MathF.Max(1 - MathF.Pow(au, 3), 0.02f), 2f / 3f);
                    slope = MathF.Min(slope, 6f) * MathF.Sign(u);
                    // Right at the board's edge the direction is ambiguous at corners; flatten it there so images agree.
                    slope *= Math.Clamp((v - 1.5f) / 2.5f, 0, 1);
                    var n = Normalize(gx * slope, gy * slope, 1);
                    float diffuse = MathF.Max(0, n.X * light.X + n.Y * light.Y + n.Z * light.Z);
                    // The z part of the light's reflection, which is how directly it bounces
                    // towards a viewer facing the board.
                    float hz = 2 * diffuse * n.Z - light.Z;
                    float spec = MathF.Pow(MathF.Max(0, hz), 24) * 0.55f;
                    // Grain depends on depth alone, so its lines follow the rim round corners and
                    // meet across neighbouring images.
                    float grain = 0.5f + 0.5f * MathF.Sin(v * 1.35f + MathF.Sin(v * 0.37f) * 2f);
                    var baseColour = ArtKit.Mix(wood, woodDark, 0.25f * grain);
                    float k = 0.42f + 0.72f * diffuse;
                    r = baseColour.Red / 255f * k + spec;
                    g = baseColour.Green / 255f * k + spec * 0.92f;
                    bl = baseColour.Blue / 255f * k + spec * 0.75f;
                    a = Math.Clamp(d + 0.5f, 0, 1);
                    float shadow = ShadowAlpha(d);
                    // Blend the antialiased rim edge over its own contact shadow.
                    float sa = shadow * (1 - a);
                    float outA = a + sa;
                    // Dividing by the combined alpha gives a plain colour again, as Pack
                    // multiplies by alpha itself. At d = 0, a is 0.5 and sa is 0.19, so the result
                    // has alpha 0.69.
                    r = (r * a + 0.16f * sa) / MathF.Max(outA, 1e-5f);
                    g = (g * a + 0.1f * sa) / MathF.Max(outA, 1e-5f);
                    bl = (bl * a + 0.04f * sa) / MathF.Max(outA, 1e-5f);
                    a = outA;
                }
                else
                {
                    a = ShadowAlpha(d);
                    r = 0.16f; g = 0.1f; bl = 0.04f;
                }
                pixels[y * size + x] = Pack(r, g, bl, a);
            }
        }
        unsafe
        {
            // The pixels go over as one block, which requires a bitmap with four bytes per pixel,
            // no row padding, red in the lowest byte and premultiplied alpha. Change Pack and the
            // bitmap format together.
            fixed (uint* src = pixels)
                Buffer.MemoryCopy(src, (void*)bitmap.GetPixels(), pixels.Length * 4L, pixels.Length * 4L);
        }
        return bitmap;
    }

    private static float ShadowAlpha(float d)
    {
        if (d >= 0)
            return 0.38f;
        // Fades with the square of the distance: 0.38 at the edge, 0.095 at 3.5 units out, and
        // nothing from 7 on.
        float f = Math.Clamp(1 + d / ShadowReach, 0, 1);
        return 0.38f * f * f;
    }

    private static uint Pack(float r, float g, float b, float a)
    {
        // Lighting can push channels above 1, so each is clamped before it is multiplied by alpha;
        // this keeps colour from exceeding alpha. Adding 0.5 rounds to the nearest whole number.
        a = Math.Clamp(a, 0, 1);
        uint ri = (uint)(Math.Clamp(r, 0, 1) * a * 255 + 0.5f);
        uint gi = (uint)(Math.Clamp(g, 0, 1) * a * 255 + 0.5f);
        uint bi = (uint)(Math.Clamp(b, 0, 1) * a * 255 + 0.5f);
        uint ai = (uint)(a * 255 + 0.5f);
        return ri | gi << 8 | bi << 16 | ai << 24;
    }

    private static (float X, float Y, float Z) Normalize(float x, float y, float z)
    {
        // The vector must not be zero, or the division yields NaN. Both uses pass a z above zero.
        float l = MathF.Sqrt(x * x + y * y + z * z);
        return (x / l, y / l, z / l);
    }
}
