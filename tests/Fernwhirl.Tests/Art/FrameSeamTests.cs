using SkiaSharp;

namespace Fernwhirl.Tests.Art;

/// <summary>Neighbouring frame images must meet without a visible step in the rim.</summary>
public sealed class FrameSeamTests(BoardArtFixture art) : IClassFixture<BoardArtFixture>
{
    [Theory]
    // left image, right image: the rim runs across their shared vertical edge.
    [InlineData(6, 7, true)]
    [InlineData(7, 8, true)]
    [InlineData(7, 7, true)]
    [InlineData(9, 7, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 1, true)]
    // upper image, lower image: the rim runs across their shared horizontal edge.
    [InlineData(0, 3, false)]
    [InlineData(3, 6, false)]
    [InlineData(5, 5, false)]
    [InlineData(2, 5, false)]
    [InlineData(9, 5, false)]
    public void RimContinuesAcrossTheSharedEdge(int first, int second, bool sideBySide)
    {
        var a = art.ByName[$"frame/{first}"];
        var b = art.ByName[$"frame/{second}"];
        int n = a.Width, worst = 0, at = -1;
        for (int i = 0; i < n; i++)
        {
            var pa = sideBySide ? a.GetPixel(n - 1, i) : a.GetPixel(i, n - 1);
            var pb = sideBySide ? b.GetPixel(0, i) : b.GetPixel(i, 0);
            if (Diff(pa, pb) > worst) (worst, at) = (Diff(pa, pb), i);
        }
        Assert.True(worst <= 28, $"frame {first} meets frame {second} with a step of {worst} at {at}");
    }

    private static int Diff(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
}
