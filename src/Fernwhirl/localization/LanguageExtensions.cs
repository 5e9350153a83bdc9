namespace QuillonEngine.Localization;

/// <summary>From a <see cref="Language"/> to its row of the locale table, found by the member's name.</summary>
public static class LanguageExtensions
{
    public static Locale? ToLocale(this Language language) => Locale.WithName(language.ToString());

    /// <summary>The language code ("en", "in", "zh-tw"), or "" for a value outside the enumeration.</summary>
    public static string Code(this Language language) => language.ToLocale()?.LanguageCode ?? "";

    public static string DisPlayName(this Language language) => language.ToLocale()?.LanguageDisplayName ?? "";
}
