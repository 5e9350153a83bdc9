namespace Fernwhirl.Platform;

// Temporary stand-in until the real store lands.
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new();
    public int GetInt(string key, int d = 0) => values.TryGetValue(key, out var v) && v is int i ? i : d;
    public float GetFloat(string key, float d = 0) => values.TryGetValue(key, out var v) && v is float f ? f : d;
    public string GetString(string key, string d = "") => values.TryGetValue(key, out var v) && v is string s ? s : d;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public IReadOnlyList<string> Keys => values.Keys.Order().ToList();
}
