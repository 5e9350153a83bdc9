using Orvane.MatchThree_Fernwhirl;
using SkiaSharp;

namespace Fernwhirl.Tests.Art;

/// <summary>Draws the whole set once for every art test; drawing is the slow part.</summary>
public sealed class BoardArtFixture : IDisposable
{
    public BoardArtFixture()
    {
        Images = BoardArt.DrawAll();
        ByName = new Dictionary<string, SKBitmap>();
        foreach (var (name, bitmap) in Images)
            ByName[name] = bitmap;
    }

    public IReadOnlyList<(string Name, SKBitmap Bitmap)> Images { get; }

    public Dictionary<string, SKBitmap> ByName { get; }

    public void Dispose()
    {
        foreach (var (_, bitmap) in Images)
            bitmap.Dispose();
    }
}
