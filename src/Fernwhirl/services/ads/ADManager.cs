using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Decides when an interstitial is shown, starts rewarded videos and hands out their rewards by mode. Nothing loads
/// before the consent flow has started the formats. Screens that offer a video register their mode's reward
/// handler with <see cref="SetVideoRewardHandler"/> and start it with <see cref="ShowRewardBasedVideo"/>.
/// </summary>
public sealed class ADManager : Component
{
    public const int Modes = 5;
    public const int PayingPlayerThreshold = 8;
    public const int DefaultThreshold = 1;

    public static ADManager? instance => SceneInstance.Of<ADManager>();

    public int AdNum;
    public int RAdstimes;
    public int needTime = DefaultThreshold;
    public int countTime;
    public int rewardVideoType;
    public bool isAdReady;

    private readonly Action?[] rewardHandlers = new Action?[Modes];

    /// <summary>The pacing draw, an integer in [min, max); tests replace it to choose the draws.</summary>
    public Func<int, int, int> Draw { get; set; } = null!;

    /// <summary>Raised after a video paid out, with its mode.</summary>
    public event Action<int>? VideoRewarded;

    /// <summary>Raised when the ads are removed, so screens can drop their remove-ads offers.</summary>
    public event Action? AdsRemoved;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        // Ad pacing draws from its own stream, so an interstitial opportunity never changes what the board rolls next.
        var pacing = new GameRandom(unchecked(Engine.Random.Seed * 1103515245 + 12345));
        Draw = pacing.Range;
    }

    /// <summary>Start-up: reads the stored ad state and starts the consent flow, which in turn starts the formats.</summary>
    public void InitAdsSetting()
    {
        isAdReady = false;
        AdNum = Engine.Prefs.GetInt("ShowAds", 0);
        RAdstimes = Engine.Prefs.GetInt("RAdstimes", 0);
        ResetIADShowTime();
        UmpManager.instance?.InitUmp();
    }

    public void ResetIADShowTime() => needTime = PurchaseManager.instance?.isIAP == true ? PayingPlayerThreshold : DefaultThreshold;

    /// <summary>An interstitial opportunity (a win or fail window opened): paced by a random draw against <see cref="needTime"/>.</summary>
    public void ShowIAD()
    {
        if (AdNum != 0) return;
        countTime += Draw(1, 9);
        if (countTime <= needTime) return;
        if (isAdReady)
        {
            RandomAppsManager.instance?.RandomAppsHide();
            IAD.IADs?.ShowInterstitialAd();
        }
        countTime = Draw(0, 9);
    }

    public bool isRADReady() => isAdReady && RAD.RADs?.readyToShow() == true;

    public void PlayMode0Video() => PlayModeVideo(0);

    public void PlayMode1Video() => PlayModeVideo(1);

    public void PlayMode2Video() => PlayModeVideo(2);

    public void PlayMode3Video() => PlayModeVideo(3);

    public void PlayMode4Video() => PlayModeVideo(4);

    /// <summary>Starts a rewarded video that pays mode <paramref name="mode"/>'s handler when watched to the end.</summary>
    public void ShowRewardBasedVideo(int mode) => PlayModeVideo(mode);

    /// <summary>Sets what a completed video of a mode pays: 0 booster window, 1 free lives, 2 free infinite lives, 3 mission coins, 4 win and fail windows.</summary>
    public void SetVideoRewardHandler(int mode, Action? handler)
    {
        if (mode is >= 0 and < Modes) rewardHandlers[mode] = handler;
        else Engine.Log.Warn($"There is no video reward mode {mode}; the handler is ignored.");
    }

    public void PlayVideo() => RAD.RADs?.ShowRewardBasedVideo();

    /// <summary>A video paid out: the current mode's handler, then the count and its analytics.</summary>
    public void GetVideoReward()
    {
        if (rewardVideoType is >= 0 and < Modes)
        {
            var handler = rewardHandlers[rewardVideoType];
            if (handler != null) handler();
            else Engine.Log.Warn($"No reward handler for video mode {rewardVideoType}.");
        }
        NewEvent();
        VideoRewarded?.Invoke(rewardVideoType);
    }

    public void NewEvent()
    {
        RAdstimes += 1;
        DataManager.instance?.DataUpload("Mode" + rewardVideoType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DataManager.instance?.DataUpload("Ads" + RAdstimes.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Engine.Prefs.SetInt("RAdstimes", RAdstimes);
    }

    public void SetAdReady() => isAdReady = true;

    /// <summary>The remove-ads purchase: banner and interstitials off now and at every later launch; videos stay.</summary>
    public void RemoveAllADs()
    {
        Engine.Prefs.SetInt("ShowAds", 1);
        AdNum = 1;
        BAD.BADs?.AfterIAP();
        IAD.IADs?.AfterIAP();
        AdsRemoved?.Invoke();
    }

    private void PlayModeVideo(int mode)
    {
        rewardVideoType = mode;
        PlayVideo();
    }
}
