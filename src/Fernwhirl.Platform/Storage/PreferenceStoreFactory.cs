namespace Fernwhirl.Platform;

/// <summary>Opens the game's preference store in its data folder.</summary>
public static class PreferenceStoreFactory
{
    /// <summary>File name of the preference store inside the data folder.</summary>
    public const string FileName = "save.db";

    /// <summary>
    /// Opens &lt;dataDir&gt;/save.db, creating the folder if needed. Never throws; when nothing can be saved
    /// the store keeps changes and tries again (its SavingFails is true) and the log says why. The caller disposes it if it is IDisposable.
    /// </summary>
    public static IPreferenceStore Open(string dataDir, PlatformLog log, Func<DateTime>? now = null)
    {
        // A folder that cannot be made now is tried again with every write, as a full or locked disk is.
        if (string.IsNullOrWhiteSpace(dataDir))
            return new MemoryPreferenceStore(log);
        DataFolder.TryEnsure(dataDir, log);
        return SqlitePreferenceStore.Open(Path.Combine(dataDir, FileName), log, now);
    }
}
