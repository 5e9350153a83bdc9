using System.Runtime.InteropServices;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Fernwhirl.Platform;

/// <summary>
/// Shapes text run by run, breaks it into lines and places the lines in a block. The block's first
/// baseline is at y = 0 and its left edge at x = 0; <see cref="Bounds"/> covers every line box and every
/// glyph's ink. Buffers are reused between calls; not thread-safe.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private readonly FontRunSplitter splitter = new();
    private readonly Dictionary<SKTypeface, SKShaper> shapers = new();
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly List<FontRun> runs = new();
    private ushort[] glyphScratch = new ushort[64];
    private float[] widthScratch = new float[64];
    private SKRect[] inkScratch = new SKRect[64];
    private IReadOnlyList<SKTypeface> chain = Array.Empty<SKTypeface>();
    private string text = string.Empty;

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

    /// <summary>Lays out <paramref name="source"/> (non-empty) with an already checked style.</summary>
    public void Run(string source, in TextStyle style, IReadOnlyList<SKTypeface> faces)
    {
        text = WithoutControls(source);
        chain = faces;
        Glyphs.Clear();
        Lines.Clear();
        MissingGlyphs = 0;
        Font.Size = style.Size;

        int start = 0;
        while (true)
        {
            int newline = text.IndexOf('\n', start);
            int end = newline < 0 ? text.Length : newline;
            LayoutParagraph(start, end - start, style.MaxWidth);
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

    private void LayoutParagraph(int start, int length, float maxWidth)
    {
        int first = Glyphs.Count;
        float pen = 0;
        splitter.Split(text.AsSpan(start, length), chain, runs);
        foreach (FontRun run in runs)
            pen = ShapeRun(start + run.Start, run.Length, run.Face, pen);
        BreakLines(first, Glyphs.Count, pen, maxWidth);
    }

    private float ShapeRun(int start, int length, int face, float pen)
    {
        SKTypeface typeface = chain[face];
        if (!shapers.TryGetValue(typeface, out SKShaper? shaper))
            shapers[typeface] = shaper = new SKShaper(typeface);
        Font.Typeface = typeface;

        // Adding the whole text with an item range gives HarfBuzz the context around the run, and clusters
        // come back as UTF-16 indices into the whole text (a plain string shape would give UTF-8 offsets).
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        SKShaper.Result result = shaper.Shape(buffer, Font);

        ReadOnlySpan<HarfBuzzSharp.GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        int count = Math.Min(result.Codepoints.Length, positions.Length);
        long totalAdvance = 0;
        for (int i = 0; i < count; i++)
            totalAdvance += positions[i].XAdvance;
        float scale = totalAdvance != 0 ? result.Width / totalAdvance : 0;

        EnsureScratch(count);
        for (int i = 0; i < count; i++)
            glyphScratch[i] = (ushort)result.Codepoints[i];
        Font.GetGlyphWidths(glyphScratch.AsSpan(0, count), widthScratch.AsSpan(0, count), inkScratch.AsSpan(0, count), null);

        float glyphPen = pen;
        for (int i = 0; i < count; i++)
        {
            int cluster = (int)result.Clusters[i];
            if (glyphScratch[i] == 0)
                MissingGlyphs++;
            Glyphs.Add(new LaidGlyph
            {
                Glyph = glyphScratch[i],
                Face = face,
                X = pen + result.Points[i].X,
                Y = result.Points[i].Y,
                Pen = glyphPen,
                Cluster = cluster,
                Ink = inkScratch[i],
            });
            glyphPen += positions[i].XAdvance * scale;
        }

        return pen + result.Width;
    }

    private void BreakLines(int first, int end, float paragraphWidth, float maxWidth)
    {
        int lineStart = first;
        int breakAt = -1;
        bool afterSpace = false;
        for (int i = first; i < end; i++)
        {
            if (IsBreakSpace(i))
            {
                if (!afterSpace && i > lineStart)
                    breakAt = i;
                afterSpace = true;
                continue;
            }

            afterSpace = false;
            if (maxWidth <= 0 || breakAt < 0)
                continue;
            if (PenAt(i + 1, end, paragraphWidth) - Glyphs[lineStart].Pen <= maxWidth)
                continue;

            // The word holding glyph i does not fit: end the line at the last space run before it.
            AddLine(lineStart, breakAt, end, paragraphWidth);
            lineStart = breakAt;
            while (lineStart < i && IsBreakSpace(lineStart))
                lineStart++;
            breakAt = -1;
        }

        AddLine(lineStart, end, end, paragraphWidth);
    }

    private void AddLine(int first, int last, int paragraphEnd, float paragraphWidth)
    {
        // Trailing spaces hang past the line: they neither count toward its width nor get drawn.
        while (last > first && IsBreakSpace(last - 1))
            last--;
        float origin = first < paragraphEnd ? Glyphs[first].Pen : paragraphWidth;
        float width = last > first ? PenAt(last, paragraphEnd, paragraphWidth) - origin : 0;
        Lines.Add(new TextLine(first, last - first, width, origin));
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
            float shift = style.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => blockWidth - line.Width,
                _ => (blockWidth - line.Width) / 2,
            };
            float baseline = l * lineAdvance;
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                ref LaidGlyph glyph = ref glyphs[i];
                glyph.X = glyph.X - line.PenOrigin + shift;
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

    private float PenAt(int index, int paragraphEnd, float paragraphWidth) =>
        index < paragraphEnd ? Glyphs[index].Pen : paragraphWidth;

    private bool IsBreakSpace(int glyphIndex)
    {
        int cluster = Glyphs[glyphIndex].Cluster;
        if (cluster >= text.Length)
            return false;
        char c = text[cluster];
        return c is ' ' or '\u3000';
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
}
