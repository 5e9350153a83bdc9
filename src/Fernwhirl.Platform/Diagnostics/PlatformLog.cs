using System.Globalization;
using System.Text;

namespace Fernwhirl.Platform;

/// <summary>
/// Line log for the platform and the game: every line goes to stderr (unless quiet) and, once a file is attached,
/// to that file too, flushed per line. A line longer than <see cref="MaxLineChars"/> is cut with a note, and the
/// file is rotated at <see cref="FileLimitBytes"/>, keeping one older file beside it (".1"). Safe to call from
/// any thread; never throws.
/// </summary>
public sealed class PlatformLog : IDisposable
{
    /// <summary>Characters of a message kept in a line; the rest is cut and the line says how long it was.</summary>
    public const int MaxLineChars = 400;

    private readonly object gate = new();
    private readonly Func<DateTime> now;
    private StreamWriter? file;
    private string? filePath;
    private long fileBytes;

    /// <summary>Creates a log stamping lines with <paramref name="now"/> (local time when null); quiet keeps stderr silent.</summary>
    public PlatformLog(Func<DateTime>? now = null, bool quiet = false)
    {
        this.now = now ?? WallClock.LocalNow;
        Quiet = quiet;
    }

    /// <summary>Raised after each line is written, with the line as "LEVEL message" (no time stamp).</summary>
    public event Action<string>? LineWritten;

    /// <summary>True when lines are not echoed to stderr.</summary>
    public bool Quiet { get; }

    /// <summary>Size at which the attached file is moved to "NAME.1" (replacing an older one) and started afresh.</summary>
    public long FileLimitBytes { get; init; } = 1024 * 1024;

    /// <summary>Writes an informational line.</summary>
    public void Info(string message) => Write("INFO", message);

    /// <summary>Writes a line about something wrong that the program worked around.</summary>
    public void Warn(string message) => Write("WARN", message);

    /// <summary>Writes a line about something that failed.</summary>
    public void Error(string message) => Write("ERROR", message);

    /// <summary>
    /// Appends every later line to the file at <paramref name="path"/> as well; a file that cannot be opened costs
    /// one line and logging goes on without it. Attaching again replaces the previous file.
    /// </summary>
    public void AttachFile(string path)
    {
        string? failure = null;
        lock (gate)
        {
            CloseFile();
            failure = OpenFile(path);
        }

        if (failure != null)
            Warn(failure);
    }

    /// <summary>Closes the attached file, if any; later lines still go to stderr.</summary>
    public void Dispose()
    {
        lock (gate)
            CloseFile();
    }

    private void Write(string level, string? message)
    {
        // One call is one line, so a message carrying newlines cannot fake extra entries.
        var line = level + " " + Flatten(message);
        string? fileFailure = null;

        lock (gate)
        {
            // A quiet log without a file (bots, simulations) has nowhere to put the stamp: skip building it.
            var stamped = Quiet && file == null ? line : now().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + line;
            if (!Quiet)
                WriteStderr(stamped);

            if (file != null)
            {
                try
                {
                    var bytes = Encoding.UTF8.GetByteCount(stamped) + 1;
                    if (fileBytes > 0 && fileBytes + bytes > FileLimitBytes)
                        fileFailure = Rotate();
                    file?.WriteLine(stamped);
                    fileBytes += bytes;
                }
                catch (Exception ex) when (IsFileProblem(ex))
                {
                    fileFailure = $"Writing log file '{filePath}' failed ({ex.Message}); logging to stderr only.";
                    CloseFile();
                }
            }
        }

        LineWritten?.Invoke(line);

        // The file is detached by now, so reporting its failure cannot fail the same way again.
        if (fileFailure != null)
            Write("WARN", fileFailure);
    }

    private string? OpenFile(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            filePath = path;
            fileBytes = stream.Length;
            return null;
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            return $"Cannot open log file '{path}' ({ex.Message}); logging to stderr only.";
        }
    }

    /// <summary>Moves the full file to "NAME.1" and starts a new one; the reason when logging to a file stops.</summary>
    private string? Rotate()
    {
        var path = filePath!;
        CloseFile();
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            // Kept appending to the old file rather than losing lines; the next line tries again.
            return OpenFile(path);
        }

        return OpenFile(path);
    }

    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            // The last flush failed; the line it held was already reported as lost.
        }

        file = null;
        filePath = null;
    }

    private static void WriteStderr(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed stderr must not take the game down with it.
        }
    }

    private static string Flatten(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return string.Empty;
        message = Cut(message);
        if (message.AsSpan().IndexOfAny('\r', '\n') < 0)
            return message;
        return message.Replace("\r\n", " ", StringComparison.Ordinal).Replace('\r', ' ').Replace('\n', ' ');
    }

    /// <summary>
    /// <paramref name="text"/> when it is at most <paramref name="max"/> characters, else its start and a note of
    /// the cut: for echoing input of any length (a level field, a script line) in one readable line.
    /// </summary>
    public static string Cut(string text, int max = MaxLineChars)
    {
        if (text.Length <= max)
            return text;
        var keep = char.IsHighSurrogate(text[max - 1]) ? max - 1 : max;
        return string.Concat(text.AsSpan(0, keep), " ... (cut: ", text.Length.ToString(CultureInfo.InvariantCulture), " characters in all)");
    }

    private static bool IsFileProblem(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or ObjectDisposedException;
}
