/*
 * Both builders follow one pattern: a controller component on its own object, a dimming root that
 * fills the canvas, and a card with the contents on it. They wire the widgets into the controller,
 * hide the root and return it, and LevelScreenScene adds it to the window gate's list. Texts come
 * from localization keys or are left empty for the controller to fill. Shared text and button
 * styles come from LevelHudLayout.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the goal-tips and pause windows: cream cards in wooden rims over a dimming backdrop.</summary>
public static class LevelWindowsLayout
{
    private static readonly Color Bark = Color.FromRgb(0x6b3f1d);

    /// <summary>The goal-tips window; returns its root.</summary>
    public static SceneObject BuildTips(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        // The component sits beside the window root, not inside it, so it stays active while the
        // window is hidden and can open it through UIObj.
        var tips = canvas.Engine.CreateObject("TargetTipsUI", canvas).AddComponent<TargetTipsUI>();
        var root = UiFactory.FillImage(canvas, "TipsWindow", null, new Color(0, 0, 0, 0.5f));
        var panel = UiFactory.Image(root.Owner, "Panel", atlas.Get("hud/panel"), new Vector2(600, 380), new Vector2(0, 40), Color.White);
        panel.BorderScale = 0.9f;
        tips.UIObj = root.Owner;
        tips.levelTxt = LevelHudLayout.Text(panel.Owner, "levelTxt", "", 50, new Vector2(520, 64), new Vector2(0, 116));
        var caption = UiFactory.Label(panel.Owner, "Caption", "", "bold", 28, new Vector2(520, 40), new Vector2(0, 66), Bark);
        LevelHudLayout.Localized(caption, R3.strings.TxtTrgNum.key);
        var row = UiFactory.Panel(panel.Owner, "Goals", new Vector2(520, 160), new Vector2(0, -50));
        tips.row = row.AddComponent<RowLayout>();
        // Cells are 110 wide, so the gap is 8. Four goals span 3 * 118 + 110 = 464 of the row's
        // 520; five would need 582.
        tips.row.pitch = 118f;
        // Index i is goal kind i, as in the top bar. These cells get no caption, while the two
        // below explain their goal in words.
        for (var i = 0; i < GoalIcons.CellCount; i++) tips.tagObjsList.Add(Cell(row, "tip" + i, atlas.Get($"hud/goal/{i}"), null));
        tips.tagObjAll = Cell(row, "tipAll", atlas.Get("hud/icon/all"), R3.strings.TxtTTargetAll.key);
        tips.tagObjScore = Cell(row, "tipScore", atlas.Get("hud/icon/star"), R3.strings.TxtTTargetScore.key);
        var anime = root.Owner.AddComponent<WindowAnimeManager>();
        // The animation gets the backdrop and the card separately, so it can treat them
        // differently.
        anime.MainUI = root;
        anime.WindowUI = panel.Rect;
        tips.windowAnime = anime;
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>The pause window; returns its root.</summary>
    public static SceneObject BuildPause(SceneObject canvas)
    {
        var atlas = canvas.Engine.Atlas;
        // Set beside its root for the same reason as the tips window. It gets no
        // WindowAnimeManager, only the root in UIObj.
        var pause = canvas.Engine.CreateObject("PauseUI", canvas).AddComponent<PauseUI>();
        var root = UiFactory.FillImage(canvas, "PauseWindow", null, new Color(0.02f, 0.08f, 0.04f, 0.55f));
        pause.UIObj = root.Owner;
        var panel = UiFactory.Image(root.Owner, "Panel", atlas.Get("hud/panel"), new Vector2(580, 520), new Vector2(0, 30), Color.White);
        panel.BorderScale = 0.9f;
        var title = LevelHudLayout.Text(panel.Owner, "Title", "", 56, new Vector2(500, 70), new Vector2(0, 188));
        LevelHudLayout.Localized(title, R3.strings.TitlePause.key);
        UiFactory.Image(panel.Owner, "LeafL", atlas.Get("garden/leaf"), new Vector2(46, 46), new Vector2(-196, 188), Color.White).RaycastTarget = false;
        UiFactory.Image(panel.Owner, "LeafR", atlas.Get("garden/leaf"), new Vector2(46, 46), new Vector2(196, 188), Color.White).RaycastTarget = false;
        var help = UiFactory.Label(panel.Owner, "Help", "", "body", 28, new Vector2(470, 180), new Vector2(0, 40), Bark);
        // The help text runs over several lines inside its 470 by 180 box.
        help.Wrap = true;
        LevelHudLayout.Localized(help, R3.strings.TxtHelp.key);
        // Three buttons of 110 stand 150 apart, which leaves gaps of 40. Their lower edge is at
        // -205, inside the card's edge at -260.
        LevelHudLayout.RoundButton(panel.Owner, "BtnClose", "hud/icon/close", new Vector2(-150, -150), pause.BtnClose, 110);
        LevelHudLayout.RoundButton(panel.Owner, "BtnHelp", "hud/icon/help", new Vector2(0, -150), pause.BtnHelp, 110);
        LevelHudLayout.RoundButton(panel.Owner, "BtnHome", "hud/icon/home", new Vector2(150, -150), pause.BtnHome, 110);
        root.Owner.SetActive(false);
        return root.Owner;
    }

    /// <summary>
    /// Builds a hidden goal cell; a null captionKey leaves the caption out. The caption is 480 wide
    /// against the cell's 110, so it would run across neighbours and suits a goal shown alone. In
    /// the tips card it sits at -50 - 92 = -142, above the lower edge at -190.
    /// </summary>
    private static TargetTipsCell Cell(SceneObject row, string name, SpriteFrame? icon, string? captionKey)
    {
        var atlas = row.Engine.Atlas;
        var cell = UiFactory.Panel(row, name, new Vector2(110, 150), Vector2.Zero).AddComponent<TargetTipsCell>();
        UiFactory.Image(cell.Owner, "Slot", atlas.Get("hud/slot"), new Vector2(104, 104), new Vector2(0, 20), Color.White).BorderScale = 0.6f;
        UiFactory.Image(cell.Owner, "Icon", icon, new Vector2(88, 88), new Vector2(0, 20), Color.White).PreserveAspect = true;
        cell.targetNum = LevelHudLayout.Text(cell.Owner, "targetNum", "", 36, new Vector2(150, 44), new Vector2(0, -52));
        if (captionKey != null)
        {
            var caption = UiFactory.Label(cell.Owner, "Caption", "", "bold", 24, new Vector2(480, 34), new Vector2(0, -92), Bark);
            LevelHudLayout.Localized(caption, captionKey);
        }
        cell.Owner.SetActive(false);
        return cell;
    }
}
