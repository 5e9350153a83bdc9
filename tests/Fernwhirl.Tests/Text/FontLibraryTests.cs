/*
 * Loads the shipped fonts through FontLibrary and checks which typeface each name gives, how
 * fallback chains are built and what is logged when a face is unknown, missing or broken. Tests
 * that only read share one TestFonts fixture. Tests that add faces or provoke log lines build
 * their own library, because the first test requires the shared log to be empty.
 */
using Fernwhirl.Platform;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Fernwhirl.Tests.Text;

public sealed class FontLibraryTests : IClassFixture<TestFonts>
{
    private const string Sample = "Fernwhirl 1234 Ünïcödé";
    private readonly TestFonts fonts;

    public FontLibraryTests(TestFonts fonts) => this.fonts = fonts;

    [Fact]
    public void ShippedFacesLoadUnderTheirNamesWithoutComplaint()
    {
        Assert.Empty(fonts.Log);
        Assert.Equal("Comfortaa", fonts.Library.Get(FontLibrary.Display).FamilyName);
        Assert.Equal("Noto Sans", fonts.Library.Get(FontLibrary.Body).FamilyName);
        // Body and bold report the same family name, so the weight checks below are what tell them
        // apart.
        Assert.Equal("Noto Sans", fonts.Library.Get(FontLibrary.Bold).FamilyName);
        Assert.True(fonts.Library.Get(FontLibrary.Display).FontStyle.Weight >= (int)SKFontStyleWeight.Bold);
        Assert.True(fonts.Library.Get(FontLibrary.Bold).FontStyle.Weight >= (int)SKFontStyleWeight.Bold);
        Assert.True(File.Exists(Path.Combine(TestFonts.Dir, "OFL.txt")));
    }

    [Theory]
    [InlineData(FontLibrary.Display)]
    [InlineData(FontLibrary.Body)]
    [InlineData(FontLibrary.Bold)]
    public void SampleShapesWithoutMissingGlyphs(string name)
    {
        SKTypeface face = fonts.Library.Get(name);
        using var shaper = new SKShaper(face);
        using var font = new SKFont(face, 24);
        SKShaper.Result shaped = shaper.Shape(Sample, font);

        Assert.NotEmpty(shaped.Codepoints);
        // Glyph 0 is a font's "missing glyph" box, so its absence means the face itself covers the
        // whole sample. The rasterizer check below could also pass through a fallback face.
        Assert.DoesNotContain(0u, shaped.Codepoints);
        using TextBitmap label = fonts.Rasterizer.Render(Sample, new TextStyle(name, 24));
        Assert.Equal(0, label.MissingGlyphs);
    }

    [Fact]
    public void ChainsEndInBodyAndDoNotRepeatFaces()
    {
        SKTypeface display = fonts.Library.Get(FontLibrary.Display);
        SKTypeface body = fonts.Library.Get(FontLibrary.Body);

        Assert.Equal(new[] { display, body }, fonts.Library.Chain(FontLibrary.Display));
        // Body is the last resort of the chains, so its own chain holds it once and not twice.
        Assert.Equal(new[] { body }, fonts.Library.Chain(FontLibrary.Body));
        // Repeated calls must return the same list object, not an equal copy.
        Assert.Same(fonts.Library.Chain(FontLibrary.Display), fonts.Library.Chain(FontLibrary.Display));
    }

    [Fact]
    public void AddedFallbackJoinsTheChainBeforeBody()
    {
        using var library = new FontLibrary(TestFonts.Dir);
        Assert.True(library.Load("numbers", "NotoSans-Bold.ttf"));
        // The new face goes between the two existing ones: after display, which is still tried
        // first, and before body.
        library.AddFallback(FontLibrary.Display, "numbers");

        Assert.Equal(new[] { library.Get(FontLibrary.Display), library.Get("numbers"), library.Get(FontLibrary.Body) },
                     library.Chain(FontLibrary.Display));
    }

    [Fact]
    public void UnknownNameFallsBackToBodyAndLogsOnce()
    {
        var log = new List<string>();
        using var library = new FontLibrary(TestFonts.Dir, log.Add);

        Assert.Same(library.Get(FontLibrary.Body), library.Get("fancy"));
        // The second lookup gives the same face but must not log again.
        Assert.Same(library.Get(FontLibrary.Body), library.Get("fancy"));
        Assert.Single(log);
    }

    [Fact]
    public void MissingOrBrokenFilesFallBackToBodyWithOneLogLineEach()
    {
        string dir = Directory.CreateTempSubdirectory("fernwhirl-fonts-").FullName;
        try
        {
            // Only the regular face is usable here: the display file is absent and the bold one is
            // plain text, which makes one failure of each kind.
            File.Copy(Path.Combine(TestFonts.Dir, "NotoSans-Regular.ttf"), Path.Combine(dir, "NotoSans-Regular.ttf"));
            File.WriteAllText(Path.Combine(dir, "NotoSans-Bold.ttf"), "not a font");
            var log = new List<string>();
            using var library = new FontLibrary(dir, log.Add);

            // Both failures are already logged once the constructor returns, before any face is
            // asked for.
            Assert.Equal(2, log.Count);
            Assert.Contains(log, line => line.Contains("display"));
            Assert.Contains(log, line => line.Contains("bold"));
            Assert.Same(library.Get(FontLibrary.Body), library.Get(FontLibrary.Display));
            Assert.Same(library.Get(FontLibrary.Body), library.Get(FontLibrary.Bold));
            // The lookups above must not add to the log, since the failures were reported at load
            // time.
            Assert.Equal(2, log.Count);
        }
        finally
        {
            // The library is declared inside the try block, so it is disposed before its folder is
            // deleted.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void NoFontsAtAllStillRendersWithTheDefaultFace()
    {
        var log = new List<string>();
        using var library = new FontLibrary(Path.Combine(TestFonts.Dir, "no-such-folder"), log.Add);
        using var rasterizer = new TextRasterizer(library);

        // One line each for display, body and bold. With body gone as well, lookups end at Skia's
        // default typeface.
        Assert.Equal(3, log.Count);
        Assert.Same(SKTypeface.Default, library.Get(FontLibrary.Display));
        using TextBitmap label = rasterizer.Render("Score", new TextStyle(FontLibrary.Display, 20));
        Assert.True(label.Width > 1 && label.Height > 1);
    }
}
