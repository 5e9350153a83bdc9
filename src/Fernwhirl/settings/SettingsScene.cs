/*
 * Builds the settings and language windows as object trees under the canvas and connects the
 * buttons that open them. Build registers the pictures first, because the builders fetch them from
 * the atlas by name, and wires the openers last, once the share component can be found in the
 * scene. Each window builder hands its manager component the references and callbacks it works
 * with, then leaves the window's root inactive until it is shown. Panel and Anime serve both
 * windows; Toggle and Wide make the settings window's switches and entries.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Builds the settings and language windows (cream cards over a dimming backdrop, like the level screen's windows)
/// and the share component. Called from the composition root after the level screen, whose pictures it uses.
/// </summary>
public static class SettingsScene
{
    private const float ButtonWidth = 440f;
    private const float LanguageWidth = 280f;
    private const float LanguagePitch = 66f;
    private const float LanguageWindowMaxHeight = 1040f;
    private static readonly Color Bark = Color.FromRgb(0x6b3f1d);

    /// <summary>Builds both windows under <paramref name="canvas"/>; returns their roots for the window gate.</summary>
    public static SceneObject[] Build(Engine engine, SceneObject canvas, GardenSprites art)
    {
        RegisterArt(engine);
        engine.CreateObject("ShareManager").AddComponent<ShareManager>();
        var roots = new[] { BuildSettings(canvas, art), BuildLanguages(engine, canvas, art) };
        WireOpeners(engine);
        return roots;
    }

    /// <summary>The main menu's settings, language and share buttons, and the win and fail windows' share, open these.</summary>
    private static void WireOpeners(Engine engine)
    {
        var share = engine.Scene.FindRoot("ShareManager")?.GetComponent<ShareManager>();
        if (engine.Scene.FindObjectOfType<MainUI>(includeInactive: true) is { } menu)
        {
            // An opener that is already set is kept. The lambdas look the manager up at click
            // time, so they hold no reference to a window.
            menu.openSettings ??= static () => SettingManager.instance?.UIShow();
            menu.openLanguage ??= static () => TransManager.instance?.UIShow();
            if (share != null) menu.openShare ??= share.ShareString;
            // The menu is built before these pictures are drawn; its language and share buttons take them now.
            Picture(menu.BtnLanguageObj, engine.Atlas.Get("settings/language"));
            Picture(menu.BtnShareObj, engine.Atlas.Get("settings/share"));
        }
        if (share != null && engine.Scene.FindObjectOfType<GameOver>(includeInactive: true) is { } over)
            over.openShare ??= share.ShareString;
    }

    private static void Picture(SceneObject? button, SpriteFrame? frame)
    {
        // A missing frame leaves the button's present picture in place, and a missing button or
        // "Icon" child is skipped.
        if (frame != null && button?.Find("Icon")?.GetComponent<UIImage>() is { } icon) icon.Frame = frame;
    }

    private static SceneObject BuildSettings(SceneObject canvas, GardenSprites art)
    {
        var engine = canvas.Engine;
        var atlas = engine.Atlas;
        var settings = engine.CreateObject("SettingManager").AddComponent<SettingManager>();
        var root = UiFactory.FillImage(canvas, "SettingsWindow", null, new Color(0, 0, 0, 0.5f));
        settings.UIObj = root.Owner;
        var panel = Panel(root.Owner, new Vector2(600, 1000), 0);

        var title = LevelHudLayout.Text(panel.Owner, "Title", "", 56, new Vector2(520, 70), new Vector2(0, 418));
        LevelHudLayout.Localized(title, nameof(R3.strings.TitleSettings));

        // SettingManager keeps both pictures of each switch and swaps between them when a stored
        // setting changes.
        settings.soundon = atlas.Get("settings/soundon");
        settings.soundoff = atlas.Get("settings/soundoff");
        settings.musicon = atlas.Get("settings/musicon");
        settings.musicoff = atlas.Get("settings/musicoff");
        settings.noticeon = atlas.Get("settings/noticeon");
        settings.noticeoff = atlas.Get("settings/noticeoff");
        settings.hinton = atlas.Get("settings/hinton");
        settings.hintoff = atlas.Get("settings/hintoff");
        settings.motionon = atlas.Get("settings/motionon");
        settings.motionoff = atlas.Get("settings/motionoff");
        // The picture named here is only the starting one; SettingManager.Start sets each switch
        // to its stored setting. The five switches sit 112 apart, from -224 to 224, with the
        // reminder switch, built last, in the middle.
        settings.soundBtn = Toggle(panel.Owner, "BtnSound", "settings/soundon", new Vector2(-224, 272), settings.BtnSound);
        settings.musicBtn = Toggle(panel.Owner, "BtnMusic", "settings/musicon", new Vector2(-112, 272), settings.BtnMusic);
        settings.hintBtn = Toggle(panel.Owner, "BtnHint", "settings/hinton", new Vector2(112, 272), settings.BtnHint);
        // The switch shows motion as it is: the full picture while the board moves freely, barred when reduced.
        settings.motionBtn = Toggle(panel.Owner, "BtnMotion", "settings/motionon", new Vector2(224, 272), settings.BtnMotion);
        settings.noticeBtn = Toggle(panel.Owner, "BtnNotice", "settings/noticeon", new Vector2(0, 272), settings.BtnNotice);

        // Arrange places entries from here down: with all five shown they sit at 165, 75, -15,
        // -105 and -195. The pitch of 90 leaves a gap of 4 between entries 86 high.
        settings.entriesTop = 165;
        settings.entriesPitch = 90;
        settings.entries.Add(Wide(panel.Owner, art, "BtnLanguage", "settings/language", nameof(R3.strings.TxtLanguage), settings.OpenTrans));
        settings.entries.Add(Wide(panel.Owner, art, "BtnInvite", "settings/share", nameof(R3.strings.TxtInvite), settings.invite));
        settings.entries.Add(Wide(panel.Owner, art, "BtnRate", "hud/icon/star", nameof(R3.strings.BtnRateUs), settings.OpenRate));
        settings.BtnUmp = Wide(panel.Owner, art, "BtnUmp", "settings/privacy", nameof(R3.strings.TitlePrivacyOptions), settings.OpenUmp);
        settings.ShopUI = Wide(panel.Owner, art, "BtnRemoveAds", "settings/noads", nameof(R3.strings.TitleRemoveAds), settings.OpenRemove);
        // The order of adding is the order on screen. These two are also held in fields of their
        // own, because the manager shows and hides them separately.
        settings.entries.Add(settings.BtnUmp);
        settings.entries.Add(settings.ShopUI);
        // Both start hidden: UpdateUmpBtn decides about the privacy entry and ShowShopUI about the
        // remove-ads entry. This must come before Arrange, which would otherwise reserve a place
        // for each.
        settings.BtnUmp.SetActive(false);
        settings.ShopUI.SetActive(false);

        var links = new (string Name, string Icon, Action Click)[]
        {
            ("BtnHomePage", "settings/web", settings.HomePage),
            ("BtnFacebook", "settings/friends", settings.Facebook),
            ("BtnTwitter", "settings/chat", settings.Twitter),
            ("BtnTiktok", "settings/video", settings.Tiktok),
        };
        settings.linkRow = UiFactory.Panel(panel.Owner, "Links", new Vector2(520, 100), new Vector2(0, -285));
        // The four buttons are centred on the row, at x = -165, -55, 55 and 165.
        for (var i = 0; i < links.Length; i++)
            LevelHudLayout.RoundButton(settings.linkRow, links[i].Name, links[i].Icon, new Vector2(-165 + 110 * i, 0), links[i].Click, 92);
        // Replaces the link row's Y of -285. With three entries shown, the next free place is 165
        // - 3 * 90 = -105, so the row lands 15 lower, at -120.
        settings.Arrange();

        LevelHudLayout.RoundButton(panel.Owner, "BtnCloseSettings", "hud/icon/close", new Vector2(0, -410), settings.BtnClose, 110);
        settings.windowAnime = Anime(root, panel);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    private static SceneObject BuildLanguages(Engine engine, SceneObject canvas, GardenSprites art)
    {
        // An existing TransManager object and component are reused, so a StartLanguage already on
        // that object is found further down.
        var holder = engine.Scene.FindRoot("TransManager") ?? engine.CreateObject("TransManager");
        var trans = holder.GetComponent<TransManager>() ?? holder.AddComponent<TransManager>();
        var offered = Offered(engine);
        // Two columns, rounded up: 7 languages take 4 rows. Offered returns at least one language,
        // so the division by rows never meets zero.
        var rows = (offered.Count + 1) / 2;
        // A long list packs its rows closer, so the window with its title and close button stays above the banner.
        var pitch = MathF.Min(LanguagePitch, (LanguageWindowMaxHeight - 300) / rows);
        // Up to 11 rows keep the pitch of 66, as 740 / 11 is about 67. At 12 rows the pitch drops
        // to about 61.7 and the window reaches its full 1040. The label's font follows the button
        // height and falls below 28 from 13 rows on.
        var buttonHeight = pitch - 8;
        // The 300 is the room outside the rows. Title and close button are placed from this
        // height, 80 in from either edge: 4 rows give 564, so they sit at 202 and -202.
        var height = 300 + rows * pitch;
        var root = UiFactory.FillImage(canvas, "LanguageWindow", null, new Color(0, 0, 0, 0.5f));
        trans.UIObj = root.Owner;
        var panel = Panel(root.Owner, new Vector2(660, height), 0);
        var title = LevelHudLayout.Text(panel.Owner, "Title", "", 56, new Vector2(560, 70), new Vector2(0, height / 2 - 80));
        LevelHudLayout.Localized(title, nameof(R3.strings.TitleLanguage));

        var list = UiFactory.Panel(panel.Owner, "TransList", new Vector2(600, rows * pitch), new Vector2(0, 10));
        trans.TransList = list;
        for (var i = 0; i < offered.Count; i++)
        {
            var language = offered[i];
            // A single language is centred. Otherwise even indexes go left and odd ones right, 300
            // apart, which leaves 20 between buttons 280 wide; an odd last one stays on the left.
            var x = offered.Count == 1 ? 0 : (i % 2 == 0 ? -150 : 150);
            // The integer division i / 2 gives the row and must come before the multiplication, so
            // that both buttons of a pair share a height. Four rows at pitch 66 sit at 99, 33, -33
            // and -99, centred on the list.
            var y = (rows - 1) * pitch / 2 - i / 2 * pitch;
            var button = UiFactory.Image(list, language.ToString(), art.BarFill, new Vector2(LanguageWidth, buttonHeight), new Vector2(x, y),
                art.BarFill == null ? GardenColors.Sage : Color.White);
            // No listener is attached here; the button carries its language in the Flag added
            // below.
            button.Owner.AddComponent<UIButton>();
            // The name is the language's own, whatever language the game is in.
            var name = UiFactory.Label(button.Owner, "Label", NativeNames.Of(language), "bold", MathF.Min(28, buttonHeight * 0.55f), new Vector2(LanguageWidth - 60, buttonHeight),
                Vector2.Zero, GardenColors.Cream);
            name.OutlineWidth = 2;
            name.OutlineColor = GardenColors.Outline;
            var tick = UiFactory.Image(button.Owner, "Tick", engine.Atlas.Get("hud/tick"), new Vector2(buttonHeight - 14, buttonHeight - 14), new Vector2(LanguageWidth / 2 - 26, 0), Color.White);
            // The tick lies over the button and must not take the clicks meant for it.
            tick.RaycastTarget = false;
            tick.Owner.SetActive(false);
            button.Owner.AddComponent<Flag>().language = language;
        }
        var start = trans.Owner.GetComponent<StartLanguage>();
        if (start != null) start.offeredLanguages = trans.Offered();

        LevelHudLayout.RoundButton(panel.Owner, "BtnCloseLanguage", "hud/icon/close", new Vector2(0, -height / 2 + 80), trans.BtnClose, 100);
        trans.windowAnime = Anime(root, panel);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>The languages that have texts, in the enumeration's order; English when the manager has none.</summary>
    private static List<Language> Offered(Engine engine)
    {
        var manager = engine.Scene.FindRoot("ZeliLocalization")?.GetComponent<ZeliLocalization>();
        var offered = new List<Language>();
        // Without a manager HasLanguage yields null, and the fallback lets only English through.
        foreach (var language in Enum.GetValues<Language>())
            if (manager?.HasLanguage(language) ?? language == Language.English) offered.Add(language);
        // Covers a manager that has texts for none of the languages, so the list is never empty.
        if (offered.Count == 0) offered.Add(Language.English);
        return offered;
    }

    private static UIImage Panel(SceneObject root, Vector2 size, float y)
    {
        var panel = UiFactory.Image(root, "Panel", root.Engine.Atlas.Get("hud/panel"), size, new Vector2(0, y), Color.White);
        panel.BorderScale = 0.9f;
        return panel;
    }

    /// <summary>
    /// Returns the icon's image, not the button's, because SettingManager changes the frame on it.
    /// It relies on RoundButton making a child named "Icon"; without one this throws.
    /// </summary>
    private static UIImage Toggle(SceneObject parent, string name, string icon, Vector2 pos, Action onClick)
    {
        var button = LevelHudLayout.RoundButton(parent, name, icon, pos, onClick, 104);
        return button.Owner.Find("Icon")!.GetComponent<UIImage>()!;
    }

    /// <summary>
    /// Makes one entry at position zero; Arrange later sets only its Y, so it stays centred. When
    /// the bar picture is missing, the plain image is tinted sage, while a present picture is drawn
    /// untinted in white.
    /// </summary>
    private static SceneObject Wide(SceneObject parent, GardenSprites art, string name, string icon, string key, Action onClick)
    {
        var back = UiFactory.Image(parent, name, art.BarFill, new Vector2(ButtonWidth, 86), Vector2.Zero, art.BarFill == null ? GardenColors.Sage : Color.White);
        back.Owner.AddComponent<UIButton>().AddListener(onClick);
        UiFactory.Image(back.Owner, "Icon", parent.Engine.Atlas.Get(icon), new Vector2(60, 60), new Vector2(-ButtonWidth / 2 + 50, 2), Color.White)
            .RaycastTarget = false;
        // Moved 30 to the right to clear the icon: the label spans -130 to 190, and the icon ends
        // at -140.
        var label = UiFactory.Label(back.Owner, "Label", "", "display", 36, new Vector2(ButtonWidth - 120, 86), new Vector2(30, 0), GardenColors.Cream);
        label.OutlineWidth = 3;
        label.OutlineColor = GardenColors.Outline;
        LevelHudLayout.Localized(label, key);
        return back.Owner;
    }

    /// <summary>
    /// Once windowAnime is set, the settings window closes through HideWindowAnime instead of being
    /// switched off directly by UIHide.
    /// </summary>
    private static WindowAnimeManager Anime(UIImage root, UIImage panel)
    {
        var anime = root.Owner.AddComponent<WindowAnimeManager>();
        anime.MainUI = root;
        anime.WindowUI = panel.Rect;
        return anime;
    }

    private static void RegisterArt(Engine engine) =>
        ArtSet.Register(engine, SettingsIcons.All, "Settings pictures", "the window uses plain colours");
}
