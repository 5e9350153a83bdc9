using System.Buffers;
using System.Text.Json;

namespace Fernwhirl.Platform;

/// <summary>
/// Local analytics: one JSON object per line appended to &lt;dataDir&gt;/analytics.jsonl, and the events kept in
/// memory. Nothing leaves the machine. A file problem costs one log line and the log goes on in memory.
/// Not thread-safe; use it from the game thread.
/// </summary>
public sealed class AnalyticsLog : IDisposable
{
    /// <summary>File name of the analytics log inside the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    private readonly PlatformLog log;
    private readonly OnceLog badInput;
    private readonly List<AnalyticsEvent> events = [];
    private readonly ArrayBufferWriter<byte> buffer = new(256);
    private readonly Utf8JsonWriter json;
    private FileStream? file;

    /// <summary>Opens (appending) the log in <paramref name="dataDir"/>; with a null folder events are kept in memory only.</summary>
    public AnalyticsLog(string? dataDir, PlatformLog log)
    {
        this.log = log;
        badInput = new OnceLog(log);
        json = new Utf8JsonWriter(buffer);
        if (dataDir == null)
            return;

        FilePath = Path.Combine(dataDir, FileName);
        try
        {
            file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            log.Warn($"Cannot open analytics log '{FilePath}' ({ex.Message}); analytics are kept in memory only.");
        }
    }

    /// <summary>The file written to, or null when there is none.</summary>
    public string? FilePath { get; }

    /// <summary>True while lines are being appended to the file.</summary>
    public bool IsWritingFile => file != null;

    /// <summary>False after <see cref="SetCollectionEnabled"/>(false): events, user properties and ids are then dropped.</summary>
    public bool CollectionEnabled { get; private set; } = true;

    /// <summary>Every event logged while collection was enabled, in order.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;

    /// <summary>Records an event with one integer parameter, stamped with game time and local time.</summary>
    public void LogEvent(double gameTimeSeconds, DateTime localTime, string name, string parameterName, int value)
    {
        if (!CollectionEnabled)
            return;
        name = Checked(name, nameof(name));
        parameterName = Checked(parameterName, nameof(parameterName));
        events.Add(new AnalyticsEvent(gameTimeSeconds, localTime, name, parameterName, value));

        json.WriteStartObject();
        json.WriteString("type", "event");
        if (double.IsFinite(gameTimeSeconds))
        {
            json.WriteNumber("gameTime", gameTimeSeconds);
        }
        else
        {
            // JSON has no NaN or infinity; null keeps the line valid and says the time was unusable.
            badInput.Warn("time", $"Analytics event '{name}' had game time {gameTimeSeconds}; written as null (further ones are not logged).");
            json.WriteNull("gameTime");
        }

        json.WriteString("localTime", localTime);
        json.WriteString("name", name);
        json.WriteString("parameter", parameterName);
        json.WriteNumber("value", value);
        json.WriteEndObject();
        AppendLine();
    }

    /// <summary>Records a property of the player (for example the chosen theme).</summary>
    public void SetUserProperty(string name, string value)
    {
        if (!CollectionEnabled)
            return;
        json.WriteStartObject();
        json.WriteString("type", "userProperty");
        json.WriteString("name", Checked(name, nameof(name)));
        json.WriteString("value", Checked(value, nameof(value)));
        json.WriteEndObject();
        AppendLine();
    }

    /// <summary>Records the identifier events are to be grouped under.</summary>
    public void SetUserId(string userId)
    {
        if (!CollectionEnabled)
            return;
        json.WriteStartObject();
        json.WriteString("type", "userId");
        json.WriteString("value", Checked(userId, nameof(userId)));
        json.WriteEndObject();
        AppendLine();
    }

    /// <summary>Turns collection on or off; the change itself is always written, so the file shows the gap.</summary>
    public void SetCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        json.WriteStartObject();
        json.WriteString("type", "collection");
        json.WriteBoolean("enabled", enabled);
        json.WriteEndObject();
        AppendLine();
    }

    /// <summary>Closes the file; later calls are kept in memory only.</summary>
    public void Dispose()
    {
        // The JSON writer only fills a managed buffer and stays usable, so calls after Dispose cannot throw.
        CloseFile();
    }

    private void AppendLine()
    {
        json.Flush();
        try
        {
            if (file != null)
            {
                file.Write(buffer.WrittenSpan);
                file.WriteByte((byte)'\n');
                file.Flush();
            }
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            log.Warn($"Writing analytics log '{FilePath}' failed ({ex.Message}); analytics are kept in memory only from now on.");
            CloseFile();
        }
        finally
        {
            buffer.ResetWrittenCount();
            json.Reset();
        }
    }

    private string Checked(string? text, string what)
    {
        if (text != null)
            return text;
        badInput.Warn("null-" + what, $"Analytics call with a null {what}; recorded as empty (further ones are not logged).");
        return string.Empty;
    }

    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception ex) when (IsFileProblem(ex))
        {
            // Every line was flushed when written, so a failing close loses nothing new.
        }

        file = null;
    }

    private static bool IsFileProblem(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or ObjectDisposedException;
}
