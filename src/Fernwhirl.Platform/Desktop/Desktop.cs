using System.Diagnostics;

namespace Fernwhirl.Platform;

/// <summary>
/// What the game hands to the desktop: web addresses to the system browser, text to the clipboard, pictures to
/// the player's pictures folder. Nothing here reports back to the game beyond whether it was handed over.
/// </summary>
public sealed class Desktop
{
    private readonly PlatformLog log;
    private readonly Func<ProcessStartInfo, bool>? startProcess;
    private readonly string? picturesDir;

    /// <summary>
    /// <paramref name="startProcess"/> starts a program (null: addresses are checked and logged, never opened, as in
    /// tests and headless runs); <paramref name="picturesDir"/> is where pictures go (null: the player's pictures
    /// folder).
    /// </summary>
    public Desktop(PlatformLog log, Func<ProcessStartInfo, bool>? startProcess = null, string? picturesDir = null)
    {
        this.log = log;
        this.startProcess = startProcess;
        this.picturesDir = picturesDir;
    }

    /// <summary>Puts text on the system clipboard; the window host sets it, elsewhere the text is only kept.</summary>
    public Action<string>? ClipboardSink { get; set; }

    /// <summary>The text last put on the clipboard, or null.</summary>
    public string? ClipboardText { get; private set; }

    /// <summary>Starts a program with its arguments as a list, never through a shell; false when it could not start.</summary>
    public static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process != null;
    }

    /// <summary>
    /// Opens <paramref name="address"/> in the system browser through xdg-open when it is a plain http or https
    /// address; anything else is refused with one log line. True when the browser was asked.
    /// </summary>
    public bool OpenLink(string? address)
    {
        var problem = LinkCheck.Problem(address);
        if (problem != null)
        {
            log.Warn($"Link refused ({problem}): {LinkCheck.Printable(address)}");
            return false;
        }
        if (startProcess == null)
        {
            log.Info("Link not opened (no desktop in this run): " + address);
            return false;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address!);
        try
        {
            if (startProcess(start)) return true;
            log.Warn("xdg-open did not start for " + address);
        }
        catch (Exception e)
        {
            log.Warn($"xdg-open could not be started for {address}: {e.Message}");
        }
        return false;
    }

    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    public void CopyText(string text)
    {
        ClipboardText = text;
        try
        {
            ClipboardSink?.Invoke(text);
        }
        catch (Exception e)
        {
            log.Warn("The clipboard could not be set: " + e.Message);
        }
    }

    /// <summary>
    /// Writes PNG bytes as &lt;baseName&gt;.png (or &lt;baseName&gt;-2.png and so on, never over a file) in the pictures
    /// folder, making the folder if need be. The file's path, or null after one log line when it failed.
    /// </summary>
    public string? SavePicture(byte[] png, string baseName)
    {
        var dir = picturesDir ?? PicturesFolder();
        try
        {
            Directory.CreateDirectory(dir);
            for (var n = 1; n < 1000; n++)
            {
                var path = Path.Combine(dir, n == 1 ? baseName + ".png" : $"{baseName}-{n}.png");
                try
                {
                    using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                    file.Write(png);
                    return path;
                }
                catch (IOException) when (File.Exists(path))
                {
                }
            }
            log.Warn($"No free name for {baseName}.png in {dir}; the picture was not saved.");
        }
        catch (Exception e)
        {
            log.Warn($"The picture could not be saved in {dir}: {e.Message}");
        }
        return null;
    }

    /// <summary>The player's pictures folder (XDG_PICTURES_DIR as .NET reads it), else ~/Pictures.</summary>
    public static string PicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures)) return pictures;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }
}
