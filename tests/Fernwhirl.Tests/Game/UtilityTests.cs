/*
 * Covers small helpers used across the game: toasts, canvas scaling, the keep-awake flag and a
 * label for printed text. The toast tests step time past the length of each message and watch
 * TipsManager's flags and label. The canvas test sets the screen size before it builds the scene
 * itself, while the keep-awake test sends the engine pause and focus notices as a platform would.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class UtilityTests
{
    [Fact]
    public void SecondTwoSecondToastAskedAtTheSameMomentIsDropped()
    {
        var game = new GameFixture().StepSeconds(0.5);
        var tips = TipsManager.instance!;
        var label = tips.messageTransform!.GetComponent<UILabel>()!;
        tips.ShowMessage("first", 2f);
        // This one would have to wait the full two seconds of the first, which is long enough to
        // be dropped. The label still reads "first" at the end, so it was never shown.
        tips.ShowMessage("second", 2f);
        Assert.True(tips.TipsUI!.ActiveSelf);
        Assert.Equal("first", label.Text);
        // The background is sized to the text, with 30 units added to its width.
        Assert.Equal(label.PreferredWidth + 30, tips.backgroundTransform!.Rect!.Size.X, 3);
        // The toast object outlasts its two seconds, because sliding and fading take time too: it
        // is active at 2.6 and gone by 2.9.
        game.StepSeconds(2.6);
        Assert.True(tips.TipsUI.ActiveSelf);
        game.StepSeconds(0.3);
        Assert.False(tips.TipsUI.ActiveSelf);
        Assert.False(tips.isShowing);
        Assert.Empty(tips.queue);
        Assert.Equal("first", label.Text);
    }

    [Fact]
    public void ToastWaitingLessThanTwoSecondsShowsAfterThePrevious()
    {
        var game = new GameFixture().StepSeconds(0.5);
        var tips = TipsManager.instance!;
        tips.ShowMessage("first", 0.5f);
        tips.ShowMessage("second", 1f);
        // By 1.3 seconds the first toast is over. The second waited less than two seconds, so it
        // is kept and now showing.
        game.StepSeconds(1.3);
        Assert.True(tips.isShowing);
        Assert.Equal("second", tips.messageTransform!.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void ToastSlidesAndFadesWithItsShowFlag()
    {
        var game = new GameFixture().StepSeconds(0.5);
        var tips = TipsManager.instance!;
        tips.ShowMessage("hello", 2f);
        var group = tips.TipsUI!.GetComponent<CanvasGroup>()!;
        game.Step();
        // After a single frame the fade must be under way, neither still at 0 nor already at 1.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        game.StepSeconds(0.5);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(tips.TipsUI.GetComponent<ToastAnimator>()!.restPosition, tips.TipsUI.LocalPosition);
    }

    /// <summary>
    /// The width to height ratios are 0.45, 0.5625, 0.75 and about 1.78. The first two match the
    /// width (0) and the wider two match the height (1).
    /// </summary>
    [Theory]
    [InlineData(720, 1600, 0f)]
    [InlineData(720, 1280, 0f)]
    [InlineData(1080, 1440, 1f)]
    [InlineData(1920, 1080, 1f)]
    public void CanvasMatchesHeightOnlyOnScreensWiderThanTheReference(float width, float height, float match)
    {
        var game = new GameFixture(build: false);
        // Set before the build, so the canvas starts with this size.
        game.Engine.ScreenSize = new Vector2(width, height);
        Orvane.MatchThree_Fernwhirl.GameScene.Build(game.Engine, new Orvane.MatchThree_Fernwhirl.GameOptions());
        game.Step();
        var canvas = game.Engine.Scene.FindRoot("Canvas")!.GetComponent<Canvas>()!;
        Assert.Equal(match, canvas.MatchWidthOrHeight);
    }

    [Fact]
    public void ScreenStaysAwakeOnlyWhileALevelIsInPlayWithTheGameInFront()
    {
        var menu = new GameFixture().Step(2);
        Assert.False(menu.Engine.KeepScreenAwake);

        var game = Fernwhirl.Tests.Screens.LevelScreenRig.InLevel();
        Assert.True(game.Engine.KeepScreenAwake);
        game.Engine.NotifyPause(true);
        Assert.False(game.Engine.KeepScreenAwake);
        Assert.Contains("应用程序进入后台", game.Log);
        game.Engine.NotifyPause(false);
        Assert.True(game.Engine.KeepScreenAwake);
        // Losing focus is enough to let the screen sleep, without a pause.
        game.Engine.NotifyFocus(false);
        Assert.False(game.Engine.KeepScreenAwake);
        game.Step();
        // The frame in between must not switch the flag back on while the focus is away.
        Assert.False(game.Engine.KeepScreenAwake);
        game.Engine.NotifyFocus(true);
        Assert.True(game.Engine.KeepScreenAwake);
        // The log lines, in Chinese, report the return to the front, the loss of focus and its
        // regain. Skip(1) drops the background line already checked above.
        Assert.Equal(new[] { "应用程序切换回前台", "应用程序失去焦点", "应用程序获得焦点" }, game.Log.Where(l => l.StartsWith("应用程序", StringComparison.Ordinal)).Skip(1));

        Fernwhirl.Tests.Screens.LevelScreenRig.Finish(game, won: true);
        game.Step();
        Assert.False(game.Engine.KeepScreenAwake);
        game.Engine.NotifyQuit();
        Assert.False(game.Engine.KeepScreenAwake);
    }

    [Fact]
    public void PrintToolsWritesIntoItsLabel()
    {
        // The fixture is not kept, because only its effect is needed: the launch sets
        // PrintTools.instance.
        new GameFixture().Step();
        PrintTools.instance!.ShowPrint("fps 60");
        Assert.Equal("fps 60", PrintTools.instance.GetComponent<UILabel>()!.Text);
    }
}
