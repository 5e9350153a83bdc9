/*
 * Builds the main menu's object tree under the canvas and stores its parts in the MainUI passed
 * in, whose methods become the click handlers. The number and countdown labels start empty:
 * MainUI.SetUI and its Update fill them and choose between normal and infinite lives. Build has to
 * run before MainUI.Start, which already works on the side buttons. Positions here are starting
 * values, as MainUI later moves the lives count and the side buttons.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the main menu: coins and lives along the top, the game's name, the side buttons and the play button.</summary>
public static class MainMenuLayout
{
    public static SceneObject Build(SceneObject canvas, GardenSprites art, MainUI menu)
    {
        var screen = UiFactory.Fill(canvas, "MainUI");
        // Without a picture the plain image is tinted sky; with one, white leaves its colours
        // unchanged.
        var back = UiFactory.FillImage(screen, "Background", art.Background, art.Background == null ? GardenColors.Sky : Color.White);
        // MainUI.FitBackground keeps the shape itself by scaling both sides by the larger ratio: a
        // canvas 1.5 times the reference width and 1.2 times its height gives 1.5 for both.
        back.PreserveAspect = false;
        menu.background = back;
        menu.UIObj = screen;
        var atlas = canvas.Engine.Atlas;

        // The top bar keeps to the top edge on any window shape.
        var top = UiFactory.Panel(screen, "TopBar", new Vector2(720, 120), Vector2.Zero);
        top.Rect!.Anchor = new Vector2(0.5f, 1f);
        top.LocalPosition = new Vector2(0, -80);
        var coins = UiFactory.Image(top, "Coins", atlas.Get("hud/bar"), new Vector2(250, 80), new Vector2(-200, 0), Color.White);
        coins.BorderScale = 0.6f;
        WindowKit.Icon(coins.Owner, "CoinIcon", "hud/icon/coin", new Vector2(64, 64), new Vector2(-95, 2));
        menu.GemsNum = LevelHudLayout.Text(coins.Owner, "GemsNum", "", 40, new Vector2(170, 60), new Vector2(25, 0));
        // MainUI shows this plus only once openCoinShop is set.
        menu.BtnCoinUIObj = Plus(coins.Owner, "BtnCoinUI", new Vector2(130, 0), menu.BtnCoinUI);

        var lives = UiFactory.Image(top, "BtnLifeUI", atlas.Get("hud/bar"), new Vector2(290, 80), new Vector2(150, 0), Color.White);
        lives.BorderScale = 0.6f;
        // The whole bar opens the lives window, while the plus inside it has its own listener for
        // the shop.
        lives.Owner.AddComponent<UIButton>().AddListener(menu.BtnLifeUI);
        menu.lifeIcon = WindowKit.Icon(lives.Owner, "lifeIcon", "hud/icon/life", new Vector2(72, 72), new Vector2(-115, 2)).Owner;
        // Starts in the raised place; MainUI.Update lowers it to 0 when no countdown runs, keeping
        // its X.
        menu.lifeCountTxt = LevelHudLayout.Text(lives.Owner, "lifeCountTxt", "", 36, new Vector2(150, 44), new Vector2(-5, MainUI.LifeCountRaisedY));
        menu.lifeTimeTxt = UiFactory.Label(lives.Owner, "lifeTimeTxt", "", "bold", 24, new Vector2(150, 30), new Vector2(-5, -24), GardenColors.Cream);
        // Takes the same spot as lifeIcon; ShowInfiniteLife and ShowNormalLife switch between the
        // two.
        var infinite = WindowKit.Icon(lives.Owner, "infiniteIcon", "hud/icon/life", new Vector2(72, 72), new Vector2(-115, 2));
        LevelHudLayout.Text(infinite.Owner, "Sign", "\u221e", 40, new Vector2(72, 60), new Vector2(0, 2));
        menu.infiniteIcon = infinite.Owner;
        menu.infiniteCountDown = LevelHudLayout.Text(lives.Owner, "infiniteCountDown", "", 32, new Vector2(180, 50), new Vector2(5, 0));
        menu.BtnLifeShopUIObj = Plus(lives.Owner, "BtnLifeShopUI", new Vector2(150, 0), menu.BtnLifeShopUI);

        var name = UiFactory.Label(screen, "Title", "", "display", 112, new Vector2(680, 150), new Vector2(0, 330), GardenColors.Cream);
        name.OutlineWidth = 6;
        name.OutlineColor = GardenColors.Outline;
        name.ShadowOffset = 6;
        LevelHudLayout.Localized(name, R3.strings.AppName.key);

        // The buttons start at 200 and go down by 110, matching SideTop and SidePitch in MainUI,
        // which closes the gaps left by hidden ones. With missions hidden, language moves from -20
        // up to 90. Keep the order here the same as in SetSideButtons.
        var side = UiFactory.Panel(screen, "SideButtons", new Vector2(110, 600), new Vector2(-290, 20));
        menu.BtnSettingObj = LevelHudLayout.RoundButton(side, "BtnSetting", "hud/icon/settings", new Vector2(0, 200), menu.BtnSetting, 96).Owner;
        menu.BtnMissionObj = LevelHudLayout.RoundButton(side, "BtnMission", "hud/icon/star", new Vector2(0, 90), menu.BtnMission, 96).Owner;
        menu.BtnLanguageObj = LevelHudLayout.RoundButton(side, "BtnLanguage", "hud/icon/help", new Vector2(0, -20), menu.BtnLanguage, 96).Owner;
        menu.BtnRemoveAdsObj = LevelHudLayout.RoundButton(side, "BtnRemoveAds", "ads/noads", new Vector2(0, -130), menu.BtnRemoveAds, 96).Owner;
        menu.BtnRateObj = LevelHudLayout.RoundButton(side, "BtnRate", "hud/icon/star", new Vector2(0, -240), menu.BtnRate, 96).Owner;
        // The help picture is a fallback; ShareIcon.Use replaces it from MainUI.Start if the atlas
        // has the share picture.
        menu.BtnShareObj = LevelHudLayout.RoundButton(side, "BtnShare", "hud/icon/help", new Vector2(0, -350), menu.BtnShare, 96).Owner;

        // Play keeps to the bottom edge.
        var play = UiFactory.Image(screen, "BtnLevel", art.BarFill, new Vector2(440, 150), Vector2.Zero, art.BarFill == null ? GardenColors.Sage : Color.White);
        play.Rect!.Anchor = new Vector2(0.5f, 0f);
        play.Owner.LocalPosition = new Vector2(0, 250);
        play.Owner.AddComponent<UIButton>().AddListener(menu.BtnLevel);
        var word = UiFactory.Label(play.Owner, "Word", "", "display", 40, new Vector2(400, 50), new Vector2(0, 34), GardenColors.Cream);
        word.OutlineWidth = 3;
        word.OutlineColor = GardenColors.Outline;
        LevelHudLayout.Localized(word, R3.strings.BtnStart.key);
        // SetUI writes levelID + 1 here, so a stored 0 reads as level 1.
        menu.LevelNum = LevelHudLayout.Text(play.Owner, "LevelNum", "", 56, new Vector2(400, 70), new Vector2(0, -20));

        // MainUI.UIShow runs SetUI before activating the screen, so the empty labels are filled
        // before they are seen.
        screen.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Returns the round image's object, which carries both the sign and the listener, so
    /// deactivating it removes the whole button.
    /// </summary>
    private static SceneObject Plus(SceneObject parent, string name, Vector2 pos, Action onClick)
    {
        var back = UiFactory.Image(parent, name, parent.Engine.Atlas.Get("hud/round"), new Vector2(60, 60), pos, Color.White);
        LevelHudLayout.Text(back.Owner, "Plus", "+", 44, new Vector2(60, 60), new Vector2(0, 3));
        back.Owner.AddComponent<UIButton>().AddListener(onClick);
        return back.Owner;
    }
}
