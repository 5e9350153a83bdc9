using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Decides when the win and fail windows show a promotion of one of the maker's other apps, and which: never up to
/// level 20 or with ads removed (both decided at start), then one chance in three each time a window opens (one in
/// nine once ads are removed later in the run), and after a promotion the next five windows change nothing.
/// </summary>
public sealed class RandomAppsManager : Component
{
    public const int UnlockAfterLevel = 20;

    public static RandomAppsManager? instance => SceneInstance.Of<RandomAppsManager>();

    /// <summary>Makes one promotion button under the holder; set by the scene, as a template would be.</summary>
    public Func<SceneObject, AppInfo, AppButton>? template;
    public SceneObject? holder;
    public List<AppButton> uiList = new();
    public string? textAsset;
    public AppParseManager? appsInfo;
    public int keepNum;
    public bool Locked;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    protected override void Start()
    {
        SetLock();
        appsInfo = new AppParseManager(textAsset);
        foreach (var info in appsInfo.GetAppList()) CreateAppUI(info);
        RandomShowCtrl();
    }

    public void SetLock()
    {
        Locked = (GameDataManager.instance?.levelID ?? 0) <= UnlockAfterLevel;
        if (ADManager.instance is { AdNum: not 0 }) Locked = true;
    }

    public void CreateAppUI(AppInfo info)
    {
        if (template == null || holder == null) return;
        var button = template(holder, info);
        button.SetInfo(info);
        button.Owner.SetActive(false);
        uiList.Add(button);
    }

    public void RandomShowCtrl()
    {
        if (Locked) return;
        var r = Engine.EffectsRandom.Range(0, Engine.Prefs.GetInt("ShowAds", 0) != 0 ? 9 : 3);
        if (keepNum != 0)
        {
            keepNum -= 1;
            return;
        }
        if (r == 0) RandomAppsShow();
        else RandomAppsHide();
    }

    public void RandomAppsShow()
    {
        keepNum = 5;
        holder?.SetActive(true);
        // An empty list shows nothing at all rather than an empty strip.
        if (uiList.Count == 0)
        {
            holder?.SetActive(false);
            return;
        }
        var shown = Engine.EffectsRandom.Range(0, uiList.Count);
        for (var i = 0; i < uiList.Count; i++) uiList[i].Owner.SetActive(i == shown);
    }

    public void RandomAppsHide() => holder?.SetActive(false);
}
