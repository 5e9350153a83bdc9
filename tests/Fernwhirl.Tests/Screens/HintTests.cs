/*
 * Checks the hint that pulses two pieces after a time without play, and the settings for the hint
 * and for reduced motion. Settled gives a level at rest, and the tests then move time to just
 * before and just after HintManager.IdleSeconds. HintManager.Shown holds the suggested swipe, or
 * null while none is shown. A press, an open window, a tour or the settings switch must keep it
 * null.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Screens;

[Collection("Game")]
public sealed class HintTests
{
    /// <summary>
    /// The board has to be at rest, so that the idle time measured by the tests starts from a known
    /// point.
    /// </summary>
    private static Game.GameFixture Settled()
    {
        var game = LevelScreenRig.InLevel();
        game.StepUntil(BoardState.IsSettled);
        return game;
    }

    [Fact]
    public void AfterFiveIdleSecondsTheTwoPiecesOfAnAcceptedSwipePulseUntilThePlayerPresses()
    {
        var game = Settled();
        var hint = HintManager.instance!;
        // Stops 0.1 seconds short of the limit; the 0.2 seconds that follow land 0.1 past it, so
        // the hint can come neither early nor much too late.
        game.StepSeconds(HintManager.IdleSeconds - 0.1);
        Assert.Null(hint.Shown);

        game.StepSeconds(0.2);
        var swipe = Assert.IsType<Swipe>(hint.Shown);
        var match = MatchFunction.instance!;
        // The swipe is judged by the same rules as a player's move. SwipeDirections.Step then
        // gives the neighbour it leads to, the second piece that must pulse.
        Assert.True(MatchRules.Accepts(match.LoadModel(), swipe.Row, swipe.Column, swipe.Direction));
        var (row, column) = SwipeDirections.Step(swipe.Row, swipe.Column, swipe.Direction);
        var first = match.GetCellFromMap(swipe.Row, swipe.Column)!.Owner;
        var second = match.GetCellFromMap(row, column)!.Owner;
        // Half a pulse after the check the pieces are clearly enlarged, and both by the same
        // amount.
        game.StepSeconds(HintManager.PulseSeconds / 2);
        Assert.True(first.LocalScale.X > 1.05f, $"scale {first.LocalScale.X}");
        Assert.Equal(first.LocalScale, second.LocalScale);

        // A press anywhere ends the hint and starts the idle count again.
        game.Run.Press(new Vector2(20, 20));
        game.Step();
        Assert.Null(hint.Shown);
        Assert.Equal(Vector2.One, first.LocalScale);
        Assert.Equal(Vector2.One, second.LocalScale);
        // The finger must be lifted before the idle time is measured again.
        game.Run.Release(new Vector2(20, 20));
        game.StepSeconds(HintManager.IdleSeconds - 0.1);
        Assert.Null(hint.Shown);
        game.StepSeconds(0.2);
        Assert.NotNull(hint.Shown);
    }

    [Fact]
    public void NoHintShowsWhileAWindowIsOpenAndTheCountStartsAgainWhenItCloses()
    {
        var game = Settled();
        var hint = HintManager.instance!;
        // These three seconds must be lost when the window opens. If they still counted, the hint
        // would already be there at the first check after closing.
        game.StepSeconds(3);
        SettingManager.instance!.UIShow();
        game.StepSeconds(12);
        Assert.Null(hint.Shown);

        SettingManager.instance!.UIHide();
        // Taps stay blocked for a moment after UIHide, so the count is measured from when the
        // block ends.
        game.StepUntil(() => !GameManager.BlockTap(), 2);
        game.StepSeconds(HintManager.IdleSeconds - 0.1);
        Assert.Null(hint.Shown);
        game.StepSeconds(0.2);
        Assert.NotNull(hint.Shown);

        // A window opening over a shown hint puts the pieces back at rest.
        PauseUI.instance!.ShowPauseUI();
        game.Step();
        Assert.Null(hint.Shown);
    }

    [Fact]
    public void NoHintShowsDuringATour()
    {
        // The tours are left unseen here, so one opens on entering the level. Twelve seconds are
        // past the idle limit, and so the tour itself must hold the hint back.
        var game = new Game.GameFixture(toursSeen: false).Step(2);
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        game.StepUntil(() => TourManager.instance!.IsOpen, 5);
        game.StepSeconds(12);
        Assert.Null(HintManager.instance!.Shown);

        TourManager.instance!.UIHide();
        game.StepUntil(BoardState.IsSettled, 2);
        game.StepSeconds(HintManager.IdleSeconds + 0.1);
        Assert.NotNull(HintManager.instance!.Shown);
    }

    [Fact]
    public void TheSettingsSwitchTurnsTheHintOffAndIsStored()
    {
        var game = Settled();
        SettingManager.instance!.BtnHint();
        // The default is the opposite of the expected value, here and below, so a key that was
        // never written would fail.
        Assert.Equal(0, game.Prefs.GetInt(PlayAids.HintKey, 1));
        game.StepSeconds(12);
        Assert.Null(HintManager.instance!.Shown);

        SettingManager.instance!.BtnHint();
        Assert.Equal(1, game.Prefs.GetInt(PlayAids.HintKey, 0));
        game.StepSeconds(HintManager.IdleSeconds + 0.1);
        Assert.NotNull(HintManager.instance!.Shown);
    }

    [Fact]
    public void ReducedMotionStopsTheCameraShakeAndIsStored()
    {
        var game = Settled();
        SettingManager.instance!.BtnMotion();
        Assert.Equal(1, game.Prefs.GetInt(PlayAids.ReducedMotionKey, 0));
        AniManager.instance!.StartShake();
        game.Step();
        // No camera instance counts as not shaking here. After the switch is turned back the
        // instance must exist and shake, which shows that the setting made the difference.
        Assert.False(ShakeCamera.instance?.isShaking ?? false);

        SettingManager.instance!.BtnMotion();
        AniManager.instance!.StartShake();
        game.Step();
        Assert.True(ShakeCamera.instance!.isShaking);
    }
}
