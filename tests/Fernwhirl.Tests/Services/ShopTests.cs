/*
 * Runs the shop, remove-ads and reward windows in a whole game, pressing buttons by name and
 * stepping the clock through store delays and animations. Purchases go from a window to the
 * checkout and come back after a delay, so coins and flags are checked on both sides of it. Later
 * tests cover the pack offers, the order in which Escape closes windows, and the state snapshot.
 * Windows are reached through static instances, which belong to the game started last.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;
using static Fernwhirl.Tests.Services.AdsRig;

namespace Fernwhirl.Tests.Services;

/// <summary>The coin shop, its notice, the checkout, remove-ads and the reward windows in the whole game.</summary>
public sealed class ShopTests
{
    [Fact]
    public void RemovingAdsStopsTheBannerAndInterstitialsAtOnceAndAtTheNextLaunchButNotVideos()
    {
        var game = Started();
        // The banner must be taking up room first, or the zero after the purchase would prove
        // nothing.
        Assert.True(BAD.BADs!.ReservedHeight > 0);
        RemoveAdsManager.instance!.RemoveUIShow();
        Click(game, "BtnRemoveAdsBuy");
        Assert.True(Find(game, "Checkout").ActiveSelf);
        Click(game, "BtnCheckoutConfirm");
        game.StepSeconds(1.1);

        Assert.Equal(0f, BAD.BADs.ReservedHeight);
        Assert.Equal(1, game.Prefs.GetInt("ShowAds"));
        // An interstitial that was already loaded is dropped as well, not just future requests.
        Assert.Null(IAD.IADs!.AdToShow);
        // Where the screen fitting put it, from the bottom edge, with no banner to make room for.
        Assert.Equal(Fernwhirl.Platform.Engine.ViewSize.Y / 2 + UIManager.instance!.bottomBarY, GameUI.instance!.commonButtom!.LocalPosition.Y);
        // The counter is set by hand and the ad asked for directly; with ads removed, neither the
        // card nor the remove-ads offer may follow.
        ADManager.instance!.countTime = 50;
        ADManager.instance.ShowIAD();
        game.StepSeconds(2.3);
        Assert.False(Find(game, "InterstitialAd").ActiveSelf);
        Assert.False(Find(game, "RemoveAdsOffer").ActiveSelf);

        RemoveAdsManager.instance.RemoveUIShow();
        Assert.True(Find(game, "AfterIAPUI").ActiveSelf);
        Assert.False(Find(game, "BeforeIAPUI").ActiveSelf);

        // A second game on the same preferences plays the next launch. It requests no banner or
        // interstitial, but rewarded videos, which the player chooses to watch, are still ready.
        var next = Started(prefs: game.Prefs);
        Assert.DoesNotContain(ServicesOf(next).Ads.Requests, r => r.Contains("banner") || r.Contains("interstitial"));
        Assert.True(ADManager.instance!.isRADReady());
    }

    [Fact]
    public void RestorePurchasesBringsBackARemovalThatTheSaveLost()
    {
        var game = Started();
        // Sets up the loss: the store's record says the product is owned, while the game's own
        // removal flag was never set. Restoring must carry the one over to the other.
        game.Prefs.SetString(LocalStoreService.OwnedKey, CoinPacks.RemoveAdsId);
        RemoveAdsManager.instance!.RemoveUIShow();
        Click(game, "BtnRestore");
        game.StepSeconds(1.1);
        Assert.Equal(1, ADManager.instance!.AdNum);
        Assert.Equal(0f, BAD.BADs!.ReservedHeight);
    }

    [Fact]
    public void ACancelledCheckoutChangesNothing()
    {
        var game = Started();
        var coins = game.Data.coins;
        // Copies every saved key before the purchase. Integers are turned into text as the
        // fallback, so one dictionary can hold both kinds and any added, lost or changed key
        // breaks the comparison.
        var saved = game.Prefs.Keys.ToDictionary(k => k, k => game.Prefs.GetString(k, game.Prefs.GetInt(k).ToString()));
        PurchaseManager.instance!.UIShow();
        Click(game, "BtnPack4");
        Click(game, "BtnCheckoutCancel");
        game.StepSeconds(5);

        Assert.Equal(coins, game.Data.coins);
        Assert.False(PurchaseManager.instance.isIAP);
        Assert.False(Find(game, "PurchaseCelebration").ActiveSelf);
        Assert.Equal(saved, game.Prefs.Keys.ToDictionary(k => k, k => game.Prefs.GetString(k, game.Prefs.GetInt(k).ToString())));
    }

    [Fact]
    public void BuyingPackThreeAddsTwentyFourThousandCoinsOnceWithItsEventAndThePayingFlag()
    {
        var game = Started();
        game.Analytics.Answer();
        var coins = game.Data.coins;
        PurchaseManager.instance!.UIShow();
        // BtnPack4 and the event Purchase4 belong to the same pack, 24,000 coins for $4.99.
        Click(game, "BtnPack4");
        var question = Find(game, "Question").GetComponent<UILabel>()!.Text;
        Assert.Equal("Buy 24,000 coins for $4.99? This store takes no money.", question);
        Click(game, "BtnCheckoutConfirm");
        // While the store processes, the dialog offers nothing more to press.
        Assert.False(Find(game, "BtnCheckoutConfirm").ActiveInHierarchy);
        Assert.False(Find(game, "BtnCheckoutCancel").ActiveInHierarchy);
        // The coins come after the store's delay and a further wait: 2.0 s after confirming the
        // balance is unchanged, and at 2.2 s it is paid.
        game.StepSeconds(1.0 + 1.0);
        Assert.Equal(coins, game.Data.coins);
        game.StepSeconds(0.2);
        Assert.Equal(coins + 24000, game.Data.coins);
        // Five more seconds would reveal a second payment; the balance, the save and the single
        // event must all agree on one.
        game.StepSeconds(5);

        Assert.Equal(coins + 24000, game.Data.coins);
        Assert.Equal(coins + 24000, game.Prefs.GetInt("coins"));
        Assert.Equal(1, game.Prefs.GetInt("IAP"));
        Assert.Single(game.Analytics.Events, e => e == "Purchase4");
        Assert.False(Find(game, "PurchaseCelebration").ActiveSelf);
        Assert.Equal(NumberText.Of(coins + 24000), Find(game, "GemText").GetComponent<UILabel>()!.Text);
    }

    [Theory]
    [InlineData(500, 0)]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(4000, 1)]
    [InlineData(23999, 3)]
    [InlineData(24000, 5)]
    [InlineData(30000, 5)]
    public void TheNoticeOffersARandomPackFromTheSmallestThatCoversThePrice(int cost, int lowest)
    {
        var game = Started();
        var notice = PurchaseNotice.instance!;
        var offered = new HashSet<int>();
        // Packs are drawn at random, so the window is opened 200 times. With six packs drawn
        // evenly, the chance of missing one is far below one in a billion.
        for (var i = 0; i < 200; i++)
        {
            notice.UIShow(cost);
            offered.Add(notice.OfferedPack);
            // Each opening must hide the cell of the previous offer.
            Assert.Equal(1, notice.Cells.Count(c => c.ActiveSelf));
        }
        Assert.Equal(lowest, notice.CellsLevel);
        // Packs are numbered 0 to 5. A cost of 23999 has lowest pack 3 and must offer exactly 3, 4
        // and 5; a cost of 24000 starts at 5, so only that one appears.
        Assert.Equal(Enumerable.Range(lowest, 6 - lowest).ToHashSet(), offered);
    }

    [Fact]
    public void SpendingCoinsPlaysTheSpendSoundAndRefreshesTheShopsBalance()
    {
        // Drawn and heard, so the sounds exist and the shop's pictures are drawn too.
        var game = Started(drawsNothing: false);
        Assert.DoesNotContain(game.Log, l => l.Contains("pictures could not be drawn"));
        // Adding 900 first makes sure that the 400 spent below is covered.
        game.Data.AddCoins(900);
        PurchaseManager.instance!.UIShow();
        var audio = (SilentAudioBackend)game.Engine.Audio;
        // Cleared after the coins are added and the shop is open, so a spend sound found later can
        // only come from RemoveCoins.
        audio.ClearPlayLog();
        game.Data.RemoveCoins(400);
        // The shop was already open, so its label must follow the balance without being reopened.
        Assert.Equal(NumberText.Of(game.Data.coins), Find(game, "GemText").GetComponent<UILabel>()!.Text);
        Assert.Contains(audio.PlayLog, p => p.Clip == SoundManager.instance!.coinSpendFx);
    }

    [Fact]
    public void TheLevelScreensCoinButtonOpensTheShop()
    {
        var game = Started();
        GameUI.instance!.BtnCoins();
        game.Step();
        Assert.True(Find(game, "CoinShop").ActiveSelf);
        Assert.True(Find(game, "shopUI").ActiveSelf);
    }

    [Fact]
    public void TheVideoRewardWindowShowsOnlyTheBoostersPictureAndCallsBackWhenTheCaptionsChange()
    {
        var game = Started();
        var anime = GetVideoRewardAnime.instance!;
        var granted = new List<double>();
        var opened = game.Engine.Time.Time;
        // The callback is registered before the window opens and notes the game time since then,
        // not the wall clock.
        anime.SetAfterAnime(4, () => granted.Add(game.Engine.Time.Time - opened));

        anime.UIShow(4, 3);
        // Exactly one picture may be lit, here the third.
        Assert.Equal([false, false, true, false], anime.toolImgs.Select(t => t.ActiveSelf));
        game.StepSeconds(1.8);
        Assert.Empty(granted);
        game.StepSeconds(0.1);
        Assert.Single(granted);
        // The steps only place the call between 1.8 s and 1.9 s; the recorded time narrows it to
        // 1.84 s or later. By 3.4 s the window has closed itself.
        Assert.InRange(granted[0], 1.84, 1.9);
        game.StepSeconds(1.5);
        Assert.False(anime.UIObj!.ActiveSelf);
    }

    [Fact]
    public void EscapeClosesTheShopWindowOnTopAndThenTheOneUnderIt()
    {
        var game = Started();
        PurchaseManager.instance!.UIShow();
        RemoveAdsManager.instance!.RemoveUIShow();
        game.Step();

        // One press may close one window only: the offer on top goes, and the shop waits for a
        // second press.
        game.Run.Input.KeysPressed.Add("escape");
        game.StepSeconds(1);
        Assert.False(Find(game, "RemoveAdsOffer").ActiveSelf);
        Assert.True(Find(game, "CoinShop").ActiveSelf);
        game.Run.Input.KeysPressed.Add("escape");
        game.StepSeconds(1);
        Assert.False(Find(game, "CoinShop").ActiveSelf);
    }

    [Fact]
    public void EscapeNeverReachesTheWindowUnderAnAdAndClosesTheCardOnlyOnceItsCloseButtonShows()
    {
        var game = Started();
        PurchaseManager.instance!.UIShow();
        IAD.IADs!.ShowInterstitialAd();
        game.StepSeconds(1);
        // One second in, the card cannot be closed yet. The press must be swallowed, not passed on
        // to the shop beneath.
        game.Run.Input.KeysPressed.Add("escape");
        game.StepSeconds(0.5);
        Assert.True(Find(game, "InterstitialAd").ActiveSelf);
        Assert.True(Find(game, "CoinShop").ActiveSelf);

        game.StepSeconds(1.7);
        // About 3.2 s in, the close button is there and Escape works, but for the card alone.
        game.Run.Input.KeysPressed.Add("escape");
        game.StepSeconds(0.5);
        Assert.False(Find(game, "InterstitialAd").ActiveSelf);
        Assert.True(Find(game, "CoinShop").ActiveSelf);

        ADManager.instance!.PlayVideo();
        game.StepSeconds(1);
        // A video one second in ignores Escape too, and the shop under it stays open.
        game.Run.Input.KeysPressed.Add("escape");
        game.StepSeconds(0.5);
        Assert.True(Find(game, "RewardedVideo").ActiveSelf);
        Assert.True(Find(game, "CoinShop").ActiveSelf);
    }

    [Fact]
    public void TheSnapshotTellsTheAdsAndStoreState()
    {
        var game = Started();
        // Sets the paying flag without a purchase, so payingPlayer is true while removed stays
        // false.
        PurchaseManager.instance!.IAP();
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, because disposing flushes what it
        // still holds.
        using (var w = new System.Text.Json.Utf8JsonWriter(buffer)) StateDump.Write(game.Engine, w);
        using var json = System.Text.Json.JsonDocument.Parse(buffer.ToArray());
        var ads = json.RootElement.GetProperty("ads");

        Assert.Equal("accepted", ads.GetProperty("consent").GetString());
        Assert.True(ads.GetProperty("started").GetBoolean());
        Assert.False(ads.GetProperty("removed").GetBoolean());
        Assert.True(ads.GetProperty("payingPlayer").GetBoolean());
        Assert.Equal(8, ads.GetProperty("needTime").GetInt32());
        Assert.Equal(105f, ads.GetProperty("bannerHeight").GetSingle());
        Assert.True(ads.GetProperty("videoLoaded").GetBoolean());
    }
}
