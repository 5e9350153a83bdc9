/*
 * Follows a level past its end: the win and fail windows, the lives a loss costs, and what the
 * replay, next and home buttons do. LevelScreenRig.InLevel starts a level and Finish ends it as
 * won or lost; the tests then call the button handlers directly. Replay goes through a gate on the
 * player's lives: with too few it stays in the window and offers a one-time gift, later the lives
 * shop. Lives and coins are in the game's data, while the level counter and the gift mark are
 * stored preferences.
 */
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The end of a level: the win and fail windows, the start gate behind their buttons, and the way home.</summary>
[Collection("Game")]
public class GameOverTests
{
    /// <summary>
    /// Read anew on each use, because each game started by a test brings its own instance.
    /// </summary>
    private static GameOver Over => GameOver.instance!;

    [Fact]
    public void AWinShowsTheWinWindowOverABoardThatTakesNoSwipeAndNextStartsTheNextLevel()
    {
        var game = LevelScreenRig.InLevel();
        LevelScreenRig.Finish(game, won: true);
        Assert.True(Over.IsShowing);
        Assert.True(Over.WinUI!.ActiveSelf);
        Assert.False(Over.FailUI!.ActiveSelf);
        Assert.Equal("Level 1", Over.WinLvTxt!.Text);
        // The counter starts at 0, so the window names Level 1 while the stored value has already
        // moved to 1, the next level.
        Assert.Equal(1, game.Prefs.GetInt("levelID", 0));
        Assert.True(GameManager.BlockTap());
        Assert.False(Over.BtnVideoWin!.ActiveSelf);

        Over.BtnNextLevel();
        Assert.False(Over.IsShowing);
        game.StepUntil(() => GameManager.instance!.isGaming);
        Assert.Equal(1, GameManager.instance!.usingLevelID);
        // Winning and going on costs no lives.
        Assert.Equal(30, game.Data.lives);
    }

    [Fact]
    public void ALossTakesFiveLivesAndReplayStartsTheSameLevel()
    {
        var game = LevelScreenRig.InLevel();
        LevelScreenRig.Finish(game, won: false);
        Assert.True(Over.FailUI!.ActiveSelf);
        Assert.Equal("Level 1", Over.FailLvTxt!.Text);
        // 30 less 5; being below 30 also starts the recovery that is checked below.
        Assert.Equal(25, game.Data.lives);
        Assert.Equal("25/30", Over.lifeCountTxt!.Text);
        Assert.True(game.Data.IsLivesRecovery());

        Over.BtnReplay();
        Assert.False(Over.IsShowing);
        game.StepUntil(() => GameManager.instance!.isGaming);
        Assert.Equal(0, GameManager.instance!.usingLevelID);
    }

    [Fact]
    public void WithNoLivesTheGiftComesOnceAndThenTheLivesShop()
    {
        var game = LevelScreenRig.InLevel();
        // One loss takes these 5 lives to exactly 0, so the replay that follows is stopped at the
        // gate.
        game.Data.lives = 5;
        LevelScreenRig.Finish(game, won: false);
        Assert.Equal(0, game.Data.lives);

        Over.BtnReplay();
        Assert.True(Over.IsShowing);
        Assert.True(GiftLifeAnime.instance!.IsShowing);
        // Long enough for the gift to play out and close. It gives unlimited lives for a time, so
        // the infinite icon replaces the normal one.
        game.StepSeconds(3.5);
        Assert.False(GiftLifeAnime.instance.IsShowing);
        Assert.Equal(1, game.Prefs.GetInt("gotGift", 0));
        Assert.True(game.Data.IsInfiniteLives());
        Assert.True(Over.infiniteIcon!.ActiveSelf);
        Assert.False(Over.lifeIcon!.ActiveSelf);

        // The hour runs out; out of lives again, there is no second gift.
        game.Clock.Advance(3601);
        game.Step(3);
        Assert.False(game.Data.IsInfiniteLives());
        // Sets the lives back to 0, so that the gotGift mark alone decides between gift and shop.
        game.Data.lives = 0;
        Over.BtnReplay();
        Assert.False(GiftLifeAnime.instance.IsShowing);
        Assert.True(LifeShop.instance!.IsShowing);
        Assert.True(Over.IsShowing);
        Assert.Equal(1, game.Prefs.GetInt("gotGift", 0));
    }

    [Fact]
    public void AfterTheGiftReplayStartsTheLevel()
    {
        var game = LevelScreenRig.InLevel();
        game.Data.lives = 0;
        LevelScreenRig.Finish(game, won: false);
        Over.BtnReplay();
        game.StepSeconds(3.5);
        // The first replay only brought the gift. This one passes the gate through the unlimited
        // lives, though the level was lost with none left.
        Over.BtnReplay();
        Assert.False(Over.IsShowing);
        game.StepUntil(() => GameManager.instance!.isGaming);
    }

    [Fact]
    public void HomeLeavesAnEmptyBoardBehind()
    {
        var game = LevelScreenRig.InLevel();
        LevelScreenRig.Finish(game, won: true);
        Over.BtnHome();
        game.Step();
        Assert.False(Over.IsShowing);
        Assert.False(GameManager.instance!.isGaming);
        // Inactive children may stay under the parent; only active ones would show on the board.
        Assert.DoesNotContain(GameManager.instance.ParentObj!.Children, c => c.ActiveSelf);
    }

    /// <summary>
    /// The price is 4000, and exactly that much is enough. The purchase adds 30 to the 10 lives and
    /// gives 40, so it is not cut at 30; a refusal changes neither lives nor coins.
    /// </summary>
    [Theory]
    [InlineData(3000, false)]
    [InlineData(4000, true)]
    public void FullLivesAreBoughtOnlyWithEnoughCoins(int coins, bool bought)
    {
        var game = new GameFixture().Step(2);
        game.Data.lives = 10;
        game.Data.AddCoins(coins);
        LifeShop.instance!.UIShow();
        LifeShop.instance.BtnFullLives();
        Assert.Equal(bought ? 40 : 10, game.Data.lives);
        Assert.Equal(bought ? 0 : coins, game.Data.coins);
        Assert.Equal(bought, LifeAnime.instance!.IsShowing);
    }

    [Fact]
    public void TheLivesShopOffersNoVideoWhileNoneCanPlay()
    {
        new GameFixture().Step(2);
        LifeShop.instance!.UIShow();
        Assert.False(LifeShop.instance.AdSet1!.ActiveSelf);
        Assert.False(LifeShop.instance.AdSet2!.ActiveSelf);
    }
}
