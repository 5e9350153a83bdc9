using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Shapes and caches texts. Measuring never rasterises; images are made on first draw and kept.</summary>
public interface ITextService
{
    /// <summary>Size the text takes when drawn, in canvas units.</summary>
    Vector2 Measure(in TextRequest request);

    /// <summary>The cached image of the text, shaping and rasterising it the first time.</summary>
    TextImage? GetImage(in TextRequest request);

    /// <summary>Changes whenever earlier images become invalid (the cache was cleared to make room).</summary>
    int Generation { get; }
}
