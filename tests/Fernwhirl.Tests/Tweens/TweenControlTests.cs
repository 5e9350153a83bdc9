/*
 * Drives tweens through their life in a stepped TestGame: completing, killing, chaining, looping,
 * failing and being reused. Tweens are started through the static Platform.Tweens, while
 * game.Engine.Tweens reports how many are still active. Track makes a tween write its name and
 * outcome to the shared calls list, so the tests can compare both the order and the number of
 * callbacks. xUnit builds a new instance per test, which gives each one a fresh game and an empty
 * list.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Tweens;

public sealed class TweenControlTests
{
    private readonly TestGame game = new();
    private readonly List<string> calls = new();

    /// <summary>
    /// Returns the same tween it was given, so that it can wrap a tween inside a chain. A tween
    /// ends in one of the two outcomes, so a second entry under one name means a double report.
    /// </summary>
    private Tween Track(Tween tween, string name) =>
        tween.OnComplete(() => calls.Add(name + ":complete")).OnKilled(() => calls.Add(name + ":killed"));

    [Fact]
    public void RunningToTheEndCompletesOnceAndNeverReportsAKill()
    {
        var obj = game.Create("Piece");
        var tween = Track(Platform.Tweens.MoveTo(obj, new Vector2(1, 1), 0.2f), "move");
        Assert.True(tween.IsActive);

        game.StepSeconds(1);

        Assert.Equal(new[] { "move:complete" }, calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void KillStopsWhereItIsAndReportsOnlyTheKill()
    {
        var obj = game.Create("Piece");
        var tween = Track(Platform.Tweens.MoveXTo(obj, 10, 1f), "move");
        game.StepSeconds(0.5);
        var reached = obj.Position.X;

        tween.Kill();
        // The second Kill must do nothing: the list below holds a single entry.
        tween.Kill();
        game.StepSeconds(1);

        Assert.Equal(new[] { "move:killed" }, calls);
        // The range is loose on purpose of the easing: the default curve stands at 7.5 at half
        // time, and the test needs just a point between start and end.
        Assert.InRange(reached, 1f, 9f);
        Assert.Equal(reached, obj.Position.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void CompleteJumpsToTheEndAtOnceEvenDuringTheDelay()
    {
        var obj = game.Create("Piece");
        var progress = new List<float>();
        var tween = Track(Platform.Tweens.ScaleTo(obj, 3f, 1f).SetDelay(1f).OnUpdate(progress.Add), "scale");
        game.Step();

        tween.Complete();
        Assert.Equal(new Vector2(3f), obj.LocalScale);
        Assert.Equal(new[] { "scale:complete" }, calls);
        // The delay produced no updates, and Complete sent a single one with the final progress of
        // 1.
        Assert.Equal(new[] { 1f }, progress);

        game.StepSeconds(2);
        Assert.Single(calls);
        Assert.Single(progress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillAllStopsEveryTweenOnTheObjectAndLeavesOthersRunning(bool complete)
    {
        var piece = game.Create("Piece");
        var other = game.Create("Other");
        var sprite = piece.AddComponent<Sprite>();
        Track(Platform.Tweens.MoveTo(piece, new Vector2(5, 5), 1f), "move");
        Track(Platform.Tweens.FadeTo(sprite, 0f, 1f), "fade");
        Track(Platform.Tweens.MoveTo(other, new Vector2(5, 5), 1f), "other");
        game.StepSeconds(0.2);

        // The fade targets the Sprite component, yet killing by its owning object must reach it
        // too. The callbacks run in the order the tweens were started.
        Platform.Tweens.Kill(piece, complete);

        var outcome = complete ? "complete" : "killed";
        Assert.Equal(new[] { "move:" + outcome, "fade:" + outcome }, calls);
        Assert.Equal(1, game.Engine.Tweens.ActiveCount);
        // Comparing with the flag covers both cases: the end values are reached when completing
        // and not reached when killing.
        Assert.Equal(complete, piece.Position == new Vector2(5, 5));
        Assert.Equal(complete, sprite.Color.A == 0f);
        game.StepSeconds(1);
        Assert.Equal(new Vector2(5, 5), other.Position);
    }

    [Fact]
    public void TweenOnADestroyedObjectIsKilledQuietly()
    {
        var obj = game.Create("Piece");
        var sprite = game.Add<Sprite>("Spark");
        Track(Platform.Tweens.MoveTo(obj, Vector2.One, 1f), "move");
        Track(Platform.Tweens.FadeTo(sprite, 0f, 1f), "fade");
        game.Step();

        obj.Destroy();
        sprite.Owner.Destroy();
        // The tweens must be gone after this step. Their kill callbacks still run, but a destroyed
        // target is a normal end and logs nothing.
        game.Step();

        Assert.Equal(new[] { "move:killed", "fade:killed" }, calls);
        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
        Assert.Empty(game.LogLines);
    }

    [Fact]
    public void ChainedTweenWaitsForItsPredecessorAndStartsFromWhereItEnded()
    {
        var obj = game.Create("Piece");
        // Then links the next call to the tween just added, so the plays follow one another: 0 to
        // 0.5 s, 0.5 to 1 s, then a pause until 1.25 s.
        Track(Platform.Tweens.MoveXTo(obj, 2f, 0.5f), "first")
            .Then(Track(Platform.Tweens.MoveXTo(obj, 6f, 0.5f).SetEase(Ease.Linear), "second"))
            .Then(Track(Platform.Tweens.Delay(0.25f), "pause"));

        game.StepSeconds(0.5);
        Assert.Equal(2f, obj.Position.X);
        Assert.Equal(new[] { "first:complete" }, calls);

        game.StepSeconds(0.25);
        // The second move takes its start value when it begins, not when it is created: halfway
        // from 2 to 6 is 4. Starting from the original 0 would give 3.
        Assert.Equal(4f, obj.Position.X, 1);
        game.StepSeconds(0.25);
        Assert.Equal(6f, obj.Position.X);
        Assert.Equal(new[] { "first:complete", "second:complete" }, calls);

        game.StepSeconds(0.25);
        Assert.Equal(new[] { "first:complete", "second:complete", "pause:complete" }, calls);
    }

    [Fact]
    public void KillingATweenKillsTheOnesChainedAfterIt()
    {
        var obj = game.Create("Piece");
        var first = Track(Platform.Tweens.MoveXTo(obj, 2f, 0.5f), "first");
        first.Then(Track(Platform.Tweens.MoveXTo(obj, 6f, 0.5f), "second"));
        game.StepSeconds(0.25);

        first.Kill();
        game.StepSeconds(1);

        // The second tween had not begun, yet it reports its kill, so cleanup placed in OnKilled
        // also runs for waiting tweens.
        Assert.Equal(new[] { "first:killed", "second:killed" }, calls);
        Assert.True(obj.Position.X < 2f);
        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void TweenIgnoringTimeScaleRunsWhileTheGameIsPaused()
    {
        var obj = game.Create("Piece");
        Track(Platform.Tweens.MoveXTo(obj, 1f, 0.5f).SetIgnoreTimeScale(), "real");
        Track(Platform.Tweens.MoveYTo(obj, 1f, 0.5f), "game");
        game.Engine.Time.TimeScale = 0f;

        game.StepSeconds(1);

        // With a time scale of 0 the second tween stays active at its start value and reports
        // neither outcome.
        Assert.Equal(new Vector2(1f, 0f), obj.Position);
        Assert.Equal(new[] { "real:complete" }, calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 2f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 8f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 8f, 10f)]
    public void FiniteLoopsEndOnTheLastPlay(LoopType type, int plays, float secondPlayAtOneFifth, float expectedEnd)
    {
        var obj = game.Create("Piece");
        var tween = Track(Platform.Tweens.MoveXTo(obj, 10f, 0.5f).SetEase(Ease.Linear).SetLoops(plays, type), "loop");

        // The first play takes 0.5 s, so 0.6 s is one fifth into the second. Restart runs from 0
        // again and shows 2, while Yoyo runs back from 10 and shows 8. An even number of Yoyo
        // plays therefore ends at 0 and an odd number at 10.
        game.StepSeconds(0.6);
        Assert.Equal(secondPlayAtOneFifth, obj.Position.X, 1);
        game.StepSeconds(0.5 * plays);

        Assert.Equal(expectedEnd, obj.Position.X);
        Assert.Equal(new[] { "loop:complete" }, calls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EndlessLoopKeepsRunningUntilKilled()
    {
        var obj = game.Create("Piece");
        var tween = Track(Platform.Tweens.RotateTo(obj, 360f, 0.3f).SetLoops(-1), "spin");

        // Thirty loops of 18 frames, then half of one beside a single play started fresh: each loop starts over.
        game.Step(30 * 18);
        Assert.True(tween.IsActive);
        var single = game.Create("Single");
        Platform.Tweens.RotateTo(single, 360f, 0.3f);
        game.Step(9);
        // Makes sure the comparison happens in mid-turn, since two tweens resting at an end value
        // would match without proving anything.
        Assert.True(single.LocalRotation is > 1f and < 359f);
        Assert.Equal(single.LocalRotation, obj.LocalRotation, 0.5f);

        tween.Kill();
        Assert.Equal(new[] { "spin:killed" }, calls);
    }

    [Fact]
    public void TweenStartedInACallbackMovesFromTheNextFrame()
    {
        var frames = new List<int>();
        Platform.Tweens.Delay(0.1f).OnComplete(() =>
            Platform.Tweens.Value(0, 1, 1f, _ => frames.Add(game.Engine.Time.FrameCount)));

        game.StepSeconds(0.1);
        var completedOn = game.Engine.Time.FrameCount;
        game.Step(2);

        // The callback runs during the frame that ends the delay. The new tween must not advance
        // in that same frame, so its first update comes one frame later.
        Assert.Equal(new[] { completedOn + 1, completedOn + 2 }, frames);
    }

    [Fact]
    public void ThrowingCallbackLogsOneLineAndEndsOnlyThatTween()
    {
        var obj = game.Create("Piece");
        Track(Platform.Tweens.MoveXTo(obj, 1f, 1f).OnUpdate(_ => throw new InvalidOperationException("boom")), "bad");
        Track(Platform.Tweens.MoveYTo(obj, 1f, 0.2f), "good");

        game.StepSeconds(0.5);

        Assert.Single(game.LogLines);
        Assert.Contains("boom", game.LogLines[0]);
        // The throwing tween ends as killed on its first update, well before the good one
        // completes at 0.2 s. One log line means that it was not updated again.
        Assert.Equal(new[] { "bad:killed", "good:complete" }, calls);
        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void TweenStoppedFromItsOwnSetterEndsOnceAndIsCountedOnce()
    {
        // Declared before it is assigned because the setter's lambda refers to the variable. The
        // setter first runs when the game steps, after the assignment.
        Tween tween = null!;
        tween = Track(Platform.Tweens.Value(0f, 1f, 0.1f, v => { if (v >= 1f) tween.Kill(); }), "self");
        Track(Platform.Tweens.Value(0f, 1f, 1f, _ => { }), "other");

        game.StepSeconds(0.2);

        Assert.Equal(new[] { "self:killed" }, calls);
        // The kill arrives on the very update that would complete the tween, so two paths could
        // end it. Counting the end twice would leave 0 here instead of the 1 for the other tween.
        Assert.Equal(1, game.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void MissingTargetLogsAndGivesATweenThatDoesNothing()
    {
        // A null target still returns a tween, so callers can chain settings without a null check.
        // It is never active, and its callbacks do not run even when Complete is called.
        var tween = Platform.Tweens.MoveTo(null!, Vector2.One, 1f).SetDelay(1).OnComplete(() => calls.Add("ran"));
        tween.Complete();
        tween.Kill();
        game.StepSeconds(2);

        Assert.False(tween.IsActive);
        Assert.Empty(calls);
        Assert.Single(game.LogLines);
        Assert.Equal(0, game.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void FinishedTweensAreReusedInsteadOfMadeAgain()
    {
        var obj = game.Create("Piece");
        var first = Platform.Tweens.MoveXTo(obj, 1f, 0.1f);
        game.StepSeconds(0.2);

        var second = Platform.Tweens.MoveXTo(obj, 2f, 0.1f);

        // A finished tween's object is handed out again, so a reference kept after the end may
        // later point to a different, running tween. Callers should drop it once the tween has
        // ended.
        Assert.Same(first, second);
        Assert.True(second.IsActive);
        game.StepSeconds(0.2);
        Assert.Equal(2f, obj.Position.X);
    }
}
