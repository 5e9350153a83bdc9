/*
 * Checks the analytics log both as a file with one JSON object per line and as an in-memory event
 * list. File tests dispose the log before reading analytics.jsonl back, then parse each line on
 * its own. LogCapture collects diagnostic messages, so the tests can also require that a failure
 * is reported once and that normal use reports nothing.
 */
using System.Text.Json;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class AnalyticsLogTests : IDisposable
{
    /// <summary>
    /// Carries no time zone, so the comparison with the parsed localTime does not hang on the zone
    /// of the machine running the test.
    /// </summary>
    private static readonly DateTime Evening = new(2025, 6, 1, 19, 30, 0, DateTimeKind.Unspecified);

    private readonly TempDirectory dir = new();
    private readonly LogCapture capture = new();

    public void Dispose()
    {
        capture.Dispose();
        dir.Dispose();
    }

    [Fact]
    public void EachCallAppendsOneParsableLineWithTextKeptExactly()
    {
        // Mixes characters that JSON must escape with an accented letter and one that needs a
        // surrogate pair. An unescaped line break would also split the record and upset the line
        // count.
        const string awkward = "level \"7\"\n\\ <b>\u00e9\U0001F33F";
        using (var earlier = new AnalyticsLog(dir.Path, capture.Log))
            earlier.SetUserId("ann");

        using (var analytics = new AnalyticsLog(dir.Path, capture.Log))
        {
            analytics.LogEvent(12.25, Evening, awkward, "moves", 31);
            analytics.SetUserProperty("theme", awkward);
            // Switching collection off is itself recorded as the last line; the event and user id
            // that follow are dropped. That gives four lines: user id, event, property,
            // collection.
            analytics.SetCollectionEnabled(false);
            analytics.LogEvent(13, Evening, "dropped", "moves", 1);
            analytics.SetUserId("dropped too");
        }

        var lines = System.IO.File.ReadAllLines(dir.File("analytics.jsonl"));
        Assert.Equal(4, lines.Length);
        using var userId = JsonDocument.Parse(lines[0]);
        using var evt = JsonDocument.Parse(lines[1]);
        using var property = JsonDocument.Parse(lines[2]);
        using var collection = JsonDocument.Parse(lines[3]);
        Assert.Equal("ann", userId.RootElement.GetProperty("value").GetString());
        Assert.Equal("event", evt.RootElement.GetProperty("type").GetString());
        Assert.Equal(12.25, evt.RootElement.GetProperty("gameTime").GetDouble());
        Assert.Equal(Evening, evt.RootElement.GetProperty("localTime").GetDateTime());
        Assert.Equal(awkward, evt.RootElement.GetProperty("name").GetString());
        Assert.Equal(31, evt.RootElement.GetProperty("value").GetInt32());
        Assert.Equal(awkward, property.RootElement.GetProperty("value").GetString());
        Assert.False(collection.RootElement.GetProperty("enabled").GetBoolean());
        Assert.Empty(capture.Lines);
    }

    [Fact]
    public void EventsAreKeptInMemoryInOrder()
    {
        // With a null folder there is no file to write, yet events are still kept in order.
        using var analytics = new AnalyticsLog(null, capture.Log);

        analytics.LogEvent(1.5, Evening, "level_start", "level", 3);
        analytics.LogEvent(9.0, Evening, "level_end", "score", 1200);

        Assert.Equal(
            [new AnalyticsEvent(1.5, Evening, "level_start", "level", 3), new AnalyticsEvent(9.0, Evening, "level_end", "score", 1200)],
            analytics.Events);
        Assert.False(analytics.IsWritingFile);
    }

    [Fact]
    public void UnopenableFileCostsOneLineAndEventsStayInMemory()
    {
        // A plain file stands where the log expects its folder, so analytics.jsonl cannot be
        // opened beneath it.
        System.IO.File.WriteAllText(dir.File("plain"), "x");

        using var analytics = new AnalyticsLog(dir.File("plain"), capture.Log);
        analytics.LogEvent(1, Evening, "a", "p", 1);
        analytics.LogEvent(2, Evening, "b", "p", 2);

        // The single message covers the failed opening; the two later events add none.
        Assert.Single(capture.Lines);
        Assert.Equal(2, analytics.Events.Count);
    }

    [Fact]
    public void NonFiniteGameTimeIsWrittenAsNullAndLoggedOnce()
    {
        using (var analytics = new AnalyticsLog(dir.Path, capture.Log))
        {
            // JSON has no number for NaN or infinity, so both times become null while their events
            // are still written. The two bad values together cost one log line.
            analytics.LogEvent(double.NaN, Evening, "a", "p", 1);
            analytics.LogEvent(double.PositiveInfinity, Evening, "b", "p", 2);
        }

        var lines = System.IO.File.ReadAllLines(dir.File("analytics.jsonl"));
        Assert.All(lines, line =>
        {
            using var doc = JsonDocument.Parse(line);
            Assert.Equal(JsonValueKind.Null, doc.RootElement.GetProperty("gameTime").ValueKind);
        });
        Assert.Single(capture.Lines);
    }
}
