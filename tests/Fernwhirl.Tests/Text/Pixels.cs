/*
 * Gives the text and atlas tests a way to make solid bitmaps and to look at single pixels,
 * matching colours or inked columns. The readers index the raw pixel bytes, so they suit bitmaps
 * with four bytes per pixel in R, G, B, A order, the format Solid creates.
 */
using SkiaSharp;

namespace Fernwhirl.Tests.Text;

/// <summary>Small readers over RGBA8888 pixels for assertions.</summary>
internal static class Pixels
{
    public static (byte R, byte G, byte B, byte A) At(SKBitmap bitmap, int x, int y)
    {
        // Assumes rows without padding. The values are returned as stored, so colours in a
        // premultiplied bitmap are already scaled by alpha.
        ReadOnlySpan<byte> p = bitmap.GetPixelSpan().Slice((y * bitmap.Width + x) * 4, 4);
        return (p[0], p[1], p[2], p[3]);
    }

    public static bool Any(SKBitmap bitmap, Func<byte, byte, byte, byte, bool> match)
    {
        ReadOnlySpan<byte> p = bitmap.GetPixelSpan();
        for (int i = 0; i < p.Length; i += 4)
        {
            if (match(p[i], p[i + 1], p[i + 2], p[i + 3]))
                return true;
        }

        return false;
    }

    /// <summary>Leftmost and rightmost columns with any alpha in rows [top, bottom), or (-1, -1).</summary>
    public static (int Left, int Right) InkColumns(SKBitmap bitmap, int top, int bottom)
    {
        int left = -1, right = -1;
        // Rows outside the bitmap are cut off, so callers may pass a range that overshoots either
        // edge.
        for (int y = Math.Max(0, top); y < Math.Min(bitmap.Height, bottom); y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (At(bitmap, x, y).A == 0)
                    continue;
                // A negative left means no ink has been found yet; without that test Math.Min
                // would keep -1 for good.
                left = left < 0 ? x : Math.Min(left, x);
                right = Math.Max(right, x);
            }
        }

        return (left, right);
    }

    public static SKBitmap Solid(int width, int height, SKColor color)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(color);
        return bitmap;
    }
}
