namespace Fernwhirl.Platform;

/// <summary>Opens the game's preference store in its data folder.</summary>
public static class PreferenceStoreFactory
{
    /// <summary>File name of the preference store inside the data folder.</summary>
    public const string FileName = "save.db";

    /// <summary>
    /// Opens &lt;dataDir&gt;/save.db, creating the folder if needed. Never throws; when nothing can be saved the
    /// store runs in memory (its IsPersistent is false) and the log says why. The caller disposes it if it is IDisposable.
    /// </summary>
    public static IPreferenceStore Open(string dataDir, PlatformLog log, Func<DateTime>? now = null)
    {
        if (!DataFolder.TryEnsure(dataDir, log))
        {
            log.Warn("Preferences are kept in memory only this session.");
            return new MemoryPreferenceStore(log);
        }

        return SqlitePreferenceStore.Open(Path.Combine(dataDir, FileName), log, now);
    }
}
