using Orvane.MatchThree_Fernwhirl;
using SkiaSharp;

namespace Fernwhirl.Tests.Art;

public class IconArtTests
{
    // The package installs these sizes; a small icon must still be the whole picture, not a crop or a blank.
    [Theory]
    [InlineData(64)]
    [InlineData(512)]
    public void IconHasClearCornersAndAFilledMiddle(int size)
    {
        using var bitmap = SKBitmap.Decode(IconArt.Png(size));
        Assert.Equal(size, bitmap.Width);
        Assert.Equal(size, bitmap.Height);
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(0, bitmap.GetPixel(size - 1, size - 1).Alpha);
        Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha);
        Assert.Equal(255, bitmap.GetPixel(size / 8, size / 2).Alpha);
    }
}
