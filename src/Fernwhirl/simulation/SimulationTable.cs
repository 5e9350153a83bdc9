using System.Globalization;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One game engine, built once and headless, on which levels are played one after another by a bot. Every game
/// starts as the game itself starts a level, with the engine's random source reseeded to the game's seed, so
/// `--seed S --levels (that level alone)` in the window deals the same board and the same refills. The soak
/// checks run after every settle; the first violation stops the game and keeps it as a replay script.
/// </summary>
public sealed class SimulationTable
{
    /// <summary>Piece objects a pool may add beyond the first level's before it counts as a leak: every layer of a board anew.</summary>
    public const int PoolHeadroom = 4 * MatchFunction.gridSize * MatchFunction.gridSize;

    private readonly List<Swipe> accepted = new(64);
    private readonly List<ScriptStep> steps = new(2);
    private readonly int firstPieces;
    private readonly object scriptGate = new();
    private List<string> script = new();
    private GameJob playing;
    private int falls;
    private string? firstError;
    private double wallStart;

    public SimulationTable()
    {
        Run = new HeadlessRun(new FernwhirlGame(), seed: 0);
        Run.Log.LineWritten += OnLogLine;
        // Nobody closes a tour either: the table plays as a player who has seen them all.
        TourManager.StoreAllSeen(Run.Engine.Prefs);
        // Nor the rate prompt: the table plays as a player who has answered it.
        Run.Engine.Prefs.SetInt(Tallowkit.CommonToolComponents.RateUsManger.AutoShowRateKey, 1);
        // The game opens its first level on its own; once that settles the table is ready.
        Play(new SettleStep());
        // Levels follow one another with nobody to close an interstitial, so the table plays as a player without ads.
        if (Tallowkit.CommonToolComponents.ADManager.instance is { } ads) ads.AdNum = 1;
        firstPieces = PieceObjects();
        IdleRoutines = Run.Engine.Routines.Count;
        firstError = null;
    }

    public HeadlessRun Run { get; }

    /// <summary>Routines the scene keeps running between levels (menus, loaders); more after a verdict is a leak.</summary>
    public int IdleRoutines { get; }

    /// <summary>Keeps every game's replay script in its result, not only a stopped game's.</summary>
    public bool KeepScripts { get; set; }

    /// <summary>The real clock a game's wall-time budget is read from; none, no budget.</summary>
    public IClock? WallClock { get; set; }

    /// <summary>Seconds of wall time a game may take before it is stopped at its next frame.</summary>
    public double BudgetSeconds { get; set; } = double.PositiveInfinity;

    /// <summary>Plays one level from its start to its verdict, or until the first soak violation.</summary>
    public GameResult Play(GameJob job, LevelData record, Func<GameRandom, ISwipeBot> makeBot)
    {
        // The managers below are looked up through the engine current on this thread, which need not be the one that built the table.
        Run.Engine.MakeCurrent();
        var game = GameManager.instance!;
        var data = MatchDataManager.instance!;
        var match = MatchFunction.instance!;
        var bot = makeBot(new GameRandom(job.Seed ^ 0x2545F491));
        var result = new GameResult { Level = job.Level, Run = job.Run, Seed = job.Seed };
        var script = new List<string> { $"# level {job.Level}, run {job.Run}, seed {job.Seed}, {bot.Name} bot", "tours seen", "settle" };
        lock (scriptGate)
        {
            this.script = script;
            playing = job;
        }
        var start = Run.Engine.Time.UnscaledTime;
        wallStart = WallClock?.RealSeconds ?? 0;
        firstError = null;
        match.shuffleCount = 0;
        Run.Engine.Random.Reseed(job.Seed);
        try
        {
            if (!game.StartLevel(record, job.Level - 1)) return Stop(result, script, "the level did not start");
            result.MoveBudget = data.restMoves;
            if (Play(new SettleStep()) is { } startFailure) return Stop(result, script, startFailure);
            if (Check() is { } startProblem) return Stop(result, script, startProblem);
            while (game.isGaming)
            {
                if (data.restMoves <= 0) return Stop(result, script, "no moves are left but the level has not ended");
                SwipeFinder.Accepted(match, accepted);
                if (accepted.Count == 0) return Stop(result, script, "the board settled with no swipe that can act and was not shuffled");
                var swipe = bot.Choose(accepted);
                lock (scriptGate)
                {
                    script.Add(swipe.ToScriptLine());
                    script.Add("settle");
                }
                var before = data.restMoves;
                falls = 0;
                var failure = Play(new SwipeStep(swipe.Row, swipe.Column, swipe.Direction), new SettleStep());
                result.MovesUsed++;
                result.Cascades += Math.Max(0, falls - 1);
                if (failure != null) return Stop(result, script, failure);
                if (data.restMoves != before - 1) return Stop(result, script, $"{swipe.ToScriptLine()} passed the swap test but was not played");
                if (Check() is { } problem) return Stop(result, script, problem);
                if (result.MovesUsed > result.MoveBudget) return Stop(result, script, $"{result.MovesUsed} moves played on a budget of {result.MoveBudget}");
            }
            result.Won = game.verdict == "won";
            if (KeepScripts) result.Script = script;
            if (game.verdict.Length == 0) return Stop(result, script, "the level stopped without a verdict");
            // The verdict stops the board's routines; anything beyond the scene's own would run into the next level.
            Run.Step();
            if (Run.Engine.Routines.Count > IdleRoutines)
                return Stop(result, script, $"{Run.Engine.Routines.Count - IdleRoutines} routines still run after the verdict");
            if (PieceObjects() > firstPieces + PoolHeadroom)
                return Stop(result, script, $"the pools grew to {PieceObjects()} piece objects (from {firstPieces})");
        }
        catch (Exception e)
        {
            return Stop(result, script, $"exception: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            result.Shuffles = match.shuffleCount;
            // Kept to the 1/10,000 s games.jsonl holds, so a report of merged shards sums the same figures as one run.
            result.GameSeconds = Math.Round(Run.Engine.Time.UnscaledTime - start, 4);
            result.PieceObjects = PieceObjects();
        }
        return result;
    }

    /// <summary>Every piece object the game made: pooled or on the board.</summary>
    public static int PieceObjects() =>
        (Recover.instance?.CakesPool?.Children.Count ?? 0) + (GameManager.instance?.ParentObj?.Children.Count ?? 0);

    /// <summary>Runs the steps through the script runner, as the window runs a script; the failure, or null.</summary>
    private string? Play(params ScriptStep[] toRun)
    {
        steps.Clear();
        steps.AddRange(toRun);
        var runner = new ScriptRunner(steps, Run.Engine, Run.Input);
        while (true)
        {
            runner.BeforeFrame();
            if (runner.Error != null) return runner.Error;
            // The next step starts on this same frame, as the next script line would.
            if (runner.IsFinished) return null;
            Run.Step();
            if (firstError != null) return firstError;
            if (WallClock != null && WallClock.RealSeconds - wallStart > BudgetSeconds)
                return string.Create(CultureInfo.InvariantCulture, $"went past its budget of {BudgetSeconds:0.###} s of wall time");
        }
    }

    /// <summary>
    /// What to report for the game in play when its thread never came back: its job and the script played so far.
    /// Safe to call from another thread while this table is stuck.
    /// </summary>
    public GameResult Abandoned(double seconds)
    {
        lock (scriptGate)
        {
            var result = new GameResult { Level = playing.Level, Run = playing.Run, Seed = playing.Seed, MovesUsed = Math.Max(0, (script.Count - 2) / 2) };
            return Stop(result, new List<string>(script), string.Create(CultureInfo.InvariantCulture, $"did not come back within {seconds:0.#} s of wall time; its thread was left behind"));
        }
    }

    private string? Check()
    {
        if (firstError != null) return firstError;
        var problems = BoardInvariant.Check();
        return problems.Count == 0 ? null : "board invariant: " + string.Join("; ", problems);
    }

    private GameResult Stop(GameResult result, List<string> script, string what)
    {
        result.Violation = $"level {result.Level}, run {result.Run}, seed {result.Seed}, move {result.MovesUsed}: {what}";
        result.Script = script;
        return result;
    }

    private void OnLogLine(string line)
    {
        if (line.StartsWith("ERROR ", StringComparison.Ordinal)) firstError ??= "error logged: " + line[6..];
        else if (line == "INFO StartFallDown") falls++;
    }
}
