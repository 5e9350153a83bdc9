/*
 * Turns a Language value into the name to show for it: Of looks it up in a fixed private table and
 * falls back to the value's own ToString, so a missing entry gives a plain name instead of an
 * exception.
 */
namespace QuillonEngine.Localization;

/// <summary>Each language's name written in that language, as the language list shows it.</summary>
public static class NativeNames
{
    /// <summary>
    /// Built once, when the type is first used, and only read after that. The indexer form lets a
    /// repeated key overwrite the earlier entry silently, where Add would throw. A Language member
    /// added without a line here still works but shows its C# identifier, such as "Danish" in place
    /// of "Dansk".
    /// </summary>
    private static readonly Dictionary<Language, string> names = new()
    {
        [Language.English] = "English",
        [Language.French] = "Français",
        [Language.Spanish] = "Español",
        [Language.Italian] = "Italiano",
        [Language.German] = "Deutsch",
        [Language.Korean] = "한국어",
        [Language.Chinese] = "简体中文",
        [Language.Japanese] = "日本語",
        [Language.Russian] = "Русский",
        [Language.Portuguese] = "Português",
        [Language.Polish] = "Polski",
        [Language.Bengali] = "বাংলা",
        [Language.Bosnian] = "Bosanski",
        [Language.Catalan] = "Català",
        [Language.Czech] = "Čeština",
        [Language.Welsh] = "Cymraeg",
        [Language.Danish] = "Dansk",
        [Language.Finnish] = "Suomi",
        [Language.Hindi] = "हिन्दी",
        [Language.Croatian] = "Hrvatski",
        [Language.Hungarian] = "Magyar",
        [Language.Indonesian] = "Bahasa Indonesia",
        [Language.Dutch] = "Nederlands",
        [Language.Slovak] = "Slovenčina",
        [Language.Albanian] = "Shqip",
        [Language.Serbian] = "Српски",
        [Language.Swedish] = "Svenska",
        [Language.Swahili] = "Kiswahili",
        [Language.Tamil] = "தமிழ்",
        [Language.Thai] = "ไทย",
        [Language.Turkish] = "Türkçe",
        [Language.Vietnamese] = "Tiếng Việt",
        [Language.Arabic] = "العربية",
        [Language.ChineseTW] = "繁體中文",
    };

    /// <summary>The language's own name; its member name for a value outside the enumeration.</summary>
    public static string Of(Language language) => names.TryGetValue(language, out var name) ? name : language.ToString();
}
