/*
 * Estimates text size from character counts alone, with no shaping or font access, and returns no
 * image.
 */
using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Measures text by a rule of thumb and draws nothing; for hosts without fonts.</summary>
public sealed class EstimatingTextService : ITextService
{
    public Vector2 Measure(in TextRequest request)
    {
        var lines = 1;
        var longest = 0;
        var current = 0;
        foreach (var ch in request.Text)
        {
            if (ch == '\n') { lines++; current = 0; continue; }
            current++;
            longest = Math.Max(longest, current);
        }
        var width = longest * request.Size * 0.55f;
        // A MaxWidth of 0 or less turns wrapping off. Extra lines come from the longest line only:
        // width 250 against a maximum of 100 adds 2.
        if (request.MaxWidth > 0 && width > request.MaxWidth)
        {
            lines += (int)(width / request.MaxWidth);
            width = request.MaxWidth;
        }
        return new Vector2(width, lines * request.Size * 1.2f);
    }

    public TextImage? GetImage(in TextRequest request) => null;

    public void SetLanguage(string languageCode)
    {
    }

    public int Generation => 0;
}
