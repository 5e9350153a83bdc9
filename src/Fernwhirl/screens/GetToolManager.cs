using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The booster window: one booster for coins or for a video (a few a day), and the switch that lets the booster bar
/// pay with coins once the stock is used up.
/// </summary>
public sealed class GetToolManager : Component
{
    public static GetToolManager? instance => SceneInstance.Of<GetToolManager>();

    public SceneObject? UIObj;
    public List<SceneObject> ToolImages = new();
    public int toolID = 1;
    public int AdCount;
    public UILabel? toolCost, gemsNum, countTxt;
    public SceneObject? img0, img1, BtnAd, BtnGem;

    /// <summary>Places the video and coin buttons side by side in their sibling order.</summary>
    public RowLayout? buttons;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start()
    {
        VideoOffer.OnReward(0, GetVideoTool);
        GetVideoRewardAnime.instance?.SetAfterAnime(0, AfterGetToolAnime);
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    /// <summary>Opens the window for booster k.</summary>
    public void Open(int k)
    {
        toolID = Math.Clamp(k, 1, 4);
        UIShow();
    }

    public void UIShow()
    {
        for (var i = 0; i < ToolImages.Count; i++) ToolImages[i].SetActive(i + 1 == toolID);
        ResetToolData();
        ResetGemsUI();
        UIObj?.SetActive(true);
        SoundHooks.Button();
    }

    public void UIHide()
    {
        SoundHooks.Button();
        Close();
    }

    public void Close() => UIObj?.SetActive(false);

    public void ResetToolData()
    {
        var data = GameDataManager.instance;
        var tools = ToolsManager.instance;
        if (data == null || tools == null) return;
        AdCount = toolID switch { 1 => data.dailyTool1, 2 => data.dailyTool2, 3 => data.dailyTool3, _ => data.dailyTool4 };
        if (countTxt != null) countTxt.Text = NumberText.Of(AdCount) + "/" + NumberText.Of(data.toolDailyReflash);
        if (toolCost != null) toolCost.Text = NumberText.Of(tools.Cost(toolID));
        SetImg(UseCoins(data));
        // The video button leads while videos are left today; the coin button otherwise.
        BtnAd?.SetActive(VideoOffer.Ready());
        if (BtnAd != null && BtnGem != null)
        {
            BtnAd.SetSiblingIndex(AdCount != 0 ? 1 : 0);
            BtnGem.SetSiblingIndex(AdCount != 0 ? 0 : 1);
        }
        buttons?.Arrange();
        GameUI.instance?.UpdateToolUI();
    }

    public void ResetGemsUI()
    {
        if (gemsNum != null) gemsNum.Text = NumberText.Of(GameDataManager.instance?.coins ?? 0);
    }

    public void SetImg(int i)
    {
        img0?.SetActive(i == 0);
        img1?.SetActive(i != 0);
    }

    public void BtnUseGemTool()
    {
        var tools = ToolsManager.instance;
        switch (toolID)
        {
            case 1: tools?.GetTool1(); break;
            case 2: tools?.GetTool2(); break;
            case 3: tools?.GetTool3(); break;
            default: tools?.GetTool4(); break;
        }
        ResetToolData();
        ResetGemsUI();
    }

    /// <summary>The coin pack that would cover the shown booster's price.</summary>
    public void BtnOpenCoinUI()
    {
        SoundHooks.Button();
        PurchaseNotice.instance?.UIShow(ToolsManager.instance?.Cost(toolID) ?? 0);
    }

    public void BtnVideoTool()
    {
        if (AdCount > 0) VideoOffer.Play(0);
    }

    /// <summary>A mode-0 video was watched to the end.</summary>
    public void GetVideoTool()
    {
        Close();
        if (GetVideoRewardAnime.instance is { } anime) anime.UIShow(0, toolID);
        else AfterGetToolAnime();
        DataManager.instance?.DataUpload("GamingTool" + NumberText.Of(toolID));
        ResetToolData();
    }

    /// <summary>The video-reward window reached its grant: one of today's free boosters is added.</summary>
    public void AfterGetToolAnime()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        switch (toolID)
        {
            case 1: data.dailyTool1 -= 1; data.AddTool1(1); break;
            case 2: data.dailyTool2 -= 1; data.AddTool2(1); break;
            case 3: data.dailyTool3 -= 1; data.AddTool3(1); break;
            default: data.dailyTool4 -= 1; data.AddTool4(1); break;
        }
        AniManager.instance?.CreateIconAni(toolID, 1);
        data.SaveAllDailyReflsh();
        ResetToolData();
    }

    /// <summary>Flips the pay-with-coins switch of the shown booster.</summary>
    public void BtnResetUseGems()
    {
        var data = GameDataManager.instance;
        if (data == null) return;
        var on = UseCoins(data) == 0 ? 1 : 0;
        switch (toolID)
        {
            case 1: data.toolUseCoins1 = on; break;
            case 2: data.toolUseCoins2 = on; break;
            case 3: data.toolUseCoins3 = on; break;
            default: data.toolUseCoins4 = on; break;
        }
        SetImg(on);
        data.SaveToolUseGemData();
        ResetToolData();
    }

    private int UseCoins(GameDataManager data) =>
        toolID switch { 1 => data.toolUseCoins1, 2 => data.toolUseCoins2, 3 => data.toolUseCoins3, _ => data.toolUseCoins4 };
}
