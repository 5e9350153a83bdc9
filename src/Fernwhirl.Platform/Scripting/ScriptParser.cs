using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>
/// Reads an input script: one step per line, words separated by spaces, '#' starts a comment. The game may add
/// steps of its own. Any line that cannot be read stops the whole script before anything is played.
/// </summary>
public sealed class ScriptParser
{
    private readonly Dictionary<string, Func<string[], int, ScriptStep?>> steps = new(StringComparer.OrdinalIgnoreCase);

    public ScriptParser()
    {
        Register("wait", (a, line) => a.Length == 1 && TryFloat(a[0], out var s) && s >= 0 ? new WaitStep(s) { Line = line } : null);
        Register("click", (a, line) => a.Length == 2 && TryFloat(a[0], out var x) && TryFloat(a[1], out var y) ? new ClickStep(new(x, y)) { Line = line } : null);
        Register("press", (a, line) => a.Length == 1 ? new PressStep(a[0]) { Line = line } : null);
        Register("resize", ResizeStep.Parse);
        Register("type", (a, line) => a.Length > 0 ? new TypeStep(string.Join(' ', a)) { Line = line } : null);
        Register("key", (a, line) => a.Length == 1 && Array.IndexOf(KeyNames.All, a[0].ToLowerInvariant()) >= 0 ? new KeyStep(a[0].ToLowerInvariant()) { Line = line } : null);
    }

    /// <summary>Adds a step word; the factory returns null when the arguments are wrong.</summary>
    public void Register(string word, Func<string[], int, ScriptStep?> factory) => steps[word] = factory;

    public IReadOnlyCollection<string> Words => steps.Keys;

    public List<ScriptStep>? Parse(string text, out string? error)
    {
        var result = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            if (!steps.TryGetValue(words[0], out var factory))
            {
                error = $"script line {i + 1}: unknown step '{PlatformLog.Cut(words[0], 80)}'";
                return null;
            }
            var step = factory(words[1..], i + 1);
            if (step == null)
            {
                error = $"script line {i + 1}: cannot read '{PlatformLog.Cut(line.Trim(), 200)}'";
                return null;
            }
            result.Add(step);
        }
        error = null;
        return result;
    }

    public static bool TryFloat(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool TryInt(string s, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
