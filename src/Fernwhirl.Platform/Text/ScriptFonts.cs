namespace Fernwhirl.Platform;

/// <summary>
/// Which shipped Noto file draws which script, and which scripts and CJK region each language needs.
/// The Latin, Cyrillic, Greek and Vietnamese texts are drawn by the base faces and need nothing here.
/// </summary>
internal static class ScriptFonts
{
    /// <summary>A script's faces and the code point ranges they are loaded for.</summary>
    public readonly record struct Script(string Name, string RegularFile, string? BoldFile, bool Cjk, int[] Ranges);

    public static readonly Script Arabic = new("arabic", "NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf", false,
        new[] { 0x0600, 0x06FF, 0x0750, 0x077F, 0x0870, 0x08FF, 0xFB50, 0xFDFF, 0xFE70, 0xFEFF });

    public static readonly Script Hebrew = new("hebrew", "NotoSansHebrew-Regular.ttf", "NotoSansHebrew-Bold.ttf", false,
        new[] { 0x0590, 0x05FF, 0xFB1D, 0xFB4F });

    public static readonly Script Devanagari = new("devanagari", "NotoSansDevanagari-Regular.ttf", "NotoSansDevanagari-Bold.ttf", false,
        new[] { 0x0900, 0x097F, 0xA8E0, 0xA8FF, 0x1CD0, 0x1CFF });

    public static readonly Script Bengali = new("bengali", "NotoSansBengali-Regular.ttf", "NotoSansBengali-Bold.ttf", false,
        new[] { 0x0980, 0x09FF });

    public static readonly Script Tamil = new("tamil", "NotoSansTamil-Regular.ttf", "NotoSansTamil-Bold.ttf", false,
        new[] { 0x0B80, 0x0BFF, 0x11FC0, 0x11FFF });

    public static readonly Script Thai = new("thai", "NotoSansThai-Regular.ttf", "NotoSansThai-Bold.ttf", false,
        new[] { 0x0E00, 0x0E7F });

    /// <summary>Han, kana, Hangul, CJK punctuation and full-width forms; the file depends on the region.</summary>
    public static readonly Script Cjk = new("cjk", "", null, true,
        new[] { 0x1100, 0x11FF, 0x2E80, 0x2FDF, 0x3000, 0x4DBF, 0x4E00, 0x9FFF, 0xA960, 0xA97F, 0xAC00, 0xD7FF,
                0xF900, 0xFAFF, 0xFE30, 0xFE4F, 0xFF00, 0xFFEF, 0x20000, 0x3FFFF });

    private static readonly Script[] All = { Arabic, Hebrew, Devanagari, Bengali, Tamil, Thai, Cjk };

    /// <summary>The shipped file of a regional CJK face: "jp", "kr", "sc" or "tc".</summary>
    public static string CjkFile(string region) => $"NotoSansCJK{region}-Regular.otf";

    /// <summary>The script whose faces draw <paramref name="codePoint"/>, or null for the base faces' own.</summary>
    public static Script? ForCodePoint(int codePoint)
    {
        foreach (Script script in All)
        {
            int[] ranges = script.Ranges;
            for (int i = 0; i < ranges.Length; i += 2)
            {
                if (codePoint >= ranges[i] && codePoint <= ranges[i + 1])
                    return script;
            }
        }
        return null;
    }

    /// <summary>The scripts a language's own texts are written in (beyond the base faces).</summary>
    public static IEnumerable<Script> ForLanguage(string code)
    {
        switch (Primary(code))
        {
            case "ar": yield return Arabic; break;
            case "he" or "iw": yield return Hebrew; break;
            case "hi": yield return Devanagari; break;
            case "bn": yield return Bengali; break;
            case "ta": yield return Tamil; break;
            case "th": yield return Thai; break;
            case "ja" or "ko" or "zh": yield return Cjk; break;
        }
    }

    /// <summary>The CJK regions in the order to try them for a language: its own first, then the rest.</summary>
    public static string[] CjkRegions(string code)
    {
        string first = Primary(code) switch
        {
            "ja" => "jp",
            "ko" => "kr",
            "zh" => IsTraditional(code) ? "tc" : "sc",
            _ => "sc",
        };
        var order = new List<string> { first };
        foreach (string region in new[] { "sc", "tc", "jp", "kr" })
        {
            if (region != first) order.Add(region);
        }
        return order.ToArray();
    }

    /// <summary>True for the languages written right to left.</summary>
    public static bool IsRightToLeft(string code) => Primary(code) is "ar" or "he" or "iw" or "fa" or "ur";

    private static bool IsTraditional(string code) =>
        code.Contains("TW", StringComparison.OrdinalIgnoreCase) || code.Contains("HK", StringComparison.OrdinalIgnoreCase)
        || code.Contains("Hant", StringComparison.OrdinalIgnoreCase);

    private static string Primary(string code)
    {
        int dash = code.IndexOfAny(new[] { '-', '_' });
        return (dash < 0 ? code : code[..dash]).ToLowerInvariant();
    }
}
