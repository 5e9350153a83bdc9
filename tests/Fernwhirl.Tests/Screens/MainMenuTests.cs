using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The main menu: what it shows, its play button behind the start gate, and the first launch.</summary>
[Collection("Game")]
public class MainMenuTests
{
    private static MainUI Menu => MainUI.instance!;

    private static MemoryPreferenceStore Returning(int lives, int gotGift)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("levelID", 3);
        prefs.SetInt("lives", lives);
        prefs.SetInt("gotGift", gotGift);
        // Saved a moment before the launch, with a countdown running, so nothing grows back at launch.
        prefs.SetString("leavingTime", StoredNumber.Write((GameFixture.DefaultStart - new DateTime(1970, 1, 1)).TotalSeconds));
        prefs.SetString("lifeRemainingSec", "250");
        return prefs;
    }

    [Fact]
    public void PlayWithLivesStartsTheLevelThePlayerIsOn()
    {
        var game = new GameFixture(Returning(12, 0)).StepSeconds(0.5);
        Assert.Equal("Level 4", Menu.LevelNum!.Text);
        Menu.BtnLevel();
        Assert.False(Menu.IsShowing);
        game.StepUntil(() => GameManager.instance!.isGaming);
        Assert.Equal(3, GameManager.instance!.usingLevelID);
    }

    [Fact]
    public void PlayWithNoLivesPlaysTheGiftOnceAndThenOpensTheLivesShop()
    {
        var game = new GameFixture(Returning(0, 0)).StepSeconds(0.5);
        Menu.BtnLevel();
        Assert.True(Menu.IsShowing);
        Assert.False(GameManager.instance!.isGaming);
        Assert.True(GiftLifeAnime.instance!.IsShowing);
        game.StepSeconds(3.5);
        Assert.True(game.Data.IsInfiniteLives());
        Assert.True(Menu.infiniteIcon!.ActiveSelf);
        Assert.False(Menu.lifeCountTxt!.Owner.ActiveSelf);

        game.Clock.Advance(3600);
        game.Step(3);
        Assert.False(Menu.infiniteIcon.ActiveSelf);
        // Meanwhile the countdown gave a point back; out of lives again, there is no second gift.
        Assert.Equal(1, game.Data.lives);
        game.Data.lives = 0;
        Menu.BtnLevel();
        Assert.True(LifeShop.instance!.IsShowing);
        Assert.True(Menu.IsShowing);
        Assert.False(GameManager.instance.isGaming);
    }

    [Fact]
    public void TheInfiniteCountdownRunsOnTheMenu()
    {
        var game = new GameFixture(Returning(30, 1)).StepSeconds(0.5);
        LifeManager.instance!.AddInfiniteTime(3600);
        game.Step();
        // A sixtieth of a second has gone: whole seconds left, the seconds written with three digits.
        Assert.Equal("00:59:059", Menu.infiniteCountDown!.Text);
        game.StepSeconds(61);
        Assert.Equal("00:58:058", Menu.infiniteCountDown.Text);
    }

    [Fact]
    public void ANewPlayerGoesStraightIntoLevelOneButNotWithoutLives()
    {
        var fresh = new GameFixture(build: false);
        GameScene.Build(fresh.Engine, new GameOptions { StartFirstLevel = true });
        fresh.StepUntil(() => GameManager.instance!.isGaming);
        Assert.False(Menu.IsShowing);

        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("lives", 0);
        prefs.SetInt("gotGift", 1);
        prefs.SetString("leavingTime", StoredNumber.Write((GameFixture.DefaultStart - new DateTime(1970, 1, 1)).TotalSeconds));
        prefs.SetString("lifeRemainingSec", "250");
        var broke = new GameFixture(prefs, build: false);
        GameScene.Build(broke.Engine, new GameOptions { StartFirstLevel = true });
        broke.StepSeconds(1);
        Assert.False(GameManager.instance!.isGaming);
        Assert.True(Menu.IsShowing);
        Assert.True(LifeShop.instance!.IsShowing);
    }

    [Fact]
    public void ALossShowsOnTheMenuWithItsCountdown()
    {
        var game = LevelScreenRig.InLevel();
        var fullLivesY = Menu.lifeCountTxt!.Owner.LocalPosition.Y;
        LevelScreenRig.Finish(game, won: false);
        GameOver.instance!.BtnHome();
        game.Step(2);
        Assert.True(Menu.IsShowing);
        Assert.Equal("25/30", Menu.lifeCountTxt!.Text);
        Assert.True(Menu.lifeTimeTxt!.Owner.ActiveSelf);
        Assert.Equal("04:59", Menu.lifeTimeTxt.Text);
        // Full lives sit in the middle of their bar, as the coins do; the count moves up only to make room for a countdown.
        Assert.Equal(Menu.GemsNum!.Owner.LocalPosition.Y, fullLivesY);
        Assert.True(Menu.lifeCountTxt.Owner.LocalPosition.Y > Menu.lifeTimeTxt.Owner.LocalPosition.Y + 20);
    }

    [Fact]
    public void TheLivesWindowShowsBothCountdowns()
    {
        var game = new GameFixture(Returning(20, 1)).StepSeconds(0.5);
        Menu.BtnLifeUI();
        game.Step(3);
        var lives = LifeManager.instance!;
        Assert.True(lives.IsShowing);
        Assert.Equal("20", lives.normalLifeCountTxt!.Text);
        Assert.True(lives.normalLifeTimeZone!.ActiveSelf);
        Assert.False(lives.maxLivesTxt!.ActiveSelf);
        Assert.Equal("04:09", lives.normalLifeTimeTxt!.Text);
        // Ten points to go at six minutes each, plus what is left of this one.
        Assert.Equal("64:09", lives.allNormalLifeTimeTxt!.Text);
    }
}
