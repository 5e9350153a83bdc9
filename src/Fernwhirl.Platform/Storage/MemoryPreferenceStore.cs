namespace Fernwhirl.Platform;

/// <summary>Preference store that keeps everything in memory and nothing on disk; for tests and as the last resort.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly PreferenceTable table;

    /// <summary>Creates an empty store; <paramref name="log"/> receives lines about bad keys or values.</summary>
    public MemoryPreferenceStore(PlatformLog? log = null)
    {
        table = new PreferenceTable(log);
    }

    /// <summary>Always false: nothing outlives the process.</summary>
    public bool IsPersistent => false;

    /// <inheritdoc />
    public IReadOnlyList<string> Keys => table.Keys;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    /// <inheritdoc />
    public bool HasKey(string key) => table.HasKey(key);

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        if (table.AcceptsKey(key, nameof(SetInt)))
            table.Set(key, PreferenceValue.OfInt(value));
    }

    /// <inheritdoc />
    public void SetFloat(string key, float value)
    {
        if (table.AcceptsKey(key, nameof(SetFloat)))
            table.Set(key, PreferenceValue.OfFloat(value));
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        if (table.AcceptsKey(key, nameof(SetString)) && table.AcceptsText(key, value))
            table.Set(key, PreferenceValue.OfString(value));
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        if (table.AcceptsKey(key, nameof(DeleteKey)))
            table.Remove(key);
    }

    /// <inheritdoc />
    public void DeleteAll() => table.Clear();
}
