/*
 * Fills fixed-size pages through ShelfPacker.TryPack and checks where the rectangles land: inside
 * the padded border, at least the padding apart, and refused when there is no room. A seeded
 * random fill tests these rules in general, while small pages with hand-computed layouts pin exact
 * positions. XorShift supplies the sizes for the random fill, and each test builds its own packer.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Text;

public sealed class ShelfPackerTests
{
    [Theory]
    [InlineData(512, 512, 2, 1u)]
    [InlineData(300, 700, 1, 7u)]
    [InlineData(1024, 256, 0, 99u)]
    public void RandomFillNeverOverlapsAndKeepsThePadding(int width, int height, int padding, uint seed)
    {
        var packer = new ShelfPacker(width, height, padding);
        var placed = new List<RectI>();
        var random = new XorShift(seed);
        int refusals = 0;
        for (int i = 0; i < 3000; i++)
        {
            int w = random.Next(1, 80), h = random.Next(1, 80);
            if (packer.TryPack(w, h, out RectI rect))
            {
                Assert.Equal((w, h), (rect.Width, rect.Height));
                placed.Add(rect);
            }
            else
            {
                refusals++;
            }
        }

        Assert.True(refusals > 0, "the page should fill up");
        var inner = new RectI(padding, padding, width - 2 * padding, height - 2 * padding);
        for (int a = 0; a < placed.Count; a++)
        {
            Assert.True(placed[a].IsInside(inner), $"{placed[a]} leaves the padded page");
            // Growing one rectangle of the pair by the padding turns the distance check into an
            // overlap check; growing both would demand twice the gap.
            var grown = new RectI(placed[a].X - padding, placed[a].Y - padding,
                                  placed[a].Width + 2 * padding, placed[a].Height + 2 * padding);
            for (int b = a + 1; b < placed.Count; b++)
                Assert.False(grown.Intersects(placed[b]), $"{placed[a]} and {placed[b]} are closer than {padding} px");
        }
    }

    [Fact]
    public void EqualTilesFillTheWholePageThenAreRefused()
    {
        // 2 + 7 * (30 + 2) = 226 <= 256 < 258: exactly 7 x 7 tiles fit.
        var packer = new ShelfPacker(256, 256, 2);
        int packed = 0;
        while (packer.TryPack(30, 30, out _))
            packed++;

        Assert.Equal(49, packed);
        // A 1 x 1 may still find room in the strip left over, so this fails just when both it and
        // another 30 x 30 are accepted.
        Assert.False(packer.TryPack(1, 1, out _) && packer.TryPack(30, 30, out _));
    }

    [Fact]
    public void ShortEntriesShareAShelfWithTallerOnes()
    {
        var packer = new ShelfPacker(256, 256, 2);
        packer.TryPack(40, 50, out _);
        packer.TryPack(40, 10, out RectI small);

        // The x is 2 + 40 + 2 = 44: border, first entry, gap. The y stays at 2 because the shelf
        // is shared.
        Assert.Equal(new RectI(44, 2, 40, 10), small);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(61, 10)]
    [InlineData(10, 61)]
    public void SizesThatCannotFitAreRefused(int w, int h)
    {
        // The largest side that fits is 64 - 2 * 2 = 60. A refusal must leave the page untouched,
        // or the 60 x 60 below would fail.
        var packer = new ShelfPacker(64, 64, 2);

        Assert.False(packer.TryPack(w, h, out _));
        Assert.True(packer.TryPack(60, 60, out RectI rect));
        Assert.Equal(new RectI(2, 2, 60, 60), rect);
    }

    [Fact]
    public void ResetMakesAFullPageEmptyAgain()
    {
        var packer = new ShelfPacker(64, 64, 2);
        Assert.True(packer.TryPack(60, 60, out _));
        Assert.False(packer.TryPack(1, 1, out _));

        packer.Reset();

        Assert.True(packer.TryPack(60, 60, out RectI rect));
        Assert.Equal(new RectI(2, 2, 60, 60), rect);
    }

    /// <summary>A tiny deterministic generator so the fill is the same on every run.</summary>
    private struct XorShift(uint state)
    {
        /// <summary>
        /// Zero would stay zero through the shifts and xors, so it is replaced by 1.
        /// </summary>
        private uint state = state == 0 ? 1u : state;

        public int Next(int min, int max)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // The max is exclusive and must be above min. Seed 1 gives state 270369, and 270369 %
            // 79 = 31, so Next(1, 80) returns 32.
            return min + (int)(state % (uint)(max - min));
        }
    }
}
