using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class PlatformLogTests
{
    [Fact]
    public void AttachedFileGetsStampedLinesAppendedAndFlushedAsWritten()
    {
        using var dir = new TempDirectory();
        var path = dir.File("game.log");
        System.IO.File.WriteAllText(path, "earlier run\n");
        using var capture = new LogCapture();

        capture.Log.Info("before attach");
        capture.Log.AttachFile(path);
        capture.Log.Info("hello");
        capture.Log.Warn("two\nlines");
        capture.Log.Error("bad");

        // Read while the log is still open: a line must be on disk as soon as it is written.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal(
            "earlier run\n09:26:53.589 INFO hello\n09:26:53.589 WARN two lines\n09:26:53.589 ERROR bad\n",
            reader.ReadToEnd());
        Assert.Equal(["INFO before attach", "INFO hello", "WARN two lines", "ERROR bad"], capture.Lines);
    }

    [Fact]
    public void FileThatCannotBeOpenedCostsOneLineAndLoggingGoesOn()
    {
        using var dir = new TempDirectory();
        using var capture = new LogCapture();

        // A path under a regular file fails even for root.
        System.IO.File.WriteAllText(dir.File("plain"), "x");
        capture.Log.AttachFile(Path.Combine(dir.File("plain"), "game.log"));
        capture.Log.Info("still here");

        Assert.Equal(2, capture.Lines.Count);
        Assert.StartsWith("WARN ", capture.Lines[0]);
        Assert.Contains("game.log", capture.Lines[0]);
        Assert.Equal("INFO still here", capture.Lines[1]);
    }

    [Fact]
    public void LinesFromManyThreadsStayWhole()
    {
        using var dir = new TempDirectory();
        var path = dir.File("game.log");
        using (var capture = new LogCapture())
        {
            capture.Log.AttachFile(path);
            Parallel.For(0, 400, i => capture.Log.Info("line " + i + " " + new string('x', 200)));
        }

        var lines = System.IO.File.ReadAllLines(path);
        Assert.Equal(400, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^09:26:53\.589 INFO line \d+ x{200}$", line));
    }
}
