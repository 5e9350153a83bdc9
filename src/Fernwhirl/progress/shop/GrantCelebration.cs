using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The sequence of pops and scalings that the grant windows share: the picture pops in (0.3 s), the captions and the
/// title bounce (0.8 s), then, after 0.75 s, the second caption bounces and the window holds for a second (1.45 s).
/// </summary>
public static class GrantCelebration
{
    public const float PopSeconds = 0.15f;

    /// <summary>The glow grows in while the picture overshoots to 1.75 and settles; with the coin sound.</summary>
    public static IEnumerator PopIn(SceneObject? picture, SceneObject? glow)
    {
        Show(picture, Vector2.Zero);
        Show(glow, Vector2.Zero);
        SoundHooks.GetCoin();
        if (glow != null) Tweens.ScaleTo(glow, 1f, PopSeconds);
        if (picture != null) Tweens.ScaleTo(picture, 1.75f, PopSeconds).Then(Tweens.ScaleTo(picture, 1f, PopSeconds));
        yield return Wait.Seconds(2 * PopSeconds);
    }

    /// <summary>The first caption bounces to 1.5 and back, then the title opens out sideways over 0.5 s.</summary>
    public static IEnumerator Captions(SceneObject? title, SceneObject? detail1, SceneObject? detail2)
    {
        Show(detail1, Vector2.One);
        Show(detail2, Vector2.Zero);
        if (detail1 != null) Tweens.ScaleTo(detail1, 1.5f, PopSeconds).Then(Tweens.ScaleTo(detail1, 1f, PopSeconds));
        yield return Wait.Seconds(2 * PopSeconds);
        Show(title, new Vector2(0, 1));
        if (title != null) Tweens.ScaleTo(title, 1f, 0.5f);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>After 0.75 s the first caption gives way to the second, which bounces; the window holds a second.</summary>
    public static IEnumerator Finish(SceneObject? detail1, SceneObject? detail2, Action? atSwap = null)
    {
        yield return Wait.Seconds(0.75f);
        atSwap?.Invoke();
        detail1?.SetActive(false);
        SoundHooks.Button();
        Show(detail2, Vector2.One);
        if (detail2 != null)
            Tweens.ScaleTo(detail2, new Vector2(1.25f, 1.25f), PopSeconds).Then(Tweens.ScaleTo(detail2, 1f, PopSeconds));
        yield return Wait.Seconds(2 * PopSeconds + 1f + PopSeconds);
    }

    private static void Show(SceneObject? o, Vector2 scale)
    {
        if (o == null) return;
        Tweens.Kill(o);
        o.LocalScale = scale;
        o.SetActive(true);
    }
}
