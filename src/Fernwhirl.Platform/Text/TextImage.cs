namespace Fernwhirl.Platform;

/// <summary>A shaped, rasterised text in an atlas page. Glyphs are white; the label's colour tints them.</summary>
public sealed class TextImage
{
    public TextImage(AtlasPage page, RectI rect, float width, float height)
    {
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
}
