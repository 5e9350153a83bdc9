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

    /// <summary>Writes one line to the log given at construction, if any.</summary>
    internal void Log(string message) => log?.Invoke(message);

    /// <summary>Releases every loaded typeface; shapers built on them must be disposed first.</summary>
    public void Dispose()
    {
        foreach (SKTypeface face in faces.Values)
            face.Dispose();
        faces.Clear();
        chains.Clear();
    }

    private void AppendWithFallbacks(List<SKTypeface> chain, string name)
    {
        if (faces.TryGetValue(name, out SKTypeface? face) && !chain.Contains(face))
            chain.Add(face);
        if (!fallbacks.TryGetValue(name, out List<string>? list))
            return;
        foreach (string fallback in list)
        {
            if (faces.TryGetValue(fallback, out SKTypeface? extra) && !chain.Contains(extra))
                chain.Add(extra);
        }
    }
}
