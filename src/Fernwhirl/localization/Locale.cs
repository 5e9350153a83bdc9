using System.Reflection;

namespace QuillonEngine.Localization;

/// <summary>
/// One row of the locale table: a language's English name, its code and its display name. Every row is a public
/// static field of this class, and <see cref="AllLocales"/> finds them by reflection, so a new row needs no other
/// registration. The display names are the stored table's, written in simplified Chinese for every language.
/// </summary>
public sealed class Locale
{
    public static readonly Locale Bengali = new("Bengali", "bn", "", "孟加拉语");
    public static readonly Locale Bosnian = new("Bosnian", "bs", "", "波斯尼亚语");
    public static readonly Locale Catalan = new("Catalan", "ca", "", "加泰罗尼亚语");
    public static readonly Locale Czech = new("Czech", "cs", "", "捷克语");
    public static readonly Locale Welsh = new("Welsh", "cy", "", "威尔士语");
    public static readonly Locale Danish = new("Danish", "da", "", "丹麦语");
    public static readonly Locale German = new("German", "de", "", "德语");
    public static readonly Locale English = new("English", "en", "", "英语");
    public static readonly Locale Spanish = new("Spanish", "es", "", "西班牙语");
    public static readonly Locale Finnish = new("Finnish", "fi", "", "芬兰语");
    public static readonly Locale French = new("French", "fr", "", "法语");
    public static readonly Locale Hindi = new("Hindi", "hi", "", "印地语");
    public static readonly Locale Croatian = new("Croatian", "hr", "", "克罗地亚语");
    public static readonly Locale Hungarian = new("Hungarian", "hu", "", "匈牙利语");
    public static readonly Locale Indonesian = new("Indonesian", "in", "", "印度尼西亚语");
    public static readonly Locale Italian = new("Italian", "it", "", "意大利语");
    public static readonly Locale Japanese = new("Japanese", "ja", "", "日语");
    public static readonly Locale Korean = new("Korean", "ko", "", "韩语");
    public static readonly Locale Dutch = new("Dutch", "nl", "", "荷兰语");
    public static readonly Locale Polish = new("Polish", "pl", "", "波兰语");
    public static readonly Locale Portuguese = new("Portuguese", "pt", "", "葡萄牙语");
    public static readonly Locale Russian = new("Russian", "ru", "", "俄语");
    public static readonly Locale Slovak = new("Slovak", "sk", "", "斯洛伐克语");
    public static readonly Locale Albanian = new("Albanian", "sq", "", "阿尔巴尼亚语");
    public static readonly Locale Serbian = new("Serbian", "sr", "", "塞尔维亚语");
    public static readonly Locale Swedish = new("Swedish", "sv", "", "瑞典语");
    public static readonly Locale Swahili = new("Swahili", "sw", "", "斯瓦西里语");
    public static readonly Locale Tamil = new("Tamil", "ta", "", "泰米尔语");
    public static readonly Locale Thai = new("Thai", "th", "", "泰语");
    public static readonly Locale Turkish = new("Turkish", "tr", "", "土耳其语");
    public static readonly Locale Vietnamese = new("Vietnamese", "vi", "", "越南语");
    public static readonly Locale Chinese = new("Chinese", "zh", "", "简体中文");
    public static readonly Locale Arabic = new("Arabic", "ar", "", "阿拉伯语");
    public static readonly Locale ChineseTW = new("ChineseTW", "zh-tw", "", "繁体中文");

    // Reflection runs once; every read of AllLocales still hands out its own array.
    private static readonly Locale[] declared = FindDeclared();

    public Locale(string language, string languageCode, string country, string languageDisplayName)
    {
        Language = language;
        LanguageCode = languageCode;
        Country = country;
        LanguageDisplayName = languageDisplayName;
    }

    /// <summary>The English name, equal to the <see cref="Localization.Language"/> member name.</summary>
    public string Language { get; }

    public string LanguageDisplayName { get; }

    public string LanguageCode { get; }

    public string Country { get; }

    /// <summary>Name, code and country joined by " : ".</summary>
    public string Informations => Language + " : " + LanguageCode + " : " + Country;

    /// <summary>A new array of every locale of the table, in declaration order.</summary>
    public static Locale[] AllLocales => (Locale[])declared.Clone();

    /// <summary>The first locale whose English name is exactly <paramref name="name"/> (case-sensitive), or null.</summary>
    public static Locale? WithName(string? name)
    {
        foreach (var locale in declared)
            if (string.Equals(locale.Language, name, StringComparison.Ordinal)) return locale;
        return null;
    }

    public override string ToString() => Language;

    private static Locale[] FindDeclared()
    {
        // Fields come back in declaration order; that order is the table's.
        var fields = typeof(Locale).GetFields(BindingFlags.Public | BindingFlags.Static);
        var found = new List<Locale>(fields.Length);
        foreach (var field in fields)
            if (field.FieldType == typeof(Locale) && field.GetValue(null) is Locale locale) found.Add(locale);
        return found.ToArray();
    }
}
