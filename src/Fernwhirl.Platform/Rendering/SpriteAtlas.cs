using System.Numerics;
using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// Collects the game's pictures (drawn with SkiaSharp at start) into a few large atlas pages, so that a frame
/// needs only a handful of textures.
/// </summary>
public sealed class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int Padding = 2;

    private readonly List<AtlasPage> pages = new();
    private readonly Dictionary<string, SpriteFrame> frames = new();
    private int cursorX = Padding, cursorY = Padding, shelfHeight;

    public IReadOnlyList<AtlasPage> Pages => pages;

    public int Count => frames.Count;

    /// <summary>Copies a bitmap into the atlas and returns its frame; the bitmap may be disposed afterwards.</summary>
    public SpriteFrame Add(string name, SKBitmap bitmap, float pixelsPerUnit = 100f, Vector2? pivot = null, Vector4 border = default)
    {
        var w = bitmap.Width;
        var h = bitmap.Height;
        if (w + 2 * Padding > PageSize || h + 2 * Padding > PageSize)
            throw new ArgumentException($"Picture '{name}' ({w}x{h}) is larger than an atlas page.");
        if (pages.Count == 0 || cursorX + w + Padding > PageSize)
        {
            cursorX = Padding;
            cursorY += shelfHeight + Padding;
            shelfHeight = 0;
        }
        if (pages.Count == 0 || cursorY + h + Padding > PageSize)
        {
            pages.Add(new AtlasPage(PageSize, PageSize));
            cursorX = Padding;
            cursorY = Padding;
            shelfHeight = 0;
        }
        var page = pages[^1];
        var rect = new RectI(cursorX, cursorY, w, h);
        Blit(bitmap, page, rect);
        cursorX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        var frame = new SpriteFrame(name, page, rect, pixelsPerUnit, pivot) { Border = border };
        frames[name] = frame;
        return frame;
    }

    public SpriteFrame? Get(string name) => frames.TryGetValue(name, out var f) ? f : null;

    private static void Blit(SKBitmap bitmap, AtlasPage page, RectI rect)
    {
        using var converted = bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType == SKAlphaType.Premul
            ? null
            : bitmap.Copy(SKColorType.Rgba8888);
        var source = converted ?? bitmap;
        var pixels = source.GetPixelSpan();
        var stride = source.RowBytes;
        for (var y = 0; y < rect.Height; y++)
        {
            var src = pixels.Slice(y * stride, rect.Width * 4);
            src.CopyTo(page.Pixels.AsSpan(((rect.Y + y) * page.Width + rect.X) * 4, rect.Width * 4));
        }
        page.Version++;
    }
}
