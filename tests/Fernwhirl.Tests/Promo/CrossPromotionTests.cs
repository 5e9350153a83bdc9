/*
 * Checks the promotion of other apps from its text list up to the link window. AppParseManager
 * turns tab-separated text into apps, and RandomAppsManager then decides, on each RandomShowCtrl
 * call, whether its holder shows one of them. Most tests go through Started, which saves the level
 * counter, swaps in a list and runs the first frames. The managers are reached through static
 * instances that belong to the running game, so a test must start its game before it reads them.
 * The last test plays a level to its win window and follows a click from the strip to the logged
 * link.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Fernwhirl.Tests.Screens;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Promo;

[Collection("Game")]
public sealed class CrossPromotionTests
{
    /// <summary>
    /// Rows end in CR LF, LF or a lone CR, and the last has no ending, so each form has to split a
    /// row. The hive row has no iOS address and is still kept; only an empty Android address drops
    /// an app, as in noandroid.
    /// </summary>
    private const string Fixture =
        "id\tname\ticon\taaddres\tiaddres\r\n" +
        "pond\tPond Patrol\tpond.png\thttps://example.org/android/org.example.pond\thttps://example.org/ios/id1\r\n" +
        "\r\n" +
        "short\tToo Short\tx.png\r\n" +
        "noandroid\tNo Android\tx.png\t\thttps://example.org/ios/id2\n" +
        "self\tFernwhirl\t\thttps://fernwhirl.example/android/org.fernwhirl.garden\thttps://fernwhirl.example/ios/id1000000001\n" +
        "hive\tHive Hop\t\thttps://example.org/android/org.example.hive\t\r" +
        "kite\tKite Days\t\thttps://example.org/android/org.example.kite\thttps://example.org/ios/id3";

    /// <summary>
    /// With the header and the game's own row dropped, nothing is left, although the text is not
    /// empty.
    /// </summary>
    private const string OnlySelf = "id\tname\ticon\taaddres\tiaddres\nself\tFernwhirl\t\thttps://fernwhirl.example/android/org.fernwhirl.garden\t\n";

    [Fact]
    public void TheListSkipsItsHeaderEmptyAndShortLinesAppsWithoutAnAndroidPageAndTheGameItself()
    {
        // The comparison is by order as well as content, so the apps must come out in the order of
        // their rows.
        Assert.Equal(["pond", "hive", "kite"], new AppParseManager(Fixture).GetAppList().Select(a => a.id));
        Assert.Empty(new AppParseManager(null).GetAppList());
        Assert.Empty(new AppParseManager(OnlySelf).GetAppList());
        // The shipped list promotes nobody: the game has no other apps to show.
        Assert.Empty(new AppParseManager(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", PromoScene.AppListPath))).GetAppList());
    }

    /// <summary>
    /// The list is put in after the game is built but before its first two steps, because uiList is
    /// already filled from it when this returns. The daily reward is put away so that its window
    /// does not lie over the test.
    /// </summary>
    private static (GameFixture Game, RandomAppsManager Apps) Started(int levelCounter, string list, bool adsRemoved = false)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("levelID", levelCounter);
        if (adsRemoved) prefs.SetInt("ShowAds", 1);
        // Marks the rating prompt as used, which keeps it from opening at the end of a level.
        prefs.SetInt(RateUsManger.AutoShowRateKey, 1);
        var game = new GameFixture(prefs);
        var apps = RandomAppsManager.instance!;
        apps.textAsset = list;
        game.Step(2);
        DailyRewardManager.instance?.UIHide();
        return (game, apps);
    }

    /// <summary>
    /// The rows stand on both sides of the gate: counter 20 is locked and 21 is open, while 40 is
    /// locked again only because ads are removed.
    /// </summary>
    [Theory]
    [InlineData(20, false, false)]
    [InlineData(21, false, true)]
    [InlineData(40, true, false)]
    public void PromotionsWaitForLevel21AndNeverComeWithAdsRemoved(int counter, bool adsRemoved, bool ever)
    {
        var (_, apps) = Started(counter, Fixture, adsRemoved);
        Assert.Equal(!ever, apps.Locked);
        var shows = 0;
        for (var i = 0; i < 60; i++)
        {
            apps.RandomShowCtrl();
            // A show sets keepNum to 5 and the next call lowers it, so this counts a promotion
            // once and not on each call it stays visible.
            if (apps.holder!.ActiveSelf && apps.keepNum == 5) shows++;
        }
        Assert.Equal(ever, shows > 0);
    }

    [Fact]
    public void AfterAPromotionTheNextFiveWindowsChangeNothingAndAboutOneChoiceInThreeShows()
    {
        var (_, apps) = Started(21, Fixture);
        Assert.Equal(3, apps.uiList.Count);
        int choices = 0, shows = 0;
        for (var i = 0; i < 600; i++)
        {
            // The state is taken before the call, since the call changes it. After a show keepNum
            // runs 5, 4, 3, 2, 1, 0 over five calls that leave the strip alone, and the sixth call
            // draws again.
            var kept = apps.keepNum;
            var wasShown = apps.holder!.ActiveSelf;
            var visible = apps.uiList.FindIndex(b => b.Owner.ActiveSelf);
            apps.RandomShowCtrl();
            if (kept != 0)
            {
                Assert.Equal(kept - 1, apps.keepNum);
                Assert.Equal(wasShown, apps.holder.ActiveSelf);
                Assert.Equal(visible, apps.uiList.FindIndex(b => b.Owner.ActiveSelf));
                continue;
            }
            choices++;
            if (!apps.holder.ActiveSelf) continue;
            shows++;
            Assert.Equal(5, apps.keepNum);
            Assert.Single(apps.uiList, b => b.Owner.ActiveSelf);
        }
        // The draw is random, so the share only has to lie around one third: with 200 choices, 50
        // to 84 shows would pass.
        Assert.InRange((double)shows / choices, 0.25, 0.42);
    }

    [Fact]
    public void AListOfOnlyTheGameItselfShowsNothing()
    {
        // Counter 30 is past the level gate, so it is the empty list that keeps the holder hidden.
        var (_, apps) = Started(30, OnlySelf);
        Assert.Empty(apps.uiList);
        for (var i = 0; i < 30; i++)
        {
            apps.RandomShowCtrl();
            Assert.False(apps.holder!.ActiveSelf);
        }
    }

    [Fact]
    public void TheWinWindowsPromotionOpensThePopUpAtTheAppsPageAndGoesWithTheWindow()
    {
        var (game, apps) = Started(25, Fixture);
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        game.StepUntil(() => GameManager.instance?.isGaming == true);
        game.StepUntil(() => TargetTipsUI.instance!.UIObj!.ActiveSelf == false, 5);
        apps.keepNum = 0;
        // The next choice shows: the strip is put up by hand as a drawn zero would.
        apps.RandomAppsShow();
        // At 1 a RandomShowCtrl call only counts down to 0 and leaves the strip up; at 0 it would
        // draw, and could hide it before the checks below.
        apps.keepNum = 1;
        LevelScreenRig.Finish(game, won: true);
        var over = GameOver.instance!;
        game.StepUntil(() => over.IsShowing, 10);
        Assert.True(apps.holder!.ActiveInHierarchy);
        var shown = apps.uiList.Single(b => b.Owner.ActiveSelf);

        shown.btn!.Click();
        var link = LinkManager.instance!;
        Assert.True(link.UIObj!.ActiveSelf);
        Assert.Equal(shown._info!.aaddres, link.Address);
        Assert.Equal(shown._info.name, link.nameTxt!.Text);
        Assert.True(GameManager.BlockTap());
        link.UIObj.FindDeep("BtnOpenLink")!.GetComponent<UIButton>()!.Click();
        Assert.Contains(game.Log, l => l.Contains("Link not opened (no desktop in this run): " + shown._info.aaddres, StringComparison.Ordinal));
        link.UIHide();

        // ActiveSelf is the holder's own switch, so hiding the window must turn the strip off
        // itself and not merely hide its parent.
        over.WinUIHide();
        Assert.False(apps.holder.ActiveSelf);
    }
}
