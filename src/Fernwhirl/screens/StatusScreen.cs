using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Stands in for the main menu until it exists: shows the loaded player data and the catalogue size, plainly.
/// </summary>
public sealed class StatusScreen : Component
{
    public static StatusScreen? instance => SceneInstance.Of<StatusScreen>();

    public SceneObject? UIObj;
    public UILabel? levelTxt;
    public UILabel? coinsTxt;
    public UILabel? livesTxt;
    public UILabel?[] boosterTxt = new UILabel?[4];
    public UILabel? catalogueTxt;

    public bool IsShowing => UIObj?.ActiveSelf == true;

    protected override void Awake() => SceneInstance.Register(this);

    public void Show()
    {
        UIObj?.SetActive(true);
        Refresh();
    }

    public void Hide() => UIObj?.SetActive(false);

    /// <summary>The play button: into the level the player is on.</summary>
    public void BtnPlay()
    {
        SoundManager.instance?.PlayButtonSound();
        Hide();
        GameManager.instance?.SetLevelMode();
    }

    /// <summary>Fills every label from the player data store and the level catalogue.</summary>
    public void Refresh()
    {
        var data = GameDataManager.instance;
        if (data != null)
        {
            Set(levelTxt, StatusTexts.Level(data.levelID + 1));
            Set(coinsTxt, StatusTexts.Number(data.coins));
            Set(livesTxt, StatusTexts.LivesOf(data.lives));
            Set(boosterTxt[0], StatusTexts.Booster(data.toolcount1, data.dailyTool1));
            Set(boosterTxt[1], StatusTexts.Booster(data.toolcount2, data.dailyTool2));
            Set(boosterTxt[2], StatusTexts.Booster(data.toolcount3, data.dailyTool3));
            Set(boosterTxt[3], StatusTexts.Booster(data.toolcount4, data.dailyTool4));
        }
        Set(catalogueTxt, StatusTexts.Levels(LevelManager.instance?.Count ?? 0));
    }

    private static void Set(UILabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
