/*
 * Checks the in-level display: move counter, goal cells, opening goal tips, pause window and
 * booster badges. Each test has LevelScreenRig start a game in level 1, then either writes model
 * fields and calls the matching update method by hand, or clicks a named button. The results are
 * read from the static instances of the UI classes, so the game has to be built before any
 * instance is used.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

public sealed class HudTests
{
    [Theory]
    [InlineData(6, false)]
    [InlineData(5, true)]
    [InlineData(1, true)]
    public void MovesTurnRedAtFiveOrFewer(int moves, bool red)
    {
        var game = LevelScreenRig.InLevel();
        MatchDataManager.instance!.restMoves = moves;
        GameUI.instance!.UpdateLevelUI();
        var label = GameUI.instance.moveText!;
        Assert.Equal(moves.ToString(), label.Text);
        Assert.Equal(red ? GameUI.MovesRed : GameUI.MovesWhite, label.Color);
        game.Step();
    }

    [Fact]
    public void GoalCellCountsDownThenPlaysDoneOnce()
    {
        var game = LevelScreenRig.InLevel();
        var data = MatchDataManager.instance!;
        var cell = GameUI.instance!.tagObjsList[0];
        Assert.True(cell.Owner.ActiveSelf, "level 1 asks for strawberries");
        // The goal has to start above 3, or writing 3 below would not be a countdown.
        Assert.True(data.gamingTag1 > 3);
        Assert.Equal(data.gamingTag1.ToString(), cell.tagTexts!.Text);
        Assert.False(GameUI.instance.tagObjsList[1].Owner.ActiveSelf);

        data.gamingTag1 = 3;
        GameUI.instance.UpdateLevelUI();
        Assert.Equal("3", cell.tagTexts.Text);

        data.gamingTag1 = 0;
        GameUI.instance.UpdateLevelUI();
        Assert.Equal("0", cell.tagTexts.Text);
        // At 0 the tick waits: it is still off right after the update, has replaced the number
        // 0.35 s later, and stands at full scale after one more second.
        Assert.False(cell.tagDoneImg!.ActiveSelf);
        game.StepSeconds(0.35);
        Assert.False(cell.tagTexts.Owner.ActiveSelf);
        Assert.True(cell.tagDoneImg.ActiveSelf);
        game.StepSeconds(1);
        Assert.Equal(1f, cell.tagDoneImg.LocalScale.X, 3);

        // Further updates at 0 leave the tick alone.
        GameUI.instance.UpdateLevelUI();
        game.Step();
        Assert.Equal(1f, cell.tagDoneImg.LocalScale.X, 3);
        Assert.False(cell.tagTexts.Owner.ActiveSelf);
    }

    [Fact]
    public void GoalTipsOpenAtLevelStartBlockTapsAndCloseByThemselves()
    {
        // With tipsGone false the rig returns as soon as the tips are open, so their time is
        // counted from about here: open at ShowSeconds - 0.1, closed at ShowSeconds + 0.4.
        var game = LevelScreenRig.InLevel(tipsGone: false);
        var tips = TargetTipsUI.instance!;
        Assert.True(GameManager.BlockTap());
        Assert.Equal("Level 1", tips.levelTxt!.Text);
        Assert.True(tips.tagObjsList[0].Owner.ActiveSelf);
        Assert.Equal(MatchDataManager.instance!.gamingTag1.ToString(), tips.tagObjsList[0].targetNum!.Text);
        game.StepSeconds(TargetTipsUI.ShowSeconds - 0.1);
        Assert.True(tips.UIObj!.ActiveSelf);
        game.StepSeconds(0.5);
        Assert.False(tips.UIObj.ActiveSelf);
        Assert.False(GameManager.BlockTap());
    }

    [Fact]
    public void PauseOpensBlocksBoardTapsAndResumes()
    {
        var game = LevelScreenRig.InLevel();
        // The tips block taps too, so they must be gone for this to be a clean baseline for the
        // pause window.
        Assert.False(GameManager.BlockTap());
        LevelScreenRig.Click(game, "BtnPause");
        Assert.True(PauseUI.instance!.UIObj!.ActiveSelf);
        Assert.True(GameManager.BlockTap());
        // A paused board does not count as settled, so a wait on IsSettled cannot end while the
        // window is open.
        Assert.False(BoardState.IsSettled());
        game.StepSeconds(1);
        LevelScreenRig.Click(game, "BtnClose");
        Assert.False(PauseUI.instance.UIObj.ActiveSelf);
        Assert.False(GameManager.BlockTap());
        Assert.True(GameManager.instance!.isGaming);
    }

    [Fact]
    public void HomeFromPauseCostsNoLifeAndEmptiesTheBoard()
    {
        var game = LevelScreenRig.InLevel();
        // Read after the level has begun, so only a life taken by leaving would show.
        var lives = game.Data.lives;
        LevelScreenRig.Click(game, "BtnPause");
        LevelScreenRig.Click(game, "BtnHome");
        game.Step();
        Assert.False(GameManager.instance!.isGaming);
        Assert.Equal(lives, game.Data.lives);
        Assert.False(GameUI.instance!.levelUI!.ActiveSelf);
        Assert.Empty(GameManager.instance.ParentObj!.Children);
    }

    [Theory]
    [InlineData(1200, true, "2")]
    [InlineData(499, false, "0")]
    public void CoinBadgeShowsWhatTheCoinsBuyWhenNoBoosterIsLeft(int coins, bool shown, string text)
    {
        var game = LevelScreenRig.InLevel();
        var data = game.Data;
        // levelID counts from zero, so 1 is level 2: booster 1 is open there and booster 3 still
        // locked.
        data.levelID = 1;
        data.toolcount1 = 0;
        data.toolUseCoins1 = 1;
        data.coins = coins;
        GameUI.instance!.UpdateToolUI();
        Assert.Equal(shown, GameUI.instance.BtnToolGemsCountBG1!.ActiveSelf);
        // The number is rounded down, and it is written even when its badge is hidden: 499 coins
        // give "0" on an inactive badge.
        Assert.Equal(text, GameUI.instance.ToolGemsCount1!.Text);
        Assert.False(GameUI.instance.BtnToolCountBG1!.ActiveSelf);
        Assert.False(GameUI.instance.BtnToolLock1!.ActiveSelf);
        Assert.True(GameUI.instance.BtnToolLock3!.ActiveSelf, "booster 3 opens at level 4");
    }
}
