using System.Numerics;
using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The level screen's head-up display: the top bar with the level title, moves and goal cells, and the bottom bar
/// with the booster buttons and the settings, coin-shop and pause buttons.
/// </summary>
public sealed partial class GameUI : Component
{
    public const int FewMovesLeft = 5;

    public static GameUI? instance => SceneInstance.Of<GameUI>();

    public static readonly Color MovesWhite = Color.White;
    public static readonly Color MovesRed = new(1f, 0f, 0f);

    public SceneObject? Map;
    public SceneObject? levelTop, commonButtom;
    public SceneObject? tagHolder, levelUI, commonUI;
    public LevelTagCell? tagObjAll, tagObjScore;
    public List<LevelTagCell> tagObjsList = new();
    public UILabel? levelTxt, moveText;
    public SceneObject? emptyImg1, emptyImg2;

    /// <summary>Lays the shown goal cells out in a row after each new level.</summary>
    public RowLayout? tagRow;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start() => Map ??= GameManager.instance?.ParentObj;

    public void ShowLevelUI()
    {
        levelUI?.SetActive(true);
        commonUI?.SetActive(true);
        UpdateToolUI();
        Map?.SetActive(true);
    }

    public void HideLevelUI()
    {
        levelUI?.SetActive(false);
        commonUI?.SetActive(false);
    }

    /// <summary>Fills both bars for a new level.</summary>
    public void SetLevelUI()
    {
        var record = GameManager.instance?.usingLevelData;
        var data = MatchDataManager.instance;
        if (moveText != null)
        {
            moveText.Text = NumberText.Of(record?.moveCount ?? 0);
            moveText.Color = MovesWhite;
        }
        if (levelTxt != null) levelTxt.Text = R3.strings.TxtLvNum.Format((GameDataManager.instance?.levelID ?? 0) + 1) ?? "";
        tagObjAll?.InitTagCell(record?.tagAll ?? 0);
        tagObjScore?.InitTagCell(record?.tagScore ?? 0);
        for (var i = 0; i < tagObjsList.Count; i++)
            tagObjsList[i].InitTagCell(data == null ? 0 : GoalIcons.Counter(data, i));
        tagRow?.Arrange();
        UpdateToolUI();
    }

    /// <summary>Refreshes moves and goals after any change; the moves turn red at five or fewer.</summary>
    public void UpdateLevelUI()
    {
        var data = MatchDataManager.instance;
        if (data == null) return;
        if (moveText != null)
        {
            moveText.Text = NumberText.Of(data.restMoves);
            moveText.Color = data.restMoves <= FewMovesLeft ? MovesRed : MovesWhite;
        }
        // Every goal the level has counts for the win, so every one shows; cells of goals it lacks are hidden.
        tagObjAll?.TagUpdate(data.gamingTagAll);
        tagObjScore?.TagUpdate(data.gamingTagScore);
        for (var i = 0; i < tagObjsList.Count; i++) tagObjsList[i].TagUpdate(GoalIcons.Counter(data, i));
        JudgeAni();
    }

    /// <summary>With few moves left, pulses the booster most likely to help with the goals still open.</summary>
    public void JudgeAni()
    {
        var data = MatchDataManager.instance;
        if (data == null || data.restMoves > FewMovesLeft) return;
        var sum = data.gamingTag1 + data.gamingTag2 + data.gamingTag3 + data.gamingTag4 + data.gamingTag5 + data.gamingTag6 +
                  data.gamingTag13 + data.gamingTagTile1 + data.gamingTagTile2 + data.gamingTag16 + data.gamingTag19 +
                  data.gamingTag22 + data.gamingTag23 + data.gamingTag34 + data.gamingTag36;
        if (sum == 1) Pulse(BtnToolImg1, null, null);
        else if (sum >= 10) Pulse(BtnToolImg2, null, null);
        else Pulse(BtnToolImg4, BtnToolImg1, BtnToolImg2);
    }

    public void ShowEmptyImg1()
    {
        emptyImg1?.SetActive(true);
        BtnToolImg1?.SetActive(false);
    }

    public void ShowEmptyImg2()
    {
        emptyImg2?.SetActive(true);
        BtnToolImg2?.SetActive(false);
    }

    public void ShowToolImg()
    {
        emptyImg1?.SetActive(false);
        emptyImg2?.SetActive(false);
        BtnToolImg1?.SetActive(true);
        BtnToolImg2?.SetActive(true);
    }

    public void BtnSetting()
    {
        SoundHooks.Button();
        SettingManager.instance?.UIShow();
    }

    public void BtnCoins()
    {
        SoundHooks.Button();
        PurchaseManager.instance?.UIShow();
    }

    public void BtnPause()
    {
        SoundHooks.Button();
        PauseUI.instance?.ShowPauseUI();
    }

    public void BtnTool3()
    {
        var tools = ToolsManager.instance;
        if (tools != null && (GameDataManager.instance?.levelID ?? 0) >= tools.unlcok3) tools.ToolBtn3();
    }

    public void BtnTool4()
    {
        var tools = ToolsManager.instance;
        if (tools != null && (GameDataManager.instance?.levelID ?? 0) >= tools.unlcok4) tools.ToolBtn4();
    }

    private static void Pulse(SceneObject? button, SceneObject? alsoStop1, SceneObject? alsoStop2)
    {
        if (button == null || !button.ActiveSelf) return;
        Tweens.Kill(button);
        if (alsoStop1 != null) Tweens.Kill(alsoStop1);
        if (alsoStop2 != null) Tweens.Kill(alsoStop2);
        Tweens.ScaleTo(button, 0.8f, 0.1f)
            .Then(Tweens.ScaleTo(button, 1.5f, 0.1f))
            .Then(Tweens.ScaleTo(button, 0.8f, 0.1f))
            .Then(Tweens.ScaleTo(button, 1.2f, 0.1f))
            .Then(Tweens.ScaleTo(button, Vector2.One, 0.1f));
    }
}
