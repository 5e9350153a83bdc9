using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Turns its object a full circle every three seconds, for rays behind banners and rewards.</summary>
public sealed class LightAnime : Component
{
    protected override void OnEnable()
    {
        Tweens.Kill(Owner);
        Owner.LocalRotation = 0f;
        Tweens.RotateTo(Owner, 360f, 3f).SetEase(Ease.Linear).SetLoops(-1);
    }

    protected override void OnDisable() => Tweens.Kill(Owner);
}
