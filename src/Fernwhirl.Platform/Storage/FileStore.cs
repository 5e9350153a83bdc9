namespace Fernwhirl.Platform;

/// <summary>
/// The plain files the command-line tools read and write (level sources, level files, simulation reports), so the
/// game's commands never touch the file system themselves. Every failure to read or write, whatever the cause
/// (missing file, no permission, a file where a folder should be, a malformed path), comes out as an
/// <see cref="IOException"/> carrying the system's own message; a caller catches that one type, logs one line and
/// returns its exit status.
/// </summary>
public static class FileStore
{
    /// <summary>Whether a file (not a folder) exists at the path; false for a path that cannot be read.</summary>
    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>Whether a folder exists at the path; false for a path that cannot be read.</summary>
    public static bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>The whole file as text (UTF-8, a byte-order mark honoured).</summary>
    public static string ReadText(string path) => Guard(() => File.ReadAllText(path));

    /// <summary>The whole file as text, or null with the reason when it cannot be read.</summary>
    public static string? TryReadText(string path, out string? error)
    {
        try
        {
            error = null;
            return ReadText(path);
        }
        catch (IOException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The file's lines, without their line ends, read at once.</summary>
    public static string[] ReadLines(string path) => Guard(() => File.ReadAllLines(path));

    /// <summary>Writes the text as UTF-8 without a byte-order mark, replacing the file; the folder must exist.</summary>
    public static void WriteText(string path, string text) => Guard(() => File.WriteAllText(path, text));

    /// <summary>Writes the bytes, replacing the file; the folder must exist.</summary>
    public static void WriteBytes(string path, byte[] bytes) => Guard(() => File.WriteAllBytes(path, bytes));

    /// <summary>Makes the folder and the folders on the way to it; a folder already there is kept as it is.</summary>
    public static void MakeFolder(string path) => Guard(() => Directory.CreateDirectory(path));

    /// <summary>Removes the folder with everything in it; nothing happens when there is no folder.</summary>
    public static void DeleteFolder(string path) => Guard(() =>
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    });

    /// <summary>The paths of the files in the folder (not below it) whose names match the pattern, in ordinal order.</summary>
    public static string[] ListFiles(string folder, string pattern) => Guard(() =>
    {
        var files = Directory.GetFiles(folder, pattern);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    });

    /// <summary>The absolute form of the path, for messages and for paths handed to another run.</summary>
    public static string FullPath(string path) => Guard(() => Path.GetFullPath(path));

    /// <summary>A path in the system's temporary folder with the given name, made unique to this process; nothing is created.</summary>
    public static string ScratchPath(string name) => Path.Combine(Path.GetTempPath(), $"{name}-{Environment.ProcessId}");

    private static void Guard(Action action) => Guard(() =>
    {
        action();
        return 0;
    });

    private static T Guard<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (Exception e) when (e is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException(e.Message, e);
        }
    }
}
