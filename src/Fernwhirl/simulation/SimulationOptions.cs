/*
 * Turns the arguments of `simulate` into one checked object and holds the defaults for whatever is
 * not given. Parse walks the arguments once and hands back either a complete object or null with a
 * message, so a caller does not see half-read options. The setters are private and used only by
 * Parse, so the values stay fixed afterwards. MakeBot builds a bot from the checked name, and
 * ReadShard applies the rule for K/N on its own, without a whole command line.
 */
using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The command line of `simulate`.</summary>
public sealed class SimulationOptions
{
    /// <summary>
    /// The defaults in this text are typed by hand, while the initializers below are the ones that
    /// take effect, so a changed default has to be changed in both.
    /// </summary>
    public const string Usage = """
        usage: Fernwhirl simulate [options]
          --levels FILE   level file to play (default: the shipped levels)
          --from N        first level to play, counting from 1 (default 1)
          --to M          last level to play (default: the last of the file)
          --runs R        games per level (default 10)
          --bot NAME      greedy (default) or random
          --seed S        seed of the whole simulation; each game's seed is mixed from it, the level and the run (default 1)
          --workers W     games played side by side, one worker thread each (default: the number of cores)
          --shard K/N     play only the K-th of N equal slices of the games (every N-th game from the K-th)
          --budget S      seconds of wall time a game may take before it is stopped and kept as a replay (default 30)
          --out DIR       folder for levels.csv, summary.json, games.jsonl, difficulty.png and replays (default: simulation)
          --scripts       also keep every game that ended by the rules as a replay script, in DIR/scripts
        usage: Fernwhirl simulate merge [--out DIR] [--levels FILE] DIR...
          joins the folders of the shards of one simulation into one report in --out (default: simulation);
          --levels names the level file when the one the shards read is not at the same path here
        """;

    /// <summary>
    /// Null until --levels is given; LevelsFile turns that null into the shipped file, so read that
    /// property when a path is needed.
    /// </summary>
    public string? LevelsPath { get; private set; }

    public int From { get; private set; } = 1;

    public int? To { get; private set; }

    public int Runs { get; private set; } = 10;

    public string Bot { get; private set; } = "greedy";

    public int Seed { get; private set; } = 1;

    public int Workers { get; private set; } = Fernwhirl.Platform.Machine.Cores;

    public string OutDir { get; private set; } = "simulation";

    public bool KeepScripts { get; private set; }

    /// <summary>Which slice of the games this run plays, counting from 1; 1 of 1 is the whole simulation.</summary>
    public int ShardIndex { get; private set; } = 1;

    /// <summary>
    /// Set together with ShardIndex, and only after ReadShard has passed, so 1 &lt;= ShardIndex
    /// &lt;= ShardCount holds at any time.
    /// </summary>
    public int ShardCount { get; private set; } = 1;

    public double BudgetSeconds { get; private set; } = 30;

    /// <summary>The shard as written on the command line, "K/N".</summary>
    public string Shard => string.Create(CultureInfo.InvariantCulture, $"{ShardIndex}/{ShardCount}");

    /// <summary>The level file actually read: the given one, or the one shipped in the content folder.</summary>
    public string LevelsFile => LevelsPath ?? Fernwhirl.Platform.Resources.Shipped(GameOptions.ShippedLevels);

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new SimulationOptions();
        error = null;
        // An option with a value moves i on by two, --scripts by one. A repeated option overwrites
        // the earlier value.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Tested before a value is looked for, because this flag takes none: as the last
            // argument, or before another option, it would otherwise be refused below.
            if (arg == "--scripts")
            {
                o.KeepScripts = true;
                continue;
            }
            var value = i + 1 < args.Count ? args[i + 1] : null;
            // A following option does not count as a value, so `--out --runs 5` is reported as a
            // missing value instead of naming a folder "--runs". A single dash passes, which lets
            // `--seed -5` through.
            if (value == null || value.StartsWith("--", StringComparison.Ordinal))
            {
                error = arg.StartsWith("--", StringComparison.Ordinal) ? $"{arg} needs a value" : $"unknown argument '{arg}'";
                return null;
            }
            i++;
            switch (arg)
            {
                // The guarded case has to stand before the plain one: a reason from the check ends
                // the parse, and only a null reason lets the path be stored.
                case "--levels" when Fernwhirl.Platform.PathCheck.InputFile(value) is { } reason: error = $"--levels {reason}"; return null;
                case "--levels": o.LevelsPath = Fernwhirl.Platform.FileStore.FullPath(value); break;
                case "--out" when Fernwhirl.Platform.PathCheck.Folder(value, create: false) is { } reason: error = $"--out {reason}"; return null;
                case "--out": o.OutDir = value; break;
                // The match is exact, so "Greedy" drops to the next case and is refused. MakeBot
                // relies on this, as it takes any name but "random" for greedy.
                case "--bot" when value is "greedy" or "random": o.Bot = value; break;
                case "--bot": error = "--bot is greedy or random"; return null;
                case "--from": if (!Positive(value, out var from)) return Fail(arg, out error); o.From = from; break;
                case "--to": if (!Positive(value, out var to)) return Fail(arg, out error); o.To = to; break;
                case "--runs": if (!Positive(value, out var runs)) return Fail(arg, out error); o.Runs = runs; break;
                case "--workers": if (!Positive(value, out var workers)) return Fail(arg, out error); o.Workers = workers; break;
                case "--shard":
                    if (!ReadShard(value, out var k, out var n))
                    {
                        error = "--shard needs K/N with 1 <= K <= N, for example 3/8";
                        return null;
                    }
                    (o.ShardIndex, o.ShardCount) = (k, n);
                    break;
                case "--budget":
                    // Written as !(budget > 0) so that NaN is refused too, which budget <= 0 would
                    // let pass. Fractions such as 0.5 are accepted, with a point in any locale.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var budget) || !(budget > 0) || double.IsInfinity(budget))
                    {
                        error = "--budget needs a number of seconds above 0";
                        return null;
                    }
                    o.BudgetSeconds = budget;
                    break;
                case "--seed":
                    // Zero and negative seeds are valid, so this does not go through Positive;
                    // only text that is no whole number, or one outside int such as 3000000000,
                    // fails.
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

    /// <summary>Reads "K/N"; false unless both are whole numbers with 1 &lt;= K &lt;= N.</summary>
    public static bool ReadShard(string text, out int index, out int count)
    {
        // Both outs need a value before the chain below, which may stop before it reaches them.
        index = count = 0;
        var slash = text.IndexOf('/');
        // "3/8" has its slash at 1 and gives 3 and 8. "/8" fails at once, "1/2/3" fails because
        // "2/3" is no number, and "9/8" fails only at the last test, with 9 and 8 left in the
        // outs, so these count only when the result is true.
        return slash > 0 && Positive(text[..slash], out index) && Positive(text[(slash + 1)..], out count) && index <= count;
    }

    /// <summary>
    /// False as well for a number too large for int, since TryParse then fails instead of wrapping.
    /// </summary>
    private static bool Positive(string s, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;

    /// <summary>
    /// Returns null as the type Parse returns, so that a case can set the message and leave in one
    /// statement.
    /// </summary>
    private static SimulationOptions? Fail(string option, out string error)
    {
        error = $"{option} needs a whole number" + (option == "--seed" ? "" : " above 0");
        return null;
    }
}
