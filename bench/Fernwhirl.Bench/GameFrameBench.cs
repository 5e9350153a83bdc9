using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>One frame of the whole game on the headless host, with the draw list built as the window would.</summary>
[MemoryDiagnoser]
public class GameFrameBench
{
    private HeadlessRun run = null!;
    private readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(new FernwhirlGame(), seed: 1);
        // Steady play as a player who has seen the tours, so no tour window holds the board.
        TourManager.StoreAllSeen(run.Engine.Prefs);
        // Past the loading screen and into steady play.
        run.Step(600);
    }

    [Benchmark]
    public void FrameAndDrawList()
    {
        run.Step();
        run.Engine.Render.Build(drawList);
    }
}
