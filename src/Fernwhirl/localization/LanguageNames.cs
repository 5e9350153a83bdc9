namespace QuillonEngine.Localization;

/// <summary>
/// Reads stored language names. Only a member's name counts: Enum.TryParse would also take "3" or "1, 2", which
/// no stored name should ever mean.
/// </summary>
public static class LanguageNames
{
    private static readonly Language[] all = Enum.GetValues<Language>();

    /// <summary>The member spelled exactly <paramref name="name"/>, or null.</summary>
    public static Language? Exact(string? name) => Find(name, StringComparison.Ordinal);

    /// <summary>The member whose name matches <paramref name="name"/> in any case, or null.</summary>
    public static Language? IgnoringCase(string? name) => Find(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Every member name, in the enumeration's order.</summary>
    public static string[] All()
    {
        var names = new string[all.Length];
        for (var i = 0; i < all.Length; i++) names[i] = all[i].ToString();
        return names;
    }

    private static Language? Find(string? name, StringComparison comparison)
    {
        if (string.IsNullOrEmpty(name)) return null;
        foreach (var language in all)
            if (string.Equals(language.ToString(), name, comparison)) return language;
        return null;
    }
}
