namespace Fernwhirl.Platform;

internal static class AudioLevel
{
    public const float CentrePan = 0.5f;

    /// <summary>Clamps a volume or pan to [0, 1]; NaN becomes the fallback.</summary>
    public static float Clamp(float value, float fallback) => float.IsNaN(value) ? fallback : Math.Clamp(value, 0f, 1f);
}
