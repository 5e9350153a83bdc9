/*
 * Checks that fixed updates come every 0.02 s of scaled game time, whatever the frame length: a
 * frame of 0.1 s has to run five of them.
 */
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Core;

public sealed class FixedStepTests
{
    [Theory]
    [InlineData(1.0 / 60, 1f, 50)]
    [InlineData(1.0 / 30, 1f, 50)]
    [InlineData(0.1, 1f, 50)]
    [InlineData(1.0 / 60, 0.5f, 25)]
    [InlineData(1.0 / 60, 0f, 0)]
    public void FixedStepsFollowGameTimeAtFiftyASecond(double frameSeconds, float timeScale, int expected)
    {
        var game = new TestGame { FrameSeconds = frameSeconds };
        var recorder = game.Add<Recorder>("Body");
        // Starts the component first, so only steps after this baseline count.
        game.Step();
        var before = recorder.FixedUpdates;
        game.Engine.Time.TimeScale = timeScale;

        game.StepSeconds(1.0);

        Assert.Equal(expected, recorder.FixedUpdates - before);
    }
}
