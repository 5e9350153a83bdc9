using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A picture: a rectangle of an atlas page, with its pivot, its pixel density and optional nine-slice borders.</summary>
public sealed class SpriteFrame
{
    // One picture for every engine in the process: it never changes once made.
    private static readonly Lazy<SpriteFrame> white = new(MakeWhite);

    public SpriteFrame(string name, AtlasPage page, RectI rect, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Name = name;
        Page = page;
        Rect = rect;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }

    public AtlasPage Page { get; }

    public RectI Rect { get; }

    /// <summary>Point of the picture placed at its object's position: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Picture pixels per world unit when drawn as a sprite.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for a plain picture.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>A small opaque white picture, for plain coloured quads.</summary>
    public static SpriteFrame White => white.Value;

    private static SpriteFrame MakeWhite()
    {
        // A solid page, so filtering at the edges of the rectangle still samples white.
        var page = new AtlasPage(8, 8, padding: 2);
        using var bitmap = new SkiaSharp.SKBitmap(4, 4, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul);
        bitmap.Erase(SkiaSharp.SKColors.White);
        page.TryAdd(bitmap, out var rect);
        Array.Fill(page.Pixels, (byte)255);
        return new SpriteFrame("white", page, new RectI(rect.X + 1, rect.Y + 1, rect.Width - 2, rect.Height - 2), 2f);
    }
}
