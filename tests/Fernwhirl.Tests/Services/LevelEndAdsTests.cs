/*
 * Plays a level to its win or fail window and looks for the interstitial card beside it. InLevel
 * hides the main screen and steps until play runs, and LevelScreenRig.Finish then ends the level.
 */
using Fernwhirl.Tests.Game;
using Fernwhirl.Tests.Screens;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;
using static Fernwhirl.Tests.Services.AdsRig;

namespace Fernwhirl.Tests.Services;

/// <summary>The interstitial opportunity where a level ends.</summary>
public sealed class LevelEndAdsTests
{
    private static GameFixture InLevel()
    {
        var game = Started();
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        game.StepUntil(() => GameManager.instance?.isGaming == true);
        game.StepSeconds(3);
        return game;
    }

    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(false, 8, true)]
    [InlineData(true, 1, false)]
    public void EveryOpeningOfTheWinOrFailWindowIsAnInterstitialOpportunity(bool won, int draw, bool shows)
    {
        var game = InLevel();
        // Only the draw with lower bound 1 gets the row's number: 8 brings the card, 1 does not.
        ADManager.instance!.Draw = (min, _) => min == 1 ? draw : 0;

        LevelScreenRig.Finish(game, won);

        Assert.True(GameOver.instance!.IsShowing);
        Assert.Equal(shows, Find(game, "InterstitialAd").ActiveSelf);
    }
}
