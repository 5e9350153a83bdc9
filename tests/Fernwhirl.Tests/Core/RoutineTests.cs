using System.Collections;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Core;

public sealed class RoutineTests
{
    private static (TestGame Game, Recorder Host) Setup(double frameSeconds = 0.1)
    {
        var game = new TestGame { FrameSeconds = frameSeconds };
        var host = game.Add<Recorder>("Host");
        game.Step();
        return (game, host);
    }

    private static IEnumerator Marks(List<int> frames, GameTime time, params float[] waits)
    {
        foreach (var seconds in waits)
        {
            yield return Wait.Seconds(seconds);
            frames.Add(time.FrameCount);
        }
    }

    [Fact]
    public void SecondsWaitsResumeOnTheFrameTheirTimeIsReached()
    {
        var (game, host) = Setup();
        var frames = new List<int>();
        var startFrame = game.Engine.Time.FrameCount;
        host.StartRoutine(Marks(frames, game.Engine.Time, 0.3f, 0.2f, 0.1f));

        game.Step(10);

        Assert.Equal(new[] { startFrame + 3, startFrame + 5, startFrame + 6 }, frames);
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeWaitsButNotRealTimeWaits()
    {
        var (game, host) = Setup();
        var gameWaitDone = false;
        var realWaitDone = false;
        host.StartRoutine(Once(Wait.Seconds(0.2f), () => gameWaitDone = true));
        host.StartRoutine(Once(Wait.RealSeconds(0.2f), () => realWaitDone = true));
        game.Engine.Time.TimeScale = 0f;

        game.Step(5);
        Assert.True(realWaitDone);
        Assert.False(gameWaitDone);

        game.Engine.Time.TimeScale = 1f;
        game.Step(2);
        Assert.True(gameWaitDone);
    }

    [Fact]
    public void NestedRoutinesRunToTheirEndBeforeTheOuterOneGoesOn()
    {
        var (game, host) = Setup();
        var log = new List<string>();

        IEnumerator Inner(string name)
        {
            log.Add(name + " begins");
            yield return Wait.Seconds(0.2f);
            log.Add(name + " ends");
        }

        IEnumerator Outer()
        {
            yield return Inner("nested");
            log.Add("outer after nested");
            yield return host.StartRoutine(Inner("started"));
            log.Add("outer after started");
        }

        host.StartRoutine(Outer());
        game.Step(10);

        Assert.Equal(new[] { "nested begins", "nested ends", "outer after nested", "started begins", "started ends", "outer after started" }, log);
    }

    [Fact]
    public void StoppedRoutineNeverResumes()
    {
        var (game, host) = Setup();
        var frames = new List<int>();
        var routine = host.StartRoutine(Marks(frames, game.Engine.Time, 0.1f, 0.1f, 0.1f));
        game.Step();
        host.StopRoutine(routine);
        game.Step(5);

        Assert.Single(frames);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, game.Engine.Routines.Count);
    }

    [Fact]
    public void RoutinesEndWhenTheirObjectIsDeactivatedAndDoNotComeBack()
    {
        var (game, host) = Setup();
        var frames = new List<int>();
        var routine = host.StartRoutine(Marks(frames, game.Engine.Time, 0.1f, 0.1f, 0.1f));
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        game.Step(5);

        Assert.Empty(frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void CancelledDelayedCallNeverRunsWhileOthersRunOnTime()
    {
        var (game, host) = Setup();
        var ran = new List<string>();
        var kept = host.Invoke(() => ran.Add("kept"), 0.3f);
        var cancelled = host.Invoke(() => ran.Add("cancelled"), 0.3f);
        cancelled.Cancel();

        game.Step(2);
        Assert.Empty(ran);
        game.Step();
        Assert.Equal(new[] { "kept" }, ran);
        Assert.False(kept.IsPending);
        game.Step(5);
        Assert.Equal(new[] { "kept" }, ran);
    }

    private static IEnumerator Once(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
