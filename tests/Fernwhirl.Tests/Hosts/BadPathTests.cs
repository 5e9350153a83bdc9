/*
 * Feeds bad input to HostOptions, SimulationOptions, ScriptParser and the built game, and compares
 * the refusals. The constructor puts a file and a folder in a temporary directory, and Expand
 * turns the words PLAIN, FOLDER and MISSING into paths there, since attribute data must be
 * constant. Parser tests read the error directly, while tests using GameProcess start the real
 * program and check its exit status, its output and the files it leaves. xUnit creates the class
 * anew for each case, so each has its own directory, which Dispose cleans up.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Hosts;

/// <summary>Every path on the command line is checked before anything runs: an empty or unusable one is refused with its reason.</summary>
public sealed class BadPathTests : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <summary>
    /// Creates only the file and the folder. The missing.txt that Expand names must not be created,
    /// or the MISSING cases would test nothing.
    /// </summary>
    public BadPathTests()
    {
        File.WriteAllText(dir.File("plain"), "a file, not a folder");
        Directory.CreateDirectory(dir.File("folder"));
    }

    public void Dispose() => dir.Dispose();

    // PLAIN stands for a file, FOLDER for a folder, MISSING for a path that names nothing.
    [Theory]
    [InlineData("--levels", "", "--levels needs a path, not an empty value")]
    [InlineData("--script", " ", "--script needs a path, not an empty value")]
    [InlineData("--dump-state", "", "--dump-state needs a path, not an empty value")]
    [InlineData("--screenshot", "", "--screenshot needs a path, not an empty value")]
    [InlineData("--perf-report", "", "--perf-report needs a path, not an empty value")]
    [InlineData("--data-dir", "", "--data-dir needs a path, not an empty value")]
    [InlineData("--export-sounds", "", "--export-sounds needs a path, not an empty value")]
    [InlineData("--levels", "MISSING", "--levels names no file")]
    [InlineData("--script", "FOLDER", "--script names a folder, not a file")]
    [InlineData("--screenshot", "PLAIN/shot.png", "--screenshot lies under a file, not a folder")]
    [InlineData("--dump-state", "PLAIN/deeper/state.json", "--dump-state lies under a file, not a folder")]
    [InlineData("--perf-report", "FOLDER", "--perf-report names a folder, not a file")]
    [InlineData("--data-dir", "PLAIN", "--data-dir names a file, not a folder")]
    [InlineData("--data-dir", "PLAIN/save", "--data-dir lies under a file, not a folder")]
    public void AnEmptyOrUnusablePathIsRefusedWithItsReason(string option, string value, string reason)
    {
        // The other options are valid, so only the pair under test can cause the refusal.
        var args = new[] { "--headless", "--frames", "1", option, Expand(value) };

        Assert.Null(HostOptions.Parse(args, out var error));
        // Only the start is compared, so the message may go on, for instance with the path, which
        // differs on each run.
        Assert.StartsWith(reason, error);
    }

    [Theory]
    [InlineData("--levels", "", "--levels needs a path, not an empty value")]
    [InlineData("--levels", "MISSING", "--levels names no file")]
    [InlineData("--out", "", "--out needs a path, not an empty value")]
    [InlineData("--out", "PLAIN", "--out names a file, not a folder")]
    [InlineData("--out", "PLAIN/report", "--out lies under a file, not a folder")]
    public void TheSimulatorRefusesAnEmptyOrUnusablePathBeforeItPlays(string option, string value, string reason)
    {
        // The smallest possible simulation, so a case that is wrongly accepted still ends quickly.
        var args = new[] { "--runs", "1", "--to", "1", "--workers", "1", option, Expand(value) };

        Assert.Null(SimulationOptions.Parse(args, out var error));
        Assert.StartsWith(reason, error);
        // The same arguments through the command itself give status 2, which keeps bad arguments
        // apart from the status 1 of a run with no levels.
        Assert.Equal(2, SimulateCommand.Run(args, new PlatformLog(quiet: true)));
    }

    [Fact]
    public void TheSimulatorMakesItsReportFolderBeforeTheFirstGame()
    {
        var levels = dir.File("no-levels.txt");
        // The file exists and so passes the path check, but a header alone holds no level.
        File.WriteAllText(levels, "header only\n");
        var report = dir.File("new/report");

        // No level to play, so nothing runs; the folder is there all the same.
        Assert.Equal(1, SimulateCommand.Run(["--levels", levels, "--out", report], new PlatformLog(quiet: true)));
        Assert.True(Directory.Exists(report));
    }

    /// <summary>
    /// Key names are not tied to one letter case, as the lower-case f11 shows. An unknown name
    /// refuses the script, and the error quotes the line with its number, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("key nosuchkey", false)]
    [InlineData("key Escape", true)]
    [InlineData("key f11", true)]
    public void AKeyStepTakesOnlyKeysTheGameKnows(string line, bool accepted)
    {
        var steps = new ScriptParser().Parse(line, out var error);

        Assert.Equal(accepted, steps != null);
        if (!accepted) Assert.Equal($"script line 1: cannot read '{line}'", error);
    }

    [Fact]
    public void AHugeScriptLineIsQuotedInPart()
    {
        // "click " has 6 characters, so the line is 5,000,006 long, which is the count the message
        // must give. The message itself has to stay within 400 characters, so only part of the
        // line is quoted.
        var line = "click " + new string('9', 5_000_000);

        Assert.Null(new ScriptParser().Parse(line, out var error));
        Assert.InRange(error!.Length, 30, 400);
        Assert.Contains("cut: 5000006 characters in all", error);
    }

    // Through the built game, as a player types it: the status is 2, the reason one line, nothing played.
    [Theory]
    [InlineData("--dump-state", "")]
    [InlineData("--levels", "MISSING")]
    [InlineData("--screenshot", "PLAIN/shot.png")]
    public void TheGameExitsWithTwoAndTheReasonBeforeAnythingRuns(string option, string value)
    {
        // The folder is only named here, not created. If it is still absent after the run, the
        // game refused before it set up its data.
        var data = dir.File("data");
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", data, "--frames", "5", option, Expand(value)]);

        Assert.Equal(2, status);
        // Exactly one output line may carry the reason, and it starts with the program name and
        // the option.
        Assert.Single(output.Split('\n'), l => l.StartsWith("Fernwhirl: " + option + " ", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void AHeadlessRunSaysItIgnoresTheScreenshotAndThePerfReport()
    {
        // Both paths are usable, so this is no refusal: the run succeeds, says that it ignores
        // each option, and writes no screenshot.
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--headless", "--data-dir", dir.File("data"), "--frames", "2", "--screenshot", dir.File("shot.png"), "--perf-report", dir.File("perf.json")]);

        // The program's output is the failure message, so a wrong status shows what went wrong.
        Assert.True(status == 0, output);
        Assert.Contains("--screenshot is ignored with --headless", output);
        Assert.Contains("--perf-report is ignored with --headless", output);
        Assert.False(File.Exists(dir.File("shot.png")));
    }

    /// <summary>
    /// Replaces the word inside the value, so PLAIN/shot.png becomes a path below a file, which
    /// cannot exist. Empty and blank values contain none of the words and pass through unchanged.
    /// </summary>
    private string Expand(string value) => value
        .Replace("PLAIN", dir.File("plain"), StringComparison.Ordinal)
        .Replace("FOLDER", dir.File("folder"), StringComparison.Ordinal)
        .Replace("MISSING", dir.File("missing.txt"), StringComparison.Ordinal);
}
