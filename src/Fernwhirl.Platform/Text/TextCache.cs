using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Shapes label texts with HarfBuzz and keeps the results: sizes for layout, and images packed into a few text
/// atlas pages for drawing. When the pages are full they are cleared and refilled by the labels still in use.
/// </summary>
public sealed class TextCache : ITextService, IDisposable
{
    private const int MaxPages = 3;
    private const int PageSize = 1024;
    private const int MaxMeasured = 4096;

    private readonly FontLibrary fonts;
    private readonly TextRasterizer rasterizer;
    private readonly PlatformLog log;
    private readonly Dictionary<TextRequest, TextImage> images = new();
    private readonly Dictionary<TextRequest, Vector2> sizes = new();
    private readonly List<AtlasPage> pages = new();

    private TextCache(FontLibrary fonts, PlatformLog log)
    {
        this.fonts = fonts;
        this.log = log;
        rasterizer = new TextRasterizer(fonts);
    }

    public int ImageCount => images.Count;

    public int Generation { get; private set; }

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>A cache over the fonts in a folder, or null (with one log line) when the fonts cannot be had.</summary>
    public static TextCache? TryCreate(string fontsDir, PlatformLog log)
    {
        if (!Directory.Exists(fontsDir))
        {
            log.Warn($"No fonts folder at '{fontsDir}': texts will not be drawn.");
            return null;
        }
        try
        {
            return new TextCache(new FontLibrary(fontsDir, log.Warn), log);
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or TypeInitializationException)
        {
            log.Warn($"Text shaping is not available ({e.Message}): texts will not be drawn.");
            return null;
        }
    }

    public Vector2 Measure(in TextRequest request)
    {
        if (sizes.TryGetValue(request, out var size)) return size;
        if (sizes.Count >= MaxMeasured) sizes.Clear();
        var measured = rasterizer.Measure(request.Text, StyleOf(request));
        size = new Vector2(measured.Width, measured.Height);
        sizes[request] = size;
        return size;
    }

    public TextImage? GetImage(in TextRequest request)
    {
        if (images.TryGetValue(request, out var image)) return image;
        using var bitmap = rasterizer.Render(request.Text, StyleOf(request));
        if (!TryPlace(bitmap, out var page, out var rect))
        {
            // Every page is full of texts from earlier screens: start over, the live labels come back next frame.
            foreach (var p in pages) p.Clear();
            images.Clear();
            Generation++;
            if (!TryPlace(bitmap, out page, out rect))
            {
                log.Warn($"Text too large to draw: \"{Shorten(request.Text)}\"");
                return null;
            }
        }
        image = new TextImage(page, rect, bitmap.Width, bitmap.Height, bitmap.RightToLeft);
        images[request] = image;
        return image;
    }

    public void SetLanguage(string languageCode)
    {
        if (!fonts.SetLanguage(languageCode)) return;
        // Direction of digit-only texts, CJK regional forms and HarfBuzz's language all changed: shape again.
        foreach (var p in pages) p.Clear();
        images.Clear();
        sizes.Clear();
        Generation++;
    }

    public void Dispose()
    {
        rasterizer.Dispose();
        fonts.Dispose();
    }

    private bool TryPlace(TextBitmap bitmap, out AtlasPage page, out RectI rect)
    {
        foreach (var p in pages)
        {
            if (p.TryAdd(bitmap.Bitmap, out rect))
            {
                page = p;
                return true;
            }
        }
        if (pages.Count < MaxPages)
        {
            page = new AtlasPage(PageSize, PageSize);
            pages.Add(page);
            if (page.TryAdd(bitmap.Bitmap, out rect)) return true;
        }
        page = null!;
        rect = default;
        return false;
    }

    private static TextStyle StyleOf(in TextRequest r) => new(
        r.Font,
        r.Size,
        r.OutlineWidth,
        Rgba(r.OutlineColor),
        r.ShadowOffset,
        Rgba(r.ShadowColor),
        r.MaxWidth,
        r.Align switch
        {
            LabelAlign.Left => TextAlign.Left,
            LabelAlign.Right => TextAlign.Right,
            LabelAlign.Start => TextAlign.Start,
            LabelAlign.End => TextAlign.End,
            _ => TextAlign.Center,
        });

    private static uint Rgba(Color c) =>
        ((uint)(Math.Clamp(c.R, 0, 1) * 255) << 24) | ((uint)(Math.Clamp(c.G, 0, 1) * 255) << 16) |
        ((uint)(Math.Clamp(c.B, 0, 1) * 255) << 8) | (uint)(Math.Clamp(c.A, 0, 1) * 255);

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
