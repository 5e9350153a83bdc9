namespace Fernwhirl.Platform;

/// <summary>Reads the game's content files by path: relative paths are looked up in the content folder.</summary>
public sealed class Resources
{
    private readonly string? contentDir;
    private readonly PlatformLog log;

    public Resources(string? contentDir, PlatformLog log)
    {
        this.contentDir = contentDir;
        this.log = log;
    }

    /// <summary>A path inside the content folder shipped beside the program, for tools that run without an engine.</summary>
    public static string Shipped(string relative) => Path.Combine(AppContext.BaseDirectory, "content", relative);

    /// <summary>Where a path points: itself when absolute, else inside the content folder.</summary>
    public string Locate(string path) =>
        Path.IsPathRooted(path) || contentDir == null ? path : Path.Combine(contentDir, path);

    /// <summary>The text of a file, or null (with one log line) when it is missing or unreadable.</summary>
    public string? LoadText(string path)
    {
        var full = Locate(path);
        try
        {
            return File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Could not read '{full}': {e.Message}");
            return null;
        }
    }

    /// <summary>The bytes of a file, or null (with one log line) when it is missing or unreadable.</summary>
    public byte[]? LoadBytes(string path)
    {
        var full = Locate(path);
        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Could not read '{full}': {e.Message}");
            return null;
        }
    }
}
