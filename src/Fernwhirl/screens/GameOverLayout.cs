using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the win and fail windows: one backdrop, a card for each result, the lives and the ways on.</summary>
public static class GameOverLayout
{
    private static readonly Vector2 CardSize = new(600, 780);

    /// <summary>Builds both windows under the canvas; returns their shared root.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var over = canvas.Engine.CreateObject("GameOver", canvas).AddComponent<GameOver>();
        var root = UiFactory.FillImage(canvas, "GameOverWindow", null, new Color(0.02f, 0.08f, 0.04f, 0.6f));
        over.UIObj = root.Owner;

        var win = WindowKit.Card(root.Owner, "WinUI", CardSize, R3.strings.TitleLevelPass.key);
        over.WinUI = win.Owner;
        over.WinLvTxt = Body(win.Owner, R3.strings.TxtLevelPass.key, "hud/icon/star");
        over.BtnVideoWin = VideoButton(win.Owner, "BtnVideoWin", over.BtnImgWin, over.BtnVideo);
        Ways(win.Owner, "BtnNextLevel", R3.strings.BtnNext.key, over.BtnNextLevel, over, out over.BtnShareWin);

        var fail = WindowKit.Card(root.Owner, "FailUI", CardSize, R3.strings.TitleLevelFail.key);
        over.FailUI = fail.Owner;
        over.FailLvTxt = Body(fail.Owner, R3.strings.TxtLevelFail.key, "hud/moves");
        // The moves counter, run down to nothing.
        LevelHudLayout.Text(fail.Owner, "NoMoves", "0", 80, new Vector2(140, 100), new Vector2(0, 96));
        over.BtnVideoFail = VideoButton(fail.Owner, "BtnVideoFail", over.BtnImgFail, over.BtnVideo);
        Ways(fail.Owner, "BtnReplay", R3.strings.BtnRestart.key, over.BtnReplay, over, out over.BtnShareFail);

        var lives = WindowKit.Lives(root.Owner, new Vector2(0, -80));
        (over.lifeIcon, over.lifeCountTxt, over.infiniteIcon, over.infiniteCountTxt) = lives;
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>The level number, a picture of the result and its caption; returns the level label.</summary>
    private static UILabel Body(SceneObject card, string captionKey, string picture)
    {
        var level = LevelHudLayout.Text(card, "LvTxt", "", 46, new Vector2(500, 60), new Vector2(0, 250), GardenColors.Cream);
        var rays = WindowKit.Icon(card, "Rays", "hud/rays", new Vector2(300, 300), new Vector2(0, 100));
        rays.Color = new Color(1f, 0.95f, 0.7f, 0.8f);
        WindowKit.Icon(card, "Picture", picture, new Vector2(150, 150), new Vector2(0, 100));
        WindowKit.Caption(card, "Caption", captionKey, new Vector2(0, -20), 32);
        return level;
    }

    /// <summary>A booster for a video: the four booster pictures, one shown at a time, and the word "Watch".</summary>
    private static SceneObject VideoButton(SceneObject card, string name, List<SceneObject> pictures, Action onClick)
    {
        var (button, label) = WindowKit.WideButton(card, name, R3.strings.BtnWatch.key, new Vector2(0, -180), onClick, 340);
        var box = button.Owner;
        label.Owner.LocalPosition = new Vector2(40, 2);
        for (var k = 1; k <= 4; k++) pictures.Add(WindowKit.Icon(box, "Booster" + k, "hud/booster/" + k, new Vector2(84, 84), new Vector2(-110, 4)).Owner);
        LevelHudLayout.Text(box, "PlusOne", "+1", 28, new Vector2(60, 36), new Vector2(-70, -26));
        box.SetActive(false);
        return box;
    }

    /// <summary>Home on the left, the way on in the middle, share on the right (shown only where the game can share).</summary>
    private static void Ways(SceneObject card, string name, string key, Action onClick, GameOver over, out SceneObject share)
    {
        LevelHudLayout.RoundButton(card, "BtnHome", "hud/icon/home", new Vector2(-200, -300), over.BtnHome, 100);
        WindowKit.WideButton(card, name, key, new Vector2(10, -300), onClick, 250);
        share = LevelHudLayout.RoundButton(card, "BtnShare", "hud/icon/help", new Vector2(210, -300), over.BtnShare, 100).Owner;
        share.SetActive(false);
    }
}
