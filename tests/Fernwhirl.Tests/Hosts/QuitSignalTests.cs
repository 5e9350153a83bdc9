using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Fernwhirl.Tests.Storage;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Tests.Hosts;

/// <summary>A logout or Ctrl+C ends the game through its quit steps, which save the lives data, as closing the window does.</summary>
public sealed class QuitSignalTests
{
    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalToQuitRunsTheQuitStepsAndSavesTheLivesData(string signal)
    {
        Skip.IfNot(OperatingSystem.IsLinux());
        // A shell starts background jobs with SIGINT ignored, and a game started from this run would inherit that.
        Skip.If(signal == "INT" && IgnoredHere(2), "SIGINT is ignored in this test run (started as a background job)");
        using var dir = new TempDirectory();
        var data = dir.File("data");
        var dump = dir.File("state.json");
        var info = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "--headless", "--data-dir", data, "--frames", "100000000", "--dump-state", dump }) info.ArgumentList.Add(a);
        using var game = Process.Start(info)!;
        var output = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        game.OutputDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            // Until the game has played past its start, so the lives data written at quit differ from those of the launch.
            for (var i = 0; i < 600 && !game.HasExited && !output.Any(l => l.Contains("SetGame", StringComparison.Ordinal)); i++)
                game.WaitForExit(50);
            var started = game.TotalProcessorTime;
            for (var i = 0; i < 600 && !game.HasExited && game.TotalProcessorTime - started < TimeSpan.FromSeconds(2); i++)
                game.WaitForExit(50);
            Assert.False(game.HasExited, (game.HasExited ? "exit " + game.ExitCode + "\n" : "") + string.Join("\n", output));
            using (var kill = Process.Start("kill", ["-" + signal, game.Id.ToString(CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
            Assert.True(game.WaitForExit(30_000), "the game did not quit after SIG" + signal);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }

        game.WaitForExit();
        var log = string.Join('\n', output);
        Assert.True(game.ExitCode == 0, log);
        Assert.Contains("Quitting: the system asked with SIG" + signal, log);
        using var state = JsonDocument.Parse(File.ReadAllText(dump));
        var seen = state.RootElement.GetProperty("player").GetProperty("leavingTime").GetDouble();
        var played = state.RootElement.GetProperty("gameTime").GetDouble();
        Assert.True(played > 10, $"only {played} s played");
        using var save = new SqliteConnection($"Data Source={Path.Combine(data, "save.db")};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var read = save.CreateCommand();
        read.CommandText = "SELECT value FROM preferences WHERE key = 'leavingTime';";
        var saved = double.Parse((string)read.ExecuteScalar()!, CultureInfo.CurrentCulture);
        // The quit steps stamp the lives data with the clock at quit, after the state was dumped.
        Assert.True(saved >= seen + played - 5, $"leavingTime {saved} was not written at quit (state had {seen}, {played} s played)");
    }

    private static bool IgnoredHere(int signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        if (line == null || !ulong.TryParse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var mask)) return false;
        return ((mask >> (signal - 1)) & 1) == 1;
    }
}
