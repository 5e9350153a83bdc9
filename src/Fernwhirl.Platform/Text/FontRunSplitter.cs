using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// Splits text into runs that one face can draw: each code point goes to the first face in the chain that
/// has a glyph for it. Spaces and combining marks stay with the run they are in, so "Ɛwe Ɛ" is not cut at
/// every space and a mark is never shaped apart from its base. TextLayout splits further by script and
/// bidirectional level.
/// </summary>
public sealed class FontRunSplitter : IDisposable
{
    // Used only to ask which code points a face covers; the size does not matter.
    private readonly SKFont probe = new();

    /// <summary>
    /// Clears <paramref name="runs"/> and fills it with the runs of <paramref name="text"/>, in order and
    /// covering it without gaps. A code point no face has stays in the current run (shown as missing).
    /// </summary>
    public void Split(ReadOnlySpan<char> text, IReadOnlyList<SKTypeface> chain, List<FontRun> runs)
    {
        runs.Clear();
        if (text.IsEmpty || chain.Count == 0)
        {
            if (!text.IsEmpty)
                runs.Add(new FontRun(0, text.Length, 0));
            return;
        }

        int runStart = 0;
        int runFace = -1;
        int i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out Rune rune, out int units) != OperationStatus.Done)
                rune = Rune.ReplacementChar;

            int face = Choose(rune, runFace, chain);
            if (face != runFace)
            {
                if (runFace >= 0)
                    runs.Add(new FontRun(runStart, i - runStart, runFace));
                runStart = i;
                runFace = face;
            }

            i += units;
        }

        runs.Add(new FontRun(runStart, text.Length - runStart, runFace));
    }

    /// <summary>True when <paramref name="face"/> has a glyph for the code point.</summary>
    public bool Covers(SKTypeface face, int codePoint)
    {
        probe.Typeface = face;
        return probe.ContainsGlyph(codePoint);
    }

    /// <summary>Releases the probe font.</summary>
    public void Dispose() => probe.Dispose();

    /// <summary>
    /// The face for one code point: marks and joiners stay with <paramref name="runFace"/>, and so do spaces
    /// it has; otherwise the first face in the chain that has a glyph, or the run's face when none has one.
    /// </summary>
    internal int Choose(Rune rune, int runFace, IReadOnlyList<SKTypeface> chain)
    {
        if (runFace >= 0)
        {
            if (JoinsPrevious(rune))
                return runFace;
            if (Rune.IsWhiteSpace(rune) && Covers(chain[runFace], rune.Value))
                return runFace;
        }

        for (int face = 0; face < chain.Count; face++)
        {
            if (Covers(chain[face], rune.Value))
                return face;
        }

        return runFace >= 0 ? runFace : 0;
    }

    // Marks and invisible joiners only make sense shaped together with what precedes them.
    private static bool JoinsPrevious(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => true,
        _ => false,
    };
}
