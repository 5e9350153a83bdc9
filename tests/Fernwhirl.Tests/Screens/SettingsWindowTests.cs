/*
 * Drives the settings window, and the language list, share text, links and offers reached from it,
 * in a whole game that the test steps by hand. A typical test calls Opened to build a game with
 * the window showing, presses buttons by name with Click, and steps the game so that windows can
 * open or close before the asserts. Results are read from the scene, the preference store, the
 * clipboard and the log. Managers come from static instance members, so a test reads them after
 * its own game is built.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Screens;

/// <summary>
/// Classes in one xUnit collection do not run in parallel. The managers are static, so games of two
/// classes running at once could replace each other's managers in the middle of a test.
/// </summary>
[Collection("Game")]
public sealed class SettingsWindowTests
{
    [Fact]
    public void TheLevelScreensSettingsButtonOpensTheWindowWhichBlocksTheBoardUntilClosed()
    {
        var game = LevelScreenRig.InLevel();
        Assert.True(LevelScreenRig.FindDeep(game.Engine, "BtnSetting")!.ActiveInHierarchy);
        LevelScreenRig.Click(game, "BtnSetting");
        var window = SettingManager.instance!.UIObj!;
        Assert.True(window.ActiveSelf);
        Assert.True(GameManager.BlockTap());

        Click(window, "BtnCloseSettings");
        game.StepSeconds(0.5);
        Assert.False(window.ActiveSelf);
        Assert.False(GameManager.BlockTap());
    }

    [Theory]
    [InlineData("BtnSetting")]
    [InlineData("BtnLanguage")]
    [InlineData("BtnShare")]
    public void TheMainMenusButtonsOpenTheSettingsTheLanguagesAndShare(string button)
    {
        var game = new GameFixture().Step(2);
        var menu = MainUI.instance!;
        menu.UIShow();
        game.Step();
        var found = menu.UIObj!.FindDeep(button)!;
        Assert.True(found.ActiveSelf);
        found.GetComponent<UIButton>()!.Click();
        game.StepSeconds(0.5);
        switch (button)
        {
            case "BtnSetting": Assert.True(SettingManager.instance!.UIObj!.ActiveSelf); break;
            case "BtnLanguage": Assert.True(TransManager.instance!.UIObj!.ActiveSelf); break;
            default: Assert.Equal(ShareManager.instance!.Message(), game.Engine.Desktop.ClipboardText); break;
        }
    }

    [Theory]
    [InlineData("BtnSound", "Sound", "settings/soundon", "settings/soundoff")]
    [InlineData("BtnMusic", "Music", "settings/musicon", "settings/musicoff")]
    public void ASwitchStoresItsSettingMutesAndShowsItsPicture(string button, string key, string on, string off)
    {
        var game = Opened(drawsNothing: false);
        var settings = SettingManager.instance!;
        var picture = button == "BtnSound" ? settings.soundBtn! : settings.musicBtn!;
        Func<bool> muted = button == "BtnSound" ? () => SoundManager.instance!.IsMuted : () => MusicManager.instance!.IsMuted;
        // Guards for the picture checks: Assert.Same would also pass for two nulls, and if both
        // names gave one frame, a switch that left its picture alone would pass too.
        Assert.NotNull(picture.Frame);
        Assert.NotSame(game.Engine.Atlas.Get(on), game.Engine.Atlas.Get(off));
        Assert.Same(game.Engine.Atlas.Get(on), picture.Frame);

        Click(settings.UIObj!, button);
        // The default is the opposite of the expected value, so a setting that was not written
        // would read as 1 here and fail. The read after the second click does the same with 0.
        Assert.Equal(0, game.Prefs.GetInt(key, 1));
        Assert.True(muted());
        Assert.Same(game.Engine.Atlas.Get(off), picture.Frame);

        Click(settings.UIObj!, button);
        Assert.Equal(1, game.Prefs.GetInt(key, 0));
        Assert.False(muted());
        Assert.Same(game.Engine.Atlas.Get(on), picture.Frame);
    }

    [Fact]
    public void AStoredOffShowsTheOffPictureAtStart()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("Sound", 0);
        var game = new GameFixture(prefs, drawsNothing: false).Step(2);
        // Without this, a missing atlas entry and an empty picture would both be null and count as
        // the same.
        Assert.NotNull(game.Engine.Atlas.Get("settings/soundoff"));
        Assert.Same(game.Engine.Atlas.Get("settings/soundoff"), SettingManager.instance!.soundBtn!.Frame);
        Assert.Same(game.Engine.Atlas.Get("settings/musicon"), SettingManager.instance.musicBtn!.Frame);
    }

    [Fact]
    public void InviteCopiesTheShareMessageWithBothStorePagesAndSaysSoInAToast()
    {
        var game = Opened();
        Click(SettingManager.instance!.UIObj!, "BtnInvite");

        var copied = game.Engine.Desktop.ClipboardText;
        Assert.Equal(string.Concat((string?)R3.strings.ShareMsg, "  Google Play  ", GameLinks.AndroidStorePrefix, GameLinks.AndroidAppId,
            "  App Store  ", GameLinks.IosStorePrefix, GameLinks.IosAppId), copied);
        // The expected text above comes from the game's own string resource, so a wrong resource
        // would match itself; the literal opening pins the wording.
        Assert.StartsWith("I'm growing a lovely garden", copied);
        game.Step();
        Assert.True(TipsManager.instance!.isShowing);
        Assert.Equal(copied, TipsManager.instance.messageTransform!.GetComponent<UILabel>()!.Text);
    }

    [Theory]
    [InlineData("BtnHomePage", GameLinks.HomePage)]
    [InlineData("BtnFacebook", GameLinks.Facebook)]
    [InlineData("BtnTwitter", GameLinks.Twitter)]
    [InlineData("BtnTiktok", GameLinks.Tiktok)]
    public void EachLinkButtonHandsItsAddressToTheDesktop(string button, string address)
    {
        var game = Opened();
        Click(SettingManager.instance!.UIObj!, button);
        // Tests have no desktop: the address is checked, then logged instead of opened.
        Assert.Equal(1, game.LogCount("Link not opened (no desktop in this run): " + address));
        Assert.Equal(0, game.LogCount("Link refused"));
    }

    [Fact]
    public void TheLanguageListOffersEachLanguageWithTextsByItsOwnNameAndTicksTheOneInUse()
    {
        var game = Opened();
        Click(SettingManager.instance!.UIObj!, "BtnLanguage");
        var trans = TransManager.instance!;
        Assert.True(trans.UIObj!.ActiveSelf);

        // Every language whose texts ship, in the enumeration's order.
        var shipped = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "localization", "languages.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0 && l[0] != '#').ToHashSet();
        // Enum.GetNames sets the expected order and the file only filters it, so the order of
        // lines in languages.txt does not matter. The comparison goes item by item: a missing,
        // extra or misplaced language fails.
        Assert.Equal(Enum.GetNames<Language>().Where(shipped.Contains), trans.Offered());
        var english = trans.TransList!.Find("English")!;
        Assert.Equal(Language.English, english.GetComponent<Flag>()!.language);
        Assert.Equal("English", english.Find("Label")!.GetComponent<UILabel>()!.Text);
        Assert.True(english.Find("Tick")!.ActiveSelf);

        english.GetComponent<UIButton>()!.Click();
        Assert.Equal("English", game.Prefs.GetString("userlanguage"));
        Click(trans.UIObj, "BtnCloseLanguage");
        game.StepSeconds(0.5);
        Assert.False(trans.UIObj.ActiveSelf);
        Assert.True(SettingManager.instance.UIObj!.ActiveSelf);
    }

    [Fact]
    public void TheLanguageWindowWithEveryShippedLanguageStaysWithinA916WindowAboveTheBanner()
    {
        var game = Opened();
        Click(SettingManager.instance!.UIObj!, "BtnLanguage");
        game.StepSeconds(1);
        var window = TransManager.instance!.UIObj!;
        var panel = window.Find("Panel")!;
        var (low, high) = Span(panel);
        // Heights count up from the bottom edge, so the window must start at 110 or higher and end
        // no higher than the view's top. The title, the close button and the list's children must
        // then lie within the panel's own span.
        var banner = 110f;
        Assert.True(low >= banner && high <= Engine.ViewSize.Y, $"the window runs from {low} to {high}");
        foreach (var name in new[] { "Title", "BtnCloseLanguage" })
        {
            var (a, b) = Span(panel.FindDeep(name)!);
            Assert.True(a >= low && b <= high, $"{name} from {a} to {b}");
        }
        foreach (var button in TransManager.instance.TransList!.Children)
        {
            var (a, b) = Span(button);
            Assert.True(a >= low && b <= high, $"{button.Name} from {a} to {b}");
        }
    }

    /// <summary>Lowest and highest canvas y (up from the bottom) of a widget.</summary>
    private static (float Low, float High) Span(SceneObject o)
    {
        // Takes two opposite corners of the local rectangle to world space and keeps their y. A
        // local bottom of -50 and a height of 100, placed at 300 with scale 1, give 250 to 350.
        // Low is the smaller value only while the widget is not turned or flipped upside down.
        var rect = o.Rect!;
        return (System.Numerics.Vector2.Transform(rect.LocalMin, o.WorldMatrix).Y,
            System.Numerics.Vector2.Transform(rect.LocalMin + rect.Size, o.WorldMatrix).Y);
    }

    [Fact]
    public void TheRemoveAdsEntryShowsOnlyWhileAdsAreNotRemovedAndOpensTheOffer()
    {
        var game = Opened();
        var settings = SettingManager.instance!;
        Assert.Equal(0, ADManager.instance!.AdNum);
        Assert.True(settings.ShopUI!.ActiveSelf);
        Click(settings.UIObj!, "BtnRemoveAds");
        Assert.True(RemoveAdsManager.instance!.UIObj!.ActiveSelf);

        ADManager.instance.AdNum = 1;
        // The window is shown again after the change, because the entry's visibility is checked as
        // UIShow leaves it.
        settings.UIShow();
        Assert.False(settings.ShopUI.ActiveSelf);
        Assert.True(settings.UIObj!.FindDeep("BtnNotice")!.ActiveInHierarchy);
    }

    [Fact]
    public void ThePrivacyEntryFollowsTheConsentFlowAndTheEntriesStackWithoutGaps()
    {
        var game = Opened();
        var settings = SettingManager.instance!;
        var ump = UmpManager.instance!;
        Assert.Equal(ump.PrivacyOptionsRequired, settings.BtnUmp!.ActiveSelf);

        settings.ShowUmpBtn();
        // Heights are collected from the active entries in list order. Five show with the privacy
        // entry and four without it, and those four must take the first four heights, so entries
        // below a hidden one move up.
        var shown = settings.entries.Where(e => e.ActiveSelf).Select(e => e.LocalPosition.Y).ToList();
        Assert.Equal(5, shown.Count);
        settings.HideUmpBtn();
        var after = settings.entries.Where(e => e.ActiveSelf).Select(e => e.LocalPosition.Y).ToList();
        Assert.Equal(shown.Take(4), after);
        // The link row has to follow the shorter list. With a pitch of 100, say, and the last
        // entry at -300, it must be above -500, less than two pitches down.
        Assert.True(settings.linkRow!.LocalPosition.Y > after[^1] - 2 * settings.entriesPitch);
    }

    /// <summary>
    /// Takes two steps before UIShow so that the managers are there, then half a second for the
    /// window to open. Tests that compare atlas frames pass drawsNothing as false.
    /// </summary>
    private static GameFixture Opened(bool drawsNothing = true)
    {
        var game = new GameFixture(drawsNothing: drawsNothing).Step(2);
        SettingManager.instance!.UIShow();
        game.StepSeconds(0.5);
        return game;
    }

    /// <summary>
    /// Presses the button component directly and does not step the game; a caller that waits for a
    /// later effect steps it itself. A missing object and an object without a UIButton both end at
    /// the NotNull assert.
    /// </summary>
    private static void Click(SceneObject root, string name)
    {
        var button = root.FindDeep(name)?.GetComponent<UIButton>();
        Assert.NotNull(button);
        button!.Click();
    }
}
