/*
 * Plays the reward videos offered by the fail window and the lives shop, and checks what the
 * player's data holds before and after the reward. The tests start from a game with consent given
 * and ads loaded, press an offer by calling its handler, and step past the end of the video. The
 * last test covers the shop's coin purchase, where the balance is too low.
 */
using Fernwhirl.Tests.Services;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The video offers of the win and fail windows and the lives shop, paid only for a video watched to its end.</summary>
[Collection("Game")]
public class VideoOfferTests
{
    /// <summary>
    /// Seconds to step so that a video has surely ended; the reward falls due at about 15, and the
    /// rest is margin.
    /// </summary>
    private const double WholeVideo = 15.2;

    [Fact]
    public void TheFailWindowsBoosterForAVideoIsTheOnePicturedAndComesOnce()
    {
        var game = AdsRig.Started();
        game.Analytics.Answer();
        MainUI.instance!.BtnLevel();
        game.StepUntil(() => GameManager.instance!.isGaming && TargetTipsUI.instance!.UIObj!.ActiveSelf == false, 5);
        LevelScreenRig.Finish(game, won: false);
        var over = GameOver.instance!;
        Assert.True(over.BtnVideoFail!.ActiveSelf);
        var tool = over.toolID;
        // Tools count from 1 and the images from 0, so tool 3 must light only the image at index
        // 2.
        for (var i = 0; i < 4; i++) Assert.Equal(i + 1 == tool, over.BtnImgFail[i].ActiveSelf);
        int Owned() => tool switch { 1 => game.Data.toolcount1, 2 => game.Data.toolcount2, 3 => game.Data.toolcount3, _ => game.Data.toolcount4 };
        var before = Owned();

        over.BtnVideo();
        Assert.False(over.BtnVideoFail.ActiveSelf);
        game.StepSeconds(WholeVideo);
        var anime = GetVideoRewardAnime.instance!;
        Assert.True(anime.UIObj!.ActiveSelf);
        // The video is over but the booster is not yet added while the reward animation shows. It
        // arrives within the next two seconds, and two more prove that it is not added twice.
        Assert.Equal(before, Owned());
        game.StepSeconds(2);
        Assert.Equal(before + 1, Owned());
        game.StepSeconds(2);
        Assert.Equal(before + 1, Owned());
        Assert.Contains("GameOverTool" + tool, game.Analytics.Events);
    }

    [Fact]
    public void FiveLivesForAVideoOnceADay()
    {
        var game = AdsRig.Started();
        game.Data.lives = 10;
        var shop = LifeShop.instance!;
        shop.UIShow();
        Assert.True(shop.AdSet1!.ActiveSelf);
        Assert.Equal("1/1", shop.LivesCountTxt!.Text);

        shop.BtnAdsLives();
        game.StepSeconds(WholeVideo);
        Assert.Equal(15, game.Data.lives);
        Assert.Equal(0, game.Data.dailyLifeCount);
        Assert.Equal("0/1", shop.LivesCountTxt.Text);
        Assert.True(LifeAnime.instance!.IsShowing);

        shop.BtnAdsLives();
        // The full length is stepped again although no reward is due, so that a late second
        // payment would show up as 20 lives.
        game.StepSeconds(WholeVideo);
        Assert.Equal(15, game.Data.lives);
    }

    [Fact]
    public void AnHourOfInfiniteLivesForAVideo()
    {
        var game = AdsRig.Started();
        var shop = LifeShop.instance!;
        shop.UIShow();
        shop.BtnAdsInfiniteLives();
        game.StepSeconds(WholeVideo);
        Assert.True(game.Data.IsInfiniteLives());
        // An hour is 3600 seconds; the range allows for up to one second passing between the
        // reward and this check.
        Assert.InRange(game.Data.infiniteEndTime - game.Data.GetCurrentTime(), 3599, 3600);
        Assert.Equal(0, game.Data.dailyInfiniteCount);
    }

    [Fact]
    public void ACoinPurchaseBeyondTheBalanceOpensTheCoinNotice()
    {
        var game = AdsRig.Started();
        LifeShop.instance!.UIShow();
        LifeShop.instance.Btn4HourInfinite();
        Assert.True(PurchaseNotice.instance!.UIObj!.ActiveSelf);
        Assert.Equal(LifeShop.EightHoursPrice, PurchaseNotice.instance.CostNum);
        Assert.False(game.Data.IsInfiniteLives());
    }
}
