using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Hosts;

/// <summary>The one headless harness: "step N seconds" means the same in every fixture.</summary>
public class HeadlessRunTests
{
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0 / 60.0, 1)]
    // 0.1 / (1/60) is 6.000000000000001 in doubles: a plain ceiling would run a seventh frame.
    [InlineData(0.1, 6)]
    [InlineData(0.11, 7)]
    [InlineData(0.35, 21)]
    [InlineData(1.2, 72)]
    [InlineData(-1.0, 0)]
    public void StepSecondsRunsTheFewestWholeFramesThatCoverTheTime(double seconds, int frames)
    {
        var run = new HeadlessRun().FinishLoading();
        run.StepSeconds(seconds);
        Assert.Equal(frames, run.Engine.Time.FrameCount);
        Assert.Equal(frames / 60.0, run.Clock.RealSeconds, 9);
    }

    [Fact]
    public void StepUntilGivesUpOnceTheBudgetOfGameSecondsIsSpent()
    {
        var run = new HeadlessRun().FinishLoading();
        Assert.False(run.StepUntil(() => false, 0.5));
        Assert.InRange(run.GameSeconds, 0.5, 0.5 + HeadlessRun.DefaultFrameSeconds);
        Assert.True(run.StepUntil(() => run.GameSeconds >= 0.75, 1));
    }
}
