using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>
/// One played move of level 3 on the headless host: an accepted swipe, dragged through the pointer path, and
/// every frame until the board settles. The allocation column is bytes per move. A won level is started again
/// in the iteration setup, outside the measurement; the level gets 9999 moves so that it is never lost. The
/// script runner that drives each move adds about a hundred bytes of its own.
/// </summary>
[MemoryDiagnoser]
public class PlayAllocationBench
{
    private readonly List<Swipe> accepted = new(64);
    private readonly List<ScriptStep> steps = new(2);
    private HeadlessRun run = null!;
    private LevelData level = null!;
    private int played;
    private string? lastError;

    [GlobalSetup]
    public void Setup()
    {
        var levels = LevelCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"), new PlatformLog(quiet: true))!;
        var shipped = levels.Records[2];
        level = new LevelManager().CreateNewLevel(string.Join('\t', shipped.levelID, 9999, shipped.tagAll, shipped.tagScore,
            shipped.weightData, shipped.maxData, shipped.tagsData, shipped.mapData, shipped.cellData))!;
        run = new HeadlessRun(new FernwhirlGame(), seed: 3);
        // Steady play as a player who has seen the tours, so no tour window holds the board.
        TourManager.StoreAllSeen(run.Engine.Prefs);
        run.Log.LineWritten += line => { if (line.StartsWith("ERROR ", StringComparison.Ordinal)) lastError = line; };
        Play(new SettleStep());
        // Warm the pools, the number texts and the first-use paths before anything is measured.
        for (var i = 0; i < 40; i++)
        {
            StartIfOver();
            PlayMove();
        }
    }

    [IterationSetup]
    public void StartIfOver()
    {
        if (GameManager.instance?.isGaming == true) return;
        if (GameManager.instance?.StartLevel(level, 2) != true) throw new InvalidOperationException($"Level 3 did not start: {lastError}");
        Play(new SettleStep());
    }

    [Benchmark]
    public int PlayMove()
    {
        SwipeFinder.Accepted(MatchFunction.instance!, accepted);
        if (accepted.Count == 0) throw new InvalidOperationException("The board settled with no swipe to play.");
        var swipe = accepted[played++ % accepted.Count];
        Play(new SwipeStep(swipe.Row, swipe.Column, swipe.Direction), new SettleStep());
        return played;
    }

    private void Play(ScriptStep first, ScriptStep? second = null)
    {
        steps.Clear();
        steps.Add(first);
        if (second != null) steps.Add(second);
        var runner = new ScriptRunner(steps, run.Engine, run.Input);
        while (true)
        {
            runner.BeforeFrame();
            if (runner.Error != null) throw new InvalidOperationException($"{runner.Error} {lastError}");
            if (runner.IsFinished) return;
            run.Step();
        }
    }
}
