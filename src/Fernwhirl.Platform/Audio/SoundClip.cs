namespace Fernwhirl.Platform;

/// <summary>Immutable 16-bit signed PCM, interleaved left/right when stereo.</summary>
public sealed class SoundClip
{
    private SoundClip(string name, short[] samples, int sampleRate, int channels)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Name used in log lines; need not be unique.</summary>
    public string Name { get; }

    /// <summary>Frames per second, for example 44100.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>The interleaved samples. Shared, not copied: callers must not write to it.</summary>
    public short[] Samples { get; }

    /// <summary>Number of frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Play time at the clip's own rate.</summary>
    public float LengthSeconds => (float)FrameCount / SampleRate;

    /// <summary>
    /// Converts float samples to 16 bit. Values are clamped to [-1, 1] and scaled by 32767, so 1.0 becomes 32767 and
    /// -1.0 becomes -32767 (-32768 is never produced); NaN becomes silence. Throws ArgumentException for a format
    /// that cannot be played: a rate that is not positive, channels other than 1 or 2, or a partial last frame.
    /// </summary>
    public static SoundClip FromFloats(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        CheckFormat(name, samples.Length, sampleRate, channels);
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float value = samples[i];
            if (float.IsNaN(value))
                continue;
            pcm[i] = (short)MathF.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);
        }

        return new SoundClip(name, pcm, sampleRate, channels);
    }

    /// <summary>Copies ready-made 16-bit samples. Throws ArgumentException for the same formats as FromFloats.</summary>
    public static SoundClip FromPcm(string name, ReadOnlySpan<short> samples, int sampleRate, int channels = 1)
    {
        CheckFormat(name, samples.Length, sampleRate, channels);
        return new SoundClip(name, samples.ToArray(), sampleRate, channels);
    }

    private static void CheckFormat(string name, int sampleCount, int sampleRate, int channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Sound '{name}' must be mono or stereo.");
        if (sampleCount % channels != 0)
            throw new ArgumentException($"Sound '{name}' has {sampleCount} samples, not a whole number of stereo frames.");
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Channels} ch, {SampleRate} Hz, {LengthSeconds:0.###} s)";
}
