/*
 * Sends interface text in many scripts through FontLibrary, TextLayout and TextRasterizer and
 * checks the faces, glyphs, positions and lines that come out. Each test makes its own TestFonts
 * and sets a language, then either renders a label or calls Lay, which loads the faces a text
 * needs, runs the layout and wraps it in a disposable TestLayout. Two conventions carry the
 * assertions: a glyph's Cluster is an index into the source text, and a line is a First and Count
 * slice of the glyph list.
 */
using System.Diagnostics;
using Fernwhirl.Platform;
using SkiaSharp;

namespace Fernwhirl.Tests.Text;

/// <summary>
/// Texts in every script the game ships a face for: each draws with no missing glyph, right-to-left text
/// with numbers and Latin words comes out in reading order, text without spaces wraps, and our shaping
/// agrees glyph for glyph with HarfBuzz's own command-line shaper reading the same font file.
/// </summary>
public sealed class ScriptTextTests
{
    // Language code, sample text: a few words of a game's interface in each script.
    public static TheoryData<string, string> Samples => new()
    {
        { "ar", "العب المستوى 12 واجمع 350 عملة" },
        { "he", "שחקו בשלב 12 ואספו 350 מטבעות" },
        { "hi", "स्तर 12 खेलें और 350 सिक्के जीतें" },
        { "bn", "স্তর ১২ খেলুন এবং কয়েন জিতুন" },
        { "ta", "நிலை 12 விளையாடி நாணயங்களை வெல்லுங்கள்" },
        { "th", "เล่นด่านที่ 12 และเก็บเหรียญ 350 เหรียญ" },
        { "zh", "开始第12关，收集350枚金币！" },
        { "zh-tw", "開始第12關，收集350枚金幣！" },
        { "ja", "レベル12をプレイして、コインを350枚集めよう！" },
        { "ko", "레벨 12를 플레이하고 코인 350개를 모으세요!" },
        { "en", "English · العربية · हिन्दी · বাংলা · தமிழ் · ไทย · 简体中文 · 繁體中文 · 日本語 · 한국어" },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void EverySampleDrawsWithNoMissingGlyph(string language, string sample)
    {
        // SetLanguage changes the library's chains, so each case gets its own fonts where the
        // other font tests share a fixture.
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage(language);
        foreach (string font in new[] { FontLibrary.Body, FontLibrary.Bold, FontLibrary.Display })
        {
            using TextBitmap label = fonts.Rasterizer.Render(sample, new TextStyle(font, 24));
            Assert.Equal(0, label.MissingGlyphs);
            // A blank label would also report no missing glyphs; the width shows that something
            // was laid out.
            Assert.True(label.Width > 100, $"{font}: {label.Width} px wide");
        }
        // Checked last, so it also covers the script faces loaded while rendering.
        Assert.Empty(fonts.Log);
    }

    [Theory]
    [InlineData("ja", "直", "jp")]
    [InlineData("zh", "直", "sc")]
    [InlineData("zh-tw", "直", "tc")]
    [InlineData("ko", "직", "kr")]
    public void CjkTakesTheRegionalFormsOfTheChosenLanguage(string language, string text, string region)
    {
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage(language);
        using var layout = Lay(fonts.Library, text, language);

        // Face indexes the layout's chain. Three of the cases use the very same character, so only
        // the chosen language can lead to a different family.
        string family = layout.Chain[layout.Glyphs[0].Face].FamilyName;
        Assert.Equal("Noto Sans CJK " + region.ToUpperInvariant(), family);
    }

    [SkippableTheory]
    [InlineData("مرحبا بك في الحديقة", "ar", "NotoSansArabic-Regular.ttf", 0)]
    [InlineData("ברוכים הבאים לגינה", "he", "NotoSansHebrew-Regular.ttf", 0)]
    [InlineData("बगीचे में आपका स्वागत है", "hi", "NotoSansDevanagari-Regular.ttf", 0)]
    [InlineData("বাগানে স্বাগতম", "bn", "NotoSansBengali-Regular.ttf", 0)]
    [InlineData("தோட்டத்திற்கு வரவேற்கிறோம்", "ta", "NotoSansTamil-Regular.ttf", 0)]
    [InlineData("ยินดีต้อนรับสู่สวนดอกไม้", "th", "NotoSansThai-Regular.ttf", 0)]
    [InlineData("ようこそ、花の庭へ", "ja", "NotoSansCJKjp-Regular.otf", 0)]
    [InlineData("정원에 오신 것을 환영합니다", "ko", "NotoSansCJKkr-Regular.otf", 0)]
    public void ShapedGlyphsAreTheOnesHbShapeGivesForTheSameFont(string text, string language, string file, int face)
    {
        string? hbShape = Which("hb-shape");
        Skip.If(hbShape == null, "hb-shape is not installed (Debian package libharfbuzz-bin; .ci/run installs it)");
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage(language);
        using var layout = Lay(fonts.Library, text, language);

        string path = Path.Combine(TestFonts.Dir, file);
        // Redirecting the output requires UseShellExecute to be off. ArgumentList passes each
        // argument whole, so the spaces in the sample text need no quoting.
        var start = new ProcessStartInfo(hbShape!) { RedirectStandardOutput = true, UseShellExecute = false };
        // These switches reduce the output to bare glyph numbers in brackets, such as [12|7|30],
        // without names, clusters or positions.
        foreach (string arg in new[] { "--no-glyph-names", "--ned", "--no-positions", $"--face-index={face}", $"--language={language}", path, text })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Read before waiting: a process that fills the pipe would block, and WaitForExit would
        // then never return.
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();

        // Builds the same bracketed form from our glyphs, so both the numbers and their
        // left-to-right order must agree.
        string ours = "[" + string.Join('|', layout.Glyphs.Select(g => g.Glyph)) + "]";
        Assert.Equal(output, ours);
        // Glyph numbers mean something only within one font, so the whole text must have come from
        // a single face.
        Assert.All(layout.Glyphs, g => Assert.Equal(layout.Chain[layout.Glyphs[0].Face], layout.Chain[g.Face]));
    }

    [Theory]
    // Logical text, then the characters in the order they must appear from left to right.
    [InlineData("المستوى 12", "12 المستوى")]
    [InlineData("اجمع 350 عملة", "عملة 350 اجمع")]
    [InlineData("مرحبا Fernwhirl 2 صديقي", "صديقي Fernwhirl 2 مرحبا")]
    [InlineData("שלב 12 מתוך 40", "40 מתוך 12 שלב")]
    public void RightToLeftTextWithNumbersAndLatinReadsInOrder(string text, string leftToRightWords)
    {
        using var fonts = new TestFonts();
        // Arabic letters start at U+0600 and Hebrew ones lie below it, so the first character is
        // enough to pick the language.
        fonts.Library.SetLanguage(text[0] >= 0x0600 ? "ar" : "he");
        using var layout = Lay(fonts.Library, text, text[0] >= 0x0600 ? "ar" : "he");

        Assert.True(layout.RightToLeft);
        Assert.Equal(0, layout.MissingGlyphs);
        // Word by word from the left edge: where each word's first glyph sits.
        string[] words = leftToRightWords.Split(' ');
        // Lets the first word pass wherever it starts.
        float previous = float.NegativeInfinity;
        foreach (string word in words)
        {
            int at = text.IndexOf(word, StringComparison.Ordinal);
            Assert.True(at >= 0, word);
            // Picks out the word's glyphs by source position: "12" in the first Hebrew case starts
            // at 4, so clusters 4 and 5 belong to it. Glyphs may be fewer than letters, since a
            // ligature shares one cluster.
            var glyphs = layout.Glyphs.Where(g => g.Cluster >= at && g.Cluster < at + word.Length).ToList();
            Assert.NotEmpty(glyphs);
            float left = glyphs.Min(g => g.X);
            Assert.True(left > previous, $"'{word}' should stand right of the word before it");
            previous = left;
            // Hebrew and Arabic letters lie at U+0590 and above, digits and basic Latin below.
            bool rtlWord = word[0] >= 0x0590;
            // Inside a word: right-to-left letters go leftward, digits and Latin rightward.
            var byCluster = glyphs.OrderBy(g => g.Cluster).Select(g => g.X).ToList();
            // The x positions in reading order are compared with a sorted copy of themselves:
            // falling for right-to-left words, rising for the others.
            Assert.Equal(rtlWord ? byCluster.OrderByDescending(x => x) : byCluster.OrderBy(x => x), byCluster);
        }
    }

    [Fact]
    public void StartAlignmentPutsRightToLeftLinesAtTheRight()
    {
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage("ar");
        var style = new TextStyle(FontLibrary.Body, 20, MaxWidth: 160, Align: TextAlign.Start);
        using var layout = Lay(fonts.Library, "اجمع الزهور الثلاث في صف واحد لتزهر الحديقة من جديد", "ar", style);

        // With a single line, the comparison of right edges would hold by itself.
        Assert.True(layout.Lines.Count >= 2);
        float right = layout.Lines.Max(l => RightEdge(layout, l));
        // Measured at the ink, which differs slightly from one last letter to the next, hence the
        // one-pixel tolerance.
        foreach (var line in layout.Lines)
            Assert.InRange(RightEdge(layout, line), right - 1, right + 1);
    }

    /// <summary>
    /// The Thai sample marks its word ends with zero-width spaces (U+200B). The Chinese and
    /// Japanese ones have no such marks, so their breaks must come from the characters themselves.
    /// </summary>
    [Theory]
    [InlineData("th", "ยินดีต้อนรับ\u200Bสู่\u200Bสวน\u200Bดอกไม้\u200Bของ\u200Bเรา\u200Bเล่น\u200Bด่าน\u200Bใหม่\u200Bทุก\u200Bวัน")]
    [InlineData("zh", "欢迎来到花园！把三朵相同的花连成一行，让花园重新开满鲜花。")]
    [InlineData("ja", "ようこそ、花の庭へ！同じ花を三つ並べて、庭をもう一度花でいっぱいにしよう。")]
    public void TextWithoutSpacesWrapsWithinTheWidth(string language, string text)
    {
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage(language);
        const float width = 150;
        using var layout = Lay(fonts.Library, text, language, new TextStyle(FontLibrary.Body, 20, MaxWidth: width));

        Assert.Equal(0, layout.MissingGlyphs);
        Assert.True(layout.Lines.Count >= 3, $"{layout.Lines.Count} lines");
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width, $"line {l.Width} px wide"));
        // The Unicode rules keep closing punctuation off a line's start.
        foreach (var line in layout.Lines.Skip(1))
        {
            // The lowest cluster on a line is its first character in reading order, whatever order
            // the glyphs are stored in.
            char first = text[layout.Glyphs.Skip(line.First).Take(line.Count).Min(g => g.Cluster)];
            Assert.DoesNotContain(first, "，。！、");
        }
    }

    [Fact]
    public void ThaiThatMarksNoWordBreaksStillWrapsWithinTheWidthAndLatinWordsStayWhole()
    {
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage("th");
        const float width = 150;
        const string text = "ยินดีต้อนรับสู่สวนดอกไม้ของเราเล่นด่านใหม่ทุกวัน Fernwhirlgardening";
        using var layout = Lay(fonts.Library, text, "th", new TextStyle(FontLibrary.Body, 20, MaxWidth: width));

        Assert.True(layout.Lines.Count >= 3, $"{layout.Lines.Count} lines");
        var latin = text.IndexOf('F');
        foreach (var line in layout.Lines)
        {
            var clusters = layout.Glyphs.Skip(line.First).Take(line.Count).Select(g => g.Cluster).ToList();
            // A line that starts in the Latin word is exempt from the width limit, because that
            // word must stay whole even if it is wider than 150 px.
            if (clusters.Min() >= latin) continue;
            Assert.True(line.Width <= width, $"line {line.Width} px wide");
            // A line never ends on a vowel that is written before its consonant.
            Assert.DoesNotContain(text[clusters.Max()], "เแโใไ");
        }
        var last = layout.Lines[^1];
        // The last line must start exactly at the F. Had the word been split, it would start
        // further on; had the word stayed with the Thai text, earlier.
        Assert.Equal(latin, layout.Glyphs.Skip(last.First).Take(last.Count).Min(g => g.Cluster));
    }

    [Fact]
    public void BoldTextInAFaceWithoutABoldWeightIsThickenedToMatch()
    {
        using var fonts = new TestFonts();
        fonts.Library.SetLanguage("ja");
        using TextBitmap regular = fonts.Rasterizer.Render("設定と言語", new TextStyle(FontLibrary.Body, 40));
        using TextBitmap bold = fonts.Rasterizer.Render("設定と言語", new TextStyle(FontLibrary.Bold, 40));

        Assert.Equal(0, bold.MissingGlyphs);
        // Compares the total ink, since thicker strokes raise it even when the glyph shapes are
        // otherwise the same. The factor asks for at least 15 percent more, so a bold style that
        // fell back to plain regular strokes would fail.
        Assert.True(Ink(bold.Bitmap) > Ink(regular.Bitmap) * 1.15, $"bold ink {Ink(bold.Bitmap)}, regular {Ink(regular.Bitmap)}");
    }

    /// <summary>
    /// Adds up alpha, so a half-covered edge pixel counts about half as much as a solid one. The
    /// sum is a long so that large bitmaps do not overflow it.
    /// </summary>
    private static long Ink(SKBitmap bitmap)
    {
        long sum = 0;
        foreach (SKColor pixel in bitmap.Pixels) sum += pixel.Alpha;
        return sum;
    }

    [Fact]
    public void ScriptFacesLoadOnlyWhenALanguageOrATextNeedsThem()
    {
        using var fonts = new TestFonts();
        int before = fonts.Library.Chain(FontLibrary.Body).Count;
        fonts.Library.SetLanguage("fr");
        // French needs no script face, so the chain keeps its length.
        Assert.Equal(before, fonts.Library.Chain(FontLibrary.Body).Count);

        fonts.Library.SetLanguage("ja");
        // Fetched again after the language change, because the new face shows up in the chain the
        // library returns now.
        var chain = fonts.Library.Chain(FontLibrary.Body);
        // One face is added, and it stands at the very end, after body.
        Assert.Equal(before + 1, chain.Count);
        Assert.Equal("Noto Sans CJK JP", chain[^1].FamilyName);

        // Text alone can bring in a face: the language is still Japanese when the Thai one joins.
        fonts.Library.EnsureScripts("ไทย");
        Assert.Contains(fonts.Library.Chain(FontLibrary.Body), f => f.FamilyName == "Noto Sans Thai");
    }

    private static float RightEdge(TestLayout layout, TextLine line)
    {
        var glyphs = layout.Glyphs.Skip(line.First).Take(line.Count).ToList();
        // Takes the furthest ink over all glyphs of the line, as the last glyph in the list need
        // not reach furthest.
        return glyphs.Max(g => g.X + g.Ink.Right);
    }

    /// <summary>
    /// Lays out text the way the tests need it, in 24 px body type unless a style is given. The
    /// caller disposes the result.
    /// </summary>
    private static TestLayout Lay(FontLibrary library, string text, string language, TextStyle? style = null)
    {
        var s = style ?? new TextStyle(FontLibrary.Body, 24);
        // Must come before Chain is read below, since it may add faces to it; otherwise characters
        // of a script not loaded yet would count as missing.
        library.EnsureScripts(text);
        var layout = new TextLayout();
        layout.Run(text, s, library.Chain(s.Font), library.LanguageCode, library.RightToLeft);
        return new TestLayout(layout);
    }

    /// <summary>
    /// Looks through the PATH folders in order and returns the first file with that name, or null.
    /// The list is split at colons, as on Unix.
    /// </summary>
    private static string? Which(string program)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            string path = Path.Combine(dir, program);
            // Splitting an unset or empty PATH yields one empty entry; skipping it keeps the
            // search out of the current folder.
            if (dir.Length > 0 && File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>A finished layout, kept with its typefaces for the assertions.</summary>
    private sealed class TestLayout(TextLayout layout) : IDisposable
    {
        public List<LaidGlyph> Glyphs => layout.Glyphs;
        public List<TextLine> Lines => layout.Lines;
        public IReadOnlyList<SKTypeface> Chain => layout.Chain;
        public bool RightToLeft => layout.RightToLeft;
        public int MissingGlyphs => layout.MissingGlyphs;
        /// <summary>
        /// Passes disposal on to the wrapped layout, so the properties above are to be read before
        /// this.
        /// </summary>
        public void Dispose() => layout.Dispose();
    }
}
