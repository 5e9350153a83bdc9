using System.Text;
using Fernwhirl.Platform;

namespace QuillonEngine.Localization;

/// <summary>
/// The manager's stored configuration, read from content files: localization/languages.txt names the languages
/// that have texts, one member name a line, and localization/&lt;Language&gt;.txt holds one "key&lt;TAB&gt;text"
/// line per text key ("\n" in a text is a line break). Lines that are blank or start with "#" are skipped. A bad
/// line costs one log line naming it; the rest of the file still loads.
/// </summary>
public static class LocalizationContent
{
    public const string IndexPath = "localization/languages.txt";

    private static readonly string[] stringKeys = R3.strings.Names.Split(',');

    /// <summary>The content file of a language's texts.</summary>
    public static string PathOf(Language language) => "localization/" + language + ".txt";

    /// <summary>Every text key, in the table's order.</summary>
    public static IReadOnlyList<string> StringKeys => stringKeys;

    /// <summary>
    /// Makes a scene object with a manager filled from the content files: the key lists and one record per listed
    /// language. Null (after the resources' own log line) when there is no language index.
    /// </summary>
    public static ZeliLocalization? MakeManager(Engine engine, string objectName)
    {
        var index = engine.Resources.LoadText(IndexPath);
        if (index == null) return null;
        var manager = engine.CreateObject(objectName).AddComponent<ZeliLocalization>();
        manager.StringKeys = new List<string>(stringKeys);
        manager.AudioKeys = new List<string>(R3.audios.Names.Split(','));
        manager.SpriteKeys = new List<string>(R3.sprites.Names.Split(','));
        var lineNumber = 0;
        foreach (var raw in index.Split('\n'))
        {
            lineNumber++;
            var name = raw.Trim();
            if (name.Length == 0 || name[0] == '#') continue;
            var language = LanguageNames.Exact(name);
            if (language == null)
            {
                engine.Log.Warn($"{IndexPath} line {lineNumber}: '{name}' is not a language; line skipped.");
                continue;
            }
            if (manager.HasLanguage(language.Value))
            {
                engine.Log.Warn($"{IndexPath} line {lineNumber}: {name} is listed twice; the first stays.");
                continue;
            }
            var text = engine.Resources.LoadText(PathOf(language.Value));
            if (text != null) manager.AddLanguage(Read(language.Value, text, PathOf(language.Value), engine.Log));
        }
        return manager;
    }

    /// <summary>A language's record from the text of its content file; <paramref name="source"/> names it in log lines.</summary>
    public static LocalizedLanguage Read(Language language, string text, string source, PlatformLog log)
    {
        var known = new HashSet<string>(stringKeys, StringComparer.Ordinal);
        var entries = new List<StringKV>(stringKeys.Length);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.TrimEnd('\r');
            if (line.Trim().Length == 0 || line[0] == '#') continue;
            var problem = Check(line, known, seen, out var key, out var value);
            if (problem != null)
            {
                log.Warn($"{source} line {lineNumber}: {problem}; line skipped.");
                continue;
            }
            seen.Add(key);
            entries.Add(new StringKV(key, value));
        }
        ReportMissing(source, seen, log);
        return new LocalizedLanguage(entries) { Language = language };
    }

    private static string? Check(string line, HashSet<string> known, HashSet<string> seen, out string key, out string value)
    {
        var tab = line.IndexOf('\t');
        key = tab < 0 ? line.Trim() : line[..tab].Trim();
        value = tab < 0 ? "" : Unescape(line[(tab + 1)..]);
        if (tab < 0) return "no tab between key and text";
        if (key.Length == 0) return "no key before the tab";
        if (!known.Contains(key)) return $"'{key}' is not a text key";
        if (seen.Contains(key)) return $"'{key}' appears again (the first text stays)";
        if (value.Trim().Length == 0) return $"'{key}' has no text";
        return null;
    }

    private static void ReportMissing(string source, HashSet<string> seen, PlatformLog log)
    {
        List<string>? missing = null;
        foreach (var key in stringKeys)
            if (!seen.Contains(key)) (missing ??= new List<string>()).Add(key);
        if (missing != null)
            log.Warn($"{source}: {missing.Count} of {stringKeys.Length} text keys have no text and show empty ({string.Join(", ", missing)}).");
    }

    // "\n" and "\t" stand for a line break and a tab, "\\" for a backslash; any other backslash stays as written.
    private static string Unescape(string text)
    {
        if (text.IndexOf('\\') < 0) return text;
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\\' && i + 1 < text.Length)
            {
                var next = text[i + 1];
                var replaced = next switch { 'n' => '\n', 't' => '\t', '\\' => '\\', _ => '\0' };
                if (replaced != '\0')
                {
                    sb.Append(replaced);
                    i++;
                    continue;
                }
            }
            sb.Append(c);
        }
        return sb.ToString();
    }
}
