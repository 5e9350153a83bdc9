/*
 * Exercises AtlasPage directly: where TryAdd places a bitmap, what it writes around it, which
 * pixel format it stores, and when Version moves. The assertions read page.Pixels as tightly
 * packed four-byte RGBA rows. The last test goes through SpriteAtlas instead and follows a page
 * from open to closed, released and cleared, where the order of those calls decides what each one
 * does.
 */
using Fernwhirl.Platform;
using SkiaSharp;

namespace Fernwhirl.Tests.Text;

public sealed class AtlasPageTests
{
    /// <summary>
    /// Reads the four channel bytes as one integer, so a single comparison covers colour and alpha;
    /// byte order does not matter for equality or for zero.
    /// </summary>
    private static uint PageAt(AtlasPage page, int x, int y) => BitConverter.ToUInt32(page.Pixels, (y * page.Width + x) * 4);

    /// <summary>
    /// Paints a gradient in which every pixel differs, so a copy taken from the wrong row or column
    /// shows up. The casts to byte stay unwrapped up to x = 6 (250) and y = 4 (245); larger sizes
    /// would start to repeat colours.
    /// </summary>
    private static SKBitmap Checker(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(40 * x + 10), (byte)(60 * y + 5), 200, 255));
        }

        return bitmap;
    }

    [Fact]
    public void EdgePixelsAreCopiedIntoThePadding()
    {
        var page = new AtlasPage(64, 64);
        using SKBitmap sprite = Checker(5, 4);
        Assert.True(page.TryAdd(sprite, out RectI r));

        // Right and Bottom are exclusive. With the sprite at x = 2 and 5 px wide, column 1 must
        // repeat column 2, and column 7 must repeat column 6.
        for (int y = r.Y; y < r.Bottom; y++)
        {
            Assert.Equal(PageAt(page, r.X, y), PageAt(page, r.X - 1, y));
            Assert.Equal(PageAt(page, r.Right - 1, y), PageAt(page, r.Right, y));
        }

        for (int x = r.X; x < r.Right; x++)
        {
            Assert.Equal(PageAt(page, x, r.Y), PageAt(page, x, r.Y - 1));
            Assert.Equal(PageAt(page, x, r.Bottom - 1), PageAt(page, x, r.Bottom));
        }

        // Corners touch the sprite only diagonally, so the row and column checks above do not
        // reach them.
        Assert.Equal(PageAt(page, r.X, r.Y), PageAt(page, r.X - 1, r.Y - 1));
        Assert.Equal(PageAt(page, r.Right - 1, r.Bottom - 1), PageAt(page, r.Right, r.Bottom));
        // The copied border is one pixel wide; the next pixel out stays fully transparent.
        Assert.Equal(0u, PageAt(page, r.X - 2, r.Y));
        Assert.Equal(0u, PageAt(page, r.Right + 1, r.Y));
    }

    [Fact]
    public void NeighbouringExtrusionsDoNotOverwriteEachOther()
    {
        var page = new AtlasPage(64, 64);
        using SKBitmap red = Pixels.Solid(8, 8, SKColors.Red);
        using SKBitmap blue = Pixels.Solid(8, 8, SKColors.Blue);
        page.TryAdd(red, out RectI a);
        page.TryAdd(blue, out RectI b);

        // Two pixels of gap leave one for red's right border and one for blue's left border; with
        // a smaller gap one would overwrite the other.
        Assert.Equal(a.Right + 2, b.X);
        Assert.Equal(PageAt(page, a.X, a.Y), PageAt(page, a.Right, a.Y));
        Assert.Equal(PageAt(page, b.X, b.Y), PageAt(page, b.X - 1, b.Y));
    }

    [Fact]
    public void PixelsArriveAsPremultipliedRgbaWhateverTheSourceFormat()
    {
        var page = new AtlasPage(32, 32);
        // Both the channel order and the alpha type differ from the page's, so copying the bytes
        // unchanged would fail the checks below.
        using var source = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        source.Erase(new SKColor(255, 0, 0, 128));
        Assert.True(page.TryAdd(source, out RectI r));

        int at = (r.Y * page.Width + r.X) * 4;
        // Premultiplied red is 255 * 128 / 255 = 128; the range allows for rounding either way.
        Assert.InRange(page.Pixels[at], 127, 129);
        Assert.Equal((byte)0, page.Pixels[at + 1]);
        Assert.Equal((byte)0, page.Pixels[at + 2]);
        Assert.Equal((byte)128, page.Pixels[at + 3]);
    }

    [Fact]
    public void VersionBumpsOnEveryChangeOnly()
    {
        var page = new AtlasPage(32, 32);
        using SKBitmap tile = Pixels.Solid(10, 10, SKColors.Green);
        using SKBitmap huge = Pixels.Solid(40, 40, SKColors.Green);

        Assert.True(page.TryAdd(tile, out _));
        Assert.Equal(1, page.Version);
        // A 40 px tile cannot fit a 32 px page, and a refused bitmap must leave Version as it was.
        Assert.False(page.TryAdd(huge, out _));
        Assert.Equal(1, page.Version);

        // Clearing counts as a change too. It also resets the packing, which is why the same tile
        // returns to (2, 2) below.
        page.Clear();
        Assert.Equal(2, page.Version);
        Assert.All(page.Pixels, b => Assert.Equal(0, b));
        Assert.True(page.TryAdd(tile, out RectI again));
        Assert.Equal(new RectI(2, 2, 10, 10), again);
    }

    [Fact]
    public void UnusableBitmapIsRefusedWithALogLine()
    {
        var log = new List<string>();
        var page = new AtlasPage(32, 32, log: log.Add);
        using var empty = new SKBitmap();

        // The null and the bitmap without pixels are each refused with one log line, and neither
        // throws.
        Assert.False(page.TryAdd(null!, out _));
        Assert.False(page.TryAdd(empty, out _));
        Assert.Equal(2, log.Count);
        Assert.Equal(0, page.Version);
    }

    [Fact]
    public void TextBitmapsGoStraightIntoAPage()
    {
        using var fonts = new TestFonts();
        using TextBitmap label = fonts.Rasterizer.Render("Moves 20", new TextStyle(FontLibrary.Display, 28));
        var page = new AtlasPage(256, 256);

        Assert.True(page.TryAdd(label.Bitmap, out RectI r));
        for (int y = 0; y < label.Height; y++)
        {
            // Compares the alpha byte (offset 3) of every label pixel, so a shifted or cropped
            // copy fails.
            for (int x = 0; x < label.Width; x++)
                Assert.Equal(Pixels.At(label.Bitmap, x, y).A, page.Pixels[((r.Y + y) * page.Width + r.X + x) * 4 + 3]);
        }
    }

    [Fact]
    public void AClosedAtlasSendsNewPicturesToANewPageAndOnlyClosedPagesGiveUpTheirPixels()
    {
        var atlas = new SpriteAtlas();
        using var first = Checker(4, 4);
        using var second = Checker(4, 4);
        var before = atlas.Add("first", first);
        // The page is still open, so this call must leave its pixels in place.
        before.Page.ReleasePixels();
        Assert.NotEmpty(before.Page.Pixels);

        // Closing affects the pages that exist now; the next Add has to open a new one.
        atlas.Close();
        var after = atlas.Add("second", second);
        Assert.NotSame(before.Page, after.Page);
        Assert.False(after.Page.IsClosed);

        // The same call as before, but the page is now closed, so its buffer is dropped and
        // further bitmaps are refused.
        before.Page.ReleasePixels();
        Assert.Empty(before.Page.Pixels);
        Assert.False(before.Page.TryAdd(second, out _));

        // Clear brings back a full-size buffer and lets the page accept bitmaps again.
        before.Page.Clear();
        Assert.Equal(before.Page.Width * before.Page.Height * 4, before.Page.Pixels.Length);
        Assert.True(before.Page.TryAdd(second, out _));
    }
}
