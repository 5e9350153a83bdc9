using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Shapes and caches texts. Measuring never rasterises; images are made on first draw and kept.</summary>
public interface ITextService
{
    /// <summary>Size the text takes when drawn, in canvas units.</summary>
    Vector2 Measure(in TextRequest request);

    /// <summary>The cached image of the text, shaping and rasterising it the first time.</summary>
    TextImage? GetImage(in TextRequest request);

    /// <summary>
    /// Sets texts in a language (a code such as "ar", "ja", "zh-TW"): loads its script's fonts, picks its
    /// regional CJK forms and the direction of texts without letters. Earlier images become invalid.
    /// </summary>
    void SetLanguage(string languageCode);

    /// <summary>Changes whenever earlier images become invalid (the cache was cleared to make room).</summary>
    int Generation { get; }
}
