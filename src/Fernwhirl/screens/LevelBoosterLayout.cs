/*
 * Builds the booster bar and hands its parts to GameUI and ToolsManager. Build makes four tiles
 * through Booster, then the two anchors for dragging boosters 1 and 2. Everything starts with
 * blank counts and unplaced anchors; GameUI.UpdateToolUI later fills the texts, switches locks and
 * badges, and moves the anchors onto the pictures.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Lays out the four booster buttons of the bottom bar with their locks and badges, and the drag anchors.</summary>
public static class LevelBoosterLayout
{
    /// <summary>
    /// Shared by the tiles, the anchors and the empty pictures, so that an anchor or empty picture
    /// covers its tile exactly.
    /// </summary>
    public const float ButtonSize = 128f;

    /// <summary>
    /// Centres lie 156 apart and symmetric about zero, leaving a gap of 28 between tiles 128 wide.
    /// A change of ButtonSize needs new columns too.
    /// </summary>
    private static readonly float[] columns = [-234f, -78f, 78f, 234f];

    public static void Build(SceneObject bar, GameUI game, ToolsManager tools)
    {
        for (var k = 1; k <= 4; k++) Booster(bar, game, k, new Vector2(columns[k - 1], 52));
        // Created after the tiles and left at zero; PlaceAnchor in GameUI gives them their real
        // positions.
        tools.toolPoint1 = UiFactory.Panel(bar, "toolPoint1", new Vector2(ButtonSize, ButtonSize), Vector2.Zero);
        tools.toolPoint2 = UiFactory.Panel(bar, "toolPoint2", new Vector2(ButtonSize, ButtonSize), Vector2.Zero);
        BoosterWindowLayout.Pointer(tools.toolPoint1, 1);
        BoosterWindowLayout.Pointer(tools.toolPoint2, 2);
    }

    private static void Booster(SceneObject bar, GameUI game, int k, Vector2 pos)
    {
        var atlas = bar.Engine.Atlas;
        var tile = UiFactory.Image(bar, "BtnTool" + k, atlas.Get("hud/tile"), new Vector2(ButtonSize, ButtonSize), pos, Color.White);
        var button = tile.Owner.AddComponent<UIButton>();
        // Only boosters 3 and 4 act on a click here; 1 and 2 get their Pointer on the drag anchors
        // instead.
        if (k == 3) button.AddListener(game.BtnTool3);
        if (k == 4) button.AddListener(game.BtnTool4);
        var img = UiFactory.Image(tile.Owner, "BtnToolImg" + k, atlas.Get($"hud/booster/{k}"), new Vector2(92, 92), new Vector2(0, 2), Color.White);
        // The picture, like the lock and badges below, takes no pointer hits, so a press on it
        // reaches the tile's button.
        img.RaycastTarget = false;
        var lockIcon = UiFactory.Image(tile.Owner, "BtnToolLock" + k, atlas.Get("hud/lock"), new Vector2(58, 64), new Vector2(0, 0), Color.White);
        lockIcon.RaycastTarget = false;
        var badge = UiFactory.Image(tile.Owner, "BtnToolCountBG" + k, atlas.Get("hud/badge"), new Vector2(48, 48), new Vector2(46, 46), Color.White);
        badge.RaycastTarget = false;
        var count = LevelHudLayout.Text(badge.Owner, "ToolCount" + k, "", 26, new Vector2(48, 40), new Vector2(0, 1));
        var coinBadge = UiFactory.Image(tile.Owner, "BtnToolGemsCountBG" + k, atlas.Get("hud/coinbadge"), new Vector2(96, 38), new Vector2(0, -58), Color.White);
        coinBadge.RaycastTarget = false;
        coinBadge.BorderScale = 0.8f;
        UiFactory.Image(coinBadge.Owner, "Coin", atlas.Get("hud/icon/coin"), new Vector2(40, 40), new Vector2(-30, 1), Color.White).RaycastTarget = false;
        var coins = LevelHudLayout.Text(coinBadge.Owner, "ToolGemsCount" + k, "", 24, new Vector2(60, 34), new Vector2(14, 1));
        // GameUI holds numbered fields, not arrays, so each booster is stored by hand. A field
        // missed here stays null and Refresh skips it silently, leaving that part of the bar
        // without updates. Only boosters 1 and 2 get an empty picture, the one ShowEmptyImg1 and
        // ShowEmptyImg2 swap in.
        switch (k)
        {
            case 1:
                game.BtnToolImg1 = img.Owner; game.BtnToolLock1 = lockIcon.Owner; game.BtnToolCountBG1 = badge.Owner;
                game.ToolCount1 = count; game.BtnToolGemsCountBG1 = coinBadge.Owner; game.ToolGemsCount1 = coins;
                game.emptyImg1 = Empty(tile.Owner);
                break;
            case 2:
                game.BtnToolImg2 = img.Owner; game.BtnToolLock2 = lockIcon.Owner; game.BtnToolCountBG2 = badge.Owner;
                game.ToolCount2 = count; game.BtnToolGemsCountBG2 = coinBadge.Owner; game.ToolGemsCount2 = coins;
                game.emptyImg2 = Empty(tile.Owner);
                break;
            case 3:
                game.BtnToolImg3 = img.Owner; game.BtnToolLock3 = lockIcon.Owner; game.BtnToolCountBG3 = badge.Owner;
                game.ToolCount3 = count; game.BtnToolGemsCountBG3 = coinBadge.Owner; game.ToolGemsCount3 = coins;
                break;
            default:
                game.BtnToolImg4 = img.Owner; game.BtnToolLock4 = lockIcon.Owner; game.BtnToolCountBG4 = badge.Owner;
                game.ToolCount4 = count; game.BtnToolGemsCountBG4 = coinBadge.Owner; game.ToolGemsCount4 = coins;
                break;
        }
        // The lock and badges draw over the picture: move the picture first among the tile's children.
        img.Owner.SetAsFirstSibling();
    }

    /// <summary>
    /// Starts hidden, because the normal picture shows first. It is sent to the front of the
    /// children here, and Booster then puts the picture before it, so the final order is picture,
    /// empty picture, lock, badges; the lock and badges therefore draw over both.
    /// </summary>
    private static SceneObject Empty(SceneObject tile)
    {
        var empty = UiFactory.Image(tile, "emptyImg", tile.Engine.Atlas.Get("hud/empty"), new Vector2(ButtonSize, ButtonSize), Vector2.Zero, Color.White);
        empty.RaycastTarget = false;
        empty.Owner.SetAsFirstSibling();
        empty.Owner.SetActive(false);
        return empty.Owner;
    }
}
