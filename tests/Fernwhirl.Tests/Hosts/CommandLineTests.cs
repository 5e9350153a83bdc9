/*
 * Runs the built game as a child process and judges it by exit status, printed text and the files
 * it leaves behind. xUnit makes a new instance for each test case, so each one gets its own
 * scratch folder from the constructor and Dispose deletes it. Most runs ask for a JSON state dump,
 * which the test parses once the process has ended. The expected statuses follow one scheme: 2
 * when the arguments or the script cannot be read, 1 when a script step fails during play, 0 when
 * the run completes.
 */
using System.Text.Json;

namespace Fernwhirl.Tests.Hosts;

/// <summary>The command line as a player or a script sees it, through the built executable in headless mode.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "fernwhirl-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Only a path: the constructor does not create this folder, because one test checks that a
    /// refused run leaves it absent. A test that needs a file in it beforehand has to create it
    /// first.
    /// </summary>
    private string DataDir => Path.Combine(dir, "data");

    /// <summary>
    /// The three rows are an unknown option, a value that is not a number, and an option whose
    /// value is missing.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "zero")]
    [InlineData("--seed")]
    public void AMistakeOnTheCommandLinePrintsTheUsageAndExitsWithTwo(params string[] args)
    {
        var (status, output) = GameProcess.Run(GameProcess.Executable, args);

        Assert.Equal(2, status);
        Assert.Contains("usage: Fernwhirl", output);
    }

    [Fact]
    public void AScriptLineThatCannotBeReadStopsTheRunBeforeAnythingPlays()
    {
        var script = Path.Combine(dir, "bad.txt");
        File.WriteAllText(script, "wait 0.5\nclick 10\n");
        var dump = Path.Combine(dir, "state.json");

        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--script", script, "--dump-state", dump]);

        Assert.Equal(2, status);
        Assert.Contains("script line 2", output);
        // No dump and no data folder together show that the script is read in full before the game
        // touches its storage.
        Assert.False(File.Exists(dump));
        Assert.False(Directory.Exists(DataDir));
    }

    [Fact]
    public void AHeadlessRunWritesTheStateSnapshotAtQuit()
    {
        var dump = Path.Combine(dir, "state.json");

        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--frames", "120", "--seed", "7", "--dump-state", dump]);

        // The output is passed as the failure message, so a run that ends badly shows what the
        // game printed.
        Assert.True(status == 0, output);
        using var state = JsonDocument.Parse(File.ReadAllText(dump));
        var root = state.RootElement;
        Assert.Equal(120, root.GetProperty("frame").GetInt32());
        Assert.Equal(7, root.GetProperty("seed").GetInt32());
        Assert.Equal(30, root.GetProperty("player").GetProperty("lives").GetInt32());
        Assert.True(File.Exists(Path.Combine(DataDir, "save.db")));
        Assert.True(File.Exists(Path.Combine(DataDir, "fernwhirl.log")));
    }

    [Fact]
    public void ADamagedSaveIsMovedAsideAndTheGameStartsWithDefaults()
    {
        Directory.CreateDirectory(DataDir);
        var garbage = new byte[4096];
        // The fixed seed yields the same 4096 bytes each time, so a failure can be repeated.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(Path.Combine(DataDir, "save.db"), garbage);
        var dump = Path.Combine(dir, "state.json");

        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--frames", "30", "--dump-state", dump]);

        Assert.True(status == 0, output);
        // The end of the name varies, hence the wildcard. One match with the very same bytes shows
        // that the old file was kept whole and not rewritten.
        var aside = Directory.GetFiles(DataDir, "save.db.damaged-*");
        Assert.Single(aside);
        Assert.Equal(garbage, File.ReadAllBytes(aside[0]));
        using var state = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.Equal(0, state.RootElement.GetProperty("player").GetProperty("levelID").GetInt32());
    }

    [Fact]
    public void AScriptRunsToItsEndAndAStepThatCannotBeDoneFailsTheRun()
    {
        var good = Path.Combine(dir, "good.txt");
        // Carriage returns and a # line are part of the test: the reader has to accept both. No
        // --frames is given, so the end of the script is what ends the run.
        File.WriteAllText(good, "# let the loading screen finish\r\nwait 2\r\nclick 360 640\r\nkey escape\r\n");
        var dump = Path.Combine(dir, "state.json");
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--script", good, "--dump-state", dump]);
        Assert.True(status == 0, output);
        // The wait accounts for 2.0 s of game time, and the upper bound leaves 0.2 s for the
        // click, the key and the quit.
        using (var state = JsonDocument.Parse(File.ReadAllText(dump)))
            Assert.InRange(state.RootElement.GetProperty("gameTime").GetDouble(), 2.0, 2.2);

        // This line is well formed, and whether the button exists is known only during play. That
        // is why the status is 1 here and not the 2 of an unreadable script.
        var missing = Path.Combine(dir, "missing.txt");
        File.WriteAllText(missing, "press NoSuchButton\n");
        (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--script", missing]);
        Assert.Equal(1, status);
        Assert.Contains("script line 1: no active button named 'NoSuchButton'", output);
    }

    [Fact]
    public void AnotherLevelFileKeepsTheRecordsBeforeAMalformedLine()
    {
        var levels = Path.Combine(dir, "levels.txt");
        var map = string.Join(",", Enumerable.Repeat("1", 64));
        var goals = string.Join(",", Enumerable.Repeat("0", 18));
        // Everything after the level number, which is put in front of it below. The leading tab
        // separates the two, and the trailing tab leaves an empty last field.
        var record = $"\t20\t0\t0\t1,1,1,1,1\t0,0,0,0,0,0,0\t{goals}\t{map}\t";
        File.WriteAllText(levels, $"header\r\n1{record}\r\n2{record}\r\nthree\tbroken\r\n4{record}\r\n");
        var dump = Path.Combine(dir, "state.json");

        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", DataDir, "--levels", levels, "--frames", "10", "--dump-state", dump]);

        Assert.True(status == 0, output);
        using var state = JsonDocument.Parse(File.ReadAllText(dump));
        // Records 1 and 2 count. Record 4 is sound but follows the broken line, so 2 shows that
        // reading stops there; skipping just the bad line would give 3.
        Assert.Equal(2, state.RootElement.GetProperty("catalogueSize").GetInt32());
    }
}
