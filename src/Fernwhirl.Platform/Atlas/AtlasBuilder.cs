using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// Collects named bitmaps (sprites drawn at start-up) and packs them, tallest first, into as few
/// <see cref="AtlasPage"/>s as it can. The builder copies pixels; callers keep ownership of their bitmaps.
/// </summary>
public sealed class AtlasBuilder
{
    private readonly Dictionary<string, SKBitmap> images = new(StringComparer.Ordinal);
    private readonly int pageWidth;
    private readonly int pageHeight;
    private readonly int padding;
    private readonly Action<string>? log;

    /// <summary>Creates a builder whose pages all have the given size and padding.</summary>
    public AtlasBuilder(int pageWidth = AtlasPage.DefaultSize, int pageHeight = AtlasPage.DefaultSize,
                        int padding = AtlasPage.DefaultPadding, Action<string>? log = null)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
        this.padding = Math.Max(0, padding);
        this.log = log;
    }

    /// <summary>Number of images waiting to be packed.</summary>
    public int Count => images.Count;

    /// <summary>
    /// Queues a bitmap under a name; a repeated name replaces the earlier bitmap with a log line, and a
    /// missing or empty bitmap is skipped with a log line.
    /// </summary>
    public void Add(string name, SKBitmap bitmap)
    {
        if (string.IsNullOrEmpty(name) || bitmap is null || bitmap.Width <= 0 || bitmap.Height <= 0)
        {
            log?.Invoke($"Atlas skipped image '{name}': no name or no pixels.");
            return;
        }

        if (images.ContainsKey(name))
            log?.Invoke($"Atlas image '{name}' was added twice; the later one wins.");
        images[name] = bitmap;
    }

    /// <summary>
    /// Packs every queued image into new pages. An image larger than a page is left out with a log line.
    /// The queue is kept, so the same builder can build again.
    /// </summary>
    public PackedAtlas Build()
    {
        // Tallest first keeps shelves full; ties broken by width and then name so builds are repeatable.
        var order = new List<KeyValuePair<string, SKBitmap>>(images);
        order.Sort(static (a, b) =>
        {
            int byHeight = b.Value.Height.CompareTo(a.Value.Height);
            if (byHeight != 0)
                return byHeight;
            int byWidth = b.Value.Width.CompareTo(a.Value.Width);
            return byWidth != 0 ? byWidth : string.CompareOrdinal(a.Key, b.Key);
        });

        var pages = new List<AtlasPage>();
        var entries = new Dictionary<string, AtlasEntry>(order.Count, StringComparer.Ordinal);
        foreach ((string name, SKBitmap bitmap) in order)
        {
            if (bitmap.Width + 2 * padding > pageWidth || bitmap.Height + 2 * padding > pageHeight)
            {
                log?.Invoke($"Atlas image '{name}' ({bitmap.Width}x{bitmap.Height}) is larger than a "
                            + $"{pageWidth}x{pageHeight} page; left out.");
                continue;
            }

            if (TryPlace(pages, name, bitmap, out AtlasEntry entry))
                entries[name] = entry;
        }

        return new PackedAtlas(pages, entries);
    }

    private bool TryPlace(List<AtlasPage> pages, string name, SKBitmap bitmap, out AtlasEntry entry)
    {
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i].TryAdd(bitmap, out RectI rect))
            {
                entry = new AtlasEntry(i, rect);
                return true;
            }
        }

        var page = new AtlasPage(pageWidth, pageHeight, padding, log);
        if (page.TryAdd(bitmap, out RectI placed))
        {
            pages.Add(page);
            entry = new AtlasEntry(pages.Count - 1, placed);
            return true;
        }

        log?.Invoke($"Atlas image '{name}' could not be copied; left out.");
        entry = default;
        return false;
    }
}
