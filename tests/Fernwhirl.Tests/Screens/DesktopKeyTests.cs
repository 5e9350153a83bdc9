/*
 * Drives a running game by key presses to check pausing from the keyboard. Press queues a key and
 * steps one frame, so its effect can be read at once through the static managers.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

public sealed class DesktopKeyTests
{
    /// <summary>
    /// Both keys act as a switch: the first press opens the pause window and blocks taps, the
    /// second undoes both and leaves the level running.
    /// </summary>
    [Theory]
    [InlineData("escape")]
    [InlineData("p")]
    public void AKeyPausesALevelAndTheSameKeyResumesIt(string key)
    {
        var game = LevelScreenRig.InLevel();
        var pause = PauseUI.instance!.UIObj!;

        Press(game, key);
        Assert.True(pause.ActiveSelf);
        Assert.True(GameManager.BlockTap());

        Press(game, key);
        Assert.False(pause.ActiveSelf);
        Assert.False(GameManager.BlockTap());
        Assert.True(GameManager.instance!.isGaming);
    }

    [Fact]
    public void EscapeDoesNothingWhereThereIsNothingToCloseOrPause()
    {
        // Stops while the goal tips are still open, a state other tests wait out.
        var game = LevelScreenRig.InLevel(tipsGone: false);
        // The goal tips close by themselves and have no close button; Escape must not pause under them.
        Press(game, "escape");
        Assert.False(PauseUI.instance!.UIObj!.ActiveSelf);
        Assert.True(TargetTipsUI.instance!.UIObj!.ActiveSelf);

        // A fresh game that has not entered a level: Escape has nothing to pause there, and f12
        // must not pause either.
        var menu = new GameFixture();
        menu.Step(2);
        Press(menu, "escape");
        Press(menu, "f12");
        Assert.False(PauseUI.instance!.UIObj!.ActiveSelf);
    }

    private static void Press(GameFixture game, string key)
    {
        game.Run.Input.KeysPressed.Add(key);
        game.Step();
    }
}
