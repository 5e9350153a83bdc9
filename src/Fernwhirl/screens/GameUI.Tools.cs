/*
 * Keeps the booster bar in step with the player's level, stock and coins. UpdateToolUI passes each
 * booster through Refresh, then places the drag anchors of boosters 1 and 2 on their pictures, at
 * once and again shortly after through ResetToolPos. The fields are filled by LevelBoosterLayout,
 * and any that is null is skipped.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class GameUI
{
    public SceneObject? BtnToolImg1, BtnToolImg2, BtnToolImg3, BtnToolImg4;
    public SceneObject? BtnToolLock1, BtnToolLock2, BtnToolLock3, BtnToolLock4;
    public SceneObject? BtnToolCountBG1, BtnToolCountBG2, BtnToolCountBG3, BtnToolCountBG4;
    public UILabel? ToolCount1, ToolCount2, ToolCount3, ToolCount4;
    public SceneObject? BtnToolGemsCountBG1, BtnToolGemsCountBG2, BtnToolGemsCountBG3, BtnToolGemsCountBG4;
    public UILabel? ToolGemsCount1, ToolGemsCount2, ToolGemsCount3, ToolGemsCount4;

    /// <summary>
    /// Created on the first refresh and reused, so later refreshes pass Invoke the same delegate.
    /// </summary>
    private Action? resetToolPos;

    /// <summary>Refreshes the booster bar: locks, owned counts and what the coins would buy.</summary>
    public void UpdateToolUI()
    {
        var data = GameDataManager.instance;
        var tools = ToolsManager.instance;
        if (data == null || tools == null) return;
        var level = data.levelID;
        // A booster unlocks once levelID reaches its threshold, the threshold itself included. The
        // results for 1 and 2 are kept because only those two have anchors to switch.
        var u1 = Refresh(level >= tools.unlcok1, data.toolcount1, data.coins, tools.toolcost1, data.toolUseCoins1,
            BtnToolImg1, BtnToolLock1, ToolCount1, ToolGemsCount1, BtnToolCountBG1, BtnToolGemsCountBG1);
        var u2 = Refresh(level >= tools.unlcok2, data.toolcount2, data.coins, tools.toolcost2, data.toolUseCoins2,
            BtnToolImg2, BtnToolLock2, ToolCount2, ToolGemsCount2, BtnToolCountBG2, BtnToolGemsCountBG2);
        Refresh(level >= tools.unlcok3, data.toolcount3, data.coins, tools.toolcost3, data.toolUseCoins3,
            BtnToolImg3, BtnToolLock3, ToolCount3, ToolGemsCount3, BtnToolCountBG3, BtnToolGemsCountBG3);
        Refresh(level >= tools.unlcok4, data.toolcount4, data.coins, tools.toolcost4, data.toolUseCoins4,
            BtnToolImg4, BtnToolLock4, ToolCount4, ToolGemsCount4, BtnToolCountBG4, BtnToolGemsCountBG4);
        PlaceAnchor(tools.toolPoint1, BtnToolImg1, u1);
        PlaceAnchor(tools.toolPoint2, BtnToolImg2, u2);
        ShowToolImg();
        resetToolPos ??= ResetToolPos;
        // Repeats the placement 0.1 seconds later, picking up any move the pictures made after the
        // first one.
        Invoke(resetToolPos, 0.1f);
        // JudgeAni's pulse scales these pictures between 0.8 and 1.5; this puts them back to full
        // size.
        SetScale(BtnToolImg1);
        SetScale(BtnToolImg2);
        SetScale(BtnToolImg3);
        SetScale(BtnToolImg4);
    }

    /// <summary>Puts the drag anchors of boosters 1 and 2 back on their buttons.</summary>
    public void ResetToolPos()
    {
        var tools = ToolsManager.instance;
        if (tools == null) return;
        if (tools.toolPoint1 != null && BtnToolImg1 != null) tools.toolPoint1.Position = BtnToolImg1.Position;
        if (tools.toolPoint2 != null && BtnToolImg2 != null) tools.toolPoint2.Position = BtnToolImg2.Position;
    }

    /// <summary>
    /// The two badges never show together: the count badge needs stock, the coin badge needs none,
    /// plus the pay-with-coins switch on and enough coins for one.
    /// </summary>
    private static bool Refresh(bool unlocked, int owned, int coins, int price, int payWithCoins, SceneObject? img,
        SceneObject? lockIcon, UILabel? countText, UILabel? coinText, SceneObject? countBadge, SceneObject? coinBadge)
    {
        img?.SetActive(unlocked);
        lockIcon?.SetActive(!unlocked);
        if (countText != null) countText.Text = NumberText.Of(owned);
        // Integer division gives whole boosters: 250 coins at a price of 100 show 2. A price of
        // zero or less shows 0 instead of dividing by zero.
        if (coinText != null) coinText.Text = NumberText.Of(price > 0 ? coins / price : 0);
        countBadge?.SetActive(owned > 0 && unlocked);
        coinBadge?.SetActive(owned == 0 && unlocked && payWithCoins == 1 && coins >= price);
        return unlocked;
    }

    /// <summary>
    /// Moves the anchor even while the booster is locked, but keeps it inactive until the unlock. A
    /// missing button leaves the position as it was.
    /// </summary>
    private static void PlaceAnchor(SceneObject? anchor, SceneObject? button, bool unlocked)
    {
        if (anchor == null) return;
        if (button != null) anchor.Position = button.Position;
        anchor.SetActive(unlocked);
    }

    private static void SetScale(SceneObject? o)
    {
        if (o != null) o.LocalScale = Vector2.One;
    }
}
