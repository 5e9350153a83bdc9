/*
 * Renders short texts through TextRasterizer and checks the resulting TextBitmap: its pixel
 * format, size, line count, baseline and ink. Most checks compare two renders or allow a range, so
 * they do not depend on exact glyph shapes. The tests share one TestFonts through the class
 * fixture, and those that count log entries create their own so that the log starts empty. Measure
 * is held to the same sizes as Render.
 */
using Fernwhirl.Platform;
using SkiaSharp;

namespace Fernwhirl.Tests.Text;

public sealed class TextRasterizerTests : IClassFixture<TestFonts>
{
    private const string Sentence = "Match three blossoms in a row to make the garden bloom again";
    private readonly TestFonts fonts;

    /// <summary>
    /// xUnit creates a new test class instance per test but passes in the same fixture, so fonts
    /// load once and the fixture's log carries over between tests.
    /// </summary>
    public TextRasterizerTests(TestFonts fonts) => this.fonts = fonts;

    private TextRasterizer Rasterizer => fonts.Rasterizer;

    [Fact]
    public void LabelIsWhitePremultipliedRgbaWithItsBaselineInside()
    {
        using TextBitmap label = Rasterizer.Render("Level 12", new TextStyle(FontLibrary.Display, 32));

        Assert.Equal(SKColorType.Rgba8888, label.Bitmap.ColorType);
        Assert.Equal(SKAlphaType.Premul, label.Bitmap.AlphaType);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.Baseline, 20, label.Height - 1);
        Assert.True(Pixels.Any(label.Bitmap, (r, g, b, a) => a == 255 && r == 255 && g == 255 && b == 255));
        Assert.True(Pixels.Any(label.Bitmap, (r, g, b, a) => a > 0 && a < 255), "edges should be antialiased");
        // In premultiplied pixels the colour is already scaled by alpha, so no channel can exceed
        // it: half-transparent white is about (128, 128, 128, 128).
        Assert.False(Pixels.Any(label.Bitmap, (r, g, b, a) => r > a || g > a || b > a), "colour above alpha is not premultiplied");
    }

    [Theory]
    [InlineData(FontLibrary.Display)]
    [InlineData(FontLibrary.Body)]
    [InlineData(FontLibrary.Bold)]
    public void LongerTextMakesAWiderBitmapOfTheSameHeight(string font)
    {
        var style = new TextStyle(font, 24);
        using TextBitmap shortLabel = Rasterizer.Render("12", style);
        using TextBitmap longLabel = Rasterizer.Render("1234567", style);

        // Seven digits against two is 3.5 times the text, so the factor of 2 leaves room for the
        // fixed edge pixels that both bitmaps carry.
        Assert.True(longLabel.Width > shortLabel.Width * 2);
        Assert.Equal(shortLabel.Height, longLabel.Height);
    }

    [Fact]
    public void WrappingAtMaxWidthAddsLinesThatFit()
    {
        var unwrapped = new TextStyle(FontLibrary.Body, 20);
        var wrapped = unwrapped with { MaxWidth = 200 };
        using TextBitmap oneLine = Rasterizer.Render(Sentence, unwrapped);
        using TextBitmap lines = Rasterizer.Render(Sentence, wrapped);

        Assert.Equal(1, oneLine.LineCount);
        Assert.InRange(lines.LineCount, 3, 6);
        Assert.True(lines.Height > oneLine.Height * 2);
        // MaxWidth limits the text, not the bitmap. The 4 px of slack take in the edge pixels
        // beside the lines.
        Assert.True(lines.Width <= 200 + 4, $"wrapped width {lines.Width}");
    }

    [Fact]
    public void AWordLongerThanMaxWidthStaysWholeOnItsOwnLine()
    {
        var style = new TextStyle(FontLibrary.Body, 20, MaxWidth: 60);
        using TextBitmap label = Rasterizer.Render("Extraordinarily big", style);

        // The first word overflows 60 px but is neither split nor dropped, and "big" moves to the
        // second line.
        Assert.Equal(2, label.LineCount);
        Assert.True(label.Width > 60);
    }

    /// <summary>
    /// The pair \r\n counts as one break, an empty line counts as a line, and a trailing newline
    /// opens one more. In the last case the lone \r starts no line, so the single \r\n gives 2, and
    /// the tab and bell must not be reported as missing glyphs.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", 2)]
    [InlineData("one\r\ntwo", 2)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("trailing\n", 2)]
    [InlineData("tab\there\u0007bell\rreturn\r\nnext", 2)]
    public void ExplicitNewlinesStartLines(string text, int lines)
    {
        using TextBitmap label = Rasterizer.Render(text, new TextStyle(FontLibrary.Body, 20));

        Assert.Equal(lines, label.LineCount);
        Assert.Equal(0, label.MissingGlyphs);
    }

    [Fact]
    public void OutlineAndShadowAddPaddingInTheirOwnColours()
    {
        var plain = new TextStyle(FontLibrary.Display, 32);
        using TextBitmap bare = Rasterizer.Render("Bloom", plain);
        using TextBitmap outlined = Rasterizer.Render("Bloom", plain with { OutlineWidth = 4, OutlineRgba = 0xFF0000FF });
        using TextBitmap shadowed = Rasterizer.Render("Bloom", plain with { ShadowOffset = 5, ShadowRgba = 0x0000FFFF });

        // An outline of 4 adds 4 px on both sides, so 8 to each dimension, and pushes the baseline
        // down by the 4 added above. Colours are packed as RGBA, so 0xFF0000FF is opaque red.
        Assert.Equal(bare.Width + 8, outlined.Width);
        Assert.Equal(bare.Height + 8, outlined.Height);
        Assert.Equal(bare.Baseline + 4, outlined.Baseline);
        Assert.True(Pixels.Any(outlined.Bitmap, (r, g, b, a) => a == 255 && r == 255 && g == 0 && b == 0));

        // A shadow of 5 extends the bitmap to the right and below, where it falls, so each
        // dimension grows by 5 once and the baseline stays put.
        Assert.Equal(bare.Width + 5, shadowed.Width);
        Assert.Equal(bare.Height + 5, shadowed.Height);
        Assert.Equal(bare.Baseline, shadowed.Baseline);
        Assert.True(Pixels.Any(shadowed.Bitmap, (r, g, b, a) => a == 255 && r == 0 && g == 0 && b == 255));
    }

    [Fact]
    public void NothingIsClippedAtTheBitmapEdges()
    {
        // The text has ink high above and far below the baseline, and the negative offset throws
        // the shadow up and to the left. A fully transparent border on the four sides then shows
        // that nothing was cut off.
        var style = new TextStyle(FontLibrary.Display, 40, OutlineWidth: 3, ShadowOffset: -4, ShadowRgba: 0x000000FF);
        using TextBitmap label = Rasterizer.Render("jÜgQ,", style);
        SKBitmap bitmap = label.Bitmap;

        for (int x = 0; x < bitmap.Width; x++)
        {
            Assert.Equal(0, Pixels.At(bitmap, x, 0).A);
            Assert.Equal(0, Pixels.At(bitmap, x, bitmap.Height - 1).A);
        }

        for (int y = 0; y < bitmap.Height; y++)
        {
            Assert.Equal(0, Pixels.At(bitmap, 0, y).A);
            Assert.Equal(0, Pixels.At(bitmap, bitmap.Width - 1, y).A);
        }
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void ShortLineSitsWhereTheAlignmentSays(TextAlign align)
    {
        using TextBitmap label = Rasterizer.Render("WWWWWW\nW", new TextStyle(FontLibrary.Body, 20, Align: align));
        // Scanning starts 8 px below the first baseline. W has no descender, so the wide first
        // line adds no ink here and the columns found belong to the short line.
        int secondLineTop = (int)label.Baseline + 8;
        (int left, int right) = Pixels.InkColumns(label.Bitmap, secondLineTop, label.Height);
        int middle = (left + right) / 2;

        switch (align)
        {
            case TextAlign.Left:
                Assert.True(left < 6, $"left edge at {left}");
                break;
            case TextAlign.Right:
                Assert.True(right > label.Width - 7, $"right edge at {right} of {label.Width}");
                break;
            default:
                // The middle of the ink may be 3 px off the middle of the bitmap, which allows for
                // rounding and the side bearings of the glyph.
                Assert.InRange(middle, label.Width / 2 - 3, label.Width / 2 + 3);
                break;
        }
    }

    [Theory]
    [InlineData("Score", FontLibrary.Display, 0f, 0f, 0f)]
    [InlineData("Tap two flowers to swap them", FontLibrary.Body, 2f, 3f, 150f)]
    [InlineData("Ünïcödé\nline", FontLibrary.Bold, 0f, -2f, 0f)]
    public void MeasureMatchesRender(string text, string font, float outline, float shadow, float maxWidth)
    {
        var style = new TextStyle(font, 22, OutlineWidth: outline, ShadowOffset: shadow, MaxWidth: maxWidth);
        using TextBitmap label = Rasterizer.Render(text, style);

        // Callers can lay out by Measure without rendering, so the two must agree exactly,
        // including outline, negative shadow and wrapping.
        Assert.Equal(new System.Drawing.SizeF(label.Width, label.Height), Rasterizer.Measure(text, style));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void EmptyTextGivesOneTransparentPixel(string? text)
    {
        using TextBitmap label = Rasterizer.Render(text!, new TextStyle(FontLibrary.Display, 24));

        // Null and empty text still give a bitmap with a usable size of 1 x 1, but a line count of
        // 0. Text made of spaces differs: it counts as one line and keeps the full line height.
        Assert.Equal((1, 1), (label.Width, label.Height));
        Assert.Equal(0, Pixels.At(label.Bitmap, 0, 0).A);
        Assert.Equal(0, label.LineCount);
        Assert.Equal(new System.Drawing.SizeF(1, 1), Rasterizer.Measure(text!, new TextStyle(FontLibrary.Display, 24)));
    }

    [Fact]
    public void SpacesOnlyGiveATransparentLineBox()
    {
        using TextBitmap label = Rasterizer.Render("   ", new TextStyle(FontLibrary.Body, 24));

        Assert.Equal(1, label.LineCount);
        Assert.True(label.Height > 24);
        Assert.False(Pixels.Any(label.Bitmap, (r, g, b, a) => a != 0));
    }

    /// <summary>
    /// Each row spoils one value and leaves the others valid, which is why exactly one log entry is
    /// expected. Rendering must go on with a replacement: two lines, with visible ink.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f, 0f, 1.15f, TextAlign.Center)]
    [InlineData(-3f, 0f, 0f, 1.15f, TextAlign.Center)]
    [InlineData(5000f, 0f, 0f, 1.15f, TextAlign.Center)]
    [InlineData(20f, -1f, 0f, 1.15f, TextAlign.Center)]
    [InlineData(20f, 0f, float.PositiveInfinity, 1.15f, TextAlign.Center)]
    [InlineData(20f, 0f, 0f, 0f, TextAlign.Center)]
    [InlineData(20f, 0f, 0f, 1.15f, (TextAlign)42)]
    public void BadStyleValuesAreLoggedAndReplaced(float size, float outline, float maxWidth, float spacing, TextAlign align)
    {
        using var fixture = new TestFonts();
        var style = new TextStyle(FontLibrary.Body, size, OutlineWidth: outline, MaxWidth: maxWidth,
                                  LineSpacing: spacing, Align: align);

        using TextBitmap label = fixture.Rasterizer.Render("Oops\nagain", style);

        Assert.Single(fixture.Log);
        Assert.Equal(2, label.LineCount);
        Assert.True(Pixels.Any(label.Bitmap, (r, g, b, a) => a == 255));
    }

    [Fact]
    public void UnknownFontNameRendersInBody()
    {
        var style = new TextStyle("handwriting", 24);
        using TextBitmap unknown = Rasterizer.Render("Garden", style);
        using TextBitmap body = Rasterizer.Render("Garden", style with { Font = FontLibrary.Body });

        // Equal sizes stand in for a pixel comparison here: the unknown name has to produce the
        // same metrics as the body font.
        Assert.Equal((body.Width, body.Height), (unknown.Width, unknown.Height));
    }

    [Fact]
    public void OversizedTextIsClippedToTheLargestBitmap()
    {
        using var fixture = new TestFonts();
        using TextBitmap label = fixture.Rasterizer.Render(new string('W', 60), new TextStyle(FontLibrary.Body, 120));

        // Sixty W at size 120 are wider than the limit, so the width is cut to exactly
        // MaxBitmapSide and the cut is logged once.
        Assert.Equal(TextRasterizer.MaxBitmapSide, label.Width);
        Assert.Single(fixture.Log);
    }
}
