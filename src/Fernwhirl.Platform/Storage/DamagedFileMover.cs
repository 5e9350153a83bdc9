using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>Moves a damaged database and its companion files aside under a dated name, deleting nothing.</summary>
internal static class DamagedFileMover
{
    // SQLite finds a database's journal files by these suffixes, so they move with it and keep working as a set.
    private static readonly string[] CompanionSuffixes = CompanionFiles.Suffixes;

    /// <summary>
    /// Renames <paramref name="path"/> to "&lt;path&gt;.damaged-yyyyMMdd-HHmmss" (with -1, -2... if taken) and its
    /// companions alongside. Returns false with the reason when the file or a companion could not be moved.
    /// </summary>
    public static bool TryMoveAside(string path, DateTime stamp, out string movedTo, out string? failure)
    {
        movedTo = FreeName(path + ".damaged-" + stamp.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        try
        {
            File.Move(path, movedTo, overwrite: false);
            foreach (var suffix in CompanionSuffixes)
            {
                // A companion left behind would be replayed into the new database, so failing to move one is fatal.
                if (File.Exists(path + suffix))
                    File.Move(path + suffix, movedTo + suffix, overwrite: false);
            }

            failure = null;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            failure = ex.Message;
            return false;
        }
    }

    private static string FreeName(string baseName)
    {
        var candidate = baseName;
        for (var n = 1; IsTaken(candidate); n++)
            candidate = baseName + "-" + n.ToString(CultureInfo.InvariantCulture);
        return candidate;
    }

    private static bool IsTaken(string candidate)
    {
        if (File.Exists(candidate) || Directory.Exists(candidate))
            return true;
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(candidate + suffix))
                return true;
        }

        return false;
    }
}
