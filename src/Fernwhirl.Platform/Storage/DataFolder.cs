namespace Fernwhirl.Platform;

/// <summary>Finds and creates the folder that holds saves, the device identifier and local logs.</summary>
public static class DataFolder
{
    /// <summary>Name of the game's folder inside the user's data home.</summary>
    public const string AppFolderName = "fernwhirl";

    /// <summary>
    /// Returns the full path of the data folder: <paramref name="overrideDir"/> when given, else
    /// $XDG_DATA_HOME/fernwhirl when that is an absolute path, else $HOME/.local/share/fernwhirl.
    /// </summary>
    public static string Resolve(string? overrideDir, Func<string, string?> getEnv)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
            return Path.GetFullPath(overrideDir);

        // A relative XDG_DATA_HOME is invalid by the XDG rules and must be ignored, not resolved against the cwd.
        var dataHome = getEnv("XDG_DATA_HOME");
        if (IsAbsolute(dataHome))
            return Path.GetFullPath(Path.Combine(dataHome!, AppFolderName));

        var home = getEnv("HOME");
        if (!IsAbsolute(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!IsAbsolute(home))
            home = Path.GetTempPath();

        return Path.GetFullPath(Path.Combine(home!, ".local", "share", AppFolderName));
    }

    /// <summary>Creates <paramref name="dir"/> if needed; on failure logs one line and returns false.</summary>
    public static bool TryEnsure(string dir, PlatformLog log)
    {
        if (string.IsNullOrWhiteSpace(dir))
        {
            log.Error("Data folder path is empty; nothing will be saved to disk.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(dir);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Cannot create data folder '{dir}' ({ex.Message}).");
            return false;
        }
    }

    private static bool IsAbsolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path);
}
