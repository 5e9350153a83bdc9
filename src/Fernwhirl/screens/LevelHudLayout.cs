/*
 * Build creates the GameUI and fills its fields with the widgets it lays out, leaving texts empty
 * and both bars hidden for later code to fill and show. LevelEffectsLayout runs after it, because
 * it reads the goal cells collected here. Text, Localized, Sliced and RoundButton are also used by
 * the window and effect layouts, so a change to one of them shows well beyond the two bars.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the head-up display's two bars: title, moves and goal cells above the board, boosters and buttons below.</summary>
public static class LevelHudLayout
{
    /// <summary>
    /// Cells are 96 wide, which leaves a gap of 8. Four cells span 3 * 104 + 96 = 408 and fit the
    /// 500-wide holder; five would need 512.
    /// </summary>
    public const float CellPitch = 104f;

    public static GameUI Build(SceneObject canvas, ToolsManager tools)
    {
        var atlas = canvas.Engine.Atlas;
        var game = canvas.Engine.CreateObject("GameUI", canvas).AddComponent<GameUI>();
        // The bars are siblings of the GameUI object, not its children, so hiding them does not
        // switch off the GameUI component. Parent is not null because the object was created under
        // the canvas just above.
        var levelUI = UiFactory.Fill(game.Owner.Parent!, "levelUI");
        var commonUI = UiFactory.Fill(game.Owner.Parent!, "commonUI");
        game.levelUI = levelUI;
        game.commonUI = commonUI;

        var top = UiFactory.Panel(levelUI, "levelTop", new Vector2(720, 250), new Vector2(0, 530));
        game.levelTop = top;
        Sliced(UiFactory.Image(top, "Bar", atlas.Get("hud/bar"), new Vector2(704, 214), new Vector2(0, -6), Color.White));
        game.levelTxt = Text(top, "levelTxt", "", 38, new Vector2(420, 50), new Vector2(88, 68));
        UiFactory.Image(top, "Moves", atlas.Get("hud/moves"), new Vector2(164, 164), new Vector2(-262, -16), Color.White);
        var caption = Text(top, "MovesCaption", "", 22, new Vector2(130, 30), new Vector2(-262, 16));
        Localized(caption, R3.strings.TxtMove.key);
        game.moveText = Text(top, "moveText", "", 56, new Vector2(130, 64), new Vector2(-262, -30));

        // The slot picture is a sibling of tagHolder with the same size and place. As a child it
        // would sit among the cells that the RowLayout arranges.
        var holderBack = UiFactory.Image(top, "tagBack", atlas.Get("hud/slot"), new Vector2(500, 128), new Vector2(88, -34), Color.White);
        Sliced(holderBack);
        var holder = UiFactory.Panel(top, "tagHolder", new Vector2(500, 128), new Vector2(88, -34));
        game.tagHolder = holder;
        game.tagRow = holder.AddComponent<RowLayout>();
        game.tagRow.pitch = CellPitch;
        // Goal kind i has to land at index i, because the picture name here and the fly targets in
        // LevelEffectsLayout both go by that index.
        for (var i = 0; i < GoalIcons.CellCount; i++)
            game.tagObjsList.Add(Cell(holder, "tag" + i, atlas.Get($"hud/goal/{i}")));
        // These two cells stay out of tagObjsList, so loops over the goal kinds do not reach them.
        game.tagObjAll = Cell(holder, "tagAll", atlas.Get("hud/icon/all"));
        game.tagObjScore = Cell(holder, "tagScore", atlas.Get("hud/icon/star"));

        var bottom = UiFactory.Panel(commonUI, "commonButtom", new Vector2(720, 250), new Vector2(0, -530));
        game.commonButtom = bottom;
        Sliced(UiFactory.Image(bottom, "Bar", atlas.Get("hud/bar"), new Vector2(704, 250), new Vector2(0, -10), Color.White));
        LevelBoosterLayout.Build(bottom, game, tools);
        RoundButton(bottom, "BtnPause", "hud/icon/pause", new Vector2(-282, -70), game.BtnPause);
        RoundButton(bottom, "BtnSetting", "hud/icon/settings", new Vector2(-190, -70), game.BtnSetting);
        RoundButton(bottom, "BtnCoins", "hud/icon/coin", new Vector2(282, -70), game.BtnCoins);
        levelUI.SetActive(false);
        commonUI.SetActive(false);
        return game;
    }

    /// <summary>
    /// The outline grows with the text: size 56 gets 5.04 and size 22 gets 1.98. Leaving out the
    /// colour gives cream.
    /// </summary>
    public static UILabel Text(SceneObject parent, string name, string text, float size, Vector2 box, Vector2 pos, Color? colour = null)
    {
        var label = UiFactory.Label(parent, name, text, "display", size, box, pos, colour ?? GardenColors.Cream);
        label.OutlineWidth = size * 0.09f;
        label.OutlineColor = new Color(0.24f, 0.13f, 0.05f);
        label.ShadowOffset = 2.5f;
        return label;
    }

    /// <summary>
    /// Callers create the label with an empty text and leave the wording to the LocalizedString,
    /// which looks it up by this key.
    /// </summary>
    public static void Localized(UILabel label, string key) =>
        label.Owner.AddComponent<LocalizedString>().key = key;

    /// <summary>
    /// Scales the border of a stretched picture; the window cards set 0.9 themselves instead of
    /// calling this.
    /// </summary>
    public static void Sliced(UIImage image) => image.BorderScale = 0.6f;

    /// <summary>
    /// The round back picture carries the button and takes the taps, so the icon on top must not
    /// catch them. The icon is 0.62 of the size: about 52 for the default 84, about 68 for 110.
    /// </summary>
    public static UIButton RoundButton(SceneObject parent, string name, string icon, Vector2 pos, Action onClick, float size = 84)
    {
        var atlas = parent.Engine.Atlas;
        var back = UiFactory.Image(parent, name, atlas.Get("hud/round"), new Vector2(size, size), pos, Color.White);
        UiFactory.Image(back.Owner, "Icon", atlas.Get(icon), new Vector2(size * 0.62f, size * 0.62f), new Vector2(0, 2), Color.White)
            .RaycastTarget = false;
        var button = back.Owner.AddComponent<UIButton>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Position zero is only a start, since the row places the cells. The cell and its tick begin
    /// inactive; InitTagCell switches the cell on when its goal is used, and ShowTick the tick.
    /// </summary>
    private static LevelTagCell Cell(SceneObject holder, string name, SpriteFrame? icon)
    {
        var cell = UiFactory.Panel(holder, name, new Vector2(96, 120), Vector2.Zero).AddComponent<LevelTagCell>();
        var atlas = holder.Engine.Atlas;
        var image = UiFactory.Image(cell.Owner, "IconImg", icon, new Vector2(78, 78), new Vector2(0, 14), Color.White);
        image.PreserveAspect = true;
        cell.IconImg = image.Owner;
        cell.tagTexts = Text(cell.Owner, "tagTexts", "", 32, new Vector2(96, 40), new Vector2(0, -40));
        cell.tagDoneImg = UiFactory.Image(cell.Owner, "tagDoneImg", atlas.Get("hud/tick"), new Vector2(52, 52), new Vector2(22, -30), Color.White).Owner;
        cell.tagDoneImg.SetActive(false);
        cell.Owner.SetActive(false);
        return cell;
    }
}
