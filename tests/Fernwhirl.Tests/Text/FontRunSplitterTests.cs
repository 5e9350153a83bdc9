/*
 * Checks how FontRunSplitter cuts text into runs that each use one face of a chain, and that the
 * rasterizer counts only characters no face covers.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Text;

public sealed class FontRunSplitterTests : IClassFixture<TestFonts>
{
    private readonly TestFonts fonts;

    public FontRunSplitterTests(TestFonts fonts) => this.fonts = fonts;

    // The display face has no "Ɛ" (U+0190); body has it. Runs are written start:length:face.
    [Theory]
    [InlineData("Fernwhirl", "0:9:0")]
    [InlineData("Ɛwe", "0:1:1 1:2:0")]
    [InlineData("abc Ɛ def", "0:4:0 4:2:1 6:3:0")]
    [InlineData("Ɛ\u0301x", "0:2:1 2:1:0")]
    [InlineData("a😀b", "0:4:0")]
    [InlineData("", "")]
    public void SplitsWhereTheDisplayFaceLacksAGlyph(string text, string expected)
    {
        using var splitter = new FontRunSplitter();
        var runs = new List<FontRun>();
        splitter.Split(text, fonts.Library.Chain(FontLibrary.Display), runs);

        // Face is an index into the chain, here 0 for display and 1 for body. In "abc Ɛ def" the
        // space after Ɛ stays in the body run (4:2:1), and the uncovered emoji, two UTF-16 units
        // long, stays in the display run, giving 0:4:0.
        Assert.Equal(expected, string.Join(" ", runs.Select(r => $"{r.Start}:{r.Length}:{r.Face}")));
    }

    [Fact]
    public void FallbackGlyphsRenderAndUncoveredOnesAreCounted()
    {
        var style = new TextStyle(FontLibrary.Display, 24);
        using TextBitmap covered = fonts.Rasterizer.Render("Ɛwe Ɓ ŉ", style);
        using TextBitmap uncovered = fonts.Rasterizer.Render("a😀b", style);

        Assert.Equal(0, covered.MissingGlyphs);
        // The emoji takes two chars but counts as one missing glyph.
        Assert.Equal(1, uncovered.MissingGlyphs);
    }
}
