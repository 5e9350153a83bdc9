using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The command line of `simulate` (and of the workers it starts).</summary>
public sealed class SimulationOptions
{
    public const string Usage = """
        usage: Fernwhirl simulate [options]
          --levels FILE   level file to play (default: the shipped levels)
          --from N        first level to play, counting from 1 (default 1)
          --to M          last level to play (default: the last of the file)
          --runs R        games per level (default 10)
          --bot NAME      greedy (default) or random
          --seed S        seed of the whole simulation; each game's seed is mixed from it, the level and the run (default 1)
          --workers W     games played side by side, one worker process each (default: the number of cores)
          --out DIR       folder for levels.csv, summary.json, difficulty.png and replays (default: simulation)
          --scripts       also keep every game that ended by the rules as a replay script, in DIR/scripts
        """;

    public string? LevelsPath { get; private set; }

    public int From { get; private set; } = 1;

    public int? To { get; private set; }

    public int Runs { get; private set; } = 10;

    public string Bot { get; private set; } = "greedy";

    public int Seed { get; private set; } = 1;

    public int Workers { get; private set; } = Environment.ProcessorCount;

    public string OutDir { get; private set; } = "simulation";

    public bool KeepScripts { get; private set; }

    /// <summary>The level file actually read: the given one, or the one shipped in the content folder.</summary>
    public string LevelsFile => LevelsPath ?? Path.Combine(AppContext.BaseDirectory, "content", GameOptions.ShippedLevels);

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new SimulationOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == "--scripts")
            {
                o.KeepScripts = true;
                continue;
            }
            var value = i + 1 < args.Count ? args[i + 1] : null;
            if (value == null || value.StartsWith("--", StringComparison.Ordinal))
            {
                error = arg.StartsWith("--", StringComparison.Ordinal) ? $"{arg} needs a value" : $"unknown argument '{arg}'";
                return null;
            }
            i++;
            switch (arg)
            {
                case "--levels": o.LevelsPath = Path.GetFullPath(value); break;
                case "--out": o.OutDir = value; break;
                case "--bot" when value is "greedy" or "random": o.Bot = value; break;
                case "--bot": error = "--bot is greedy or random"; return null;
                case "--from": if (!Positive(value, out var from)) return Fail(arg, out error); o.From = from; break;
                case "--to": if (!Positive(value, out var to)) return Fail(arg, out error); o.To = to; break;
                case "--runs": if (!Positive(value, out var runs)) return Fail(arg, out error); o.Runs = runs; break;
                case "--workers": if (!Positive(value, out var workers)) return Fail(arg, out error); o.Workers = workers; break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) return Fail(arg, out error);
                    o.Seed = seed;
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    return null;
            }
        }
        return o;
    }

    /// <summary>The bot the options name, over the given random source.</summary>
    public static ISwipeBot MakeBot(string name, Fernwhirl.Platform.GameRandom random) =>
        name == "random" ? new RandomBot(random) : new GreedyBot(random);

    private static bool Positive(string s, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;

    private static SimulationOptions? Fail(string option, out string error)
    {
        error = $"{option} needs a whole number" + (option == "--seed" ? "" : " above 0");
        return null;
    }
}
