namespace Fernwhirl.Platform;

/// <summary>
/// The in-memory side of every preference store: typed lookups, key checks and the sorted key list.
/// Not thread-safe; preferences belong to the game thread.
/// </summary>
internal sealed class PreferenceTable
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly OnceLog once;
    private IReadOnlyList<string>? sortedKeys;

    public PreferenceTable(PlatformLog? log)
    {
        once = new OnceLog(log);
    }

    public int Count => values.Count;

    public IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => values;

    public IReadOnlyList<string> Keys
    {
        get
        {
            if (sortedKeys == null)
            {
                var keys = new string[values.Count];
                values.Keys.CopyTo(keys, 0);
                Array.Sort(keys, StringComparer.Ordinal);
                sortedKeys = Array.AsReadOnly(keys);
            }

            return sortedKeys;
        }
    }

    public int GetInt(string key, int defaultValue) =>
        key != null && values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        key != null && values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        key != null && values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public bool HasKey(string key) => key != null && values.ContainsKey(key);

    /// <summary>Checks a key a caller wants to change; a null key is logged once and the change is dropped.</summary>
    public bool AcceptsKey(string? key, string operation)
    {
        if (key != null)
            return true;
        once.Warn("null-key", $"Preference {operation} with a null key ignored (further ones are not logged).");
        return false;
    }

    /// <summary>Checks a string value; null is logged once and the change is dropped so no value is blanked by mistake.</summary>
    public bool AcceptsText(string key, string? value)
    {
        if (value != null)
            return true;
        once.Warn("null-value", $"Preference SetString('{key}') with a null value ignored (further ones are not logged).");
        return false;
    }

    public void Set(string key, PreferenceValue value)
    {
        if (!values.ContainsKey(key))
            sortedKeys = null;
        values[key] = value;
    }

    public bool Remove(string key)
    {
        if (!values.Remove(key))
            return false;
        sortedKeys = null;
        return true;
    }

    public void Clear()
    {
        values.Clear();
        sortedKeys = null;
    }
}
