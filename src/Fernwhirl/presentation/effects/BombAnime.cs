using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A throbbing mark: swells at once, then breathes between 0.8 and 1.2 for as long as it is shown.</summary>
public sealed class BombAnime : Component
{
    public int typeNum;

    protected override void OnEnable()
    {
        Tweens.Kill(Owner);
        Tweens.ScaleTo(Owner, 2.5f, 0.1f)
            .Then(Tweens.ScaleTo(Owner, 0.8f, 0.25f))
            .Then(Tweens.ScaleTo(Owner, 1.2f, 0.25f).SetLoops(-1, LoopType.Yoyo));
    }

    protected override void OnDisable() => Tweens.Kill(Owner);
}
