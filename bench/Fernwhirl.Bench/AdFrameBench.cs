using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Bench;

/// <summary>One frame of level 1 with the rewarded video playing over it (its garden, ring and countdown), with its draw list.</summary>
[MemoryDiagnoser]
public class AdFrameBench
{
    private HeadlessRun run = null!;
    private readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(new FernwhirlGame(), seed: 1);
        run.Step(2);
        MainUI.instance?.UIHide();
        GameManager.instance?.SetLevelMode();
        run.Step(600);
        ADManager.instance!.PlayMode4Video();
        if (HouseAdUIOpen() != true) throw new InvalidOperationException("The video did not open.");
        // Frames of a hundredth of a millisecond, so the 15 s video outlasts every iteration.
        run.FrameSeconds = 1e-5;
    }

    private bool? HouseAdUIOpen() => run.Engine.Scene.FindObjectOfType<HouseAdUI>(includeInactive: true)?.Showing is { Format: AdFormat.Rewarded };

    [Benchmark]
    public void VideoFrameAndDrawList()
    {
        run.Step();
        run.Engine.Render.Build(drawList);
    }
}
