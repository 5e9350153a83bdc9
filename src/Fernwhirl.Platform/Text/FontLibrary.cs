using SkiaSharp;

namespace Fernwhirl.Platform;

/// <summary>
/// The game's typefaces by logical name ("display", "body", "bold"), each with a fallback chain that
/// supplies the code points the face itself lacks. Owns the typefaces it loads.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The rounded face for titles, numbers and buttons.</summary>
    public const string Display = "display";

    /// <summary>The regular face for body text; every chain ends with it.</summary>
    public const string Body = "body";

    /// <summary>The bold body face.</summary>
    public const string Bold = "bold";

    private readonly string fontsDir;
    private readonly Action<string>? log;
    private readonly Dictionary<string, SKTypeface> faces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> fallbacks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SKTypeface>> chains = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedNames = new(StringComparer.Ordinal);
    private readonly List<SKTypeface> defaultChain = new();
    private readonly SKFont probe = new();
    private readonly HashSet<string> loadedScripts = new(StringComparer.Ordinal);
    private string[] cjkOrder = ScriptFonts.CjkRegions("");

    /// <summary>
    /// Loads the shipped faces from <paramref name="fontsDir"/>; each missing or unreadable file costs one
    /// log line and its name then falls back to "body", or to Skia's default typeface.
    /// </summary>
    public FontLibrary(string fontsDir, Action<string>? log = null)
    {
        this.fontsDir = fontsDir ?? string.Empty;
        this.log = log;
        Load(Display, "Comfortaa-Bold.ttf");
        Load(Body, "NotoSans-Regular.ttf");
        Load(Bold, "NotoSans-Bold.ttf");
    }

    /// <summary>
    /// Loads (or replaces) a face from a file in the fonts folder; false, with a log line, when the file is
    /// missing or not a font. Faces added this way can be given fallbacks with <see cref="AddFallback"/>.
    /// </summary>
    public bool Load(string name, string fileName, int faceIndex = 0)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log("A font was loaded without a name; ignored.");
            return false;
        }

        string path = Path.Combine(fontsDir, fileName ?? string.Empty);
        SKTypeface? face = File.Exists(path) ? SKTypeface.FromFile(path, faceIndex) : null;
        if (face is null)
        {
            Log($"Font '{name}' could not be loaded from {path}; using the fallback face.");
            reportedNames.Add(name);
            return false;
        }

        if (faces.Remove(name, out SKTypeface? old))
            old.Dispose();
        faces[name] = face;
        chains.Clear();
        return true;
    }

    /// <summary>
    /// Appends another face to the chain of <paramref name="name"/>: code points that no earlier face in the
    /// chain has are taken from it (for example a script's own Noto face behind "body").
    /// </summary>
    public void AddFallback(string name, string fallbackName)
    {
        if (!fallbacks.TryGetValue(name, out List<string>? list))
            fallbacks[name] = list = new List<string>();
        if (!list.Contains(fallbackName))
            list.Add(fallbackName);
        chains.Clear();
    }

    /// <summary>
    /// The face for a logical name; an unknown or unloaded name gives "body" (one log line per name), and
    /// without "body" Skia's default typeface. Never null.
    /// </summary>
    public SKTypeface Get(string name)
    {
        if (name is not null && faces.TryGetValue(name, out SKTypeface? face))
            return face;
        if (name != Body && reportedNames.Add(name ?? string.Empty))
            Log($"Unknown font name '{name}'; using '{Body}'.");
        return faces.TryGetValue(Body, out SKTypeface? body) ? body : SKTypeface.Default;
    }

    /// <summary>
    /// The faces to try, in order, for each code point of text set in <paramref name="name"/>: the face
    /// itself, its added fallbacks, then "body" and its fallbacks. Cached; never empty.
    /// </summary>
    public IReadOnlyList<SKTypeface> Chain(string name)
    {
        name ??= Body;
        if (chains.TryGetValue(name, out List<SKTypeface>? chain))
            return chain;

        chain = new List<SKTypeface>();
        AppendWithFallbacks(chain, name);
        AppendWithFallbacks(chain, Body);
        if (chain.Count == 0)
        {
            if (defaultChain.Count == 0)
                defaultChain.Add(SKTypeface.Default);
            return defaultChain;
        }

        chains[name] = chain;
        return chain;
    }

    /// <summary>The language texts are set in (a code such as "ar", "ja", "zh-TW"); "" until one is chosen.</summary>
    public string LanguageCode { get; private set; } = string.Empty;

    /// <summary>True when the chosen language is written right to left (the direction of texts without letters).</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>
    /// Makes <paramref name="languageCode"/> the language texts are set in: loads its script's faces now (and
    /// only now, so a language nobody picks costs nothing at start) and puts its regional CJK face first.
    /// True when drawn texts may look different from before.
    /// </summary>
    public bool SetLanguage(string? languageCode)
    {
        languageCode ??= string.Empty;
        if (languageCode == LanguageCode)
            return false;
        LanguageCode = languageCode;
        RightToLeft = ScriptFonts.IsRightToLeft(languageCode);
        cjkOrder = ScriptFonts.CjkRegions(languageCode);
        foreach (ScriptFonts.Script script in ScriptFonts.ForLanguage(languageCode))
            LoadScript(script, cjkOrder[0]);
        chains.Clear();
        return true;
    }

    /// <summary>
    /// Loads the script faces that <paramref name="text"/> needs and no loaded face has (for example the
    /// native name of another language in the language list). Cheap when nothing is missing.
    /// </summary>
    public void EnsureScripts(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c < 0x0590)
                continue;
            int codePoint = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codePoint = char.ConvertToUtf32(c, text[++i]);
            ScriptFonts.Script? script = ScriptFonts.ForCodePoint(codePoint);
            if (script is null)
                continue;
            if (script.Value.Cjk)
                EnsureCjk(codePoint);
            else if (!loadedScripts.Contains(script.Value.Name))
                LoadScript(script.Value, "");
        }
    }

    // Tries the regional CJK faces in the language's order until one has the character.
    private void EnsureCjk(int codePoint)
    {
        foreach (string region in cjkOrder)
        {
            string key = "cjk-" + region;
            if (loadedScripts.Contains(key) && faces.TryGetValue(key, out SKTypeface? face) && Has(face, codePoint))
                return;
        }
        foreach (string region in cjkOrder)
        {
            string key = "cjk-" + region;
            if (loadedScripts.Contains(key))
                continue;
            LoadScript(ScriptFonts.Cjk, region);
            if (faces.TryGetValue(key, out SKTypeface? face) && Has(face, codePoint))
                return;
        }
    }

    private bool Has(SKTypeface face, int codePoint)
    {
        probe.Typeface = face;
        return probe.ContainsGlyph(codePoint);
    }

    private void LoadScript(ScriptFonts.Script script, string region)
    {
        string key = script.Cjk ? "cjk-" + region : script.Name;
        if (!loadedScripts.Add(key))
            return;
        string regular = script.Cjk ? ScriptFonts.CjkFile(region) : script.RegularFile;
        if (!File.Exists(Path.Combine(fontsDir, regular)))
        {
            Log($"Font file {regular} for {key} text is not shipped; its characters will be missing.");
            return;
        }
        Load(key, regular);
        string bold = key;
        if (script.BoldFile is not null && File.Exists(Path.Combine(fontsDir, script.BoldFile)) && Load(key + "-bold", script.BoldFile))
            bold = key + "-bold";
        AddFallback(Body, key);
        AddFallback(Bold, bold);
        AddFallback(Display, bold);
    }

    /// <summary>Writes one line to the log given at construction, if any.</summary>
    internal void Log(string message) => log?.Invoke(message);

    /// <summary>Releases every loaded typeface; shapers built on them must be disposed first.</summary>
    public void Dispose()
    {
        foreach (SKTypeface face in faces.Values)
            face.Dispose();
        faces.Clear();
        chains.Clear();
        loadedScripts.Clear();
        probe.Dispose();
    }

    private void AppendWithFallbacks(List<SKTypeface> chain, string name)
    {
        if (faces.TryGetValue(name, out SKTypeface? face) && !chain.Contains(face))
            chain.Add(face);
        if (!fallbacks.TryGetValue(name, out List<string>? list))
            return;
        foreach (string fallback in list)
        {
            if (!fallback.StartsWith("cjk-", StringComparison.Ordinal) && faces.TryGetValue(fallback, out SKTypeface? extra) && !chain.Contains(extra))
                chain.Add(extra);
        }

        // The CJK faces come last, the chosen language's region first, so Han characters take its forms.
        foreach (string region in cjkOrder)
        {
            foreach (string fallback in list)
            {
                if (fallback.StartsWith("cjk-" + region, StringComparison.Ordinal) && faces.TryGetValue(fallback, out SKTypeface? extra) && !chain.Contains(extra))
                    chain.Add(extra);
            }
        }
    }
}
