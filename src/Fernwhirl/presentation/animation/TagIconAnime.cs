using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A goal icon on its way to its goal cell: it blinks into being over the cleared piece, swells, flies to the cell,
/// bumps it and goes back to its pool. It arrives 0.85 s after it was shown and is gone at 1.1 s.
/// </summary>
public sealed class TagIconAnime : Component
{
    public const float ArriveSeconds = 0.85f;
    public const float GoneSeconds = 1.1f;

    public float floatX, floatY;

    public EffectPool? pool;

    private Action? done;

    protected override void Awake() => done = BackToPool;

    protected override void OnEnable()
    {
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector2.One;
        Owner.LocalScale = Vector2.Zero;
        Tweens.ScaleTo(Owner, Vector2.Zero, 0.15f)
            .Then(Tweens.ScaleTo(Owner, 1.5f, 0.25f))
            .Then(Tweens.ScaleTo(Owner, 1f, 0.1f))
            .Then(Tweens.MoveTo(Owner, new Vector2(floatX, floatY), 0.35f))
            .Then(Tweens.ScaleTo(Owner, 1.5f, 0.15f))
            .Then(Tweens.ScaleTo(Owner, 1f, 0.1f).OnComplete(done!));
    }

    protected override void OnDisable() => Tweens.Kill(Owner);

    private void BackToPool()
    {
        if (pool != null) pool.Return(Owner);
        else Owner.SetActive(false);
    }
}
