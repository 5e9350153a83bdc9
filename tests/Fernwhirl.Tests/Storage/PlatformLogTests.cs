/*
 * Checks how the platform log stamps, cuts and rotates its lines, and how it carries on when its
 * file cannot be opened. Each test makes its own log with a clock stuck at 09:26:53.589, so
 * stamped lines can be compared as exact text. LogCapture shows what listeners receive, which has
 * no stamp, while a file in a temporary folder shows what reaches the disk. The rotation tests
 * build PlatformLog directly, because LogCapture gives no way to set FileLimitBytes.
 */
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
        // Attaching appends to the earlier run's text and does not replay messages, so "before
        // attach" reaches the listeners but not the file.
        capture.Log.AttachFile(path);
        capture.Log.Info("hello");
        // The line break becomes a space, which keeps one message on one line in both the file and
        // the captured list.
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

        // The failed attach accounts for one warning naming the path; the other line is the
        // ordinary message after it.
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

        // The capture is disposed by now, so the file is closed before its lines are counted.
        var lines = System.IO.File.ReadAllLines(path);
        Assert.Equal(400, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^09:26:53\.589 INFO line \d+ x{200}$", line));
    }

    // One start with a huge level field once left a 104 MB log: a line keeps its start and says what was cut.
    [Fact]
    public void ALongLineIsCutWithANoteOfItsLength()
    {
        using var capture = new LogCapture();
        var field = new string('7', 1_000_000);

        capture.Log.Warn("level 3: cannot read moves '" + field + "'");
        // A message of exactly the limit stays whole. The limit leaves out the level, so the
        // captured line is five characters longer than MaxLineChars.
        capture.Log.Info(new string('x', PlatformLog.MaxLineChars));

        Assert.StartsWith("WARN level 3: cannot read moves '777", capture.Lines[0]);
        // The note counts the message without its level: 28 characters through the opening quote,
        // 1,000,000 sevens and the closing quote make 1000029.
        Assert.EndsWith(" ... (cut: 1000029 characters in all)", capture.Lines[0]);
        Assert.InRange(capture.Lines[0].Length, PlatformLog.MaxLineChars, PlatformLog.MaxLineChars + 60);
        Assert.Equal("INFO " + new string('x', PlatformLog.MaxLineChars), capture.Lines[1]);
    }

    [Fact]
    public void TheFileIsRotatedAtItsLimitKeepingOneOlderFile()
    {
        using var dir = new TempDirectory();
        var path = dir.File("fernwhirl.log");
        using (var log = new PlatformLog(() => LogCapture.FixedTime, quiet: true) { FileLimitBytes = 1000 })
        {
            log.AttachFile(path);
            // Each line takes 88 bytes: 27 before the padding, 60 of padding and a line break.
            // Eleven fit in 1000 (968 bytes), so after 100 lines the older file holds 088 to 098
            // and the current one just 099.
            for (var i = 0; i < 100; i++)
                log.Info("line " + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + " " + new string('r', 60));
        }

        Assert.Equal([path, path + ".1"], Directory.GetFiles(dir.Path).Order());
        Assert.InRange(new FileInfo(path).Length, 1, 1000);
        Assert.InRange(new FileInfo(path + ".1").Length, 900, 1000);
        var older = System.IO.File.ReadAllLines(path + ".1");
        var newer = System.IO.File.ReadAllLines(path);
        Assert.EndsWith("line 099 " + new string('r', 60), newer[^1]);
        // Nothing between the two files is lost: the older one ends where the newer one starts.
        Assert.Equal(int.Parse(newer[0].Split(' ')[3]) - 1, int.Parse(older[^1].Split(' ')[3]));
    }

    [Fact]
    public void AnOversizedLogFromAnEarlierRunIsRotatedAtTheFirstLine()
    {
        using var dir = new TempDirectory();
        var path = dir.File("fernwhirl.log");
        System.IO.File.WriteAllText(path, new string('o', 5000) + "\n");
        using (var log = new PlatformLog(() => LogCapture.FixedTime, quiet: true) { FileLimitBytes = 1000 })
        {
            log.AttachFile(path);
            // The size found on disk counts towards the limit before this line is written: 5001
            // bytes exceed 1000, so the old text moves whole to ".1" and "fresh" starts a new
            // file.
            log.Info("fresh");
        }

        Assert.Equal("09:26:53.589 INFO fresh\n", System.IO.File.ReadAllText(path));
        Assert.Equal(5001, new FileInfo(path + ".1").Length);
    }
}
