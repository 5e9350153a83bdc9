using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>Facts about the device the game runs on: UI language, a stable per-install identifier, screen size.</summary>
public sealed class DeviceInfo
{
    /// <summary>File in the data folder that keeps the identifier across runs.</summary>
    public const string IdentifierFileName = "device-id";

    private const string FallbackLanguage = "English";

    private static readonly Lazy<CultureInfo[]> NeutralCultures = new(() => CultureInfo.GetCultures(CultureTypes.NeutralCultures));

    /// <summary>
    /// Reads the language (LC_ALL, then LANG, then the UI culture) and loads or makes the identifier kept in
    /// &lt;dataDir&gt;/device-id; with a null <paramref name="dataDir"/> the identifier lasts this process only.
    /// </summary>
    public DeviceInfo(string? dataDir, PlatformLog log, Func<string, string?> getEnv)
    {
        LanguageName = ResolveLanguageName(getEnv, CultureInfo.CurrentUICulture);
        UniqueIdentifier = dataDir == null ? Guid.NewGuid().ToString("D") : LoadOrMakeIdentifier(dataDir, log);
    }

    /// <summary>The UI language as an English word ("English", "French", "Chinese"...); "English" when unknown.</summary>
    public string LanguageName { get; }

    /// <summary>A GUID made once per install and the same on every later run.</summary>
    public string UniqueIdentifier { get; }

    /// <summary>Screen width in pixels, as set by the host.</summary>
    public int ScreenWidth { get; set; }

    /// <summary>Screen height in pixels, as set by the host.</summary>
    public int ScreenHeight { get; set; }

    /// <summary>
    /// Returns the English name of the language given by LC_ALL or LANG (first one set), else by
    /// <paramref name="uiCulture"/>; "English" for the invariant culture, "C"/"POSIX" or anything unknown.
    /// </summary>
    public static string ResolveLanguageName(Func<string, string?> getEnv, CultureInfo uiCulture)
    {
        var locale = FirstSet(getEnv("LC_ALL"), getEnv("LANG"));
        return locale != null ? LanguageFromLocale(locale) : LanguageFromTag(uiCulture.Name);
    }

    private static string? FirstSet(string? first, string? second) =>
        !string.IsNullOrWhiteSpace(first) ? first : !string.IsNullOrWhiteSpace(second) ? second : null;

    // POSIX locales look like "pt_BR.UTF-8@euro"; only the language part before "_", "." or "@" matters here.
    private static string LanguageFromLocale(string locale)
    {
        var end = locale.AsSpan().IndexOfAny('_', '.', '@');
        return LanguageFromTag(end < 0 ? locale : locale[..end]);
    }

    // "zh-Hans-CN" and "zh" both name Chinese: the language subtag alone picks the word.
    private static string LanguageFromTag(string tag)
    {
        var end = tag.IndexOf('-', StringComparison.Ordinal);
        var language = (end < 0 ? tag : tag[..end]).Trim();
        if (language.Length == 0)
            return FallbackLanguage;

        // GetCultureInfo accepts made-up names under ICU, so only a culture the system lists counts as known.
        foreach (var culture in NeutralCultures.Value)
        {
            if (string.Equals(culture.Name, language, StringComparison.OrdinalIgnoreCase))
                return culture.EnglishName;
        }

        return FallbackLanguage;
    }

    private static string LoadOrMakeIdentifier(string dataDir, PlatformLog log)
    {
        var path = Path.Combine(dataDir, IdentifierFileName);
        string reason;
        var missing = false;
        try
        {
            if (Guid.TryParse(File.ReadAllText(path).Trim(), out var kept))
                return kept.ToString("D");
            reason = "its content is not an identifier";
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            reason = "there was none";
            missing = true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = "it could not be read: " + ex.Message;
        }

        var made = Guid.NewGuid().ToString("D");
        var saved = TrySave(dataDir, path, made, out var saveFailure);
        var outcome = saved ? "saved it" : $"could not save it ({saveFailure}), so it lasts this session only";
        var message = $"Device identifier file '{path}': {reason}; made a new identifier and {outcome}.";
        // A first run is expected; anything else means an identifier was lost and analytics will see a new device.
        if (saved && missing)
            log.Info(message);
        else
            log.Warn(message);
        return made;
    }

    private static bool TrySave(string dataDir, string path, string identifier, out string? failure)
    {
        // Written to a side file and renamed, so a crash mid-write cannot leave a half identifier behind.
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(dataDir);
            File.WriteAllText(temporary, identifier + "\n");
            File.Move(temporary, path, overwrite: true);
            failure = null;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            failure = ex.Message;
            return false;
        }
    }
}
