using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A little heartbeat that calls the eye to a button: two quick squeezes, a rest, again and again.</summary>
public sealed class ZoomAnime : Component
{
    private Action? again;

    protected override void Awake() => again = Beat;

    protected override void OnEnable()
    {
        Tweens.Kill(Owner);
        Beat();
    }

    protected override void OnDisable() => Tweens.Kill(Owner);

    private void Beat()
    {
        if (!IsActiveAndEnabled) return;
        Tweens.ScaleTo(Owner, 0.8f, 0.1f).SetDelay(0.15f)
            .Then(Tweens.ScaleTo(Owner, 1.1f, 0.1f))
            .Then(Tweens.ScaleTo(Owner, 0.8f, 0.1f))
            .Then(Tweens.ScaleTo(Owner, 1.05f, 0.1f))
            .Then(Tweens.ScaleTo(Owner, 1f, 0.1f))
            .Then(Tweens.ScaleTo(Owner, 1f, 0.1f).SetDelay(0.5f).OnComplete(again!));
    }
}
