/*
 * Run reads the arguments, loads each folder through Shard.Read, and checks that the shards belong
 * together and are complete before anything is written. The games are then put in level and run
 * order, the settings are passed back through SimulationOptions.Parse, and SimulationReport writes
 * the result. Problems with the arguments or the shards leave through Fail, which prints the
 * reason and hands back the exit status.
 */
using System.Globalization;
using System.Text.Json;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// `simulate merge DIR...`: joins the output folders of the shards of one simulation (same level file, runs, bot,
/// seed, and every shard of K/N exactly once) into one report, the one the whole simulation in one run writes.
/// The wall time of the joined report is the sum of the shards'.
/// </summary>
public static class SimulationMerge
{
    public const string Command = "merge";

    public static int Run(string[] args, PlatformLog log)
    {
        string outDir = "simulation";
        string? levelsPath = null;
        var folders = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is "--out" or "--levels")
            {
                // Checked before the index moves on, so an option in last place is reported
                // instead of reading past the array.
                if (i + 1 >= args.Length) return Fail($"{args[i]} needs a value", 2);
                if (args[i] == "--out") outDir = args[++i];
                else levelsPath = args[++i];
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal)) return Fail($"unknown option '{args[i]}'", 2);
            else folders.Add(args[i]);
        }
        if (folders.Count == 0) return Fail("name the shards' folders", 2);

        var shards = new List<Shard>();
        foreach (var folder in folders)
        {
            var shard = Shard.Read(folder, out var error);
            // Read sets the error whenever it returns null; the first unreadable shard ends the
            // merge.
            if (shard == null) return Fail(error!, 1);
            shards.Add(shard);
        }
        var first = shards[0];
        // Shards are compared with the first by the settings that decide which games are played.
        // Workers and budget may differ; the report then takes the first shard's. The level file
        // is compared as recorded in the summaries, whatever --levels says.
        foreach (var s in shards)
            if ((s.LevelsFile, s.Runs, s.Bot, s.Seed, s.Count, s.From, s.To) != (first.LevelsFile, first.Runs, first.Bot, first.Seed, first.Count, first.From, first.To))
                return Fail($"'{s.Folder}' is a shard of another simulation than '{first.Folder}' (level file, levels, runs, bot, seed or shard count differ)", 1);
        // Catches a missing shard (found 0 times) as well as a folder given twice (found 2 times).
        for (var k = 1; k <= first.Count; k++)
        {
            var found = shards.Count(s => s.Index == k);
            if (found != 1) return Fail($"shard {k}/{first.Count} is given {found} times; every shard once is needed", 1);
        }

        // Slicing deals the games out in turn, so with two shards runs 1 and 3 of a level may lie
        // in one and run 2 in the other. Sorting restores the order of a single run whatever order
        // the folders came in, and brings duplicates side by side for the next check.
        var results = shards.SelectMany(s => s.Games).OrderBy(g => g.Level).ThenBy(g => g.Run).ToList();
        for (var i = 1; i < results.Count; i++)
            if ((results[i].Level, results[i].Run) == (results[i - 1].Level, results[i - 1].Run))
                return Fail($"level {results[i].Level}, run {results[i].Run} is in more than one shard", 1);

        // Both ends of the range count: levels 1 to 50 with 20 runs make 1000 games. A games file
        // that was cut short fails here.
        var expected = (first.To - first.From + 1) * first.Runs;
        if (results.Count != expected) return Fail($"the shards hold {results.Count} games; the simulation has {expected}", 1);

        // The settings go through the command-line parser as text, so numbers are written in the
        // invariant culture, and the budget in round-trip form to keep its exact value. The level
        // range is not among these arguments; the report gets it through Range.
        var options = SimulationOptions.Parse(new[]
        {
            "--levels", levelsPath ?? first.LevelsFile, "--runs", Text(first.Runs), "--bot", first.Bot, "--seed", Text(first.Seed),
            "--workers", Text(first.Workers), "--budget", first.Budget.ToString("R", CultureInfo.InvariantCulture), "--out", outDir,
        }, out var optionsError);
        if (options == null) return Fail($"the shards' settings cannot be read back: {optionsError}", 1);
        // The level file only supplies the replays of stopped games; without it they are written without it.
        var catalogue = LevelCatalogue.Load(options.LevelsFile, log) ?? LevelCatalogue.Parse("", log);
        var wallSeconds = shards.Sum(s => s.WallSeconds);
        var report = new SimulationReport(options, catalogue, results, wallSeconds) { MergedShards = first.Count, Range = (first.From, first.To) };
        try
        {
            report.WriteAll(outDir);
        }
        catch (IOException e)
        {
            log.Error($"Cannot write the merged report to '{outDir}': {e.Message}");
            return 1;
        }
        Console.Out.WriteLine($"{first.Count} shards, {report.Games} games, {report.Wins} won, {report.Stopped.Count} stopped; report in {FileStore.FullPath(outDir)}");
        foreach (var game in report.Stopped) Console.Out.WriteLine("stopped: " + game.Violation);
        // Status 1 here still comes with a complete report; it signals that at least one game was
        // stopped.
        return report.Stopped.Count == 0 ? 0 : 1;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Status 2 means a wrong command line and also prints the usage; 1 means the shards or their
    /// settings could not be used.
    /// </summary>
    private static int Fail(string message, int status)
    {
        Console.Error.WriteLine($"Fernwhirl simulate merge: {message}");
        if (status == 2) Console.Error.WriteLine(SimulationOptions.Usage);
        return status;
    }

    /// <summary>One shard's folder: the settings from its summary.json and the games from its games.jsonl.</summary>
    private sealed class Shard
    {
        public string Folder = "", LevelsFile = "", Bot = "";
        public int Runs, Seed, Workers, Index, Count, From, To;
        public double Budget, WallSeconds;
        public List<GameResult> Games = new();

        /// <summary>
        /// Returns a shard only when its summary and its games were read in full; otherwise null,
        /// with a reason that names the folder.
        /// </summary>
        public static Shard? Read(string folder, out string? error)
        {
            error = null;
            var shard = new Shard { Folder = folder };
            try
            {
                using (var doc = JsonDocument.Parse(FileStore.ReadText(Path.Combine(folder, "summary.json"))))
                {
                    var e = doc.RootElement;
                    shard.LevelsFile = e.GetProperty("levelsFile").GetString() ?? "";
                    shard.Runs = e.GetProperty("runsPerLevel").GetInt32();
                    shard.Bot = e.GetProperty("bot").GetString() ?? "";
                    shard.Seed = e.GetProperty("seed").GetInt32();
                    shard.Workers = e.GetProperty("workers").GetInt32();
                    shard.From = e.GetProperty("firstLevel").GetInt32();
                    shard.To = e.GetProperty("lastLevel").GetInt32();
                    shard.Budget = e.GetProperty("budgetSeconds").GetDouble();
                    shard.WallSeconds = e.GetProperty("wallSeconds").GetDouble();
                    // Fills Index and Count directly from the K/N text; Index counts from 1, as
                    // the completeness check in Run expects.
                    if (!SimulationOptions.ReadShard(e.GetProperty("shard").GetString() ?? "", out shard.Index, out shard.Count))
                    {
                        error = $"'{folder}/summary.json' names no shard K/N";
                        return null;
                    }
                }
                var lineNumber = 0;
                foreach (var line in FileStore.ReadLines(Path.Combine(folder, SimulationReport.GamesFile)))
                {
                    // Counted before blank lines are skipped, so the number in an error matches
                    // the line in the file.
                    lineNumber++;
                    if (line.Length == 0) continue;
                    var game = GameResult.Parse(line, out var lineError);
                    if (game == null)
                    {
                        error = $"'{folder}/{SimulationReport.GamesFile}' line {lineNumber}: {lineError}";
                        return null;
                    }
                    shard.Games.Add(game);
                }
                return shard;
            }
            catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                // A missing property, a value of the wrong JSON kind and a number out of range end
                // up here as well as a file that cannot be read, so a damaged summary gives a
                // message instead of ending the program.
                error = $"cannot read the shard in '{folder}': {e.Message}";
                return null;
            }
        }
    }
}
