using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The `simulate` command: plays a range of levels many times with a bot on worker processes, checks every game
/// against the soak rules, and writes the difficulty report. Exit status 0 when every game ended by the rules.
/// </summary>
public static class SimulateCommand
{
    public const string Command = "simulate";

    public static int Run(string[] args, PlatformLog log)
    {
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
        var jobs = Jobs(options, to);
        var clock = new SystemClock();
        var bar = new ProgressBar(jobs.Count, Console.Error);
        var pool = new WorkerPool(options, log);
        pool.Progress += (done, stopped) => bar.Show(done, stopped, clock.RealSeconds);
        bar.Show(0, 0, 0);
        var results = pool.Play(jobs);
        var report = new SimulationReport(options, catalogue, results, clock.RealSeconds);
        try
        {
            report.WriteAll(options.OutDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot write the simulation report to '{options.OutDir}': {e.Message}");
            return 1;
        }
        var folder = Path.GetFullPath(options.OutDir);
        Console.Out.WriteLine($"{report.Games} games, {report.Wins} won, {report.Stopped.Count} stopped; {report.GameSeconds:F0} game seconds in {clock.RealSeconds:F1} s; report in {folder}");
        foreach (var game in report.Stopped) Console.Out.WriteLine("stopped: " + game.Violation);
        return report.Stopped.Count == 0 ? 0 : 1;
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
