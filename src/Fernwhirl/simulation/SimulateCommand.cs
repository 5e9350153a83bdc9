using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The `simulate` command: plays a range of levels many times with a bot on worker threads, checks every game
/// against the soak rules, and writes the difficulty report. Exit status 0 when every game ended by the rules.
/// `simulate merge` joins the reports of the shards of one simulation.
/// </summary>
public static class SimulateCommand
{
    public const string Command = "simulate";

    // With the runtime's defaults many threads spend the first seconds in slow first-tier and instrumented code
    // while one background thread recompiles it: a run of a few seconds on 15 workers burned about twice the
    // processor time. A plain build is therefore compiled fully optimised from the start. Ahead-of-time code
    // must not be frozen that way (it cannot inline across the game's two assemblies; one worker ran at half
    // speed), so a ReadyToRun build keeps tiering but without the instrumented tier and without the delay before
    // hot methods are recompiled; that was the fastest of all on this machine.
    private static readonly Dictionary<string, string> PlainBuildSettings = new() { ["DOTNET_TieredCompilation"] = "0" };

    private static readonly Dictionary<string, string> ReadyToRunSettings = new()
    {
        ["DOTNET_TieredPGO"] = "0",
        ["DOTNET_TC_CallCountingDelayMs"] = "0",
    };

    /// <summary>The runtime settings a summary records: those of the two sets above that this process runs with.</summary>
    public static string RuntimeSettings() => string.Join(' ', PlainBuildSettings.Keys.Concat(ReadyToRunSettings.Keys)
        .Where(k => Relaunch.Setting(k) != null).Select(k => $"{k}={Relaunch.Setting(k)}"));

    /// <summary>
    /// The command as typed: a simulation runs in a second process of this program started with the runtime
    /// settings it wants (which a process can only be given as it starts); merges and help run here.
    /// </summary>
    public static int Launch(string[] args, PlatformLog log)
    {
        var simulates = args.Length == 0 || args[0] is not (SimulationMerge.Command or "--help" or "-h");
        var settings = Relaunch.IsReadyToRun(typeof(SimulateCommand).Assembly) ? ReadyToRunSettings : PlainBuildSettings;
        if (simulates && Relaunch.CompilesAsItRuns && !Relaunch.IsRelaunched && Relaunch.Run([Command, .. args], settings, log) is { } status) return status;
        return Run(args, log);
    }

    public static int Run(string[] args, PlatformLog log)
    {
        if (args.Length > 0 && args[0] == SimulationMerge.Command) return SimulationMerge.Run(args[1..], log);
        if (args.Length > 0 && args[0] is "--help" or "-h")
        {
            Console.Out.WriteLine(SimulationOptions.Usage);
            return 0;
        }
        var options = SimulationOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Fernwhirl simulate: {error}");
            Console.Error.WriteLine(SimulationOptions.Usage);
            return 2;
        }
        // The report's folder is made before the first game, so a long run cannot end with nowhere to write.
        if (PathCheck.Folder(options.OutDir, create: true) is { } outProblem)
        {
            Console.Error.WriteLine($"Fernwhirl simulate: --out {outProblem}");
            return 2;
        }
        var catalogue = LevelCatalogue.Load(options.LevelsFile, log);
        if (catalogue == null || catalogue.Count == 0)
        {
            Console.Error.WriteLine($"Fernwhirl simulate: no levels to play in '{options.LevelsFile}'.");
            return 1;
        }
        var to = Math.Min(options.To ?? catalogue.Count, catalogue.Count);
        if (options.From > to)
        {
            Console.Error.WriteLine($"Fernwhirl simulate: --from {options.From} is past the last level ({to}).");
            return 2;
        }
        var jobs = Slice(Jobs(options, to), options.ShardIndex, options.ShardCount);
        var clock = new SystemClock();
        var bar = new ProgressBar(jobs.Count, Console.Error);
        var pool = new WorkerPool(options, catalogue, clock);
        pool.Progress += (done, stopped) => bar.Show(done, stopped, clock.RealSeconds);
        bar.Show(0, 0, 0);
        var (bytes, gen0, gen1, gen2) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var results = pool.Play(jobs);
        var wall = clock.RealSeconds;
        var memory = (GC.GetTotalAllocatedBytes() - bytes, GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2);
        var report = new SimulationReport(options, catalogue, results, wall) { Memory = memory, Range = (options.From, to) };
        try
        {
            report.WriteAll(options.OutDir);
        }
        catch (IOException e)
        {
            log.Error($"Cannot write the simulation report to '{options.OutDir}': {e.Message}");
            return 1;
        }
        var folder = FileStore.FullPath(options.OutDir);
        Console.Out.WriteLine($"{report.Games} games, {report.Wins} won, {report.Stopped.Count} stopped; {report.GameSeconds:F0} game seconds in {wall:F1} s; report in {folder}");
        foreach (var game in report.Stopped) Console.Out.WriteLine("stopped: " + game.Violation);
        return report.Stopped.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Shard <paramref name="index"/> of <paramref name="count"/>: every count-th job from the index-th, so that each
    /// shard gets as many games as the next (give or take one) and its share of the long levels at the end.
    /// </summary>
    public static List<GameJob> Slice(List<GameJob> jobs, int index, int count)
    {
        if (count == 1) return jobs;
        var slice = new List<GameJob>(jobs.Count / count + 1);
        for (var i = index - 1; i < jobs.Count; i += count) slice.Add(jobs[i]);
        return slice;
    }

    /// <summary>Every (level, run) of the range, level by level, each with its own mixed seed.</summary>
    public static List<GameJob> Jobs(SimulationOptions options, int to)
    {
        var jobs = new List<GameJob>();
        for (var level = options.From; level <= to; level++)
            for (var run = 1; run <= options.Runs; run++)
                jobs.Add(new GameJob(level, run, GameJob.SeedFor(options.Seed, level, run)));
        return jobs;
    }
}
