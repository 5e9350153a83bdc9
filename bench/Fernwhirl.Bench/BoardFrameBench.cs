using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>One headless frame of the whole game with level 1 settled and waiting for the player: nothing allocated.</summary>
[MemoryDiagnoser]
public class BoardFrameBench
{
    private readonly InputFrame input = new();
    private ManualClock clock = null!;
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        clock = new ManualClock();
        var test = EngineServices.ForTests(clock);
        engine = new Engine(new EngineServices { Clock = clock, Log = test.Log, Prefs = new MemoryPreferenceStore(), Device = test.Device, Seed = 5 });
        var levels = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"));
        GameScene.Build(engine, new GameOptions { LevelsText = levels, StartFirstLevel = true });
        for (var i = 0; i < 600 && !(BoardState.IsSettled() && i > 120); i++) Frame();
        if (!BoardState.IsSettled()) throw new InvalidOperationException("level 1 did not settle");
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        clock.Advance(1.0 / 60.0);
        engine.RunFrame(input);
    }
}
