using System.Collections;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The video-reward window for a booster earned by a video (mode 0: the booster window; mode 4: the win and fail
/// windows). It grants nothing itself: 1.85 s after opening it calls the granting screen back through the handler
/// registered for its mode (<see cref="SetAfterAnime"/>), and closes at 3.3 s.
/// </summary>
public sealed class GetVideoRewardAnime : Component
{
    public static GetVideoRewardAnime? instance => SceneInstance.Of<GetVideoRewardAnime>();

    public SceneObject? UIObj;
    public int VideoMode;
    public int toolID;
    public SceneObject? title, detailTxt1, detailTxt2, rewardImg, lightImg, toolIcon;
    public List<SceneObject> toolImgs = new();
    public SceneObject? rewardCountTxt, coinIcon, puzzleIcon, rewardWordBG, rewardWordUI, superBallTxt, nextTxt, reduceTxt;
    public bool isIcon, hasCount;

    private readonly Action?[] afterAnime = new Action?[Modes];
    private Routine? running;

    private const int Modes = Tallowkit.CommonToolComponents.ADManager.Modes;

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>Sets who adds the booster when a mode's presentation reaches its grant (mode 0: booster window, 4: win and fail windows).</summary>
    public void SetAfterAnime(int mode, Action? handler)
    {
        if (mode is >= 0 and < Modes) afterAnime[mode] = handler;
    }

    /// <summary>Presents booster <paramref name="usingID"/> (1 to 4) earned by a video of mode <paramref name="Num"/>.</summary>
    public void UIShow(int Num, int usingID)
    {
        VideoMode = Num;
        foreach (var o in new[] { title, detailTxt1, detailTxt2, rewardImg, rewardWordBG, rewardWordUI, lightImg, rewardCountTxt, coinIcon, toolIcon, puzzleIcon, superBallTxt, nextTxt, reduceTxt })
            o?.SetActive(false);
        UIObj?.SetActive(true);
        if (Num is 4 or 0)
        {
            isIcon = true;
            hasCount = false;
            toolIcon?.SetActive(true);
            toolID = usingID;
            for (var i = 0; i < toolImgs.Count; i++) toolImgs[i].SetActive(i + 1 == toolID);
        }
        StopRoutine(running);
        running = StartRoutine(Present());
    }

    private IEnumerator Present()
    {
        yield return GrantCelebration.PopIn(rewardImg, lightImg);
        yield return GrantCelebration.Captions(title, detailTxt1, detailTxt2);
        yield return GrantCelebration.Finish(detailTxt1, detailTxt2, CallBack);
        UIObj?.SetActive(false);
        running = null;
    }

    private void CallBack()
    {
        if (VideoMode is >= 0 and < Modes && afterAnime[VideoMode] is { } handler) handler();
        else Engine.Log.Warn($"The video reward window has no grant for mode {VideoMode}.");
    }
}
