namespace Fernwhirl.Platform;

/// <summary>
/// Typed key-value preferences. Each key holds one int, float or string; a getter of another kind returns its
/// default, and a setter of another kind replaces the value. Bad keys are logged and ignored, never thrown.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>Returns the int stored at <paramref name="key"/>, or <paramref name="defaultValue"/> if none is.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Returns the float stored at <paramref name="key"/>, or <paramref name="defaultValue"/> if none is.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Returns the string stored at <paramref name="key"/>, or <paramref name="defaultValue"/> if none is.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    bool HasKey(string key);

    /// <summary>Stores an int at <paramref name="key"/>, replacing any value.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float at <paramref name="key"/>, replacing any value.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a string at <paramref name="key"/>, replacing any value.</summary>
    void SetString(string key, string value);

    /// <summary>Removes <paramref name="key"/>; a missing key is not an error.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>
    /// True while changes cannot reach the disk (they are kept and tried again until they land); the game tells the
    /// player. A store that never promised to keep anything says false.
    /// </summary>
    bool SavingFails => false;

    /// <summary>
    /// Called by the frame loop once a frame with the clock's real seconds; a store whose writes fail tries them
    /// again on this clock. Never waits on the disk.
    /// </summary>
    void Poll(double seconds)
    {
    }

    /// <summary>All keys in ordinal order, for diagnostics and state dumps.</summary>
    IReadOnlyList<string> Keys { get; }
}
