namespace Fernwhirl.Platform;

/// <summary>What may happen at the boundary before a character.</summary>
public enum LineBreak : byte
{
    /// <summary>The line must not break here.</summary>
    None,

    /// <summary>A line may break here.</summary>
    Allowed,

    /// <summary>The line ends here (after a hard line break).</summary>
    Mandatory,
}

/// <summary>
/// Break opportunities by the Unicode line-breaking rules (UAX #14, with the number tailoring of its
/// example 7). Thai, Lao and Khmer words are broken only where the text marks them with U+200B: the
/// rules give no breaks inside them. Buffers are kept between calls; not thread-safe.
/// </summary>
public sealed class LineBreaker
{
    private const byte EastAsianWide = 0x40;
    private const byte PictographicUnassigned = 0x80;

    private byte[] raw = new byte[64];
    private byte[] cls = new byte[64];
    private byte[] flags = new byte[64];
    private int[] baseOf = new int[64];

    /// <summary>
    /// Fills <paramref name="result"/>[i] with the kind of boundary before code point i; result[0] is
    /// always <see cref="LineBreak.None"/> (the end of the text is always a break and has no entry).
    /// </summary>
    public void FindBreaks(ReadOnlySpan<int> codePoints, Span<LineBreak> result)
    {
        int n = codePoints.Length;
        Ensure(n);
        for (int i = 0; i < n; i++)
        {
            byte value = UnicodeData.LineBreakOf(codePoints[i]);
            raw[i] = (byte)(value & 0x3F);
            flags[i] = (byte)(value & 0xC0);
        }

        // LB9 and LB10: a combining mark or ZWJ takes the class of the character it follows, or is AL.
        for (int i = 0; i < n; i++)
        {
            byte c = raw[i];
            baseOf[i] = i;
            cls[i] = c;
            if (c is C.CM or C.ZWJ)
            {
                if (i > 0 && cls[i - 1] is not (C.BK or C.CR or C.LF or C.NL or C.SP or C.ZW))
                {
                    cls[i] = cls[i - 1];
                    flags[i] = flags[i - 1];
                    baseOf[i] = baseOf[i - 1];
                }
                else
                {
                    cls[i] = C.AL;
                }
            }
        }

        if (n > 0) result[0] = LineBreak.None;
        for (int i = 1; i < n; i++)
            result[i] = Decide(i, n);
    }

    private LineBreak Decide(int i, int n)
    {
        byte before = raw[i - 1], after = raw[i];
        if (before == C.BK) return LineBreak.Mandatory;
        if (before == C.CR && after == C.LF) return LineBreak.None;
        if (before is C.CR or C.LF or C.NL) return LineBreak.Mandatory;
        if (after is C.BK or C.CR or C.LF or C.NL) return LineBreak.None;
        if (after is C.SP or C.ZW) return LineBreak.None;

        int lastNonSpace = i - 1;
        while (lastNonSpace >= 0 && cls[lastNonSpace] == C.SP) lastNonSpace--;
        byte beforeSpaces = lastNonSpace >= 0 ? cls[lastNonSpace] : (byte)0xFF;
        if (beforeSpaces == C.ZW) return LineBreak.Allowed;
        if (before == C.ZWJ) return LineBreak.None;
        if (baseOf[i] != i) return LineBreak.None;

        byte a = cls[i - 1], b = cls[i];
        if (a == C.WJ || b == C.WJ) return LineBreak.None;
        if (a == C.GL) return LineBreak.None;
        if (b == C.GL && a is not (C.SP or C.BA or C.HY)) return LineBreak.None;
        if (b is C.CL or C.CP or C.EX or C.IS or C.SY) return LineBreak.None;
        if (beforeSpaces == C.OP) return LineBreak.None;
        if (b == C.OP && beforeSpaces == C.QU) return LineBreak.None;
        if (b == C.NS && beforeSpaces is C.CL or C.CP) return LineBreak.None;
        if (b == C.B2 && beforeSpaces == C.B2) return LineBreak.None;
        if (a == C.SP) return LineBreak.Allowed;
        if (a == C.QU || b == C.QU) return LineBreak.None;
        if (a == C.CB || b == C.CB) return LineBreak.Allowed;
        if (b is C.BA or C.HY or C.NS || a == C.BB) return LineBreak.None;
        if (a is C.HY or C.BA && ClassBefore(baseOf[i - 1]) == C.HL) return LineBreak.None;
        if (a == C.SY && b == C.HL) return LineBreak.None;
        if (b == C.IN) return LineBreak.None;
        if (a is C.AL or C.HL && b == C.NU || a == C.NU && b is C.AL or C.HL) return LineBreak.None;
        if (a == C.PR && b is C.ID or C.EB or C.EM || a is C.ID or C.EB or C.EM && b == C.PO) return LineBreak.None;
        if (a is C.PR or C.PO && b is C.AL or C.HL || a is C.AL or C.HL && b is C.PR or C.PO) return LineBreak.None;
        if (NumberContinues(i, n, a, b)) return LineBreak.None;
        if (a == C.JL && b is C.JL or C.JV or C.H2 or C.H3) return LineBreak.None;
        if (a is C.JV or C.H2 && b is C.JV or C.JT) return LineBreak.None;
        if (a is C.JT or C.H3 && b == C.JT) return LineBreak.None;
        if (a is C.JL or C.JV or C.JT or C.H2 or C.H3 && b == C.PO) return LineBreak.None;
        if (a == C.PR && b is C.JL or C.JV or C.JT or C.H2 or C.H3) return LineBreak.None;
        if (a is C.AL or C.HL && b is C.AL or C.HL) return LineBreak.None;
        if (a == C.IS && b is C.AL or C.HL) return LineBreak.None;
        if (a is C.AL or C.HL or C.NU && b == C.OP && (flags[i] & EastAsianWide) == 0) return LineBreak.None;
        if (a == C.CP && (flags[i - 1] & EastAsianWide) == 0 && b is C.AL or C.HL or C.NU) return LineBreak.None;
        if (a == C.RI && b == C.RI)
        {
            int regional = 0;
            for (int j = baseOf[i - 1]; j >= 0 && cls[j] == C.RI; j = j > 0 ? baseOf[j - 1] : -1)
                regional++;
            if (regional % 2 == 1) return LineBreak.None;
        }
        if (b == C.EM && (a == C.EB || (flags[i - 1] & PictographicUnassigned) != 0)) return LineBreak.None;
        return LineBreak.Allowed;
    }

    // LB25 as tailored for numbers: (PR|PO) × (OP|HY)? NU, (OP|HY) × NU, NU (NU|SY|IS)* × (NU|SY|IS|CL|CP),
    // NU (NU|SY|IS)* (CL|CP)? × (PO|PR).
    private bool NumberContinues(int i, int n, byte a, byte b)
    {
        if (a is C.PR or C.PO)
        {
            if (b == C.NU) return true;
            if (b is C.OP or C.HY)
            {
                int next = i + 1;
                while (next < n && baseOf[next] != next) next++;
                if (next < n && cls[next] == C.NU) return true;
            }
        }
        if (a is C.OP or C.HY && b == C.NU) return true;
        if (b is C.NU or C.SY or C.IS or C.CL or C.CP)
            return NumberBefore(baseOf[i - 1]);
        if (b is C.PO or C.PR)
        {
            int j = baseOf[i - 1];
            if (cls[j] is C.CL or C.CP)
            {
                if (j == 0) return false;
                j = baseOf[j - 1];
            }
            return NumberBefore(j);
        }
        return false;
    }

    // True when the characters ending at base j are NU (NU|SY|IS)*.
    private bool NumberBefore(int j)
    {
        while (j >= 0 && cls[j] is C.NU or C.SY or C.IS)
        {
            if (cls[j] == C.NU) return true;
            j = j > 0 ? baseOf[j - 1] : -1;
        }
        return false;
    }

    private byte ClassBefore(int j) => j > 0 ? cls[baseOf[j - 1]] : (byte)0xFF;

    private void Ensure(int n)
    {
        if (raw.Length >= n) return;
        int size = Math.Max(n, raw.Length * 2);
        raw = new byte[size];
        cls = new byte[size];
        flags = new byte[size];
        baseOf = new int[size];
    }

    // The class numbers of the generated table, after LB1's resolution.
    private static class C
    {
        public const byte BK = 0, CR = 1, LF = 2, CM = 3, NL = 4, WJ = 5, ZW = 6, GL = 7, SP = 8, ZWJ = 9, B2 = 10,
            BA = 11, BB = 12, HY = 13, CB = 14, CL = 15, CP = 16, EX = 17, IN = 18, NS = 19, OP = 20, QU = 21,
            IS = 22, NU = 23, PO = 24, PR = 25, SY = 26, AL = 27, EB = 28, EM = 29, H2 = 30, H3 = 31, HL = 32,
            ID = 33, JL = 34, JV = 35, JT = 36, RI = 37;
    }
}
