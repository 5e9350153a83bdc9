/*
 * Plays the remove-ads celebration as one timed routine that can be restarted.
 * RemoveAdsManager.RemoveAds calls StartAnime; Celebrate hides the parts, reveals them in steps,
 * then hides its own UIObj and calls AfterAni, which closes the offer window. The waits set the
 * pace, while the tweens run alongside them.
 */
using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>The celebration of the remove-ads purchase; it closes the offer window 2.25 s after the purchase.</summary>
public sealed class RemoveAdsAnime : Component
{
    private const float Pop = 0.15f;

    public static RemoveAdsAnime? instance => SceneInstance.Of<RemoveAdsAnime>();

    public SceneObject? UIObj;
    public SceneObject? title, detailTxt, animeTxt, BGImgTop, BGImg1, BGImg2, lightImg;

    private Routine? running;

    protected override void Awake() => SceneInstance.Register(this);

    public void UIShow() => StartAnime();

    public void StartAnime()
    {
        // Stopping the earlier run keeps its ending from closing both windows in the middle of the
        // new one.
        StopRoutine(running);
        running = StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        foreach (var o in new[] { title, detailTxt, animeTxt, BGImg1, BGImg2 }) o?.SetActive(false);
        UIObj?.SetActive(true);
        Scale(BGImgTop, Vector2.Zero);
        Scale(lightImg, Vector2.Zero);
        SoundHooks.GetCoin();
        if (lightImg != null) Tweens.ScaleTo(lightImg, 1f, Pop);
        if (BGImgTop != null) Tweens.ScaleTo(BGImgTop, 1.5f, Pop);
        yield return Wait.Seconds(Pop);
        detailTxt?.SetActive(true);
        if (BGImgTop != null) Tweens.ScaleTo(BGImgTop, 1f, Pop);
        yield return Wait.Seconds(Pop);
        foreach (var o in new[] { animeTxt, BGImg1, BGImg2 }) o?.SetActive(true);
        foreach (var o in new[] { BGImg1, BGImg2 })
            if (o != null) Tweens.ScaleTo(o, 1.5f, Pop).Then(Tweens.ScaleTo(o, 1f, Pop));
        if (title != null)
        {
            title.SetActive(true);
            // Width starts at 0 and height at 1, so the title unfolds sideways.
            title.LocalScale = new Vector2(0, 1);
            Tweens.ScaleTo(title, 1f, 0.5f);
        }
        if (animeTxt != null)
        {
            animeTxt.LocalScale = Vector2.One;
            Tweens.ScaleTo(animeTxt, 1.5f, Pop).Then(Tweens.ScaleTo(animeTxt, 1f, Pop));
        }
        // The waits add up to 0.15 + 0.15 + 1.8 = 2.1 s, and the title's 0.5 s tween fits in the
        // last one.
        yield return Wait.Seconds(2 * Pop + 1.5f);
        UIObj?.SetActive(false);
        RemoveAdsManager.instance?.AfterAni();
        running = null;
    }

    /// <summary>
    /// Kills running tweens before setting the scale, since a leftover one would overwrite it.
    /// </summary>
    private static void Scale(SceneObject? o, Vector2 s)
    {
        if (o == null) return;
        Tweens.Kill(o);
        o.LocalScale = s;
        o.SetActive(true);
    }
}
