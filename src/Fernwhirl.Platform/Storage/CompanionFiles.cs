namespace Fernwhirl.Platform;

/// <summary>The journal files SQLite keeps beside a save, and what to do when one of them blocks writing.</summary>
internal static class CompanionFiles
{
    public static readonly string[] Suffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// A run on a read-only save leaves -shm (and -wal) read-only too, which then keeps a writable save from being
    /// written. When the save itself is writable, its companions are made writable as well; they belong to the
    /// same player. Never throws.
    /// </summary>
    public static void MakeWritable(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (!File.Exists(path) || !IsUserWritable(path))
                return;
            foreach (var suffix in Suffixes)
            {
                var companion = path + suffix;
                if (File.Exists(companion) && !IsUserWritable(companion))
                    File.SetUnixFileMode(companion, File.GetUnixFileMode(companion) | UnixFileMode.UserWrite);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Not ours to change: opening for writing fails and the save is played read-only with its notice.
        }
    }

    private static bool IsUserWritable(string path) =>
        OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & UnixFileMode.UserWrite) != 0;
}
