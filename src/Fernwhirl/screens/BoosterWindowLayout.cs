using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the booster window, the two drag pointers on their buttons and the target frames over the board.</summary>
public static class BoosterWindowLayout
{
    private static readonly Vector2 Size = new(600, 720);

    /// <summary>The booster window; returns its root.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var window = canvas.Engine.CreateObject("GetToolManager", canvas).AddComponent<GetToolManager>();
        var (root, panel) = WindowKit.Window(canvas, "GetToolWindow", Size, R3.strings.TitleGetTool.key);
        window.UIObj = root.Owner;
        WindowKit.Close(panel.Owner, Size, window.UIHide);
        var card = panel.Owner;
        WindowKit.Icon(card, "CoinIcon", "hud/icon/coin", new Vector2(50, 50), new Vector2(-60, 230));
        window.gemsNum = LevelHudLayout.Text(card, "gemsNum", "", 38, new Vector2(200, 54), new Vector2(50, 230));
        var more = UiFactory.Image(card, "BtnOpenCoinUI", card.Engine.Atlas.Get("hud/round"), new Vector2(56, 56), new Vector2(170, 230), Color.White);
        LevelHudLayout.Text(more.Owner, "Plus", "+", 40, new Vector2(56, 56), new Vector2(0, 3));
        more.Owner.AddComponent<UIButton>().AddListener(window.BtnOpenCoinUI);
        var slot = UiFactory.Image(card, "Slot", card.Engine.Atlas.Get("hud/slot"), new Vector2(170, 170), new Vector2(0, 100), Color.White);
        slot.RaycastTarget = false;
        for (var k = 1; k <= 4; k++) window.ToolImages.Add(WindowKit.Icon(card, "ToolImage" + k, "hud/booster/" + k, new Vector2(140, 140), new Vector2(0, 100)).Owner);
        WindowKit.Caption(card, "Detail", R3.strings.TxtGetToolDetail.key, new Vector2(0, -30), 28);

        var row = UiFactory.Panel(card, "Buttons", new Vector2(540, 100), new Vector2(0, -140));
        window.buttons = row.AddComponent<RowLayout>();
        window.buttons.pitch = 250f;
        var (gem, gemLabel) = WindowKit.WideButton(row, "BtnGem", null, Vector2.Zero, window.BtnUseGemTool, 230);
        gemLabel.Owner.LocalPosition = new Vector2(20, 2);
        WindowKit.Icon(gem.Owner, "CoinIcon", "hud/icon/coin", new Vector2(44, 44), new Vector2(-72, 2));
        window.toolCost = gemLabel;
        window.BtnGem = gem.Owner;
        var (ad, adLabel) = WindowKit.WideButton(row, "BtnAd", R3.strings.BtnWatch.key, Vector2.Zero, window.BtnVideoTool, 230);
        adLabel.Owner.LocalPosition = new Vector2(0, 14);
        window.countTxt = UiFactory.Label(ad.Owner, "countTxt", "", "bold", 24, new Vector2(200, 30), new Vector2(0, -26), WindowKit.Bark);
        window.BtnAd = ad.Owner;

        // The pay-with-coins switch: a box that is empty when off and ticked when on, with its words.
        var toggle = UiFactory.Panel(card, "BtnResetUseGems", new Vector2(520, 80), new Vector2(0, -260));
        var box = UiFactory.Image(toggle, "Box", card.Engine.Atlas.Get("hud/slot"), new Vector2(64, 64), new Vector2(-220, 0), Color.White);
        box.Owner.AddComponent<UIButton>().AddListener(window.BtnResetUseGems);
        window.img0 = UiFactory.Panel(box.Owner, "img0", new Vector2(64, 64), Vector2.Zero);
        window.img1 = WindowKit.Icon(box.Owner, "img1", "hud/tick", new Vector2(56, 56), Vector2.Zero).Owner;
        var words = UiFactory.Label(toggle, "Words", "", "bold", 26, new Vector2(420, 70), new Vector2(40, 0), WindowKit.Bark, LabelAlign.Left);
        words.Wrap = true;
        LevelHudLayout.Localized(words, R3.strings.TxtUseGemsAsPriority.key);
        return root.Owner;
    }

    /// <summary>The drag pointer of booster k on its anchor: an invisible grip over the button, and the lifted pictures.</summary>
    public static void Pointer(SceneObject anchor, int k)
    {
        DragBooster pointer = k == 1 ? anchor.AddComponent<PointObj1>() : anchor.AddComponent<PointObj2>();
        var size = new Vector2(LevelBoosterLayout.ButtonSize, LevelBoosterLayout.ButtonSize);
        var grip = UiFactory.Image(anchor, "imgBtn", null, size, Vector2.Zero, new Color(1, 1, 1, 0));
        pointer.imgBtn = grip.Owner;
        // While lifted the whole anchor takes the press, so the grip may hide.
        var hold = anchor.AddComponent<UIImage>();
        hold.Color = new Color(1, 1, 1, 0);
        var tap = UiFactory.Panel(anchor, "imgTap", size, Vector2.Zero);
        pointer.imgTap = tap;
        // The picture sits between the finger and where the booster acts, 63 canvas units up and beside the finger,
        // so the finger does not hide the target and the picture does not cover it.
        pointer.pointRight = Picture(tap, k, new Vector2(22, 22), "pointRight");
        pointer.pointLeft = Picture(tap, k, new Vector2(-22, 22), "pointLeft");
        tap.SetActive(false);
    }

    private static SceneObject Picture(SceneObject tap, int k, Vector2 pos, string name)
    {
        var side = UiFactory.Panel(tap, name, new Vector2(100, 100), pos);
        var picture = WindowKit.Icon(side, "Picture", "hud/booster/" + k, new Vector2(100, 100), Vector2.Zero);
        // Drawn to the left, the picture is mirrored so it still points away from the finger.
        if (pos.X < 0) picture.Owner.LocalScale = new Vector2(-1, 1);
        side.SetActive(false);
        return side;
    }

    /// <summary>The nine target frames over the board, in the rows of a 3 by 3 block, under one overlay object.</summary>
    public static void Frames(Engine engine, ToolsManager tools)
    {
        var overlay = engine.CreateObject("SelectedCubeObj");
        tools.SelectedCubeObj = overlay;
        for (var i = 0; i < 9; i++)
        {
            var frame = engine.CreateObject("SelectedFrame" + i, overlay);
            var sprite = frame.AddComponent<Sprite>();
            sprite.Frame = engine.Atlas.Get("hud/slot");
            sprite.Color = new Color(1f, 0.78f, 0.15f, 0.55f);
            sprite.DrawSize = new Vector2(0.9f, 0.9f);
            sprite.SortingLayer = SortingLayers.Cover;
            sprite.SortingOrder = 50;
            frame.SetActive(false);
            tools.SelectedFrames.Add(frame);
        }
        overlay.SetActive(false);
    }
}
