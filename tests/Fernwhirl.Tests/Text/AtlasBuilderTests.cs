/*
 * Packs named solid-colour bitmaps with AtlasBuilder and checks the result at both levels, the
 * entry rectangles and the raw page bytes. Images are queued with Add, and Build turns the queue
 * into a PackedAtlas whose entries pair a page index with a rectangle. The second test also passes
 * a log callback, to count the complaints about an image that does not fit and a name used twice.
 */
using Fernwhirl.Platform;
using SkiaSharp;

namespace Fernwhirl.Tests.Text;

public sealed class AtlasBuilderTests
{
    [Fact]
    public void PacksLargestFirstIntoAsFewPagesAsFit()
    {
        // Four 120 px tiles fit a 256 px page (2 + 120 + 2 + 120 + 2 = 246), so nine need three pages,
        // and the small leaves must fill the gaps instead of opening a fourth.
        var builder = new AtlasBuilder(256, 256, 2);
        var bitmaps = new List<SKBitmap>();
        // Counting down adds the leaves first and tile0 last, yet tile0 must land first on page 0,
        // so adding order cannot decide the layout.
        for (int i = 14; i >= 0; i--)
        {
            SKBitmap bitmap = i < 9
                ? Pixels.Solid(120, 120, new SKColor((byte)(20 * i), 100, 50))
                : Pixels.Solid(10, 10, new SKColor(1, (byte)(20 * i), 9));
            // Inserting at the front keeps bitmaps[i] in step with the name index i.
            bitmaps.Insert(0, bitmap);
            builder.Add(i < 9 ? $"tile{i}" : $"leaf{i}", bitmap);
        }

        PackedAtlas atlas = builder.Build();

        Assert.Equal(3, atlas.Pages.Count);
        Assert.Equal(15, atlas.Entries.Count);
        Assert.Equal(new AtlasEntry(0, new RectI(2, 2, 120, 120)), atlas.Entries["tile0"]);
        foreach (AtlasEntry a in atlas.Entries.Values)
        {
            Assert.All(atlas.Entries.Values.Where(b => b != a && b.Page == a.Page),
                       b => Assert.False(a.Rect.Intersects(b.Rect)));
        }

        for (int i = 0; i < bitmaps.Count; i++)
        {
            Assert.True(atlas.TryGet(i < 9 ? $"tile{i}" : $"leaf{i}", out AtlasEntry entry));
            AtlasPage page = atlas.Pages[entry.Page];
            // Byte offset of the entry's centre pixel: tile0 at (2, 2) gives (62 * 256 + 62) * 4 =
            // 63736.
            int at = ((entry.Rect.Y + entry.Rect.Height / 2) * page.Width + entry.Rect.X + entry.Rect.Width / 2) * 4;
            (byte r, byte g, byte b, byte alpha) = Pixels.At(bitmaps[i], 0, 0);
            Assert.Equal(new byte[] { r, g, b, alpha }, page.Pixels[at..(at + 4)]);
        }

        bitmaps.ForEach(b => b.Dispose());
    }

    [Fact]
    public void OversizedAndRepeatedImagesAreLoggedAndHandled()
    {
        var log = new List<string>();
        var builder = new AtlasBuilder(64, 64, 2, log.Add);
        using SKBitmap big = Pixels.Solid(70, 10, SKColors.Red);
        using SKBitmap first = Pixels.Solid(10, 10, SKColors.Red);
        using SKBitmap second = Pixels.Solid(12, 12, SKColors.Blue);
        builder.Add("banner", big);
        builder.Add("seed", first);
        builder.Add("seed", second);

        PackedAtlas atlas = builder.Build();

        // One line for the 70 px banner, which cannot fit a 64 px page, and one for the second
        // "seed".
        Assert.Equal(2, log.Count);
        Assert.False(atlas.TryGet("banner", out _));
        Assert.True(atlas.TryGet("seed", out AtlasEntry seed));
        // A width of 12 shows that the later image replaced the earlier one.
        Assert.Equal(12, seed.Rect.Width);
        Assert.Single(atlas.Pages);
    }
}
