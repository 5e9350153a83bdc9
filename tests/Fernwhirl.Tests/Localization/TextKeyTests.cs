/*
 * Guards the table of text keys, the shipped language files that fill it, and the parser and
 * locale table behind them. ReadShipped loads a real file through LocalizationContent.Read, and
 * the theories over the shipped languages check that each key has a text whose placeholders match
 * the counts in formatted. Other tests give Read small texts of their own to check escapes and
 * malformed lines. Parser complaints go to a LogCapture, so a test can demand silence or one
 * certain message.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using Fernwhirl.Tests.Text;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

public class TextKeyTests
{
    // Keys that callers format, with the number of arguments they pass.
    private static readonly Dictionary<string, int> formatted = new()
    {
        ["TxtLvNum"] = 1,
        ["TxtCheckoutAsk"] = 2,
        ["TxtVideoCountdown"] = 1,
        ["TxtLoadingPercent"] = 1,
        ["TxtMission01"] = 1,
        ["TxtMission02"] = 1,
        ["TxtMission03"] = 1,
        ["TxtMission04"] = 1,
        ["TxtMission05"] = 1,
        ["TxtMission06"] = 1,
        ["TxtMission07"] = 1,
    };

    /// <summary>
    /// The order of the keys matters as well as their number. The groups follow one another, so the
    /// notice of an abandoned start is at 138 + 2 + 23 = 163, the ad mark and the loading texts are
    /// at 164 to 166, and the review dialog fills 167 to 172, which makes 173 keys.
    /// </summary>
    [Fact]
    public void StringTableHas138KeysInOrderEachNamedAfterItsMember()
    {
        var names = R3.strings.Names.Split(',');
        // The 138 keys of the table, the desktop game's own save notices, the texts of its local ads, consent and store,
        // the notice of an abandoned level start, the banner's ad mark and the loading screen's texts, and the texts of
        // the review dialog.
        Assert.Equal(138 + 2 + 23 + 1 + 3 + 6, names.Length);
        Assert.Equal(names.Length, names.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal("AppName", names[0]);
        Assert.Equal("Txtclose", names[76]);
        Assert.Equal("TxtUseGemsAsPriority", names[138 + 2 - 1]);
        Assert.Equal("TxtLevelNotStarted", names[138 + 2 + 23]);
        Assert.Equal("TxtLoadingPercent", names[138 + 2 + 23 + 3]);

        var fields = typeof(R3.strings).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(ZeliString)).ToArray();
        // The names in the list must match the ZeliString fields in the order reflection returns
        // them, so a new key goes into both at the same place, and its field must carry its own
        // name as key.
        Assert.Equal(names, fields.Select(f => f.Name));
        Assert.All(fields, f => Assert.Equal(f.Name, ((ZeliString)f.GetValue(null)!).key));
        Assert.Equal("Hello", R3.audios.Names);
        Assert.Equal("LocalizedSprite", R3.sprites.Names);
    }

    [Theory]
    [MemberData(nameof(ShippedTextGlyphTests.ShippedLanguages), MemberType = typeof(ShippedTextGlyphTests))]
    public void EveryShippedLanguageGivesEveryKeyATextWithoutComplaint(string name)
    {
        using var log = new LogCapture();
        var record = ReadShipped(name, log.Log);
        // Read also logs keys that have no text, so an empty log means the file is complete as
        // well as well formed.
        Assert.Empty(log.Lines);
        foreach (var key in LocalizationContent.StringKeys)
            Assert.False(string.IsNullOrWhiteSpace(record.GetString(key)), key);
    }

    [Theory]
    [MemberData(nameof(ShippedTextGlyphTests.ShippedLanguages), MemberType = typeof(ShippedTextGlyphTests))]
    public void PlaceholdersInEveryShippedLanguageMatchWhatCallersPass(string name)
    {
        using var log = new LogCapture();
        var record = ReadShipped(name, log.Log);
        foreach (var key in LocalizationContent.StringKeys)
        {
            var text = record.GetString(key)!;
            // Only the number after the brace is taken, so a placeholder with a format part counts
            // too. Repeats and order do not matter: a key passed 2 arguments needs exactly the
            // indices 0 and 1.
            var indices = Regex.Matches(text, @"\{(\d+)").Select(m => int.Parse(m.Groups[1].Value)).ToArray();
            // A key absent from the table gives 0, which means its text is read without arguments.
            // A new key that callers format must be added to formatted, or its braces fail here.
            var passed = formatted.GetValueOrDefault(key);
            // A caller with arguments wants each one shown; a text read plainly must carry no braces at all.
            if (passed == 0) Assert.False(text.Contains('{') || text.Contains('}'), $"{name} {key}");
            else Assert.Equal(Enumerable.Range(0, passed), indices.Distinct().Order());
            // Really formatting the text catches faults the pattern misses, such as a "{0" without
            // its closing brace, which throws.
            if (passed > 0) Assert.NotEmpty(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Enumerable.Repeat<object>(12, passed).ToArray()));
        }
    }

    [Fact]
    public void EscapedLineBreaksBecomeRealOnes()
    {
        using var log = new LogCapture();
        // In the file's own characters the text ends in two backslashes and an n. That must become
        // one backslash and an n, so escapes have to be read from left to right: replacing each
        // backslash-n first would make a second line break.
        var record = LocalizationContent.Read(Language.English, "TxtHelp\tSwipe\\nthen match\\\\n", "test.txt", log.Log);
        Assert.Equal("Swipe\nthen match\\n", record.GetString("TxtHelp"));
    }

    [Theory]
    [InlineData("BtnStart Play", "no tab")]
    [InlineData("\tPlay", "no key")]
    [InlineData("BtnStrat\tPlay", "not a text key")]
    [InlineData("BtnStart\t  ", "no text")]
    [InlineData("BtnNext\tAgain", "appears again")]
    public void AMalformedLineIsSkippedWithOneLineNamingItAndTheRestLoads(string bad, string reason)
    {
        using var log = new LogCapture();
        // The bad line stands second, between two good ones, so the test sees that reading goes on
        // after it. In the repeated-key case the first text, "Next", is the one that stays.
        var text = "BtnNext\tNext\r\n" + bad + "\r\nBtnClose\tClose\r\n";
        var record = LocalizationContent.Read(Language.English, text, "English.txt", log.Log);
        var complaint = Assert.Single(log.Lines, l => l.Contains("line 2", StringComparison.Ordinal));
        Assert.Contains(reason, complaint, StringComparison.Ordinal);
        Assert.Contains("English.txt", complaint, StringComparison.Ordinal);
        Assert.Equal("Next", record.GetString("BtnNext"));
        Assert.Equal("Close", record.GetString("BtnClose"));
    }

    [Fact]
    public void LocaleTableFindsCodesByExactName()
    {
        Assert.Equal(34, Enum.GetValues<Language>().Length);
        Assert.Equal("in", Language.Indonesian.Code());
        Assert.Equal("zh-tw", Language.ChineseTW.Code());
        Assert.Equal("英语", Language.English.DisPlayName());
        Assert.Same(Locale.English, Locale.WithName("English"));
        // The lookup is case-sensitive and answers null for an unknown name.
        Assert.Null(Locale.WithName("english"));
        var all = Locale.AllLocales;
        Assert.Equal(34, all.Length);
        Assert.Same(Locale.Bengali, all[0]);
        Assert.Same(Locale.ChineseTW, all[^1]);
        // The last part is empty for English, but its separator is still written.
        Assert.Equal("English : en : ", Locale.English.Informations);
        Assert.All(Enum.GetValues<Language>(), l => Assert.NotNull(l.ToLocale()));
    }

    private static LocalizedLanguage ReadShipped(string name, PlatformLog log)
    {
        // An unknown name stops the test here with a clear message, before any path is made from
        // it.
        var language = LanguageNames.Exact(name) ?? throw new InvalidOperationException($"languages.txt names '{name}', no language");
        var path = LocalizationContent.PathOf(language);
        // The relative path is used both to find the file under "content" and as the name that
        // complaints show.
        return LocalizationContent.Read(language, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", path)), path, log);
    }
}
