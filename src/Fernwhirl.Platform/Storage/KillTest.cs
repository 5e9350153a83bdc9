using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// `Fernwhirl fault kill`: a writer process saves the way a level win does (level, coins, day stamp, in that order,
/// as fast as the store takes them) and is killed with SIGKILL at a random moment, again and again. After each
/// kill the save must pass integrity_check, hold exactly the values of some prefix of the changes made (nothing
/// half-written), and hold at least every change the writer saw acknowledged.
/// </summary>
public static class KillTest
{
    public const string Command = "fault";
    private const string Child = "kill-writer";

    public const string Usage = """
        usage: Fernwhirl fault kill [--kills N] [--dir DIR] [--seed S]
          --kills N   kills to make (default 200)
          --dir DIR   folder for the save under test (default: a new temporary folder)
          --seed S    seed of the kill moments (default 1)
        """;

    /// <summary>Figures of one run.</summary>
    public sealed record Result(int Kills, int IntegrityFailures, int HalfWritten, int LostAcknowledged, long HighestStep);

    public static int Run(string[] args)
    {
        if (args.Length == 2 && args[0] == Child) return Writer(args[1]);
        if (args.Length == 0 || args[0] != "kill")
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var kills = 200;
        var seed = 1;
        string? dir = null;
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--kills" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var k) && k > 0: kills = k; i++; break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s): seed = s; i++; break;
                case "--dir" when value != null && PathCheck.Folder(value, create: true) == null: dir = value; i++; break;
                default:
                    Console.Error.WriteLine($"Fernwhirl fault: cannot read '{PlatformLog.Cut(args[i], 80)}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        dir ??= Directory.CreateTempSubdirectory("fernwhirl-kill-").FullName;
        var result = Kill(Environment.ProcessPath ?? "dotnet", dir, kills, seed, line => Console.Out.WriteLine(line));
        Console.Out.WriteLine($"{result.Kills} kills: {result.IntegrityFailures} integrity failures, {result.HalfWritten} half-written states, {result.LostAcknowledged} acknowledged changes lost; {result.HighestStep} level wins saved in {dir}");
        return result.IntegrityFailures + result.HalfWritten + result.LostAcknowledged == 0 ? 0 : 1;
    }

    /// <summary>Runs the kills with <paramref name="executable"/> as the writer (this program); <paramref name="say"/> gets one line per failure.</summary>
    public static Result Kill(string executable, string dir, int kills, int seed, Action<string> say)
    {
        var random = new GameRandom(seed);
        int integrity = 0, half = 0, lost = 0;
        long highest = 0;
        for (var k = 1; k <= kills; k++)
        {
            var acknowledged = RunAndKill(executable, dir, 10 + random.Range(0, 300));
            var (problem, step, halfWritten) = Inspect(Path.Combine(dir, "save.db"));
            if (problem != null)
            {
                integrity++;
                say($"kill {k}: {problem}");
                continue;
            }
            if (halfWritten)
            {
                half++;
                say($"kill {k}: the save holds a state no prefix of the changes gives (step {step})");
            }
            if (step < acknowledged)
            {
                lost++;
                say($"kill {k}: step {acknowledged} was acknowledged, the save holds {step}");
            }
            highest = Math.Max(highest, step);
        }
        return new Result(kills, integrity, half, lost, highest);
    }

    /// <summary>Starts a writer, kills it after about <paramref name="milliseconds"/> of writing; the last step it saw acknowledged.</summary>
    private static long RunAndKill(string executable, string dir, int milliseconds)
    {
        var info = new ProcessStartInfo(executable) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet" && Relaunch.EntryAssemblyFile() is { } entry) info.ArgumentList.Add(entry);
        foreach (var a in new[] { Command, Child, dir }) info.ArgumentList.Add(a);
        using var writer = Process.Start(info)!;
        long acknowledged = 0;
        var writing = new ManualResetEventSlim();
        writer.ErrorDataReceived += static (_, _) => { };
        writer.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line && line.StartsWith("ack ", StringComparison.Ordinal) && long.TryParse(line.AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out var step))
            {
                Interlocked.Exchange(ref acknowledged, Math.Max(Interlocked.Read(ref acknowledged), step));
                writing.Set();
            }
        };
        writer.BeginOutputReadLine();
        writer.BeginErrorReadLine();
        // The kill lands a random while after the first acknowledged write, in the middle of steady saving.
        writing.Wait(TimeSpan.FromSeconds(30));
        writer.WaitForExit(milliseconds);
        try
        {
            writer.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself.
        }
        writer.WaitForExit();
        return Interlocked.Read(ref acknowledged);
    }

    /// <summary>Checks the save after a kill: the integrity problem (or null), the step it holds, and whether its values are half a step.</summary>
    private static (string? Problem, long Step, bool HalfWritten) Inspect(string path)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA integrity_check;";
                if (check.ExecuteScalar() as string is not "ok" and var verdict) return ($"integrity_check says '{verdict}'", 0, false);
            }
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            using (var read = connection.CreateCommand())
            {
                read.CommandText = "SELECT key, value FROM preferences WHERE key IN ('levelID', 'coins', 'lastDay');";
                using var reader = read.ExecuteReader();
                while (reader.Read()) values[reader.GetString(0)] = reader.GetValue(1);
            }
            var step = values.TryGetValue("levelID", out var l) ? (long)l : 0;
            var coins = values.TryGetValue("coins", out var c) ? (long)c : 0;
            var day = values.TryGetValue("lastDay", out var d) ? (string)d : "";
            // After a whole step s: (s, Coins(s), Day(s)); inside step s the level is written first, then the coins.
            var whole = coins == Coins(step) && day == Day(step);
            var levelOnly = coins == Coins(step - 1) && day == Day(step - 1);
            var levelAndCoins = coins == Coins(step) && day == Day(step - 1);
            return (null, whole ? step : step - 1, !(whole || levelOnly || levelAndCoins));
        }
        catch (SqliteException e)
        {
            return ($"cannot be read: {e.Message}", 0, false);
        }
    }

    private static long Coins(long step) => step <= 0 ? 0 : step * 7 % 100_003;

    private static string Day(long step) => step <= 0 ? "" : "day " + step.ToString(CultureInfo.InvariantCulture);

    /// <summary>The killed process: saves step after step, printing each step once its last change is acknowledged.</summary>
    private static int Writer(string dir)
    {
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "save.db"), new PlatformLog(quiet: true));
        var steps = new System.Collections.Concurrent.ConcurrentQueue<(long Seq, long Step)>();
        var output = Console.Out;
        store.Acknowledged += seq =>
        {
            long last = -1;
            while (steps.TryPeek(out var s) && s.Seq <= seq && steps.TryDequeue(out s)) last = s.Step;
            if (last >= 0)
            {
                output.WriteLine("ack " + last.ToString(CultureInfo.InvariantCulture));
                output.Flush();
            }
        };
        var step = (long)store.GetInt("levelID");
        while (true)
        {
            step++;
            store.SetInt("levelID", (int)step);
            store.SetInt("coins", (int)Coins(step));
            store.SetString("lastDay", Day(step));
            steps.Enqueue((store.Issued, step));
            // Keep a few steps in flight, as a game keeps playing while the disk catches up.
            if (store.Issued - store.AcknowledgedSeq > 30) store.Flush(TimeSpan.FromSeconds(5));
        }
    }
}
