/*
 * Points this process at a session bus that cannot be reached, removes the display, and checks
 * that the inhibitor stays quick and logs once. Environment variables belong to the whole process,
 * so the test restores them in its finally block and sits in a named collection, whose tests xUnit
 * does not run in parallel with each other.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Hosts;

/// <summary>A desktop that cannot be asked to keep the screen on costs one log line, never a stall or a crash.</summary>
[Collection("Environment")]
public sealed class ScreenSaverInhibitorTests
{
    [Theory]
    [InlineData("unix:path=/nonexistent/fernwhirl-bus")]
    [InlineData("")]
    public void WithoutAReachableBusTheRequestIsDroppedWithOneLine(string address)
    {
        var before = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", address.Length == 0 ? null : address);
        Environment.SetEnvironmentVariable("DISPLAY", null);
        try
        {
            var log = new PlatformLog(quiet: true);
            var lines = new List<string>();
            log.LineWritten += lines.Add;
            var started = DateTime.UtcNow;
            // The block closes before the time is checked, so disposal counts towards the five
            // seconds too.
            using (var inhibitor = new ScreenSaverInhibitor(log))
            {
                inhibitor.Want(true);
                inhibitor.Want(false);
                inhibitor.Want(true);
            }
            Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(5), "asking the desktop held the caller up");
            // Three requests were made, yet one line may mention the screen.
            Assert.Single(lines, l => l.Contains("screen", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", before);
            Environment.SetEnvironmentVariable("DISPLAY", display);
        }
    }
}
