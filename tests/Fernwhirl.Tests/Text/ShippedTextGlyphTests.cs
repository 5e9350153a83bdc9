/*
 * Renders the shipped localization texts in the body, bold and display fonts and collects those
 * with missing glyphs. ShippedLanguages reads the language names from languages.txt and feeds them
 * to the theory, so a language added there is tested without a code change. Failures are gathered
 * before asserting, so one run lists the gaps of a whole language.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Text;

/// <summary>
/// Every text of every shipped language, drawn in each of the game's fonts with that language chosen, finds
/// a glyph for every character: a character the font subsets lack would otherwise vanish without a word.
/// </summary>
public sealed class ShippedTextGlyphTests
{
    private static readonly string LocalizationDir = Path.Combine(AppContext.BaseDirectory, "content", "localization");

    public static TheoryData<string> ShippedLanguages()
    {
        var data = new TheoryData<string>();
        foreach (string line in File.ReadAllLines(Path.Combine(LocalizationDir, "languages.txt")))
        {
            string name = line.Trim();
            // Blank lines and lines starting with # are not names. The length is tested first
            // because an empty line has no first character.
            if (name.Length > 0 && name[0] != '#') data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void EveryTextDrawsWithNoMissingGlyph(string name)
    {
        Language language = LanguageNames.Exact(name)!.Value;
        using var log = new LogCapture();
        var record = LocalizationContent.Read(language, File.ReadAllText(Path.Combine(LocalizationDir, name + ".txt")), name, log.Log);
        using var fonts = new TestFonts();
        // The language must be set before rendering, as the glyphs are to be checked with that
        // language chosen.
        fonts.Library.SetLanguage(language.Code());

        var missing = new List<string>();
        foreach (string key in LocalizationContent.StringKeys)
        {
            string? text = record.GetString(key);
            // A key without text is skipped, so this test does not show that a translation is
            // complete.
            if (string.IsNullOrEmpty(text)) continue;
            foreach (string font in new[] { FontLibrary.Body, FontLibrary.Bold, FontLibrary.Display })
            {
                using TextBitmap label = fonts.Rasterizer.Render(text, new TextStyle(font, 24, MaxWidth: 400));
                if (label.MissingGlyphs > 0)
                    missing.Add($"{key} ({font}): {label.MissingGlyphs} missing in \"{text}\"");
            }
        }
        Assert.True(missing.Count == 0, $"{name}: run tools/subset_fonts.py?\n{string.Join('\n', missing)}");
        Assert.Empty(fonts.Log);
    }
}
