/*
 * Checks how lives are lost, recovered and saved, with time moved by hand. Each test boots a
 * GameFixture, acts through the static LifeManager instance, moves the clock with Jump and reads
 * the result from the game's data and timer objects. A loss costs 5 lives, a countdown of 300 s
 * gives one back, and recovery ends at 30. Tests about time away save, relaunch over the same
 * store and look at the second game. That static instance is shared, so the class runs in the
 * "Game" collection, one test at a time.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>Lives on the manual clock: losses, both countdowns, and what a launch credits for the time away.</summary>
[Collection("Game")]
public class LivesTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so after a relaunch it gives the new game's manager.
    /// A game must have been booted first.
    /// </summary>
    private static LifeManager Lives => LifeManager.instance!;

    private static double Left(GameFixture game) => game.Data.lifeEndTime - game.Data.GetCurrentTime();

    /// <summary>Jumps the clock and runs a few frames, so a countdown woken a moment ago has started and ticked at the new time.</summary>
    private static void Jump(GameFixture game, double seconds)
    {
        game.Clock.Advance(seconds);
        game.Step(3);
    }

    [Fact]
    public void ALossAtThirtyStartsTheCountdownAndRecoveryStopsAtThirty()
    {
        var game = new GameFixture().Step();
        Lives.LostLife();
        Assert.Equal(25, game.Data.lives);
        Assert.True(game.Data.IsLivesRecovery());
        // No frame has run since the loss, so the full 300 s are still there to three decimals;
        // later checks allow for the few frames stepped after a jump.
        Assert.Equal(300, Left(game), 3);
        Assert.Equal("25", game.Prefs.GetInt("lives", 0).ToString());

        Jump(game, 299);
        Assert.Equal(25, game.Data.lives);
        Jump(game, 2);
        Assert.Equal(26, game.Data.lives);
        // About 301 s have passed, yet a whole 300 s are left: the new countdown starts at the
        // tick that credits the point and does not take over the extra second.
        Assert.Equal(300, Left(game), 1);

        // Four more points take 26 to 30, where the countdown ends.
        for (var i = 0; i < 4; i++) Jump(game, 301);
        Assert.Equal(30, game.Data.lives);
        Assert.False(game.Data.IsLivesRecovery());
        Assert.False(Lives.normalLifeTimerObj!.ActiveSelf);
        Jump(game, 1000);
        Assert.Equal(30, game.Data.lives);
    }

    [Fact]
    public void ALossDuringAnInfinitePeriodCostsNothingAndStartsNoCountdown()
    {
        var game = new GameFixture().Step();
        Lives.AddInfiniteTime(600);
        Lives.LostLife();
        Assert.Equal(30, game.Data.lives);
        Assert.False(game.Data.IsLivesRecovery());
        Assert.False(Lives.normalLifeTimerObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    [InlineData(7, 2)]
    public void ALossNeverLeavesACountBelowZero(int before, int after)
    {
        var game = new GameFixture().Step();
        game.Data.lives = before;
        Lives.LostLife();
        Assert.Equal(after, game.Data.lives);
        Assert.Equal(after != 0, game.Data.haveLives());
    }

    [Fact]
    public void FullLivesBoughtDuringACountdownEndItAtTheNextTick()
    {
        var game = new GameFixture().Step();
        Lives.LostLife();
        game.Data.lives += 30;
        game.Step(3);
        // The loss and the purchase give 25 + 30 = 55, and the tick that ends the countdown adds
        // one more. A count above 30 is not cut back.
        Assert.Equal(56, game.Data.lives);
        Assert.False(Lives.normalLifeTimerObj!.ActiveSelf);
        Jump(game, 400);
        Assert.Equal(56, game.Data.lives);
    }

    /// <summary>Closed with 20 points and 100 s left on the countdown, opened again some seconds later.</summary>
    [Theory]
    [InlineData(60, 20, 40)]
    [InlineData(350, 21, 50)]
    // The countdown ran out while away: the point is credited and the next one is 300 s after it, not never.
    [InlineData(250, 21, 150)]
    [InlineData(650, 22, 50)]
    [InlineData(2000, 27, 200)]
    [InlineData(4000, 30, -1)]
    public void ALaunchCreditsTheTimeAway(int awaySeconds, int lives, int secondsLeft)
    {
        var first = new GameFixture().Step();
        first.Data.lives = 20;
        Lives.StartLifeRecovery(100);
        // The second game knows only what the shared store holds, so the state is saved before the
        // relaunch.
        first.Data.SaveLivesData();

        // The first point is due after 100 s and each further one 300 s later. Away for 2000 s,
        // 1900 remain after the first point: six more points and 100 s into the next countdown, so
        // 27 lives and 200 s left. Away for 4000 s would give 34, which is held at 30 with no
        // countdown.
        var game = first.Relaunch(first.Clock.LocalNow.AddSeconds(awaySeconds)).Step();
        Assert.Equal(lives, game.Data.lives);
        if (secondsLeft < 0)
        {
            Assert.False(game.Data.IsLivesRecovery());
            return;
        }
        Assert.True(game.Data.IsLivesRecovery());
        Assert.True(Lives.normalLifeTimerObj!.ActiveSelf);
        Assert.Equal(secondsLeft, Left(game), 1);
    }

    [Fact]
    public void AnInfinitePeriodResumesWholeHoweverLongTheGameWasClosed()
    {
        var first = new GameFixture().Step();
        Lives.AddInfiniteTime(7200);
        first.Data.SaveLivesData();

        var game = first.Relaunch(first.Clock.LocalNow.AddDays(3)).Step();
        Assert.True(game.Data.IsInfiniteLives());
        // Three days away take nothing off the 7200 s: an infinite period stands still while the
        // game is closed, whereas the recovery countdown runs on.
        Assert.Equal(7200, game.Data.infiniteEndTime - game.Data.GetCurrentTime(), 1);
        Assert.True(Lives.infiniteLifeTimerObj!.ActiveSelf);
    }

    [Fact]
    public void PeriodsAddUpAndTheTimerSleepsWhenTheLastEnds()
    {
        var game = new GameFixture().Step();
        Lives.AddInfiniteTime(14400);
        Lives.AddInfiniteTime(14400);
        Assert.Equal(28800, game.Data.infiniteEndTime - game.Data.GetCurrentTime(), 1);
        Jump(game, 28799);
        Assert.True(Lives.infiniteLifeTimerObj!.ActiveSelf);
        Jump(game, 2);
        game.Step();
        Assert.False(game.Data.IsInfiniteLives());
        Assert.False(Lives.infiniteLifeTimerObj!.ActiveSelf);
    }

    [Fact]
    public void ABreakInTheBackgroundCreditsOnePointAndAFreshCountdown()
    {
        var game = new GameFixture().Step();
        Lives.LostLife();
        game.Engine.NotifyPause(true);
        Jump(game, 20 * 60);
        game.Engine.NotifyPause(false);
        game.Step(3);
        // The 1200 s in the background would cover four countdowns, but only one point is
        // credited, unlike after a relaunch.
        Assert.Equal(26, game.Data.lives);
        Assert.Equal(300, Left(game), 1);
    }

    [Fact]
    public void TheLivesDisplaysHearOfEveryChange()
    {
        var game = new GameFixture().Step();
        var heard = 0;
        // Subscribed after the first frame, so changes announced during the boot are not counted.
        Lives.LivesChanged += () => heard++;
        Lives.LostLife();
        Assert.Equal(1, heard);
        Jump(game, 301);
        // A lower bound, as recovery may announce itself more than once; the count is then taken
        // afresh for the infinite period, which must be announced although the number of lives
        // stays the same.
        Assert.True(heard >= 2);
        var before = heard;
        Lives.AddInfiniteTime(60);
        Assert.True(heard > before);
    }
}
