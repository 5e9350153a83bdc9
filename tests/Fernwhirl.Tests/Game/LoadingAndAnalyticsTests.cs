/*
 * Drives game launches frame by frame to check the loading screen and the queue of analytics
 * events that start-up fills. Each test builds a GameFixture, steps it, and reads
 * DataManager.instance or LoadingManager.instance, which belong to the latest launch, so the
 * fixture has to be built and stepped first. Events wait in dataList until the test calls
 * Analytics.Answer, and the ones sent then appear in Analytics.Events. Relaunch starts the game
 * again on the saved preferences.
 */
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class LoadingAndAnalyticsTests
{
    /// <summary>
    /// These numbers end the start-up event names, as in firstLoad10, and their order is the order
    /// expected in the queue. The count of 8 in the missing-service test depends on this length.
    /// </summary>
    private static readonly int[] Steps = [10, 20, 30, 70, 80, 90, 95, 100];

    [Fact]
    public void FirstLaunchQueuesFirstLoadEventsAndLaterLaunchesQueueLoading()
    {
        var first = new GameFixture().Step();
        Assert.Equal(Steps.Select(n => "firstLoad" + n), DataManager.instance!.dataList);
        first.StepSeconds(0.5);
        Assert.Equal(1, first.Prefs.GetInt("firstLoad"));

        // The stored firstLoad of 1 makes this launch use the loading names. Its service was never
        // answered, so the events stay queued.
        var second = first.Relaunch().Step();
        Assert.Equal(Steps.Select(n => "loading" + n), DataManager.instance!.dataList);
        Assert.Empty(second.Analytics.Events);
    }

    [Fact]
    public void QueuedEventsGoOutOnceEachInOrderWhenTheServiceIsReady()
    {
        var game = new GameFixture().Step();
        Assert.True(game.Analytics.CheckRequested);
        // Queued behind the eight start-up events while the service has not answered, so it must
        // be sent ninth.
        DataManager.instance!.DataUpload("level1");
        game.StepSeconds(1);
        Assert.Empty(game.Analytics.Events);

        game.Analytics.Answer();
        game.StepSeconds(0.5);
        var expected = Steps.Select(n => "firstLoad" + n).Append("level1").ToList();
        Assert.Equal(expected, game.Analytics.Events);
        // Each call repeats the event's name as its parameter, with the value 1.
        Assert.All(game.Analytics.Calls, c => Assert.Equal((c.Name, 1), (c.Parameter, c.Value)));
        Assert.Empty(DataManager.instance.dataList);
        Assert.NotNull(game.Analytics.UserId);

        // With the queue empty and the service ready, one frame is enough to send an event.
        DataManager.instance.DataUpload("Pass1");
        game.Step();
        Assert.Equal(expected.Append("Pass1"), game.Analytics.Events);
    }

    [Fact]
    public void FailedSendKeepsTheEventQueuedAndItGoesOutOnceLater()
    {
        var game = new GameFixture().Step();
        // The first send fails, yet the list below is in the usual order with no duplicates, so
        // the failed event kept its place at the head.
        game.Analytics.FailNextEvent = true;
        game.Analytics.Answer();
        game.StepSeconds(0.3);
        Assert.Equal(1, game.LogCount("AnalyticsUploadFailed"));
        Assert.Equal(Steps.Select(n => "firstLoad" + n), game.Analytics.Events);
        Assert.Empty(DataManager.instance!.dataList);
    }

    [Fact]
    public void UnavailableOrMissingServiceLeavesEventsQueued()
    {
        var game = new GameFixture().Step();
        game.Analytics.Answer(DependencyStatus.UnavailableMissing);
        game.StepSeconds(1);
        Assert.Empty(game.Analytics.Events);
        Assert.Equal(1, game.LogCount("UnavailableMissing"));

        var none = new GameFixture(withAnalytics: false).StepSeconds(1);
        Assert.Equal(1, none.LogCount("No analytics service"));
        Assert.Equal(8, DataManager.instance!.dataList.Count);
    }

    [Fact]
    public void BarJumpsTo96ThenCountsUpAndTheScreenHidesAt100()
    {
        var game = new GameFixture().Step();
        var loading = LoadingManager.instance!;
        Assert.True(loading.IsShowing);
        Assert.Equal(96, loading.loadedPoint);
        Assert.Equal("96%", loading.pointTxt!.Text);
        Assert.Equal(0.96f, loading.mainSlider!.Value, 3);
        game.StepSeconds(0.1);
        Assert.InRange(loading.loadedPoint, 97, 99);
        game.StepSeconds(0.2);
        Assert.Equal(100, loading.loadedPoint);
        Assert.Equal("100%", loading.pointTxt.Text);
        Assert.False(loading.IsShowing);
        Assert.True(MainMenuShowing());
    }

    [Fact]
    public void StuckBarHidesTheScreenThreeSecondsAfterStartUp()
    {
        var game = new GameFixture().Step();
        var loading = LoadingManager.instance!;
        // A late target behind the bar's end sends it past 100 without landing on it, as a stuck step would.
        loading.ShowLoadingByNum(40);
        // One frame plus 2.9 seconds falls just short of the three-second limit, and the next 0.2
        // seconds cross it.
        game.StepSeconds(2.9);
        Assert.True(loading.IsShowing);
        game.StepSeconds(0.2);
        Assert.False(loading.IsShowing);
        // Hiding by timeout does not store the flag that a normal finish sets to 1.
        Assert.Equal(0, game.Prefs.GetInt("firstLoad"));
    }

    [Fact]
    public void LoadingDotsCycleEveryHalfSecond()
    {
        var game = new GameFixture().Step();
        var loading = LoadingManager.instance!;
        // Keeps the screen up. A normal run hides it within about 0.3 seconds, before the dots
        // first change at 0.5.
        loading.ShowLoadingByNum(40);
        Assert.Equal("Loading..", loading.loadingTxt!.Text);
        game.StepSeconds(0.5);
        Assert.Equal("Loading...", loading.loadingTxt.Text);
        game.StepSeconds(0.5);
        Assert.Equal("Loading.", loading.loadingTxt.Text);
    }

    [Theory]
    [InlineData(Language.English, "Loading..", "0%", "Ad")]
    [InlineData(Language.German, "Wird geladen..", "0 %", "Anzeige")]
    [InlineData(Language.Turkish, "Yükleniyor..", "%0", "Reklam")]
    public void TheLoadingTextsAndTheBannersAdMarkSpeakTheLanguageChosen(Language language, string dots, string percent, string mark)
    {
        var game = Services.AdsRig.Started();
        Assert.True(ZeliLocalization.ChangeLanguage(language));
        game.Step();
        var loading = LoadingManager.instance!;
        // Puts the bar back to zero, so the text shows where each language places the percent
        // sign: "0%", "0 %" or "%0".
        loading.InitLoading();
        game.Step();
        Assert.Equal((dots, percent), (loading.loadingTxt!.Text, loading.pointTxt!.Text));
        Assert.Equal(mark, Services.AdsRig.Find(game, "AdTag").FindDeep("Text")!.GetComponent<UILabel>()!.Text);
        // The banner's caption, shown before the change, follows it too.
        var caption = Services.AdsRig.Find(game, "BtnBanner").FindDeep("Caption")!.GetComponent<UILabel>()!.Text;
        // Which of the three promotion texts is shown is not fixed, so any of them passes, read in
        // the language now chosen.
        Assert.Contains(caption, new[] { (string?)R3.strings.TxtAdPromo1, R3.strings.TxtAdPromo2, R3.strings.TxtAdPromo3 });
        // Needed because an empty caption would match an empty promotion text above.
        Assert.False(string.IsNullOrEmpty(caption));
    }

    private static bool MainMenuShowing() => Orvane.MatchThree_Fernwhirl.MainUI.instance!.IsShowing;
}
