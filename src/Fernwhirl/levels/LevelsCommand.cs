/*
 * Keeps the shipped level file in step with the designers' sources and measures how hard the
 * levels play. Run turns file errors into an exit status around RunChecked, which parses the
 * options, compiles the sources, and stops before any write if the compiler lists problems.
 * Building writes the file and then simulates the changed levels; checking only compares; tuning
 * repeats a cycle of writing the file, simulating, editing "moves" in the sources and compiling
 * again. The simulator reads levels from the file on disk, so the file must be written before
 * Simulate is called. Compiled levels are numbered from 1 without gaps, which is why level N is
 * found at index N - 1.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The `levels` command: compiles the level sources into the shipped level file and plays what changed with the
/// greedy bot (`levels`), checks that the shipped file is what the sources give (`levels check`), or tunes move counts
/// towards the difficulty curve (`levels tune`).
/// </summary>
public static partial class LevelsCommand
{
    public const string Command = "levels";

    /// <summary>
    /// Each span costs one start of the simulator; above this many, Simulate plays a single
    /// covering span instead.
    /// </summary>
    private const int MaxSpans = 4;

    /// <summary>
    /// The move counts a tuned level keeps to: fewer turns a level into a lottery, more into a chore. A level that
    /// leaves its band at either end needs a heavier or lighter goal, not other moves.
    /// </summary>
    public const int MinMoves = 10, MaxMoves = 45;

    public const string Usage = """
        usage: Fernwhirl levels [build|check|tune] [options]   (run from the repository's top folder)
          build           compile the sources, write the level file, simulate the levels that changed (the default)
          check           compile and compare with the level file; status 1 when they differ
          tune            simulate --from..--to and move each level's "moves" (10 to 45) towards its band, in the sources
          --sources DIR   folder of *.lvl sources (default: levels)
          --out FILE      level file (default: src/Fernwhirl/content/levels/levels.txt)
          --runs R        games per simulated level (default 20; 0 plays nothing)
          --workers W     games played side by side (default: the number of cores)
          --seed S        simulation seed (default 1)
          --from N, --to M  the levels to tune (default: all)
          --rounds K      tuning rounds (default 6)
        """;

    /// <summary>
    /// The defaults repeat what the usage text promises, so change both together.
    /// </summary>
    private sealed class Options
    {
        public string Verb = "build";
        public string Sources = "levels";
        public string Out = Path.Combine("src", "Fernwhirl", "content", "levels", "levels.txt");
        public int Runs = 20;
        public int Workers = Machine.Cores;
        public int Seed = 1;
        public int From = 1;
        /// <summary>
        /// Stands for no upper limit; Tune cuts it down to the number of levels.
        /// </summary>
        public int To = int.MaxValue;
        public int Rounds = 6;
    }

    /// <summary>
    /// Returns 0 on success, 1 when the sources have problems, the check finds a difference or a
    /// file can't be read or written, and 2 for bad arguments or a missing source folder.
    /// Exceptions other than IOException pass through.
    /// </summary>
    public static int Run(string[] args, PlatformLog log)
    {
        try
        {
            return RunChecked(args, log);
        }
        catch (IOException e)
        {
            log.Error($"Fernwhirl levels: cannot read or write the level files: {e.Message}");
            return 1;
        }
    }

    private static int RunChecked(string[] args, PlatformLog log)
    {
        if (args.Length > 0 && args[0] is "--help" or "-h")
        {
            Console.Out.WriteLine(Usage);
            return 0;
        }
        var options = Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Fernwhirl levels: {error}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (!FileStore.FolderExists(options.Sources))
        {
            Console.Error.WriteLine($"Fernwhirl levels: no source folder '{options.Sources}'");
            return 2;
        }
        var compiler = LevelCompiler.FromFolder(options.Sources);
        if (compiler.Problems.Count > 0)
        {
            foreach (var problem in compiler.Problems) Console.Error.WriteLine(problem);
            Console.Error.WriteLine($"Fernwhirl levels: {compiler.Problems.Count} problems; the level file is left as it was.");
            return 1;
        }
        // A missing level file reads as empty text, so a build sees all levels as changed and a
        // check reports a difference.
        var old = FileStore.FileExists(options.Out) ? FileStore.ReadText(options.Out) : "";
        if (options.Verb == "check")
        {
            // Compares the whole text, header and line endings included, so even a difference that
            // alters no level fails the check.
            var same = old == compiler.Text;
            Console.Out.WriteLine(same
                ? $"{options.Out} holds the {compiler.Levels.Count} levels of {options.Sources}."
                : $"{options.Out} differs from what {options.Sources} compiles to: run `Fernwhirl levels`.");
            return same ? 0 : 1;
        }
        if (options.Verb == "tune") return Tune(options, log);
        var changed = Changed(old, compiler.Text);
        if (changed.Count == 0)
        {
            Console.Out.WriteLine($"{options.Out} is up to date ({compiler.Levels.Count} levels).");
            return 0;
        }
        // Must come before Simulate, which plays the levels from this file.
        FileStore.WriteText(options.Out, compiler.Text);
        Console.Out.WriteLine($"Wrote {compiler.Levels.Count} levels to {options.Out}; changed: {Ranges(changed)}.");
        if (options.Runs == 0) return 0;
        var rates = Simulate(options, changed, log);
        // The rates can also hold levels played only because they lay between changed ones, so the
        // printing goes by the changed list. A level the simulator gave no row for is left out.
        foreach (var level in changed)
            if (rates.TryGetValue(level, out var rate)) Console.Out.WriteLine(Describe(level, rate, compiler.Levels[level - 1].Moves));
        return 0;
    }

    /// <summary>
    /// Rounds of simulating and nudging move counts; a level leaves the round once its rate lies in its tuning band, or
    /// when the move count it would try next was tried already (then the tried count closest to the band stays).
    /// </summary>
    private static int Tune(Options options, PlatformLog log)
    {
        var compiler = LevelCompiler.FromFolder(options.Sources);
        var to = Math.Min(options.To, compiler.Levels.Count);
        // When --from lies beyond the last level the count is held at 0: from 130 to 120 would
        // give -9, which Range refuses.
        var open = Enumerable.Range(options.From, Math.Max(0, to - options.From + 1)).ToList();
        // Level, then move count, then the win rate measured with it, kept over all rounds so that
        // a level swinging between two counts is noticed.
        var tried = new Dictionary<int, Dictionary<int, double>>();
        // Tuning can't work without a rate, so --runs 0 plays one game here.
        var runs = Math.Max(options.Runs, 1);
        var stuck = new HashSet<int>();
        for (var round = 1; round <= options.Rounds && open.Count > 0; round++)
        {
            // Puts the move counts edited in the last round where the simulator will read them.
            FileStore.WriteText(options.Out, compiler.Text);
            options.Runs = runs;
            var rates = Simulate(options, open, log);
            var edits = new Dictionary<int, int>();
            foreach (var level in open)
            {
                if (!rates.TryGetValue(level, out var rate)) continue;
                var moves = compiler.Levels[level - 1].Moves;
                var history = tried.TryGetValue(level, out var h) ? h : tried[level] = new Dictionary<int, double>();
                history[moves] = rate;
                var next = NextMoves(level, moves, rate);
                // Also true when the rate is outside the band but the count already sits at its
                // limit, since the clamp gives the same number back.
                if (next == moves) continue;
                if (history.ContainsKey(next))
                {
                    var (low, high) = DifficultyTarget.TuningBand(level);
                    // Say level 12 wins 0.55 with 20 moves and 0.88 with 22. From 22 the next try
                    // would be 20 again; the band's centre is 0.725, the distances are 0.175 and
                    // 0.155, so 22 stays and the level leaves the rounds.
                    var best = history.OrderBy(t => Math.Abs(t.Value - (low + high) / 2)).First().Key;
                    if (best != moves) edits[level] = best;
                    continue;
                }
                edits[level] = next;
            }
            Console.Out.WriteLine($"round {round}: {open.Count} levels played, {edits.Count} move counts changed");
            foreach (var (level, moves) in edits)
            {
                var source = compiler.Levels[level - 1];
                Console.Out.WriteLine($"  {Describe(level, rates[level], source.Moves)} -> moves {moves}");
                // Each edit replaces text within its line, so the line numbers of other levels in
                // the same source stay right until the sources are compiled again.
                RewriteMoves(Path.Combine(options.Sources, source.File), source.MovesLine, moves);
            }
            compiler = LevelCompiler.FromFolder(options.Sources);
            // Only edited levels are played again; the rest have settled, hit a limit or got no
            // rate.
            open = edits.Keys.Order().ToList();
            foreach (var (level, history) in tried)
            {
                var moves = compiler.Levels[level - 1].Moves;
                // An edited level is still moving, and its new count may have no rate yet.
                if (edits.ContainsKey(level) || !history.TryGetValue(moves, out var rate)) continue;
                var (low, high) = DifficultyTarget.Band(level);
                // Judged by the wide band, not the tuning band: a hard level winning 0.20 with 45
                // moves is stuck, one winning 0.28 is accepted. Such a level is never reopened, so
                // its count still has a recorded rate when it is printed below.
                if ((rate < low && moves == MaxMoves) || (rate > high && moves == MinMoves)) stuck.Add(level);
            }
        }
        foreach (var level in stuck.Order())
            Console.Out.WriteLine($"  {Describe(level, tried[level][compiler.Levels[level - 1].Moves], compiler.Levels[level - 1].Moves)}: change its goals");
        // The last round's edits have been compiled but not yet written, as each round writes only
        // at its start.
        FileStore.WriteText(options.Out, compiler.Text);
        return compiler.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Steps towards the centre of the tuning band, about one move for every 0.08 of win rate, at
    /// least 1 and at most 5. Level 12 with 20 moves and a rate of 0.40 is 0.325 below the centre
    /// 0.725, which gives 4 steps and 24 moves.
    /// </summary>
    private static int NextMoves(int level, int moves, double rate)
    {
        var (low, high) = DifficultyTarget.TuningBand(level);
        var centre = (low + high) / 2;
        if (rate >= low && rate <= high) return moves;
        var step = Math.Clamp((int)Math.Round(Math.Abs(centre - rate) / 0.08), 1, 5);
        return Math.Clamp(rate < low ? moves + step : moves - step, MinMoves, MaxMoves);
    }

    /// <summary>
    /// Takes the 1-based line number the reader recorded and splits the text the same way, so both
    /// count alike. Indentation and a trailing comment on the line survive, but a source with CRLF
    /// line endings is written back with LF.
    /// </summary>
    private static void RewriteMoves(string path, int lineNumber, int moves)
    {
        var lines = FileStore.ReadText(path).Replace("\r\n", "\n").Split('\n');
        lines[lineNumber - 1] = MovesWord().Replace(lines[lineNumber - 1], $"moves {moves}", 1);
        FileStore.WriteText(path, string.Join("\n", lines));
    }

    [GeneratedRegex(@"moves\s+-?\d+")]
    private static partial Regex MovesWord();

    /// <summary>
    /// Marks the rate against the wide band, so a level can read "in band" while Tune still moves
    /// it: 0.60 on level 12 is inside 0.55 to 0.90 but below the tuning limit of 0.63.
    /// </summary>
    private static string Describe(int level, double rate, int moves)
    {
        var (low, high) = DifficultyTarget.Band(level);
        var mark = rate < low ? "too hard" : rate > high ? "too easy" : "in band";
        return $"level {level}: greedy bot wins {rate:P0} with {moves} moves ({mark}, band {low:P0} to {high:P0})";
    }

    /// <summary>
    /// Plays the given levels, in runs of consecutive levels so each game keeps the seed a whole-catalogue run gives it;
    /// levels scattered over many runs are played as one run from the first to the last, since starting the workers
    /// costs more than the games in between.
    /// </summary>
    private static Dictionary<int, double> Simulate(Options options, List<int> levels, PlatformLog log)
    {
        var rates = new Dictionary<int, double>();
        var folder = FileStore.ScratchPath("fernwhirl-levels");
        // Taken before ReadSpan silences the error output, so that the real writer can be put back
        // after each span.
        var quiet = Console.Error;
        var spans = Spans(levels).ToList();
        // Levels 3, 10, 20, 30 and 41 make five spans and are played as 3 to 41. The rates then
        // cover levels nobody asked for, so callers look up only their own.
        if (spans.Count > MaxSpans) spans = [(spans[0].From, spans[^1].To)];
        try
        {
            foreach (var (from, to) in spans) ReadSpan(options, log, folder, from, to, quiet, rates);
        }
        finally
        {
            // Only the rates are wanted; the report (every game's result among it) would pile up in the temp folder.
            FileStore.DeleteFolder(folder);
        }
        return rates;
    }

    /// <summary>Plays one run of consecutive levels into a fresh report folder and takes each level's win rate from it.</summary>
    private static void ReadSpan(Options options, PlatformLog log, string folder, int from, int to, TextWriter quiet, Dictionary<int, double> rates)
    {
        // Clears the previous span's report; otherwise a run that wrote nothing would have the old
        // rates read as its own.
        FileStore.DeleteFolder(folder);
        var args = new[]
        {
            "--levels", options.Out, "--from", Text(from), "--to", Text(to), "--runs", Text(options.Runs),
            "--seed", Text(options.Seed), "--workers", Text(options.Workers), "--out", folder,
        };
        // The error writer belongs to the whole process, so it is restored in the finally block
        // even when the simulation throws.
        Console.SetError(TextWriter.Null);
        try
        {
            SimulateCommand.Run(args, log);
        }
        finally
        {
            Console.SetError(quiet);
        }
        var csv = Path.Combine(folder, "levels.csv");
        // The simulator's status is not looked at; without a report the levels of this span simply
        // get no rate.
        if (!FileStore.FileExists(csv)) return;
        // After the header row, field 0 is the level and field 3 its win rate. Rows that are too
        // short or don't parse are passed over.
        foreach (var row in FileStore.ReadLines(csv).Skip(1))
        {
            var fields = row.Split(',');
            if (fields.Length > 3 && int.TryParse(fields[0], CultureInfo.InvariantCulture, out var level)
                                  && double.TryParse(fields[3], CultureInfo.InvariantCulture, out var rate))
                rates[level] = rate;
        }
    }

    /// <summary>The level numbers whose record line differs between two level texts (or exists in one only).</summary>
    public static List<int> Changed(string before, string after)
    {
        // Drops the header and the empty piece after the last newline, so index i holds level i +
        // 1. With three records before and four after, the second of them edited, the result is 2
        // and 4.
        var a = before.Split('\n').Skip(1).Where(l => l.Length > 0).ToArray();
        var b = after.Split('\n').Skip(1).Where(l => l.Length > 0).ToArray();
        var changed = new List<int>();
        for (var i = 0; i < b.Length; i++)
            if (i >= a.Length || a[i] != b[i]) changed.Add(i + 1);
        return changed;
    }

    /// <summary>
    /// Sorts the levels and joins neighbours: 5, 3, 4, 9 gives (3, 5) and (9, 9).
    /// </summary>
    private static IEnumerable<(int From, int To)> Spans(List<int> levels)
    {
        var sorted = levels.Order().ToList();
        for (var i = 0; i < sorted.Count;)
        {
            var j = i;
            while (j + 1 < sorted.Count && sorted[j + 1] == sorted[j] + 1) j++;
            yield return (sorted[i], sorted[j]);
            i = j + 1;
        }
    }

    private static string Ranges(List<int> levels) =>
        string.Join(", ", Spans(levels).Select(s => s.From == s.To ? Text(s.From) : $"{s.From}-{s.To}"));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns null and sets the error at the first argument it can't read. The verb counts only in
    /// first place; without one the build runs.
    /// </summary>
    private static Options? Parse(string[] args, out string? error)
    {
        var o = new Options();
        error = null;
        var i = 0;
        if (args.Length > 0 && args[0] is "build" or "check" or "tune") o.Verb = args[i++];
        for (; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            if (value == null) { error = $"{args[i]} needs a value"; return null; }
            // Text that isn't a number becomes -1, which fails the guards of the numeric options
            // below, so "--runs x" ends in the default case with an error.
            var number = int.TryParse(value, CultureInfo.InvariantCulture, out var n) ? n : -1;
            switch (args[i])
            {
                case "--sources": o.Sources = value; break;
                case "--out": o.Out = value; break;
                case "--runs" when number >= 0: o.Runs = number; break;
                case "--workers" when number > 0: o.Workers = number; break;
                case "--seed" when number >= 0: o.Seed = number; break;
                case "--from" when number > 0: o.From = number; break;
                case "--to" when number > 0: o.To = number; break;
                case "--rounds" when number > 0: o.Rounds = number; break;
                default: error = $"cannot read '{args[i]} {value}'"; return null;
            }
            // Steps over the value; the loop itself steps over the option name.
            i++;
        }
        return o;
    }
}
