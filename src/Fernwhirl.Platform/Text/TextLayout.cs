using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Fernwhirl.Platform;

/// <summary>
/// Lays out text paragraph by paragraph: resolves bidirectional levels (UAX #9), splits the paragraph into
/// runs of one level, script and face, shapes each run with HarfBuzz in its own direction, script and
/// language, breaks lines at the Unicode line-break opportunities (never inside a grapheme cluster) and
/// puts each line's runs in visual order. The block's first baseline is at y = 0 and its left edge at
/// x = 0; <see cref="Bounds"/> covers every line box and every glyph's ink. Buffers are reused between
/// calls; not thread-safe.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private readonly FontRunSplitter splitter = new();
    private readonly Dictionary<SKTypeface, SKShaper> shapers = new();
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly BidiResolver bidi = new();
    private readonly LineBreaker breaker = new();
    private readonly List<ShapeRunInfo> runs = new();
    private readonly List<Shaped> shaped = new();
    private readonly List<(int Run, int Start, int End)> pieces = new();
    private readonly UnicodeFunctions unicode = UnicodeFunctions.Default;
    private ushort[] glyphScratch = new ushort[64];
    private float[] widthScratch = new float[64];
    private SKRect[] inkScratch = new SKRect[64];
    private int[] codePoints = new int[64];
    private int[] unitStart = new int[64];
    private int[] cpOfUnit = new int[64];
    private byte[] levels = new byte[64];
    private uint[] scripts = new uint[64];
    private int[] faceOf = new int[64];
    private float[] prefix = new float[65];
    private LineBreak[] breaks = new LineBreak[64];
    private bool[] clusterStart = new bool[64];
    private byte[] pieceLevels = new byte[16];
    private int[] pieceOrder = new int[16];
    private IReadOnlyList<SKTypeface> chain = Array.Empty<SKTypeface>();
    private string text = string.Empty;
    private HarfBuzzSharp.Language language = new("en");
    private string languageCode = "en";
    private bool rightToLeftLanguage;
    private int paragraphCodePoints;
    private int paragraphUnits;

    public TextLayout()
    {
        Font = new SKFont { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.None };
    }

    /// <summary>The font used for shaping; its typeface is switched per run, its size is the style's.</summary>
    public SKFont Font { get; }

    public List<LaidGlyph> Glyphs { get; } = new();

    public List<TextLine> Lines { get; } = new();

    public IReadOnlyList<SKTypeface> Chain => chain;

    public SKRect Bounds { get; private set; }

    public int MissingGlyphs { get; private set; }

    /// <summary>True when the first paragraph is right to left (where "start" alignment puts the text).</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>
    /// Lays out <paramref name="source"/> (non-empty) with an already checked style, in the given language
    /// (a code such as "ar"; "" for none) whose direction texts without letters take.
    /// </summary>
    public void Run(string source, in TextStyle style, IReadOnlyList<SKTypeface> faces, string? code = null, bool rightToLeft = false)
    {
        text = WithoutControls(source);
        chain = faces;
        code = string.IsNullOrEmpty(code) ? "en" : code;
        if (code != languageCode)
        {
            languageCode = code;
            language = new HarfBuzzSharp.Language(code);
        }
        rightToLeftLanguage = rightToLeft;
        Glyphs.Clear();
        Lines.Clear();
        MissingGlyphs = 0;
        RightToLeft = rightToLeft;
        Font.Size = style.Size;

        int start = 0;
        bool first = true;
        while (true)
        {
            int newline = text.IndexOf('\n', start);
            int end = newline < 0 ? text.Length : newline;
            LayoutParagraph(start, end - start, style.MaxWidth, first);
            first = false;
            if (newline < 0)
                break;
            start = newline + 1;
        }

        Place(style);
    }

    public void Dispose()
    {
        foreach (SKShaper shaper in shapers.Values)
            shaper.Dispose();
        shapers.Clear();
        buffer.Dispose();
        splitter.Dispose();
        Font.Dispose();
    }

    private void LayoutParagraph(int start, int length, float maxWidth, bool first)
    {
        int n = Decode(start, length);
        if (n == 0)
        {
            Lines.Add(new TextLine(Glyphs.Count, 0, 0, rightToLeftLanguage));
            return;
        }

        Span<byte> level = levels.AsSpan(0, n);
        bidi.Resolve(codePoints.AsSpan(0, n), -1, level, rightToLeftLanguage ? 1 : 0);
        bool paragraphRtl = bidi.ParagraphLevel == 1;
        if (first)
            RightToLeft = paragraphRtl;
        // Removed controls take the level of what precedes them, so they never split a run.
        for (int i = 0; i < n; i++)
        {
            if (level[i] == BidiResolver.Removed)
                level[i] = i > 0 ? level[i - 1] : bidi.ParagraphLevel;
        }

        ResolveScripts(n);
        ChooseFaces(n);
        BuildRuns(n);
        shaped.Clear();
        Array.Clear(prefix, 0, n + 1);
        for (int r = 0; r < runs.Count; r++)
            ShapeRun(r, start);
        for (int i = 0; i < n; i++)
            prefix[i + 1] += prefix[i];

        FindBreaks(start, length, n);
        if (maxWidth > 0)
            AddUnmarkedWordBreaks(n, maxWidth);
        BreakLines(n, maxWidth, paragraphRtl);
    }

    // Code points of the paragraph, the UTF-16 index where each starts, and the way back.
    private int Decode(int start, int length)
    {
        Ensure(length);
        int n = 0;
        int i = 0;
        while (i < length)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(start + i, length - i), out Rune rune, out int units) != System.Buffers.OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
                units = 1;
            }
            codePoints[n] = rune.Value;
            unitStart[n] = i;
            for (int u = 0; u < units; u++)
                cpOfUnit[i + u] = n;
            n++;
            i += units;
        }
        paragraphCodePoints = n;
        paragraphUnits = length;
        return n;
    }

    // Common and inherited characters (spaces, digits, punctuation, marks) join the script around them.
    private void ResolveScripts(int n)
    {
        uint firstReal = (uint)HarfBuzzSharp.Script.Latin;
        for (int i = 0; i < n; i++)
        {
            uint s = (uint)unicode.GetScript(codePoints[i]);
            if (IsRealScript(s))
            {
                firstReal = s;
                break;
            }
        }

        uint current = firstReal;
        for (int i = 0; i < n; i++)
        {
            uint s = (uint)unicode.GetScript(codePoints[i]);
            if (IsRealScript(s))
                current = s;
            scripts[i] = current;
        }
    }

    private static bool IsRealScript(uint s) =>
        s != (uint)HarfBuzzSharp.Script.Common && s != (uint)HarfBuzzSharp.Script.Inherited && s != (uint)HarfBuzzSharp.Script.Unknown;

    private void ChooseFaces(int n)
    {
        int face = -1;
        for (int i = 0; i < n; i++)
        {
            face = splitter.Choose(new Rune(codePoints[i]), face, chain);
            faceOf[i] = face;
        }
    }

    private void BuildRuns(int n)
    {
        runs.Clear();
        int runStart = 0;
        for (int i = 1; i <= n; i++)
        {
            if (i < n && levels[i] == levels[runStart] && scripts[i] == scripts[runStart] && faceOf[i] == faceOf[runStart])
                continue;
            runs.Add(new ShapeRunInfo(runStart, i, levels[runStart], scripts[runStart], faceOf[runStart]));
            runStart = i;
        }
    }

    private void ShapeRun(int r, int paragraphStart)
    {
        ShapeRunInfo run = runs[r];
        SKTypeface typeface = chain[run.Face];
        if (!shapers.TryGetValue(typeface, out SKShaper? shaper))
            shapers[typeface] = shaper = new SKShaper(typeface);
        Font.Typeface = typeface;

        // Adding the whole text with an item range gives HarfBuzz the context around the run (Arabic joining
        // across a font change), and clusters come back as UTF-16 indices into the whole text.
        int from = paragraphStart + unitStart[run.Start];
        int to = paragraphStart + (run.End < paragraphCodePoints ? unitStart[run.End] : paragraphUnits);
        buffer.ClearContents();
        buffer.AddUtf16(text, from, to - from);
        buffer.Direction = (run.Level & 1) == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = run.Script;
        buffer.Language = language;
        SKShaper.Result result = shaper.Shape(buffer, Font);

        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        int count = Math.Min(result.Codepoints.Length, positions.Length);
        long totalAdvance = 0;
        for (int i = 0; i < count; i++)
            totalAdvance += positions[i].XAdvance;
        // SKShaper works in HarfBuzz units of its own fixed scale; its result width tells that scale.
        float scale = totalAdvance != 0 ? result.Width / totalAdvance : Font.Size / 512f;

        EnsureScratch(count);
        for (int i = 0; i < count; i++)
            glyphScratch[i] = (ushort)result.Codepoints[i];
        Font.GetGlyphWidths(glyphScratch.AsSpan(0, count), widthScratch.AsSpan(0, count), inkScratch.AsSpan(0, count), null);

        int glyphStart = shaped.Count;
        for (int i = 0; i < count; i++)
        {
            int unit = (int)result.Clusters[i] - paragraphStart;
            int cp = Math.Clamp(unit >= 0 && unit < paragraphUnits ? cpOfUnit[unit] : run.Start, run.Start, run.End - 1);
            float advance = positions[i].XAdvance * scale;
            shaped.Add(new Shaped(glyphScratch[i], run.Face, cp, advance, positions[i].XOffset * scale,
                                  -positions[i].YOffset * scale, inkScratch[i]));
            prefix[cp + 1] += advance;
        }
        runs[r] = run with { GlyphStart = glyphStart, GlyphEnd = shaped.Count };
    }

    private void FindBreaks(int start, int length, int n)
    {
        breaker.FindBreaks(codePoints.AsSpan(0, n), breaks.AsSpan(0, n));
        // Grapheme clusters (UAX #29, as .NET's StringInfo follows it) are never split by a line break.
        Array.Clear(clusterStart, 0, n);
        ReadOnlySpan<char> paragraph = text.AsSpan(start, length);
        int unit = 0;
        while (unit < length)
        {
            clusterStart[cpOfUnit[unit]] = true;
            unit += Math.Max(1, StringInfo.GetNextTextElementLength(paragraph[unit..]));
        }
        for (int i = 0; i < n; i++)
        {
            if (!clusterStart[i])
                breaks[i] = LineBreak.None;
        }
    }

    // Thai, Lao, Khmer and Myanmar texts mark where their words may break with U+200B. A stretch the text left
    // unmarked that is wider than a line may still break between grapheme clusters (never right after a vowel
    // written before its consonant) rather than run past its label.
    private void AddUnmarkedWordBreaks(int n, float maxWidth)
    {
        int segmentStart = 0;
        for (int k = 1; k <= n; k++)
        {
            if (k < n && breaks[k] == LineBreak.None)
                continue;
            if (prefix[k] - prefix[segmentStart] > maxWidth)
            {
                for (int i = segmentStart + 1; i < k; i++)
                {
                    if (clusterStart[i] && IsUnspaced(scripts[i]) && IsUnspaced(scripts[i - 1]) && !IsPrepended(codePoints[i - 1]))
                        breaks[i] = LineBreak.Allowed;
                }
            }
            segmentStart = k;
        }
    }

    private static bool IsUnspaced(uint script) =>
        script == (uint)HarfBuzzSharp.Script.Thai || script == (uint)HarfBuzzSharp.Script.Lao ||
        script == (uint)HarfBuzzSharp.Script.Khmer || script == (uint)HarfBuzzSharp.Script.Myanmar;

    private static bool IsPrepended(int c) => c is >= 0x0E40 and <= 0x0E44 or >= 0x0EC0 and <= 0x0EC4;

    private void BreakLines(int n, float maxWidth, bool paragraphRtl)
    {
        int lineStart = 0;
        int lastFit = -1;
        for (int k = 1; k <= n; k++)
        {
            bool end = k == n;
            if (!end && breaks[k] == LineBreak.None)
                continue;
            if (maxWidth > 0 && lastFit > lineStart)
            {
                float width = prefix[Trimmed(lineStart, k)] - prefix[lineStart];
                if (width > maxWidth)
                {
                    EmitLine(lineStart, lastFit, paragraphRtl);
                    lineStart = lastFit;
                }
            }
            lastFit = k;
            if (end || breaks[k] == LineBreak.Mandatory)
            {
                EmitLine(lineStart, k, paragraphRtl);
                lineStart = k;
            }
        }
    }

    // Spaces at a line's end hang past it: they neither count toward its width nor get drawn.
    private int Trimmed(int start, int end)
    {
        while (end > start && IsLineEndSpace(codePoints[end - 1]))
            end--;
        return end;
    }

    private static bool IsLineEndSpace(int c) => c is ' ' or 0x3000 or 0x200B or 0x2028 or 0x2029 or 0x1680 || c is >= 0x2000 and <= 0x200A;

    private void EmitLine(int start, int end, bool rtl)
    {
        end = Trimmed(start, end);
        pieces.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            ShapeRunInfo run = runs[r];
            int lo = Math.Max(run.Start, start), hi = Math.Min(run.End, end);
            if (lo < hi)
                pieces.Add((r, lo, hi));
        }

        if (pieceLevels.Length < pieces.Count)
        {
            pieceLevels = new byte[pieces.Count * 2];
            pieceOrder = new int[pieces.Count * 2];
        }
        for (int p = 0; p < pieces.Count; p++)
            pieceLevels[p] = runs[pieces[p].Run].Level;
        BidiResolver.Reorder(pieceLevels.AsSpan(0, pieces.Count), pieceOrder.AsSpan(0, pieces.Count));

        int first = Glyphs.Count;
        float pen = 0;
        for (int v = 0; v < pieces.Count; v++)
        {
            (int r, int lo, int hi) = pieces[pieceOrder[v]];
            ShapeRunInfo run = runs[r];
            for (int g = run.GlyphStart; g < run.GlyphEnd; g++)
            {
                Shaped s = shaped[g];
                if (s.CodePoint < lo || s.CodePoint >= hi)
                    continue;
                if (s.Glyph == 0)
                    MissingGlyphs++;
                Glyphs.Add(new LaidGlyph
                {
                    Glyph = s.Glyph,
                    Face = s.Face,
                    X = pen + s.OffsetX,
                    Y = s.OffsetY,
                    Pen = pen,
                    Cluster = s.CodePoint,
                    Ink = s.Ink,
                });
                pen += s.Advance;
            }
        }
        Lines.Add(new TextLine(first, Glyphs.Count - first, pen, rtl));
    }

    private void Place(in TextStyle style)
    {
        float blockWidth = 0;
        foreach (TextLine line in Lines)
            blockWidth = Math.Max(blockWidth, line.Width);

        Font.Typeface = chain[0];
        SKFontMetrics metrics = Font.Metrics;
        float lineAdvance = style.Size * style.LineSpacing;
        var bounds = new SKRect(0, metrics.Ascent, blockWidth, (Lines.Count - 1) * lineAdvance + metrics.Descent);

        Span<LaidGlyph> glyphs = CollectionsMarshal.AsSpan(Glyphs);
        for (int l = 0; l < Lines.Count; l++)
        {
            TextLine line = Lines[l];
            TextAlign align = style.Align switch
            {
                TextAlign.Start => line.RightToLeft ? TextAlign.Right : TextAlign.Left,
                TextAlign.End => line.RightToLeft ? TextAlign.Left : TextAlign.Right,
                _ => style.Align,
            };
            float shift = align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => blockWidth - line.Width,
                _ => (blockWidth - line.Width) / 2,
            };
            float baseline = l * lineAdvance;
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                ref LaidGlyph glyph = ref glyphs[i];
                glyph.X += shift;
                glyph.Y += baseline;
                if (!glyph.Ink.IsEmpty)
                    bounds.Union(new SKRect(glyph.X + glyph.Ink.Left, glyph.Y + glyph.Ink.Top,
                                            glyph.X + glyph.Ink.Right, glyph.Y + glyph.Ink.Bottom));
            }
        }

        Bounds = bounds;
    }

    // Fonts draw control characters as missing-glyph boxes. A tab becomes a space and any other control
    // (a stray "\r" from a Windows line end too) a zero-width space; the length stays, so clusters still
    // index the caller's text.
    private static string WithoutControls(string source)
    {
        int first = -1;
        for (int i = 0; i < source.Length; i++)
        {
            if (source[i] != '\n' && char.IsControl(source[i]))
            {
                first = i;
                break;
            }
        }

        if (first < 0)
            return source;
        return string.Create(source.Length, source, static (chars, from) =>
        {
            for (int i = 0; i < chars.Length; i++)
            {
                char c = from[i];
                chars[i] = c == '\n' || !char.IsControl(c) ? c : c == '\t' ? ' ' : '\u200B';
            }
        });
    }

    private void Ensure(int units)
    {
        if (codePoints.Length >= units) return;
        int size = Math.Max(units, codePoints.Length * 2);
        codePoints = new int[size];
        unitStart = new int[size];
        cpOfUnit = new int[size];
        levels = new byte[size];
        scripts = new uint[size];
        faceOf = new int[size];
        prefix = new float[size + 1];
        breaks = new LineBreak[size];
        clusterStart = new bool[size];
    }

    private void EnsureScratch(int count)
    {
        if (glyphScratch.Length >= count)
            return;
        int size = Math.Max(count, glyphScratch.Length * 2);
        glyphScratch = new ushort[size];
        widthScratch = new float[size];
        inkScratch = new SKRect[size];
    }

    private readonly record struct ShapeRunInfo(int Start, int End, byte Level, uint Script, int Face, int GlyphStart = 0, int GlyphEnd = 0);

    private readonly record struct Shaped(ushort Glyph, int Face, int CodePoint, float Advance, float OffsetX, float OffsetY, SKRect Ink);
}
