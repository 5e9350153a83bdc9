namespace Fernwhirl.Platform;

/// <summary>Evaluates an <see cref="Ease"/> curve.</summary>
public static class Easing
{
    // The usual overshoot of a "back" curve: about 10% past the end before settling.
    private const float BackOvershoot = 1.70158f;

    /// <summary>Eased progress for linear progress t; t is clamped to 0..1, and 0 and 1 map exactly to 0 and 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        var u = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - u * u,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - u * u * u,
            Ease.OutSine => MathF.Sin(t * MathF.PI * 0.5f),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.OutBack => 1f + (BackOvershoot + 1f) * -(u * u * u) + BackOvershoot * u * u,
            _ => t,
        };
    }
}
