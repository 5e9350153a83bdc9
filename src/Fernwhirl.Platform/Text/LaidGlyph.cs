using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// One shaped glyph. While a paragraph is broken into lines <see cref="X"/> and <see cref="Pen"/> are
/// paragraph coordinates; once the block is placed, X and Y are the drawing origin within the block,
/// whose first baseline is at y = 0.
/// </summary>
internal struct LaidGlyph
{
    public ushort Glyph;
    public int Face;
    public float X;
    public float Y;
    public float Pen;
    public int Cluster;
    public SKRect Ink;
}
