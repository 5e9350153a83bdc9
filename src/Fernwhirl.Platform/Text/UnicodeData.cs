namespace Fernwhirl.Platform;

/// <summary>Lookups of the character properties the text layer needs, over the generated tables.</summary>
internal static class UnicodeData
{
    public static BidiClass BidiClassOf(int codePoint) =>
        (BidiClass)UnicodeTables.BidiClasses[Find(UnicodeTables.BidiStarts, codePoint)];

    /// <summary>The line-break class as <see cref="LineBreakClass"/> plus its flag bits (see LineBreaker).</summary>
    public static byte LineBreakOf(int codePoint) =>
        UnicodeTables.LineBreakClasses[Find(UnicodeTables.LineBreakStarts, codePoint)];

    /// <summary>
    /// For a paired bracket, its counterpart (canonical forms: U+2329/U+232A pair as U+3008/U+3009) and
    /// whether it opens (1) or closes (2); 0 for any other character.
    /// </summary>
    public static int BracketOf(int codePoint, out int pair)
    {
        ReadOnlySpan<int> codes = UnicodeTables.BracketCodePoints;
        int lo = 0, hi = codes.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (codes[mid] == codePoint)
            {
                pair = Canonical(UnicodeTables.BracketPairs[mid]);
                return UnicodeTables.BracketKinds[mid];
            }
            if (codes[mid] < codePoint) lo = mid + 1;
            else hi = mid - 1;
        }
        pair = 0;
        return 0;
    }

    /// <summary>The canonical equivalent of the two bracket characters that have a singleton decomposition.</summary>
    public static int Canonical(int codePoint) => codePoint switch
    {
        0x2329 => 0x3008,
        0x232A => 0x3009,
        _ => codePoint,
    };

    private static int Find(ReadOnlySpan<int> starts, int codePoint)
    {
        if ((uint)codePoint > 0x10FFFF) codePoint = 0xFFFD;
        int lo = 0, hi = starts.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (starts[mid] <= codePoint) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
