using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A floating score: pops in, then rises and goes back to its pool once it is high above the board.</summary>
public sealed class BlastTextAnime : Component
{
    public UILabel? scoreText;

    /// <summary>Canvas height at which a rising text is done (seven cell heights above the board's centre).</summary>
    public float topY = float.MaxValue;

    /// <summary>Canvas units the text rises in its two seconds (twenty world units).</summary>
    public float riseDistance = 2000f;

    public EffectPool? pool;

    private Action<float>? onRise;
    private Action? done;

    public void SetText(int Score)
    {
        if (scoreText != null) scoreText.Text = NumberText.Of(Score);
    }

    protected override void Awake()
    {
        onRise = _ => { if (Owner.Position.Y >= topY) BackToPool(); };
        done = BackToPool;
    }

    protected override void OnEnable()
    {
        if (scoreText == null) return;
        var text = scoreText.Owner;
        Tweens.Kill(text);
        text.LocalScale = Vector2.Zero;
        Tweens.ScaleTo(text, 1.5f, 0.25f)
            .Then(Tweens.ScaleTo(text, 0.8f, 0.25f))
            .Then(Tweens.ScaleTo(text, 1.2f, 0.25f))
            .Then(Tweens.ScaleTo(text, 1f, 0.25f))
            .Then(Tweens.MoveYTo(Owner, Owner.Position.Y + riseDistance, 2f).OnUpdate(onRise!).OnComplete(done!));
    }

    protected override void OnDisable()
    {
        if (scoreText != null) Tweens.Kill(scoreText.Owner);
    }

    private void BackToPool()
    {
        if (pool != null) pool.Return(Owner);
        else Owner.SetActive(false);
    }
}
