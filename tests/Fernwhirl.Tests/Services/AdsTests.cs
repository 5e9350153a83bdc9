/*
 * Runs the consent flow, the banner, the interstitial and the rewarded video against local ad
 * services whose behaviour is set by configuration text. Started gives a game with consent
 * answered and ads loading, while tests of the consent flow build their own fixture to begin
 * before that point. Nothing may be requested until consent is settled; after that, requests, log
 * lines, handlers and scene objects show what happened. Timing checks step to just before and just
 * after a limit.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;
using static Fernwhirl.Tests.Services.AdsRig;

namespace Fernwhirl.Tests.Services;

/// <summary>The consent flow and the three ad formats in the whole game.</summary>
public sealed class AdsTests
{
    [Fact]
    public void AFreshSaveShowsTheConsentFormFirstAndLoadsNoAdBeforeItIsAnswered()
    {
        // No consent answer is configured, so the form has to appear. The five seconds are well
        // beyond the one-second load time, so an ad requested too early would show in Requests.
        var game = new GameFixture(localServices: "[ads]\nload-seconds = 1\n");
        game.StepSeconds(5);
        Assert.True(Find(game, "ConsentForm").ActiveSelf);
        Assert.Empty(ServicesOf(game).Ads.Requests);
        Assert.Equal(0f, BAD.BADs!.ReservedHeight);
        Assert.False(ADManager.instance!.isAdReady);

        Click(game, "BtnConsentManage");
        Click(game, "BtnConsentToggleAds");
        Click(game, "BtnConsentSave");
        game.StepSeconds(1.5);

        Assert.Equal(new ConsentAnswer(true, false), ServicesOf(game).Consent.StoredAnswer);
        Assert.True(ADManager.instance.isAdReady);
        // The list is compared in full and in order: one request per format, and for the two
        // formats with tiers only the high one.
        Assert.Equal(["house/banner", "house/interstitial/high", "house/rewarded/high"], ServicesOf(game).Ads.Requests);
        // The partners hear the player's own answer.
        Assert.Contains("second partner: has user consent = true", ServicesOf(game).Partners.Signals);
        Assert.Contains("second partner: do not sell = false", ServicesOf(game).Partners.Signals);

        // The banner's strip sits at the bottom, and the level's bottom bar has moved up above it.
        var reserved = BAD.BADs.ReservedHeight;
        Assert.Equal(105f, reserved);
        var bar = GameUI.instance!.commonButtom!;
        // The bar reaches 125 below its position and the screen's bottom edge is at -640. With 105
        // reserved, the bar's bottom must be at -535 or above, so its position at -410 or above;
        // 0.01 absorbs rounding.
        var barBottom = bar.Position.Y * 1f - 125f;
        Assert.True(barBottom >= -640f + reserved - 0.01f, $"bar bottom {barBottom} is under the banner");
        Assert.True(Find(game, "BtnBanner").ActiveInHierarchy);
        Assert.False(Find(game, "ConsentForm").ActiveSelf);

        // The next launch asks nothing.
        var next = game.Relaunch();
        next.Step(2);
        next.StepSeconds(1.5);
        Assert.False(Find(next, "ConsentForm").ActiveSelf);
        Assert.True(ADManager.instance!.isAdReady);
    }

    [Fact]
    public void AFailedConsentUpdateLeavesAdsOffUntilThePrivacyEntryRunsTheFlowAgain()
    {
        var game = new GameFixture(localServices: "[consent]\nupdate = fail\nanswer = accepted\n");
        game.StepSeconds(3);
        Assert.False(ADManager.instance!.isAdReady);
        Assert.Empty(ServicesOf(game).Ads.Requests);
        Assert.Equal(1, game.LogCount("Consent information update failed"));

        // Only the update was failing, as an accepted answer is configured. Once it can succeed,
        // opening the privacy options must run the flow to its end without a restart.
        ServicesOf(game).Settings.ConsentUpdateFails = false;
        UmpManager.instance!.OpenPrivacyOptions();
        game.StepSeconds(1);
        Assert.True(UmpManager.instance.allStart);
        Assert.True(UmpManager.instance.PrivacyOptionsRequired);

        // A second run of the flow starts nothing twice.
        UmpManager.instance.InitUmp();
        game.StepSeconds(1);
        Assert.Single(ServicesOf(game).Ads.Requests, r => r == "house/banner");
    }

    /// <summary>
    /// An ad shows when countTime plus the draw is greater than needTime; being equal is not
    /// enough. With needTime 8 and countTime 3, a draw of 5 gives 8 and shows nothing, while 6
    /// gives 9 and shows the ad.
    /// </summary>
    [Theory]
    // needTime, countTime before, the draw, whether an interstitial shows
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 0, 2, true)]
    [InlineData(1, 5, 1, true)]
    [InlineData(8, 0, 8, false)]
    [InlineData(8, 3, 5, false)]
    [InlineData(8, 3, 6, true)]
    public void AnInterstitialShowsOnlyWhenTheCountPassesTheThreshold(int needTime, int countTime, int draw, bool shows)
    {
        var game = Started();
        var ads = ADManager.instance!;
        ads.needTime = needTime;
        ads.countTime = countTime;
        // The first number is the draw under test, and 7 is the fresh count taken after an ad
        // shows. Without an ad only the first is used and the sum stays as the count. A third draw
        // would throw on the empty queue.
        var draws = new Queue<int>([draw, 7]);
        ads.Draw = (_, _) => draws.Dequeue();

        ads.ShowIAD();
        game.Step();

        Assert.Equal(shows, Find(game, "InterstitialAd").ActiveSelf);
        Assert.Equal(shows ? 7 : countTime + draw, ads.countTime);
    }

    [Fact]
    public void ThePayingPlayerFlagRaisesTheThresholdToEightNowAndAtTheNextLaunch()
    {
        var game = Started();
        Assert.Equal(1, ADManager.instance!.needTime);
        PurchaseManager.instance!.IAP();
        Assert.Equal(8, ADManager.instance.needTime);
        // A second game on the same preferences stands for the next launch, so the 8 found there
        // must come from what was stored.
        var next = Started(prefs: game.Prefs);
        Assert.Equal(8, ADManager.instance!.needTime);
        Assert.True(PurchaseManager.instance!.isIAP);
    }

    [Fact]
    public void TheInterstitialsCloseButtonComesAfterThreeSecondsAndTheNextLoadStartsAtTheTop()
    {
        var game = Started();
        var iad = IAD.IADs!;
        // NextID is the tier the next load will ask for. Loading the high tier at the start moved
        // it to 1; showing the ad resets it, loads the high tier again and so leaves it at 1 once
        // more.
        Assert.Equal(1, iad.NextID);
        iad.ShowInterstitialAd();
        // The show sends the walk back to the top: the next load is the high tier's.
        Assert.Equal("house/interstitial/high", ServicesOf(game).Ads.Requests[^1]);
        Assert.Equal(1, iad.NextID);
        game.StepSeconds(2.9);
        Assert.False(Find(game, "BtnAdClose").ActiveSelf);
        game.StepSeconds(0.2);
        Click(game, "BtnAdClose");
        Assert.False(Find(game, "InterstitialAd").ActiveSelf);
        game.StepSeconds(1.1);
        Assert.True(iad.AdToShow?.CanShowAd());
    }

    [Fact]
    public void AWaterfallStepsThroughItsTiersThreeSecondsApartAndKeepsRetryingTheLowest()
    {
        var game = Started("[ads]\ninterstitial = never\n");
        var requests = ServicesOf(game).Ads.Requests;
        List<string> Tiers() => requests.Where(r => r.Contains("interstitial")).ToList();
        Assert.Equal(["house/interstitial/high"], Tiers());
        // Started returns about 1.2 seconds after the first request. This step stops two frames of
        // 1/60 second short of the three-second mark, so there is still one request; the next 0.1
        // crosses it. The two further waits bring the lowest tier and then its repeat.
        game.StepSeconds(3 - 1.2 - 2.0 / 60);
        Assert.Single(Tiers());
        game.StepSeconds(0.1);
        Assert.Equal(["house/interstitial/high", "house/interstitial/middle"], Tiers());
        game.StepSeconds(3);
        game.StepSeconds(3);
        Assert.Equal(["house/interstitial/high", "house/interstitial/middle", "house/interstitial/all", "house/interstitial/all"], Tiers());
        Assert.Contains(game.Log, l => l.StartsWith("Loading banner ad."));
    }

    [Fact]
    public void AFailedLoadLogsItsLineAndTheVideoButtonShowsTheToastAndPaysNothing()
    {
        var game = Started("[ads]\nrewarded = fail\n");
        Assert.Equal(1, game.LogCount("Rewarded ad failed to load an ad with error : "));
        Assert.False(ADManager.instance!.isRADReady());
        var paid = 0;
        // The handler is set although no video can play, so that a wrongly paid reward would be
        // counted.
        ADManager.instance.SetVideoRewardHandler(4, () => paid++);

        ADManager.instance.PlayMode4Video();
        game.Step();

        Assert.Equal(1, game.LogCount("Reward based video ad is not ready yet"));
        var tips = TipsManager.instance!;
        Assert.True(tips.isShowing);
        Assert.Equal("Video ad is not ready, Please try again...", tips.messageTransform!.GetComponent<UILabel>()!.Text);
        Assert.Equal(0, paid);
        Assert.False(Find(game, "RewardedVideo").ActiveSelf);
    }

    [Fact]
    public void AVideoWatchedToItsEndPaysOnceAndSendsModeAndAds()
    {
        var game = Started();
        game.Analytics.Answer();
        var ads = ADManager.instance!;
        var paid = new List<int>();
        for (var m = 0; m < ADManager.Modes; m++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy the
            // handlers would record the loop's final value instead of their own mode.
            var mode = m;
            ads.SetVideoRewardHandler(m, () => paid.Add(mode));
        }

        ads.PlayMode1Video();
        Assert.True(Find(game, "RewardedVideo").ActiveSelf);
        // Stops just short of the 15-second end, then 0.2 steps past it. The reward is paid at the
        // end itself, before the collect button is pressed, and pressing it must not pay again.
        game.StepSeconds(14.9);
        Assert.Empty(paid);
        Assert.False(Find(game, "BtnVideoCollect").ActiveSelf);
        game.StepSeconds(0.2);
        Assert.Equal([1], paid);
        Click(game, "BtnVideoCollect");
        game.StepSeconds(1);

        Assert.Equal([1], paid);
        Assert.Equal(1, ads.RAdstimes);
        Assert.Equal(1, game.Prefs.GetInt("RAdstimes"));
        Assert.Contains("Mode1", game.Analytics.Events);
        Assert.Contains("Ads1", game.Analytics.Events);
        Assert.False(Find(game, "RewardedVideo").ActiveSelf);
    }

    [Fact]
    public void AVideoClosedEarlyAsksFirstAndThenPaysNothing()
    {
        var game = Started();
        var paid = 0;
        ADManager.instance!.SetVideoRewardHandler(4, () => paid++);
        ADManager.instance.PlayMode4Video();
        game.StepSeconds(5);

        Click(game, "BtnVideoClose");
        Assert.True(Find(game, "CloseWarning").ActiveSelf);
        // The video waits while the player decides.
        game.StepSeconds(20);
        // Five seconds had played, so about ten were left. Twenty seconds behind the warning would
        // have finished the video and paid if it had kept running.
        Assert.Equal(0, paid);
        Click(game, "BtnVideoKeepWatching");
        Click(game, "BtnVideoClose");
        Click(game, "BtnVideoCloseAnyway");
        game.StepSeconds(20);

        Assert.Equal(0, paid);
        Assert.Equal(0, ADManager.instance.RAdstimes);
        Assert.False(Find(game, "RewardedVideo").ActiveSelf);
    }

    [Fact]
    public void AnOpportunityBeforeConsentShowsNothingButStillDrawsTheCountAnew()
    {
        var game = new GameFixture(localServices: "[ads]\nload-seconds = 1\n");
        game.StepSeconds(2);
        var ads = ADManager.instance!;
        Assert.False(ads.isAdReady);
        // The 8 carries the count past the threshold, so this counts as an opportunity even though
        // no ad can show. The count then becomes the second draw, 5, instead of staying at the
        // sum.
        var draws = new Queue<int>([8, 5]);
        ads.Draw = (_, _) => draws.Dequeue();

        ads.ShowIAD();
        game.Step();

        Assert.Equal(5, ads.countTime);
        Assert.False(Find(game, "InterstitialAd").ActiveSelf);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("never")]
    public void ABannerThatDoesNotLoadLeavesItsStripHiddenAndIsNotAskedForAgain(string fill)
    {
        var game = Started($"[ads]\nbanner = {fill}\n");
        // Long enough for a format that retries every three seconds to ask about ten times, which
        // makes the single banner request below meaningful.
        game.StepSeconds(30);
        Assert.Equal(0f, BAD.BADs!.ReservedHeight);
        // Where the screen fitting put it, from the bottom edge, with no banner to make room for.
        Assert.Equal(Fernwhirl.Platform.Engine.ViewSize.Y / 2 + UIManager.instance!.bottomBarY, GameUI.instance!.commonButtom!.LocalPosition.Y);
        Assert.Single(ServicesOf(game).Ads.Requests, r => r == "house/banner");
        // A failed load reports back and logs one line; a load that never answers logs none.
        Assert.Equal(fill == "fail" ? 1 : 0, game.LogCount("Banner view failed to load an ad with error : "));
    }
}
