/*
 * Holds the texts, sounds and pictures of a single language as three lists of key/value pairs,
 * which the typed getters and setters search through two shared generic helpers, Find and Set.
 * Assigning Language stores the enum value and fetches the flag, while name, code and display name
 * are worked out from that value on first read and then kept. LocalizationContent.Read builds a
 * record by passing in its parsed entries and then assigning Language.
 */
using System.Globalization;
using Fernwhirl.Platform;

namespace QuillonEngine.Localization;

/// <summary>
/// Everything one language has: its texts, sounds and pictures by key, its flag, and a few fields the content
/// tools use while texts are authored. Lookups take the first entry with the key (ordinal, case-sensitive).
/// </summary>
[Serializable]
public sealed class LocalizedLanguage
{
    public int translationStep;

    public bool isExpanded;

    public bool isBeingAutoTranslated;

    public float translationProgress;

    public SpriteFrame? m_flag;

    /// <summary>
    /// Writing this field directly skips the flag lookup that the Language setter performs.
    /// </summary>
    public Language m_language;

    public List<StringKV> m_localizedStrings;

    public List<AudioClipKV> m_localizedAudio;

    public List<SpriteKV> m_localizedSprites;

    public string? m_languageName;

    public string? m_languageDisplayName;

    public string? m_languageCode;

    public LocalizedLanguage() : this(new List<StringKV>()) { }

    /// <summary>
    /// The list is kept, not copied, so later edits through either reference show in both; null
    /// becomes an empty list. Until Language is assigned, the record counts as English (value 0)
    /// and has no flag.
    /// </summary>
    public LocalizedLanguage(List<StringKV> localizedStrings)
    {
        m_localizedStrings = localizedStrings ?? new List<StringKV>();
        m_localizedAudio = new List<AudioClipKV>();
        m_localizedSprites = new List<SpriteKV>();
    }

    /// <summary>Which language this is; setting it also loads the flag picture ("flags/english_flag").</summary>
    public Language Language
    {
        get => m_language;
        set
        {
            m_language = value;
            // Invariant lowercasing keeps the path the same under every system culture; Turkish
            // rules would turn the "I" of Italian into a dotless letter. ChineseTW gives
            // "flags/chinesetw_flag".
            var path = string.Format(CultureInfo.InvariantCulture, "Flags/{0}_FLAG", value).ToLowerInvariant();
            // With no current engine the flag becomes null.
            m_flag = Engine.Current?.Atlas.Get(path);
        }
    }

    /// <summary>
    /// A non-null stored name wins over the enum's.
    /// </summary>
    public string LanguageName => m_languageName ??= m_language.ToString();

    public string LanguageCode => m_languageCode ??= m_language.Code();

    public string LanguageDisplayName => m_languageDisplayName ??= m_language.DisPlayName();

    public SpriteFrame? Flag => m_flag;

    public List<StringKV> LocalizedStrings => m_localizedStrings;

    public List<AudioClipKV> LocalizedAudio => m_localizedAudio;

    public List<SpriteKV> LocalizedSprites => m_localizedSprites;

    public string? GetString(string key) => Find<string>(m_localizedStrings, key)?.Value;

    public void SetString(string key, string value) => Set(m_localizedStrings, key, value, static (k, v) => new StringKV(k, v));

    /// <summary>
    /// Null means either that no entry has the key or that its entry holds no clip.
    /// </summary>
    public SoundClip? GetAudio(string key) => Find<SoundClip?>(m_localizedAudio, key)?.Value;

    public void SetAudio(string key, SoundClip? value) => Set(m_localizedAudio, key, value, static (k, v) => new AudioClipKV(k, v));

    public SpriteFrame? GetSprite(string key) => Find<SpriteFrame?>(m_localizedSprites, key)?.Value;

    public void SetSprite(string key, SpriteFrame? value) => Set(m_localizedSprites, key, value, static (k, v) => new SpriteKV(k, v));

    /// <summary>One more authoring step done; reaching <paramref name="totalSteps"/> ends the automatic translation.</summary>
    public void UpdateTranslationProgress(int totalSteps)
    {
        translationStep++;
        // With 4 steps, the first call from zero gives 0.25 and the fourth ends the run. Testing
        // for zero or less first also keeps the division below from dividing by zero.
        if (totalSteps <= 0 || translationStep >= totalSteps)
        {
            isBeingAutoTranslated = false;
            translationProgress = 0f;
            return;
        }
        translationProgress = translationStep / (float)totalSteps;
    }

    public override string ToString() => LanguageName;

    private static KeyValue<TValue>? Find<TValue>(IReadOnlyList<KeyValue<TValue>> entries, string key)
    {
        for (var i = 0; i < entries.Count; i++)
            if (string.Equals(entries[i].Key, key, StringComparison.Ordinal)) return entries[i];
        return null;
    }

    private static void Set<TPair, TValue>(List<TPair> entries, string key, TValue value, Func<string, TValue, TPair> make)
        where TPair : KeyValue<TValue>
    {
        // An existing entry is changed in place and keeps its position; only an unknown key calls
        // make, which supplies the concrete pair type.
        var found = Find<TValue>(entries, key);
        if (found != null) found.Value = value;
        else entries.Add(make(key, value));
    }
}
