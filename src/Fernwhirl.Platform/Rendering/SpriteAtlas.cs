using System.Numerics;
using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// Collects the game's pictures (drawn with SkiaSharp at start) into a few large atlas pages, so that a frame
/// needs only a handful of textures.
/// </summary>
public sealed class SpriteAtlas
{
    // Pages are kept moderate: each is uploaded whole, and under software GL a large page costs start-up time.
    private const int SharedPageSize = 1024;
    private const int Padding = 2;

    private readonly List<AtlasPage> pages = new();
    private readonly Dictionary<string, SpriteFrame> frames = new();

    public IReadOnlyList<AtlasPage> Pages => pages;

    public int Count => frames.Count;

    /// <summary>Copies a bitmap into the atlas and returns its frame; the bitmap may be disposed afterwards.</summary>
    /// <remarks>A name added again replaces the earlier frame (its pixels stay where they were).</remarks>
    public SpriteFrame Add(string name, SKBitmap bitmap, float pixelsPerUnit = 100f, Vector2? pivot = null, Vector4 border = default)
    {
        RectI rect = default;
        AtlasPage? page = null;
        foreach (var p in pages)
            if (p.TryAdd(bitmap, out rect)) { page = p; break; }
        if (page == null)
        {
            // A picture too big to share a page gets one of its own size.
            var big = bitmap.Width + 2 * Padding > SharedPageSize || bitmap.Height + 2 * Padding > SharedPageSize;
            page = big
                ? new AtlasPage(bitmap.Width + 2 * Padding, bitmap.Height + 2 * Padding, Padding)
                : new AtlasPage(SharedPageSize, SharedPageSize, Padding);
            if (!page.TryAdd(bitmap, out rect))
                throw new ArgumentException($"Picture '{name}' ({bitmap.Width}x{bitmap.Height}) is larger than an atlas page.");
            pages.Add(page);
        }
        var frame = new SpriteFrame(name, page, rect, pixelsPerUnit, pivot) { Border = border };
        frames[name] = frame;
        return frame;
    }

    /// <summary>
    /// Marks the pictures added so far as final: their pages take no more, and the window may drop their pixels once
    /// it has uploaded them. Pictures added later go to new pages.
    /// </summary>
    public void Close()
    {
        foreach (var page in pages) page.Close();
    }

    public SpriteFrame? Get(string name) => frames.TryGetValue(name, out var f) ? f : null;
}
