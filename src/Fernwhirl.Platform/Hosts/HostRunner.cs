namespace Fernwhirl.Platform;

/// <summary>Entry point shared by every way of running the game: reads the command line and starts a host.</summary>
public static class HostRunner
{
    /// <summary>Runs the game and returns the process exit status: 0 fine, 1 failed, 2 bad command line or script.</summary>
    public static int Run(string[] args, IGame game)
    {
        // A first word that is not an option may be a command of the game's own; it gets the rest of the line.
        if (args.Length > 0 && !args[0].StartsWith('-'))
        {
            if (args[0] == IconExport.Command) return IconExport.Run(args[1..], game);
            if (args[0] == KillTest.Command) return KillTest.Run(args[1..]);
            using var commandLog = new PlatformLog();
            var status = game.RunCommand(args[0], args[1..], commandLog);
            if (status != null) return status.Value;
        }
        var options = HostOptions.Parse(args, out var error);
        if (options == null || options.ShowHelp)
        {
            if (error != null) Console.Error.WriteLine($"Fernwhirl: {error}");
            (options == null ? Console.Error : Console.Out).WriteLine(HostOptions.Usage);
            return options == null ? 2 : 0;
        }
        if (options.Headless)
        {
            // Said at once, so nobody waits for a picture or a report a run without a window cannot make.
            if (options.ScreenshotPath != null) Console.Error.WriteLine("Fernwhirl: --screenshot is ignored with --headless: there is no window to capture.");
            if (options.PerfReportPath != null) Console.Error.WriteLine("Fernwhirl: --perf-report is ignored with --headless: it times the window's frames.");
        }
        if (options.ExportSoundsDir != null)
        {
            using var log = new PlatformLog();
            return game.ExportSounds(options.ExportSoundsDir, log);
        }
        var steps = HostSession.ReadScript(options, game, out error);
        if (steps == null)
        {
            Console.Error.WriteLine($"Fernwhirl: {error}");
            return 2;
        }
        return options.Headless ? HeadlessHost.Run(options, game, steps) : WindowHost.Run(options, game, steps);
    }
}
