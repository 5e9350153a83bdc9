using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>One headless frame of the whole game with level 1 settled and waiting for the player: nothing allocated.</summary>
[MemoryDiagnoser]
public class BoardFrameBench
{
    private HeadlessRun run = null!;

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(new HeadlessSetup { Seed = 5 });
        // Steady play as a player who has seen the tours, so no tour window holds the board.
        TourManager.StoreAllSeen(run.Engine.Prefs);
        var levels = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"));
        GameScene.Build(run.Engine, new GameOptions { LevelsText = levels, StartFirstLevel = true });
        for (var i = 0; i < 600 && !(BoardState.IsSettled() && i > 120); i++) Frame();
        if (!BoardState.IsSettled()) throw new InvalidOperationException("level 1 did not settle");
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame() => run.Step();
}
