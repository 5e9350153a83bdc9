using System.Globalization;
using Fernwhirl.Platform;
using QuillonEngine.DesignPatterns;
using QuillonEngine.Utils;

namespace QuillonEngine.Localization;

/// <summary>
/// The localization manager: holds every language that has content and looks texts, sounds and pictures up by key
/// in the current one. Lookups never fail loudly: a missing manager, language or key costs a log line and gives
/// null, and the caller shows nothing.
/// </summary>
public sealed class ZeliLocalization : Singleton<ZeliLocalization>
{
    public const string ApplicationLanguagePreferenceKey = "___APPLICATION_LANGUAGE___";
    public const string DefaultLanguagePreferenceKey = "___DEFAULT_LANGUAGE_PREF___";
    public const string PrefabName = "ZeliLocalizationPrefab";

    /// <summary>The manager that lookups use, found in the scene or made from the template on first use.</summary>
    public static ZeliLocalization? InstanceReference
    {
        get => Engine.Current?.Get<Hooks>()?.instanceReference;
        set => RunningEngine().Local<Hooks>().instanceReference = value;
    }

    /// <summary>Fired after every successful change of language; each engine has its own.</summary>
    public static Action? onLanguageChanged
    {
        get => Engine.Current?.Get<Hooks>()?.onLanguageChanged;
        set => RunningEngine().Local<Hooks>().onLanguageChanged = value;
    }

    public LocalizedLanguage? m_currentLanguage;

    public Language m_defaultLanguage;

    public bool m_isInitialized;

    public Scene m_nextScene = new();

    public int m_loadSceneDelay = 3;

    public List<LocalizedLanguage>? m_languages;

    public List<string>? m_stringKeys;

    public List<string>? m_audiosKeys;

    public List<string>? m_spriteKeys;

    public KeysRange m_stringKeysRange;

    public KeysRange m_spriteKeysRange;

    public KeysRange m_audioKeysRange;

    /// <summary>True once a language was chosen; asking never creates a manager.</summary>
    public static bool IsInitialized =>
        Engine.Current is { } engine && Locate(engine) is { } manager && manager.m_isInitialized;

    /// <summary>The current language; English when the manager cannot load or has no current record.</summary>
    public static Language CurrentLanguage =>
        LoadIfNotInScene() && InstanceReference?.m_currentLanguage is { } current ? current.Language : Language.English;

    /// <summary>The stored default language (exact member name), English when unset or unknown.</summary>
    public Language DefaultLanguage
    {
        get
        {
            var stored = Engine.Prefs.GetString(DefaultLanguagePreferenceKey, nameof(Language.English));
            m_defaultLanguage = LanguageNames.Exact(stored) ?? Language.English;
            return m_defaultLanguage;
        }
    }

    public List<LocalizedLanguage> LocalizedLanguages
    {
        get => m_languages ??= new List<LocalizedLanguage>();
        set => m_languages = value;
    }

    public List<string> StringKeys
    {
        get => m_stringKeys ??= new List<string>();
        set => m_stringKeys = value;
    }

    public List<string> AudioKeys
    {
        get => m_audiosKeys ??= new List<string>();
        set => m_audiosKeys = value;
    }

    public List<string> SpriteKeys
    {
        get => m_spriteKeys ??= new List<string>();
        set => m_spriteKeys = value;
    }

    public int LanguageCount => LocalizedLanguages.Count;

    /// <summary>A new map from "strings", "audios" and "sprites" to the three key lists.</summary>
    public Dictionary<string, List<string>> Keys => new()
    {
        ["strings"] = StringKeys,
        ["audios"] = AudioKeys,
        ["sprites"] = SpriteKeys,
    };

    /// <summary>Makes sure a configured manager exists and has a language; true when lookups can go ahead.</summary>
    public static bool LoadIfNotInScene()
    {
        var engine = Engine.Current;
        if (engine == null) return false;
        var found = Locate(engine);
        if (found != null)
        {
            // Only a manager that never had a language picks the default here. One that lost its language through
            // a change to a language without content stays without one until the next successful change.
            if (found.m_currentLanguage == null && !found.m_isInitialized) ChangeLanguage(found.DefaultLanguage);
            return true;
        }

        if (LocalizationContent.MakeManager(engine, "ZeliLocalization") == null)
        {
            Debugger.LogError("There is not ZeliLocalization prefab in resources folders ! ");
            return false;
        }
        InstanceReference = Instance;
        var made = InstanceReference;
        if (made.LanguageCount == 0)
        {
            Debugger.LogError("ZeliLocalization is not Setup ! ");
            return false;
        }
        var language = made.DefaultLanguage;
        if (ChangeLanguage(language)) return true;
        Debugger.LogError(language + " language is not register in ZeliLocalization !");
        return false;
    }

    /// <summary>
    /// Makes the first record of <paramref name="language"/> current, stores its name, refreshes every localized
    /// component and fires <see cref="onLanguageChanged"/>. Without a record, no language is current and the
    /// result is false.
    /// </summary>
    public static bool ChangeLanguage(Language language)
    {
        var engine = Engine.Current;
        if (engine == null) return false;
        if (Locate(engine) == null) LoadIfNotInScene();
        var manager = Locate(engine);
        if (manager == null) return false;
        manager.m_currentLanguage = manager.Find(language);
        if (manager.m_currentLanguage == null) return false;
        manager.m_isInitialized = true;
        manager.Engine.Prefs.SetString(ApplicationLanguagePreferenceKey, language.ToString());
        // Before the labels refresh, so they are shaped with the language's fonts, direction and forms.
        manager.Engine.Text.SetLanguage(language.Code());
        LocalizedString.OnLanguageChanged();
        LocalizedSprite.OnLanguageChanged();
        onLanguageChanged?.Invoke();
        return true;
    }

    /// <summary>The text of <paramref name="name"/> in the current language; null when it has none.</summary>
    public static string? GetValueOf(string name)
    {
        var current = Current("Zeli Localization is not initialized !");
        return current?.GetString(name);
    }

    /// <summary>The text with its numbered placeholders filled; null when the text is missing or empty.</summary>
    public static string? GetFormatedValueOf(string key, params object?[] data)
    {
        if (!LoadIfNotInScene()) return null;
        var text = GetValueOf(key);
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            // Numbers read the same in every language's texts; the game's own number texts are locale-proof too.
            return string.Format(CultureInfo.InvariantCulture, text, data ?? Array.Empty<object?>());
        }
        catch (FormatException)
        {
            Engine.Current?.Log.Warn($"The text of '{key}' has a placeholder its caller does not fill; it is shown unfilled.");
            return text;
        }
    }

    public static SoundClip? GetAudio(string name) => Current("ZeliLocalization is not initialized !")?.GetAudio(name);

    public static SpriteFrame? GetSprite(string name) => Current("ZeliLocalization is not initialized !")?.GetSprite(name);

    /// <summary>Opens <see cref="m_nextScene"/> after <see cref="m_loadSceneDelay"/> seconds of real time.</summary>
    public static void LoadNextLevel()
    {
        var manager = Engine.Current is { } engine ? Locate(engine) : null;
        var name = manager?.m_nextScene.SceneName;
        if (manager == null || string.IsNullOrEmpty(name))
        {
            Debugger.LogError("There is no specifed scene to load");
            return;
        }
        Quillon.LoadLevelAfterDelay(name, manager.m_loadSceneDelay);
    }

    /// <summary>Appends a record, duplicates included.</summary>
    public void AddLanguage(LocalizedLanguage language) => LocalizedLanguages.Add(language);

    /// <summary>Hands the record's texts to every record of its language, or appends it when there is none.</summary>
    public void ReplaceLocalizedLanguage(LocalizedLanguage language)
    {
        var replaced = false;
        foreach (var record in LocalizedLanguages)
        {
            if (record.Language != language.Language) continue;
            record.m_localizedStrings = language.m_localizedStrings;
            replaced = true;
        }
        if (!replaced) LocalizedLanguages.Add(language);
    }

    public bool HasLanguage(Language language) => Find(language) != null;

    /// <summary>Drops every entry whose key is not declared in the matching key list.</summary>
    public void Validate()
    {
        var strings = new HashSet<string>(StringKeys, StringComparer.Ordinal);
        var audios = new HashSet<string>(AudioKeys, StringComparer.Ordinal);
        var sprites = new HashSet<string>(SpriteKeys, StringComparer.Ordinal);
        foreach (var record in LocalizedLanguages)
        {
            record.m_localizedStrings.RemoveAll(e => !strings.Contains(e.Key));
            record.m_localizedAudio.RemoveAll(e => !audios.Contains(e.Key));
            record.m_localizedSprites.RemoveAll(e => !sprites.Contains(e.Key));
        }
    }

    public int GetStringMaxRange() => Math.Max(0, StringKeys.Count);

    public int GetAudioMaxRange() => Math.Max(0, AudioKeys.Count);

    public int GetSpriteMaxRange() => Math.Max(0, SpriteKeys.Count);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var hooks = Engine.Get<Hooks>();
        if (hooks?.instanceReference == this) hooks.instanceReference = null;
    }

    private LocalizedLanguage? Find(Language language)
    {
        foreach (var record in LocalizedLanguages)
            if (record.Language == language) return record;
        return null;
    }

    private static LocalizedLanguage? Current(string notInitialized)
    {
        var current = LoadIfNotInScene() ? InstanceReference?.m_currentLanguage : null;
        if (current == null) Debugger.LogError(notInitialized);
        return current;
    }

    private static ZeliLocalization? Locate(Engine engine)
    {
        var hooks = engine.Local<Hooks>();
        var kept = hooks.instanceReference;
        if (kept == null || kept.IsDestroyed)
            hooks.instanceReference = engine.Scene.FindObjectOfType<ZeliLocalization>(includeInactive: true);
        return hooks.instanceReference;
    }

    private static Engine RunningEngine() =>
        Engine.Current ?? throw new InvalidOperationException("No engine runs on this thread.");

    private sealed class Hooks
    {
        public ZeliLocalization? instanceReference;
        public Action? onLanguageChanged;
    }
}
