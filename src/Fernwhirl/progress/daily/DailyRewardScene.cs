/*
 * Assembles the window once and wires it to a new DailyRewardManager, which later fills and
 * switches the cells. Build places the seven day cells, lays the bonus cell over the seventh and
 * connects the collect button to BtnReward. Amounts and claimed marks stay blank until
 * InitDailyReward calls SetCellInfo on the cells.
 */
using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Builds the daily reward window: seven day cells (the bonus cell over the seventh) and the collect button.</summary>
public static class DailyRewardScene
{
    private static readonly Vector2 CellSize = new(140, 180);

    public static void Build(Engine engine, SceneObject canvas)
    {
        var manager = engine.CreateObject("DailyRewardManager").AddComponent<DailyRewardManager>();
        var size = new Vector2(640, 760);
        var (root, panel) = WindowKit.Window(canvas, "DailyRewardWindow", size, R3.strings.TitleDailyReward.key);
        manager.UIObj = root.Owner;
        // Four cells above and three below, 150 apart; with cells 140 wide that leaves gaps of 10.
        var places = new[]
        {
            new Vector2(-225, 150), new Vector2(-75, 150), new Vector2(75, 150), new Vector2(225, 150),
            new Vector2(-150, -50), new Vector2(0, -50), new Vector2(150, -50),
        };
        // The order of itemsList is the order of days: BtnReward uses the claim count as index, so
        // a count of 2 pays the third cell.
        for (var i = 0; i < places.Length; i++)
            manager.itemsList.Add(Cell(panel.Owner, $"Day{i + 1}", $"TxtDay{i + 1}", places[i], bonus: false));
        manager.rewardCell7 = manager.itemsList[6];
        // Kept out of itemsList because InitDailyReward gives it the last reward and shows it in
        // place of the seventh cell when the count is 7.
        manager.rewardCell8 = Cell(panel.Owner, "Day8", "TxtDay7", places[6], bonus: true);
        manager.rewardCell8.Owner.SetActive(false);
        WindowKit.WideButton(panel.Owner, "BtnDailyReward", R3.strings.BtnReceive.key, new Vector2(0, -260), manager.BtnReward, 300);
        engine.Scene.FindRoot("UIManager")?.GetComponent<UIManager>()?.windowRoots.Add(root.Owner);
    }

    private static DailyRewardItem Cell(SceneObject panel, string name, string dayKey, Vector2 at, bool bonus)
    {
        var atlas = panel.Engine.Atlas;
        var back = UiFactory.Image(panel, name, atlas.Get("hud/slot"), CellSize, at, Color.White);
        back.BorderScale = 0.6f;
        back.RaycastTarget = false;
        var item = back.Owner.AddComponent<DailyRewardItem>();
        var day = UiFactory.Label(back.Owner, "Day", "", "bold", 26, new Vector2(CellSize.X - 12, 36), new Vector2(0, 62), WindowKit.Bark);
        LevelHudLayout.Localized(day, dayKey);
        WindowKit.Icon(back.Owner, "Coin", "hud/icon/coin", new Vector2(bonus ? 84 : 70, bonus ? 84 : 70), new Vector2(0, 6));
        if (bonus) WindowKit.Icon(back.Owner, "Star", "hud/icon/star", new Vector2(44, 44), new Vector2(46, 40));
        item.rewardTxt = LevelHudLayout.Text(back.Owner, "Amount", "", 34, new Vector2(CellSize.X - 12, 44), new Vector2(0, -58));
        var cover = UiFactory.Image(back.Owner, "Cover", null, CellSize - new Vector2(8, 8), Vector2.Zero, new Color(0.1f, 0.2f, 0.1f, 0.45f));
        cover.RaycastTarget = false;
        item.coverImg = cover.Owner;
        item.getedImg = WindowKit.Icon(back.Owner, "Tick", "hud/tick", new Vector2(70, 70), new Vector2(0, 6)).Owner;
        // A new cell starts as unclaimed; SetCellInfo turns cover and tick on for days below the
        // claim count.
        item.HideCover();
        return item;
    }
}
