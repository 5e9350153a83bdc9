using System.Text.RegularExpressions;
using Fernwhirl.Tests.Storage;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

/// <summary>
/// Every language file beside English.txt says what English says: the same keys, no key of its own, and the same
/// placeholders in each text, so a translated label never shows a raw "{1}" or drops the number it should carry.
/// </summary>
public sealed partial class LanguageFileTests
{
    private static readonly string LocalizationDir = Path.Combine(AppContext.BaseDirectory, "content", "localization");

    public static TheoryData<string> LanguageFiles() => new(Translations());

    private static IEnumerable<string> Translations() =>
        Directory.GetFiles(LocalizationDir, "*.txt").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Where(name => name != "languages" && name != "English").Order(StringComparer.Ordinal);

    [Theory]
    [MemberData(nameof(LanguageFiles))]
    public void EveryKeyOfEnglishAndNoOtherWithTheSamePlaceholders(string name)
    {
        Assert.NotNull(LanguageNames.Exact(name));
        var english = Entries("English");
        var translated = Entries(name);

        var problems = new List<string>();
        foreach (var key in english.Keys.Where(k => !translated.ContainsKey(k))) problems.Add($"{key}: missing");
        foreach (var key in translated.Keys.Where(k => !english.ContainsKey(k))) problems.Add($"{key}: English has no such key");
        foreach (var (key, text) in translated)
        {
            if (!english.TryGetValue(key, out var source)) continue;
            var want = Placeholders(source);
            var have = Placeholders(text);
            if (want != have) problems.Add($"{key}: placeholders [{have}], English has [{want}]");
        }
        Assert.True(problems.Count == 0, $"{name}.txt:\n{string.Join('\n', problems)}");
    }

    [Fact]
    public void EveryLanguageFileIsListedAndEveryListedLanguageHasAFile()
    {
        var listed = File.ReadAllLines(Path.Combine(LocalizationDir, "languages.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0 && l[0] != '#').Order(StringComparer.Ordinal);
        var files = Translations().Append("English").Order(StringComparer.Ordinal);
        Assert.Equal(files, listed);
    }

    // Read as the game reads a file, so a line the loader would skip (no tab, unknown key, repeated key) counts
    // as missing here too, and the loader's complaints fail the test with the file and line they name.
    private static Dictionary<string, string> Entries(string name)
    {
        using var log = new LogCapture();
        var language = LanguageNames.Exact(name)!.Value;
        var record = LocalizationContent.Read(language, File.ReadAllText(Path.Combine(LocalizationDir, name + ".txt")), name + ".txt", log.Log);
        Assert.True(log.Lines.All(l => l.Contains("text keys have no text", StringComparison.Ordinal)), string.Join('\n', log.Lines));
        return record.LocalizedStrings.ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.Ordinal);
    }

    // The placeholders of a text as one sorted list, so a translation may put them in its own order.
    private static string Placeholders(string text) =>
        string.Join(" ", PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
