using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>One frame of level 1 in play, head-up display and effects layer included, with its draw list.</summary>
[MemoryDiagnoser]
public class LevelFrameBench
{
    private HeadlessRun run = null!;
    private readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(new FernwhirlGame(), seed: 1);
        // Steady play as a player who has seen the tours, so no tour window holds the board.
        TourManager.StoreAllSeen(run.Engine.Prefs);
        run.Step(2);
        MainUI.instance?.UIHide();
        GameManager.instance?.SetLevelMode();
        // Past the goal tips and the first fall, into a settled level.
        run.Step(600);
        if (GameManager.instance?.isGaming != true) throw new InvalidOperationException("The level is not in play.");
    }

    [Benchmark]
    public void LevelFrameAndDrawList()
    {
        run.Step();
        run.Engine.Render.Build(drawList);
    }
}
