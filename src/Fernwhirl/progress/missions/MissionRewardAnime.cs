/*
 * Pays a claimed mission reward and plays its celebration as a routine. MissionItem.GetReward
 * calls UIShow, which fixes the amount and the step size, and Celebrate then pays, counts the bar
 * up through Fill and finally shows the buttons. From there UIHide closes the window, or
 * BtnShowVideo leads through the ad manager's handler to GetVideoReward and Double. The routines
 * share gotNum and addCount, so each one sets the steps before Fill runs, and one routine is
 * stopped before the next starts.
 */
using System.Collections;
using System.Globalization;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The mission reward: the coins are paid at once and counted up on a bar, then a video may double them (video
/// mode 3); closing without it keeps the single reward and asks for an interstitial.
/// </summary>
public sealed class MissionRewardAnime : Component
{
    public const int VideoMode = 3;
    public const float StepSeconds = 0.1f;
    public const float PauseSeconds = 0.75f;

    public static MissionRewardAnime? instance => SceneInstance.Of<MissionRewardAnime>();

    public SceneObject? UIObj, videoZone, btnZone, title, detailTxt1, detailTxt2, detailTxt3, detailTxt4, coinImg;
    public UISlider? mainSlider;
    public UILabel? sliderTxt;
    public int rewardNum, addNum, addCount, gotNum;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    public bool IsShowing => UIObj?.ActiveSelf == true;

    public void UIShow(int Num)
    {
        rewardNum = Num;
        // Integer division: 300 gives steps of 60. A remainder is not lost, because Fill ends by
        // setting the exact target.
        addNum = Num / 5;
        addCount = 5;
        StartAnime();
    }

    public void StartAnime()
    {
        StopAllRoutines();
        UIObj?.SetActive(true);
        StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        btnZone?.SetActive(false);
        Only(detailTxt1);
        gotNum = 0;
        Show(0, rewardNum);
        SoundHooks.GetCoin();
        if (coinImg != null)
        {
            coinImg.LocalScale = System.Numerics.Vector2.Zero;
            Tweens.ScaleTo(coinImg, 1.75f, 0.15f).Then(Tweens.ScaleTo(coinImg, 1f, 0.15f));
        }
        // Paid before the first yield, so the payment does not depend on the count running to its
        // end.
        GameDataManager.instance?.AddCoins(rewardNum);
        AniManager.instance?.CreateIconAni(0, 5);
        MainUI.instance?.SetUI();
        yield return Fill(rewardNum);
        yield return Wait.Seconds(PauseSeconds);
        Only(detailTxt2);
        SoundHooks.Button();
        yield return Wait.Seconds(PauseSeconds);
        Only(detailTxt3);
        btnZone?.SetActive(true);
    }

    /// <summary>Counts the bar up to <paramref name="target"/> in the remaining steps, one every 0.1 s.</summary>
    private IEnumerator Fill(int target)
    {
        // For a reward of 200 the bar shows 40, 80, 120, 160 and 200, with four waits between the
        // five steps. Double enters with gotNum still at 200 and a target of 400, so it shows 240
        // up to 400.
        while (addCount > 0 && gotNum < target)
        {
            SoundHooks.Button();
            addCount--;
            gotNum += addNum;
            Show(gotNum, target);
            if (addCount > 0) yield return Wait.Seconds(StepSeconds);
        }
        gotNum = target;
        Show(gotNum, target);
    }

    public void BtnShowVideo()
    {
        // The handler is registered before playback starts, so it is in place when the video ends.
        ADManager.instance?.SetVideoRewardHandler(VideoMode, GetVideoReward);
        ADManager.instance?.PlayMode3Video();
    }

    /// <summary>A mode-3 video watched to the end: the reward is paid a second time.</summary>
    public void GetVideoReward()
    {
        StopAllRoutines();
        StartRoutine(Double());
    }

    private IEnumerator Double()
    {
        btnZone?.SetActive(false);
        Only(detailTxt1);
        // The first Fill used up the steps, so they are refilled here. gotNum is left alone so
        // that the bar goes on from the single reward.
        addCount = 5;
        SoundHooks.GetCoin();
        GameDataManager.instance?.AddCoins(rewardNum);
        AniManager.instance?.CreateIconAni(0, 10);
        MainUI.instance?.SetUI();
        yield return Fill(2 * rewardNum);
        yield return Wait.Seconds(PauseSeconds);
        Only(detailTxt4);
        SoundHooks.Button();
        yield return Wait.Seconds(PauseSeconds);
        UIObj?.SetActive(false);
    }

    public void UIHide()
    {
        SoundHooks.Button();
        StopAllRoutines();
        UIObj?.SetActive(false);
        ADManager.instance?.ShowIAD();
    }

    private void Show(int got, int of)
    {
        // A total of zero or less shows a full bar and avoids the division. The cast keeps the
        // fraction, which integer division would cut to 0.
        if (mainSlider != null) mainSlider.Value = of <= 0 ? 1 : (float)got / of;
        if (sliderTxt != null) sliderTxt.Text = got.ToString(CultureInfo.InvariantCulture) + "/" + of.ToString(CultureInfo.InvariantCulture);
    }

    private void Only(SceneObject? detail)
    {
        // The argument is compared by reference with each caption, so switching one on switches
        // the other three off.
        detailTxt1?.SetActive(detail == detailTxt1);
        detailTxt2?.SetActive(detail == detailTxt2);
        detailTxt3?.SetActive(detail == detailTxt3);
        detailTxt4?.SetActive(detail == detailTxt4);
    }
}
