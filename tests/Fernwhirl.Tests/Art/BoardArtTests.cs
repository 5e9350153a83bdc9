/*
 * Checks the set of bitmaps that BoardArt draws: names, sizes, pixel format, coverage, silhouettes
 * and colour, plus the PNG sheet it renders. The bitmaps come from one BoardArtFixture that xUnit
 * creates for the class and disposes after its last test, so tests must only read them and never
 * dispose or draw on them. Expected holds the list of names and sizes, while Mask, CountAlpha and
 * Saturation reduce a bitmap to values the tests can compare.
 */
using Orvane.MatchThree_Fernwhirl;
using SkiaSharp;

namespace Fernwhirl.Tests.Art;

public sealed class BoardArtTests(BoardArtFixture art) : IClassFixture<BoardArtFixture>
{
    /// <summary>
    /// Must change together with the drawn set, since the count is compared exactly: 5 kinds with
    /// two looks and 31 with one give 41 pieces, and 19 frames, 4 backgrounds and 4 effects bring
    /// it to 68.
    /// </summary>
    private static IEnumerable<(string Name, int Width, int Height)> Expected()
    {
        const int c = BoardArt.CellPixels;
        for (int kind = 0; kind <= 35; kind++)
        {
            if (kind < 5)
            {
                yield return ($"piece/{kind}/awake", c, c);
                yield return ($"piece/{kind}/sleep", c, c);
            }
            else
            {
                yield return ($"piece/{kind}", c, c);
            }
        }
        for (int i = 0; i < 19; i++)
            yield return ($"frame/{i}", c, c);
        for (int i = 0; i < 4; i++)
            yield return ($"bg/{i}", 720, 1280);
        yield return ("fx/glow", c, c);
        foreach (var fx in new[] { "fx/dot", "fx/leaf", "fx/star" })
            yield return (fx, 32, 32);
    }

    [Fact]
    public void EveryExpectedImageIsPresentOnceWithItsSizeAndFormat()
    {
        var expected = Expected().ToList();
        Assert.Equal(expected.Count, art.Images.Count);
        // The fixture's dictionary overwrites repeated names, so a duplicate would make it smaller
        // than the list. With both counts equal and each expected name found below, no extra image
        // can slip in.
        Assert.Equal(art.Images.Count, art.ByName.Count);
        foreach (var (name, width, height) in expected)
        {
            Assert.True(art.ByName.TryGetValue(name, out var bitmap), $"missing {name}");
            Assert.Equal((width, height), (bitmap!.Width, bitmap.Height));
            Assert.Equal(SKColorType.Rgba8888, bitmap.ColorType);
            Assert.Equal(SKAlphaType.Premul, bitmap.AlphaType);
        }
    }

    [Fact]
    public void NoImageIsEmptyAndBackgroundsAreOpaque()
    {
        foreach (var (name, bitmap) in art.Images)
        {
            int covered = CountAlpha(bitmap, a => a > 0);
            Assert.True(covered > 20, $"{name} is empty");
            if (name.StartsWith("bg/", StringComparison.Ordinal))
                Assert.Equal(bitmap.Width * bitmap.Height, CountAlpha(bitmap, a => a == 255));
        }
    }

    [Fact]
    public void PiecesLeaveATransparentMarginAtTheCorners()
    {
        for (int kind = 0; kind < 5; kind++)
        {
            var bitmap = art.ByName[$"piece/{kind}/awake"];
            // These are literal corners of a 96-pixel square and do not follow
            // BoardArt.CellPixels.
            foreach (var (x, y) in new[] { (0, 0), (95, 0), (0, 95), (95, 95) })
                Assert.True(bitmap.GetPixel(x, y).Alpha < 40, $"piece {kind} fills corner {x},{y}");
        }
    }

    [Fact]
    public void PlainPiecesDifferInSilhouetteNotOnlyInColour()
    {
        var masks = Enumerable.Range(0, 5).Select(k => Mask(art.ByName[$"piece/{k}/awake"])).ToArray();
        for (int a = 0; a < 5; a++)
        {
            for (int b = a + 1; b < 5; b++)
            {
                int both = 0, either = 0;
                for (int i = 0; i < masks[a].Length; i++)
                {
                    both += masks[a][i] && masks[b][i] ? 1 : 0;
                    either += masks[a][i] || masks[b][i] ? 1 : 0;
                }
                // Shared pixels over pixels covered by either piece: 6000 of 8000 gives 0.75 and
                // passes. The cast avoids integer division, and two blank masks give NaN, which
                // fails the comparison below.
                double iou = both / (double)either;
                Assert.True(iou < 0.85, $"pieces {a} and {b} overlap {iou:F2}");
            }
        }
    }

    [Fact]
    public void SleepingLookKeepsTheShapeButLosesColour()
    {
        for (int kind = 0; kind < 5; kind++)
        {
            var awake = art.ByName[$"piece/{kind}/awake"];
            var sleep = art.ByName[$"piece/{kind}/sleep"];
            // Compares mean saturation, so an awake value of 0.50 needs a sleeping one below 0.45.
            Assert.True(Saturation(sleep) < Saturation(awake) * 0.9, $"piece {kind} sleeping is not paler");
        }
    }

    [Fact]
    public void RenderSheetWritesAPng()
    {
        // The process id keeps test runs in separate processes from writing to the same file.
        string path = Path.Combine(Path.GetTempPath(), $"fernwhirl-sheet-{Environment.ProcessId}.png");
        try
        {
            using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "NotoSans-Regular.ttf"));
            File.WriteAllBytes(path, BoardArt.RenderSheet(face));
            using var sheet = SKBitmap.Decode(path);
            Assert.NotNull(sheet);
            Assert.True(sheet.Width > 1000 && sheet.Height > 1000);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Flattens row by row, so equal indices mean the same pixel only for bitmaps of equal size.
    /// </summary>
    private static bool[] Mask(SKBitmap bitmap)
    {
        var mask = new bool[bitmap.Width * bitmap.Height];
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                mask[y * bitmap.Width + x] = bitmap.GetPixel(x, y).Alpha > 128;
        return mask;
    }

    private static int CountAlpha(SKBitmap bitmap, Func<byte, bool> test)
    {
        int count = 0;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                count += test(bitmap.GetPixel(x, y).Alpha) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Averages (max - min) / max over nearly opaque pixels, so soft edges don't count; (200, 100,
    /// 50) gives 0.75. Black adds 0 but still counts, and a bitmap with no such pixels returns 0.
    /// </summary>
    private static double Saturation(SKBitmap bitmap)
    {
        double sum = 0;
        int n = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Alpha < 200)
                    continue;
                int max = Math.Max(c.Red, Math.Max(c.Green, c.Blue)), min = Math.Min(c.Red, Math.Min(c.Green, c.Blue));
                sum += max == 0 ? 0 : (max - min) / (double)max;
                n++;
            }
        }
        return sum / Math.Max(n, 1);
    }
}
