using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The one-time gift of an hour of infinite lives, played when a player first runs out of lives.</summary>
public sealed class GiftLifeAnime : Component
{
    public const double GiftSeconds = 3600;

    public static GiftLifeAnime? instance => SceneInstance.Of<GiftLifeAnime>();

    public SceneObject? UIObj, title, detailTxt1, detailTxt2, purchaseImg, lightImg;

    private Routine? running;

    protected override void Awake() => SceneInstance.Register(this);

    public bool IsShowing => UIObj?.ActiveSelf == true;

    /// <summary>From the main menu.</summary>
    public static void UIShowGift() => instance?.UIShow();

    /// <summary>From the win and fail windows.</summary>
    public static void StartGift() => instance?.StartAnime();

    public void UIShow() => Play();

    public void StartAnime() => Play();

    private void Play()
    {
        if (running != null && IsShowing) return;
        StopRoutine(running);
        running = StartRoutine(GrantSequence.Play(UIObj, title, detailTxt1, detailTxt2, purchaseImg, lightImg, Grant));
    }

    private void Grant()
    {
        var data = GameDataManager.instance;
        if (data == null || data.gotGift != 0) return;
        LifeManager.instance?.AddInfiniteTime(GiftSeconds);
        AniManager.instance?.CreateIconAni(6, 5);
        data.gotGift = 1;
        data.SaveGiftData();
        // The infinite period is now part of what a relaunch resumes.
        data.SaveLivesData();
        LifeManager.instance?.NotifyLivesChanged();
    }
}
