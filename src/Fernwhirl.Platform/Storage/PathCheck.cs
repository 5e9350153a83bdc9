namespace Fernwhirl.Platform;

/// <summary>
/// Checks paths given on the command line before anything runs, so a run never fails at its end for a path that
/// could not have worked. Each check returns null for a usable path, or a short reason that reads after the
/// option's name ("--levels names no file: ..."). Nothing is created except where a check says so.
/// </summary>
public static class PathCheck
{
    /// <summary>A file to read: it must exist and be a file.</summary>
    public static string? InputFile(string path)
    {
        if (Blank(path) is { } blank) return blank;
        if (!TryFull(path, out var full, out var bad)) return bad;
        if (Directory.Exists(full)) return $"names a folder, not a file: '{full}'";
        if (!File.Exists(full)) return $"names no file: '{full}'";
        return null;
    }

    /// <summary>
    /// A file to write at the end of the run: not a folder, and no file stands where one of its folders would
    /// be. The folders it needs are made when it is written.
    /// </summary>
    public static string? OutputFile(string path)
    {
        if (Blank(path) is { } blank) return blank;
        if (!TryFull(path, out var full, out var bad)) return bad;
        if (Directory.Exists(full)) return $"names a folder, not a file: '{full}'";
        return BlockedFolder(Path.GetDirectoryName(full));
    }

    /// <summary>
    /// A folder to keep files in: not a file, and no file on the way to it. With <paramref name="create"/> it is
    /// made now, and a folder that cannot be made is the reason.
    /// </summary>
    public static string? Folder(string path, bool create)
    {
        if (Blank(path) is { } blank) return blank;
        if (!TryFull(path, out var full, out var bad)) return bad;
        if (File.Exists(full)) return $"names a file, not a folder: '{full}'";
        if (BlockedFolder(Path.GetDirectoryName(full)) is { } blocked) return blocked;
        if (!create) return null;
        try
        {
            Directory.CreateDirectory(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot be made: '{full}' ({e.Message})";
        }
    }

    private static string? Blank(string path) =>
        string.IsNullOrWhiteSpace(path) ? "needs a path, not an empty value" : null;

    private static bool TryFull(string path, out string full, out string? reason)
    {
        try
        {
            full = Path.GetFullPath(path);
            reason = path.Contains('\0') ? "has a NUL character in it" : null;
            return reason == null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            full = path;
            reason = $"is not a usable path ({e.Message})";
            return false;
        }
    }

    /// <summary>The reason when a file stands where <paramref name="dir"/> or one of its parents should be.</summary>
    private static string? BlockedFolder(string? dir)
    {
        for (var d = dir; !string.IsNullOrEmpty(d); d = Path.GetDirectoryName(d))
        {
            if (Directory.Exists(d)) return null;
            if (File.Exists(d)) return $"lies under a file, not a folder: '{d}'";
        }

        return null;
    }
}
