using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// A rendered label: white fill over its baked outline and shadow, RGBA8888 premultiplied. Owns the bitmap.
/// </summary>
public sealed class TextBitmap : IDisposable
{
    internal TextBitmap(SKBitmap bitmap, float baseline, int lineCount, int missingGlyphs, bool rightToLeft)
    {
        RightToLeft = rightToLeft;
        Bitmap = bitmap;
        Baseline = baseline;
        LineCount = lineCount;
        MissingGlyphs = missingGlyphs;
    }

    /// <summary>The pixels, RGBA8888 with premultiplied alpha.</summary>
    public SKBitmap Bitmap { get; }

    /// <summary>Bitmap width in pixels.</summary>
    public int Width => Bitmap.Width;

    /// <summary>Bitmap height in pixels.</summary>
    public int Height => Bitmap.Height;

    /// <summary>Pixels from the top of the bitmap to the first line's baseline.</summary>
    public float Baseline { get; }

    /// <summary>Number of laid-out lines; 0 for empty text.</summary>
    public int LineCount { get; }

    /// <summary>Glyphs that no face in the chain had and were drawn as the missing-glyph box.</summary>
    public int MissingGlyphs { get; }

    /// <summary>True when the text's first paragraph runs right to left.</summary>
    public bool RightToLeft { get; }

    /// <summary>Releases the bitmap.</summary>
    public void Dispose() => Bitmap.Dispose();
}
