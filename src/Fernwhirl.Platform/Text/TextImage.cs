namespace Fernwhirl.Platform;

/// <summary>A shaped, rasterised text in an atlas page. Glyphs are white; the label's colour tints them.</summary>
public sealed class TextImage
{
    public TextImage(AtlasPage page, RectI rect, float width, float height, bool rightToLeft = false)
    {
        RightToLeft = rightToLeft;
        Page = page;
        Rect = rect;
        Width = width;
        Height = height;
    }

    public AtlasPage Page { get; }

    public RectI Rect { get; }

    /// <summary>Size in canvas units, padding for outline and shadow included.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>True when the text runs right to left, so a "start" aligned label sits at the right.</summary>
    public bool RightToLeft { get; }
}
