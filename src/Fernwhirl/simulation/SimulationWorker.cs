using System.Globalization;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The hidden `simulate-worker` command: reads jobs ("level run seed", one a line) from stdin, plays each on one
/// table and prints one JSON result line per game on stdout. The game's managers are process-wide singletons, so
/// parallel games need one process each.
/// </summary>
public static class SimulationWorker
{
    public const string Command = "simulate-worker";

    public static int Run(string[] args, PlatformLog log, TextReader input, TextWriter output)
    {
        var options = SimulationOptions.Parse(args, out var error);
        if (options == null)
        {
            log.Error($"{Command}: {error}");
            return 2;
        }
        var catalogue = LevelCatalogue.Load(options.LevelsFile, log);
        if (catalogue == null) return 1;
        var table = new SimulationTable { KeepScripts = options.KeepScripts };
        for (var line = input.ReadLine(); line != null; line = input.ReadLine())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != 3 || !Int(words[0], out var level) || !Int(words[1], out var run) || !Int(words[2], out var seed)
                || level < 1 || level > catalogue.Count)
            {
                log.Error($"{Command}: cannot read the job '{line}'; skipped.");
                output.WriteLine("{}");
                output.Flush();
                continue;
            }
            var result = table.Play(new GameJob(level, run, seed), catalogue.Records[level - 1], r => SimulationOptions.MakeBot(options.Bot, r));
            output.WriteLine(result.ToJsonLine());
            output.Flush();
            // A stopped game may have left the board half way through a move: the next game gets a fresh table.
            if (result.Violation != null) table = new SimulationTable { KeepScripts = options.KeepScripts };
        }
        return 0;
    }

    private static bool Int(string s, out int value) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
