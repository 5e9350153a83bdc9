using Fernwhirl.Platform;
using QuillonEngine.Localization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The short window that announces a level's goals at its start and closes by itself 1.5 s later.</summary>
public sealed class TargetTipsUI : Component
{
    public const float ShowSeconds = 1.5f;

    public static TargetTipsUI? instance => SceneInstance.Of<TargetTipsUI>();

    public SceneObject? UIObj;
    public UILabel? levelTxt;
    public TargetTipsCell? tagObjAll, tagObjScore;
    public List<TargetTipsCell> tagObjsList = new();
    public WindowAnimeManager? windowAnime;

    /// <summary>Lays the visible goal entries out in a row after each fill.</summary>
    public RowLayout? row;

    private Action? hide;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        hide = UIHide;
    }

    public void UIShow()
    {
        SetUI();
        CancelInvokes();
        if (windowAnime != null) windowAnime.ShowWindowAnime();
        else UIObj?.SetActive(true);
        Invoke(hide!, ShowSeconds);
    }

    /// <summary>Closes the window and lets the level's tour show if it has one.</summary>
    public void UIHide()
    {
        CancelInvokes();
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
        TourManager.instance?.AutoShowTour();
    }

    public void SetUI()
    {
        var level = GameDataManager.instance?.levelID ?? 0;
        if (levelTxt != null) levelTxt.Text = R3.strings.TxtLvNum.Format(level + 1) ?? "";
        var record = GameManager.instance?.usingLevelData;
        var data = MatchDataManager.instance;
        tagObjAll?.InitTagCell(record?.tagAll ?? 0);
        tagObjScore?.InitTagCell(record?.tagScore ?? 0);
        for (var i = 0; i < tagObjsList.Count; i++)
            tagObjsList[i].InitTagCell(data == null ? 0 : GoalIcons.Counter(data, i));
        row?.Arrange();
    }
}
