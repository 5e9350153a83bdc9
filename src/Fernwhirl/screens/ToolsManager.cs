using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The four boosters' prices and unlock levels, the anchors of the two dragged ones, and the shuffle and extra-moves
/// boosters, which act when their buttons are pressed: paid with one owned booster, or with coins where the player
/// chose to, else the booster window opens.
/// </summary>
public sealed class ToolsManager : Component
{
    public const int ExtraMoves = 5;

    /// <summary>Fewer objects than this on the board and a shuffle is refused.</summary>
    public const int ShuffleMinimum = 6;

    public static ToolsManager? instance => SceneInstance.Of<ToolsManager>();

    public int toolcost1 = 500, toolcost2 = 900, toolcost3 = 1000, toolcost4 = 1000;
    public int unlcok1 = 1, unlcok2 = 2, unlcok3 = 3, unlcok4 = 4;
    public SceneObject? SelectedCubeObj;
    public List<SceneObject> SelectedFrames = new();
    public SceneObject? toolPoint1, toolPoint2;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Sets prices and unlock levels and hides the selection overlay; run when the player data starts.</summary>
    public void InitTools()
    {
        toolcost1 = 500;
        toolcost2 = 900;
        toolcost3 = 1000;
        toolcost4 = 1000;
        unlcok1 = 1;
        unlcok2 = 2;
        unlcok3 = 3;
        unlcok4 = 4;
        SelectedCubeObj?.SetActive(false);
    }

    public int Cost(int tool) => tool switch { 1 => toolcost1, 2 => toolcost2, 3 => toolcost3, _ => toolcost4 };

    public int UnlockLevel(int tool) => tool switch { 1 => unlcok1, 2 => unlcok2, 3 => unlcok3, _ => unlcok4 };

    public bool IsUnlocked(int tool) => (GameDataManager.instance?.levelID ?? 0) >= UnlockLevel(tool);

    public bool canUse1()
    {
        var d = GameDataManager.instance;
        return d != null && (d.toolcount1 > 0 || (d.coins >= toolcost1 && d.toolUseCoins1 == 1));
    }

    /// <summary>Booster 2 with coins needs strictly more than its price.</summary>
    public bool canUse2()
    {
        var d = GameDataManager.instance;
        return d != null && (d.toolcount2 > 0 || (d.coins > toolcost2 && d.toolUseCoins2 == 1));
    }

    /// <summary>The shuffle booster's button: refused while the board moves or holds too few objects.</summary>
    public void ToolBtn3()
    {
        var game = GameManager.instance;
        var data = GameDataManager.instance;
        if (game == null || data == null || !game.canTap) return;
        if (game.ParentObj == null || game.ParentObj.Children.Count < ShuffleMinimum) return;
        if (data.toolcount3 > 0)
        {
            ToolFunction3();
            data.RemoveTool3();
        }
        else if (data.coins >= toolcost3 && data.toolUseCoins3 == 1)
        {
            ToolFunction3();
            data.RemoveCoins(toolcost3);
        }
        else
        {
            GetToolManager.instance?.Open(3);
            return;
        }
        GameUI.instance?.UpdateToolUI();
    }

    /// <summary>The extra-moves booster's button.</summary>
    public void ToolBtn4()
    {
        var game = GameManager.instance;
        var data = GameDataManager.instance;
        if (game == null || data == null || !game.canTap) return;
        if (data.toolcount4 > 0)
        {
            ToolFunction4();
            data.RemoveTool4();
        }
        else if (data.coins >= toolcost4 && data.toolUseCoins4 == 1)
        {
            ToolFunction4();
            data.RemoveCoins(toolcost4);
        }
        else
        {
            GetToolManager.instance?.Open(4);
            return;
        }
        GameUI.instance?.UpdateToolUI();
    }

    public void ToolFunction3()
    {
        var match = MatchFunction.instance;
        if (match == null) return;
        match.comboCount = 0;
        if (AniManager.instance is { } ani) ani.ShowUIAni(ani.shuffleAni);
        match.Shuffle();
        DataManager.instance?.DataUpload("Tool3");
    }

    public void ToolFunction4()
    {
        var data = MatchDataManager.instance;
        if (data == null) return;
        data.restMoves += ExtraMoves;
        SoundManager.instance?.PlayTool4Sound();
        if (AniManager.instance is { } ani)
        {
            ani.ShowUIAni(ani.addMoveAni);
            ani.Tool4Anime();
        }
        GameUI.instance?.UpdateLevelUI();
        DataManager.instance?.DataUpload("Tool4");
    }

    public void GetTool1() => Buy(1);

    public void GetTool2() => Buy(2);

    public void GetTool3() => Buy(3);

    public void GetTool4() => Buy(4);

    /// <summary>Buys booster k from the booster window: boosters 1 and 2 go to the stock, 3 and 4 act at once.</summary>
    private void Buy(int k)
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        var price = Cost(k);
        if (data.coins < price)
        {
            CoinNotice.Show(price);
            return;
        }
        switch (k)
        {
            case 1: data.AddTool1(1); break;
            case 2: data.AddTool2(1); break;
            case 3: ToolFunction3(); break;
            default: ToolFunction4(); break;
        }
        if (k <= 2) AniManager.instance?.CreateIconAni(k, 1);
        data.RemoveCoins(price);
        GetToolManager.instance?.Close();
        GameUI.instance?.UpdateToolUI();
    }
}
