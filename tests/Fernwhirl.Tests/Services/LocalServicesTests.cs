/*
 * Drives the local ads, consent and store services directly, with a recording screen in place of
 * real windows. Setup reads the settings text, builds the services on a test game's engine and
 * hands the same Screens object to all three. A test then makes a request, steps the game clock
 * past the configured delay, and plays the user by calling methods on whatever the screen was
 * given. Answers arrive through callbacks, so nearly every check comes after a step of the clock.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Services;

/// <summary>The local ads, consent and store services on a manual clock, without the game.</summary>
public sealed class LocalServicesTests
{
    /// <summary>
    /// Stands in for the user's view by keeping the last object it was asked to show. Returning
    /// true tells the service that the window opened; a test then answers, confirms or closes
    /// through the kept object.
    /// </summary>
    private sealed class Screens : IHouseAdScreen, IConsentScreen, ICheckoutScreen
    {
        public HouseBannerView? Banner;
        public HouseAd? FullScreen;
        public ConsentForm? Form;
        public Checkout? Checkout;

        public void ShowBanner(HouseBannerView banner) => Banner = banner;

        /// <summary>
        /// Clearing the field lets a test see that Destroy took the banner off the screen.
        /// </summary>
        public void HideBanner(HouseBannerView banner) => Banner = null;

        public bool ShowFullScreen(HouseAd ad)
        {
            FullScreen = ad;
            return true;
        }

        public bool ShowForm(ConsentForm form)
        {
            Form = form;
            return true;
        }

        public bool ShowCheckout(Checkout checkout)
        {
            Checkout = checkout;
            return true;
        }

        public void HideCheckout(Checkout checkout) => Checkout = null;
    }

    /// <summary>
    /// Empty settings leave every value at its default. The log is passed to Read so that
    /// complaints about bad lines land in the same game's LogLines. Without the three Screen
    /// assignments the services would have nowhere to show anything.
    /// </summary>
    private static (TestGame Game, LocalServices Services, Screens Screens) Setup(string settings = "", TestGame? game = null)
    {
        game ??= new TestGame();
        var values = new LocalServiceSettings();
        values.Read(settings, game.Engine.Log);
        var services = new LocalServices(game.Engine, values);
        var screens = new Screens();
        services.Ads.Screen = screens;
        services.Consent.Screen = screens;
        services.Store.Screen = screens;
        return (game, services, screens);
    }

    [Fact]
    public void TheSettingsFileSetsEachFormatAndSkipsWhatItDoesNotKnowWithOneLine()
    {
        var game = new TestGame();
        var settings = new LocalServiceSettings();
        // Two values here are unusable: "sometimes" is no fill mode and -3 is no valid delay. The
        // upper-case FAIL with a trailing comment must still be read, as must the sections in
        // turn.
        settings.Read("""
            # comment
            [ads]
            banner = never
            interstitial = FAIL   # case does not matter
            load-seconds = 0.5
            rewarded = sometimes
            [consent]
            region = other
            update = fail
            answer = rejected
            [store]
            processing-seconds = -3
            """, game.Engine.Log);

        Assert.Equal(AdFill.Never, settings.Banner);
        Assert.Equal(AdFill.Fail, settings.Interstitial);
        // The rejected word leaves the default, Fill, in place and does not stop the reading: the
        // consent section below it still takes effect.
        Assert.Equal(AdFill.Fill, settings.Rewarded);
        Assert.Equal(0.5f, settings.LoadSeconds);
        Assert.False(settings.ConsentRequired);
        Assert.True(settings.ConsentUpdateFails);
        Assert.Equal(ConsentPreset.Rejected, settings.ConsentPreset);
        // The negative delay is refused too, so the default of 1.2 s stands.
        Assert.Equal(1.2f, settings.ProcessingSeconds);
        // One line for "sometimes" and one for -3; comments and good lines log nothing.
        Assert.Equal(2, game.LogLines.Count(l => l.Contains("local-services.ini line")));
    }

    [Fact]
    public void AMissingOrUnreadableFolderGivesTheDefaults()
    {
        var game = new TestGame();
        var dir = Path.Combine(Path.GetTempPath(), "fw-ls-" + Guid.NewGuid().ToString("N"));
        // The folder has a fresh random name and has not been created yet, so Load must cope with
        // a missing directory and return defaults instead of throwing.
        var settings = LocalServiceSettings.Load(dir, game.Engine.Log);
        Assert.Equal(AdFill.Fill, settings.Banner);
        Assert.True(settings.ConsentRequired);
        Assert.Equal(ConsentPreset.None, settings.ConsentPreset);

        Directory.CreateDirectory(dir);
        try
        {
            // The file sets a single key, which proves that Load looks in the given folder under
            // FileName. The finally block removes the folder even if the check fails.
            File.WriteAllText(Path.Combine(dir, LocalServiceSettings.FileName), "[ads]\nrewarded = never\n");
            Assert.Equal(AdFill.Never, LocalServiceSettings.Load(dir, game.Engine.Log).Rewarded);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "fill", true, false)]
    [InlineData(AdFormat.Interstitial, "fail", false, true)]
    [InlineData(AdFormat.Interstitial, "never", false, false)]
    [InlineData(AdFormat.Rewarded, "fill", true, false)]
    [InlineData(AdFormat.Rewarded, "fail", false, true)]
    [InlineData(AdFormat.Rewarded, "never", false, false)]
    public void ALoadAnswersAfterItsDelayOnTheGameClockAsTheSettingsSay(AdFormat format, string fill, bool ad, bool error)
    {
        // The enum name in lower case is also the settings key, so the Interstitial row with
        // "fail" writes "interstitial = fail" under [ads].
        var (game, services, _) = Setup($"[ads]\n{format.ToString().ToLowerInvariant()} = {fill}\nload-seconds = 1.5\n");
        var answers = new List<(HouseAd?, AdError?)>();
        if (format == AdFormat.Interstitial) services.Ads.LoadInterstitial("unit", (a, e) => answers.Add((a, e)));
        else services.Ads.LoadRewarded("unit", (a, e) => answers.Add((a, e)));

        // The delay is 1.5 s: at 1.4 s nothing may have come, and at 1.6 s the answer is due. The
        // further 60 s would expose a second answer, or a late one in the "never" rows.
        game.StepSeconds(1.4);
        Assert.Empty(answers);
        game.StepSeconds(0.2);
        game.StepSeconds(60);

        // "fill" gives one answer with an ad, "fail" gives one with an error, and "never" gives
        // none at all, not even an error.
        Assert.Equal(ad || error ? 1 : 0, answers.Count);
        if (answers.Count == 1)
        {
            Assert.Equal(ad, answers[0].Item1 != null);
            Assert.Equal(error, answers[0].Item2 != null);
        }
        // The request is recorded in every row, so a load that never answers still shows up here.
        Assert.Equal(["unit"], services.Ads.Requests);
    }

    [Theory]
    [InlineData("fill", true, false)]
    [InlineData("fail", false, true)]
    [InlineData("never", false, false)]
    public void ABannerShowsOnTheScreenWhenItLoads(string fill, bool shown, bool failed)
    {
        var (game, services, screens) = Setup($"[ads]\nbanner = {fill}\n");
        var banner = services.Ads.CreateBanner("banner");
        var loaded = 0;
        var failures = 0;
        // Both handlers are attached before LoadAd, so no outcome can be missed.
        banner.Loaded += () => loaded++;
        banner.FailedToLoad += _ => failures++;
        banner.LoadAd();

        game.StepSeconds(30);

        Assert.Equal(shown ? 1 : 0, loaded);
        Assert.Equal(failed ? 1 : 0, failures);
        // The banner reaches the screen by loading alone; no separate show call is made. In the
        // "fail" and "never" rows the field is still null.
        Assert.Equal(shown, screens.Banner == banner);
        // 50 dp on a window 720 pixels wide, which is 360 dp.
        Assert.Equal(100f, banner.HeightInPixels);
        // The height above is known even for a banner that never loaded, and Destroy must be
        // harmless for one that was never shown.
        banner.Destroy();
        Assert.Null(screens.Banner);
    }

    [Fact]
    public void ARewardedAdIsShownOncePaysOnceAndReportsItsEventsInOrder()
    {
        var (game, services, screens) = Setup();
        HouseAd? ad = null;
        services.Ads.LoadRewarded("unit", (a, _) => ad = a);
        game.StepSeconds(2);
        Assert.NotNull(ad);
        var events = new List<string>();
        // The handlers go on before Show because opening raises events; the shared list records
        // their order across all five.
        ad!.Opened += () => events.Add("opened");
        ad.Impression += () => events.Add("impression");
        ad.Paid += (value, currency) => events.Add($"paid {value} {currency}");
        ad.Closed += () => events.Add("closed");
        ad.FailedToOpen += e => events.Add("failed " + e.Code);
        var rewards = 0;

        Assert.True(ad.CanShowAd());
        ad.Show(() => rewards++);
        Assert.Same(ad, screens.FullScreen);
        // An ad can be shown once: it stops being showable as soon as it opens, not when it
        // closes.
        Assert.False(ad.CanShowAd());
        // Everything after the first reward and the first close is a repeat to be ignored. The
        // last Show comes on a used ad, so it must end in FailedToOpen with code 4, without a
        // second "opened" and without paying.
        ad.ReportRewardEarned();
        ad.ReportRewardEarned();
        ad.ReportClosed();
        ad.ReportClosed();
        ad.ReportRewardEarned();
        ad.Show(() => rewards++);

        Assert.Equal(1, rewards);
        Assert.Equal(["opened", "impression", "paid 0 USD", "closed", "failed 4"], events);
    }

    [Fact]
    public void AVideoClosedBeforeItsEndPaysNothingAndAShowWithNoScreenFailsToOpen()
    {
        var (game, services, _) = Setup();
        var ads = new List<HouseAd>();
        // Both loads take the default delay, and the checks rely on the answers coming in request
        // order: ads[0] is the rewarded one and ads[1] the interstitial.
        services.Ads.LoadRewarded("a", (a, _) => ads.Add(a!));
        services.Ads.LoadInterstitial("b", (a, _) => ads.Add(a!));
        game.StepSeconds(2);
        var rewards = 0;
        ads[0].Show(() => rewards++);
        ads[0].ReportClosed();
        // The reward is reported after the close, which is too late to pay.
        ads[0].ReportRewardEarned();
        Assert.Equal(0, rewards);

        // The ad loaded while a screen was there, so the missing screen matters only at Show. That
        // gives code 5, distinct from the 4 of an ad already used.
        services.Ads.Screen = null;
        AdError? error = null;
        ads[1].FailedToOpen += e => error = e;
        ads[1].Show();
        Assert.Equal(5, error?.Code);
    }

    [Fact]
    public void AFirstLaunchAsksTheFormAndTheStoredAnswerIsKeptForTheNextLaunch()
    {
        var (game, services, screens) = Setup();
        var consent = services.Consent;
        // Null means success in this callback, so the variable starts as text to tell "succeeded"
        // from "never called".
        string? updateError = "none yet";
        consent.RequestConsentInfoUpdate(false, e => updateError = e);
        Assert.False(consent.CanRequestAds);
        game.StepSeconds(0.5);
        Assert.Null(updateError);
        Assert.Equal(PrivacyOptionsRequirement.Required, consent.PrivacyOptionsRequirementStatus);
        // A finished update is not permission: where consent is required, ads stay barred until an
        // answer is stored.
        Assert.False(consent.CanRequestAds);

        var dismissed = new List<string?>();
        consent.LoadAndShowConsentFormIfRequired(dismissed.Add);
        Assert.NotNull(screens.Form);
        Assert.Equal(ConsentFormKind.Consent, screens.Form!.Kind);
        // With no stored answer the form opens with nothing chosen, and the dismissed callback
        // waits until the user has answered.
        Assert.Null(screens.Form.Current);
        Assert.Empty(dismissed);
        screens.Form.Answer(new ConsentAnswer(true, false));
        // The form is already answered, so this second answer must neither replace the stored one
        // nor call back again; the single null below shows both.
        screens.Form.Answer(ConsentAnswer.RejectAll);

        Assert.Equal([null], dismissed);
        Assert.True(consent.CanRequestAds);
        Assert.Equal(new ConsentAnswer(true, false), consent.StoredAnswer);

        // The next launch, on the same save: no form, the answer stands.
        var next = new LocalConsentService(game.Engine, services.Settings) { Screen = new Screens() };
        // If this service opened a form, nobody would answer it and "again" would keep its
        // starting text. Null therefore proves that the callback came straight back without one.
        next.RequestConsentInfoUpdate(false, _ => { });
        game.StepSeconds(0.5);
        string? again = "none yet";
        next.LoadAndShowConsentFormIfRequired(e => again = e);
        Assert.Null(again);
        Assert.True(next.CanRequestAds);

        // Reset erases the answer, and the right to request ads goes with it.
        next.Reset();
        Assert.Null(next.StoredAnswer);
        Assert.False(next.CanRequestAds);
    }

    [Fact]
    public void ThePrivacyOptionsFormStartsFromTheStoredAnswerAndClosingItKeepsIt()
    {
        // The preset answers in the user's place, so AcceptAll is already stored when the privacy
        // form opens and no first form is needed.
        var (game, services, screens) = Setup("[consent]\nanswer = accepted\n");
        var consent = services.Consent;
        consent.RequestConsentInfoUpdate(false, _ => { });
        game.StepSeconds(0.5);
        var dismissed = 0;
        consent.ShowPrivacyOptionsForm(_ => dismissed++);
        Assert.Equal(ConsentFormKind.PrivacyOptions, screens.Form!.Kind);
        Assert.Equal(ConsentAnswer.AcceptAll, screens.Form.Current);
        // Dismissing without a choice leaves the answer alone but still calls back, which is why
        // the count reaches 2 after the second form.
        screens.Form.Dismiss();
        Assert.Equal(ConsentAnswer.AcceptAll, consent.StoredAnswer);

        consent.ShowPrivacyOptionsForm(_ => dismissed++);
        screens.Form!.Answer(ConsentAnswer.RejectAll);
        Assert.Equal(ConsentAnswer.RejectAll, consent.StoredAnswer);
        Assert.Equal(2, dismissed);
    }

    [Fact]
    public void ARegionWithoutConsentAsksNothingAndAFailedUpdateAllowsNoAds()
    {
        // Outside the consent region the call returns with no error and no form, and ads are
        // allowed although nothing was answered.
        var (game, services, screens) = Setup("[consent]\nregion = other\n");
        services.Consent.RequestConsentInfoUpdate(false, _ => { });
        game.StepSeconds(0.5);
        string? error = "none yet";
        services.Consent.LoadAndShowConsentFormIfRequired(e => error = e);
        Assert.Null(error);
        Assert.Null(screens.Form);
        Assert.True(services.Consent.CanRequestAds);
        Assert.Equal(PrivacyOptionsRequirement.NotRequired, services.Consent.PrivacyOptionsRequirementStatus);

        // A failed update leaves the requirement Unknown, and Unknown must not be treated as
        // NotRequired: no ads may be requested.
        var (failing, failed, _) = Setup("[consent]\nupdate = fail\n");
        string? updateError = null;
        failed.Consent.RequestConsentInfoUpdate(false, e => updateError = e);
        failing.StepSeconds(0.5);
        Assert.NotNull(updateError);
        Assert.False(failed.Consent.CanRequestAds);
        Assert.Equal(PrivacyOptionsRequirement.Unknown, failed.Consent.PrivacyOptionsRequirementStatus);
    }

    [Fact]
    public void ACancelledCheckoutChangesNothingAndAConfirmedOneCompletesAfterItsDelay()
    {
        var (game, services, screens) = Setup("[store]\nprocessing-seconds = 1\n");
        var store = services.Store;
        store.AddProduct(new StoreProduct("coins", "24,000 coins", "$4.99", Consumable: true));
        store.AddProduct(new StoreProduct("noads", "Remove ads", "$2.99", Consumable: false));
        var outcomes = new List<PurchaseOutcome>();

        store.Purchase("noads", (o, _) => outcomes.Add(o));
        Assert.Equal(CheckoutState.Asking, screens.Checkout!.State);
        // Cancelling ends the purchase at once. The 5 s that follow are far beyond the 1 s delay,
        // so a completion still pending would show up as a second outcome.
        screens.Checkout.Cancel();
        game.StepSeconds(5);
        Assert.Equal([PurchaseOutcome.Cancelled], outcomes);
        Assert.False(store.IsOwned("noads"));
        // Even the key that lists owned products must not be written by a cancelled purchase.
        Assert.False(game.Engine.Prefs.HasKey(LocalStoreService.OwnedKey));

        store.Purchase("noads", (o, _) => outcomes.Add(o));
        var checkout = screens.Checkout!;
        checkout.Confirm();
        // Once confirmed, the checkout can no longer be cancelled and stays in Processing.
        checkout.Cancel();
        Assert.Equal(CheckoutState.Processing, checkout.State);
        // At 0.9 s the only outcome is still the earlier cancellation; at 1.1 s the purchase
        // succeeds and the checkout leaves the screen.
        game.StepSeconds(0.9);
        Assert.Single(outcomes);
        game.StepSeconds(0.2);
        Assert.Equal([PurchaseOutcome.Cancelled, PurchaseOutcome.Succeeded], outcomes);
        Assert.Null(screens.Checkout);
        Assert.True(store.IsOwned("noads"));

        store.Purchase("coins", (o, _) => outcomes.Add(o));
        screens.Checkout!.Confirm();
        game.StepSeconds(1.1);
        // A consumable is never owned after purchase, so the restore below returns only "noads".
        Assert.False(store.IsOwned("coins"));

        IReadOnlyList<StoreProduct>? restored = null;
        store.RestorePurchases(r => restored = r);
        game.StepSeconds(1.1);
        Assert.Equal(["noads"], restored!.Select(p => p.Id));
    }

    [Fact]
    public void AnUnknownProductOrASecondCheckoutFailsWithoutOpeningAnything()
    {
        var (_, services, screens) = Setup();
        services.Store.AddProduct(new StoreProduct("coins", "1,000 coins", "$0.99", Consumable: true));
        var outcomes = new List<PurchaseOutcome>();
        // An unknown product fails before any checkout opens.
        services.Store.Purchase("nothing", (o, _) => outcomes.Add(o));
        Assert.Null(screens.Checkout);
        services.Store.Purchase("coins", (o, _) => outcomes.Add(o));
        var first = screens.Checkout;
        // The first checkout is still waiting for its user, so this one fails and leaves it in
        // place. Both failures come without a step of the clock, and the open checkout adds no
        // outcome of its own.
        services.Store.Purchase("coins", (o, _) => outcomes.Add(o));
        Assert.Same(first, screens.Checkout);
        Assert.Equal([PurchaseOutcome.Failed, PurchaseOutcome.Failed], outcomes);
    }

    [Fact]
    public void ThePartnersLogEverySignalTheyReceive()
    {
        var (game, services, _) = Setup();
        services.Partners.SetFirstMetaData("gdpr.consent", false);
        services.Partners.InitializeSecond();
        services.Partners.SetSecondDoNotSell(true);
        // Signals keep the order of the calls. Initialising the second partner sets its flag but
        // adds no signal.
        Assert.Equal(["first partner: gdpr.consent = false", "second partner: do not sell = true"], services.Partners.Signals);
        Assert.True(services.Partners.SecondInitialized);
        Assert.Contains(game.LogLines, l => l.Contains("Mediation stand-in first partner: gdpr.consent = false"));
    }
}
