using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The pops and scalings every grant celebration shares: the picture and its glow pop in, the first caption bounces,
/// the title unrolls, the grant happens (1.1 s in), the second caption takes over, and the window closes at 2.55 s.
/// </summary>
public static class GrantSequence
{
    public static IEnumerator Play(SceneObject? root, SceneObject? title, SceneObject? detail1, SceneObject? detail2,
        SceneObject? picture, SceneObject? light, Action grant)
    {
        title?.SetActive(false);
        detail1?.SetActive(false);
        detail2?.SetActive(false);
        root?.SetActive(true);
        Scale(picture, 0f);
        Scale(light, 0f);
        SoundHooks.GetCoin();
        if (light != null) Tweens.ScaleTo(light, 1f, 0.15f);
        if (picture != null) Tweens.ScaleTo(picture, 1.75f, 0.15f).Then(Tweens.ScaleTo(picture, 1f, 0.15f));
        yield return Wait.Seconds(0.3f);
        detail1?.SetActive(true);
        detail2?.SetActive(true);
        Scale(detail2, 0f);
        Scale(detail1, 1f);
        if (detail1 != null) Tweens.ScaleTo(detail1, 1.5f, 0.15f).Then(Tweens.ScaleTo(detail1, 1f, 0.15f));
        yield return Wait.Seconds(0.3f);
        if (title != null)
        {
            title.SetActive(true);
            title.LocalScale = new Vector2(0f, 1f);
            Tweens.ScaleTo(title, 1f, 0.5f);
        }
        yield return Wait.Seconds(0.5f);
        grant();
        yield return Wait.Seconds(0.75f);
        detail1?.SetActive(false);
        SoundHooks.Button();
        Scale(detail2, 1f);
        if (detail2 != null)
            Tweens.ScaleTo(detail2, new Vector2(1.25f, 1.25f), 0.15f).Then(Tweens.ScaleTo(detail2, 1f, 0.15f));
        yield return Wait.Seconds(1.3f);
        if (detail2 != null) Tweens.ScaleTo(detail2, 1f, 0.15f);
        yield return Wait.Seconds(0.15f);
        root?.SetActive(false);
    }

    private static void Scale(SceneObject? o, float s)
    {
        if (o != null) o.LocalScale = new Vector2(s);
    }
}
