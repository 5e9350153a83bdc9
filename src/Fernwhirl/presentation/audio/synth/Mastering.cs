namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Final touches on a rendered buffer: trimming, fades and peak normalisation.</summary>
public static class Mastering
{
    /// <summary>Peaks of every clip sit at or below this (about -1 dBFS) so nothing clips after 16-bit rounding.</summary>
    public const float MaxPeak = 0.89f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Scales the buffer so its peak is exactly target (capped at MaxPeak); silence is left alone.</summary>
    public static void Normalize(Span<float> samples, float target)
    {
        float peak = Peak(samples);
        if (peak < 1e-9f) return;
        float scale = MathF.Min(target, MaxPeak) / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }

    /// <summary>The length, in samples, once the tail quieter than threshold (relative to the peak) is cut.</summary>
    public static int TrimmedLength(ReadOnlySpan<float> samples, int channels, float threshold = 0.0003f)
    {
        float limit = Peak(samples) * threshold;
        int end = samples.Length;
        while (end > channels && MathF.Abs(samples[end - 1]) <= limit) end--;
        return (end + channels - 1) / channels * channels;
    }

    /// <summary>A linear fade over the last seconds, so a cut tail ends at zero instead of a click.</summary>
    public static void FadeOut(Span<float> samples, int channels, float seconds)
    {
        int frames = Math.Min(Synth.Frames(seconds), samples.Length / channels);
        int first = samples.Length / channels - frames;
        for (int f = 0; f < frames; f++)
        {
            float gain = 1f - (f + 1f) / frames;
            for (int c = 0; c < channels; c++) samples[(first + f) * channels + c] *= gain;
        }
    }
}
