/*
 * Adds fading repeats to a buffer through a circular line exactly one delay long; its length is a
 * multiple of the channel count, so interleaved channels never mix.
 */
namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A feedback delay, each channel on its own. Works in place.</summary>
public static class Echo
{
    public static void Apply(float[] buffer, int channels, float delaySeconds, float feedback, float mix)
    {
        int delay = Synth.Frames(delaySeconds) * channels;
        if (mix <= 0f || delay <= 0 || delay >= buffer.Length) return;
        // Feedback stays below 1 so that each repeat is quieter than the one before.
        float keep = Math.Clamp(feedback, 0f, 0.9f);
        var line = new float[delay];
        int at = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float delayed = line[at];
            line[at] = buffer[i] + delayed * keep;
            buffer[i] += delayed * mix;
            if (++at == delay) at = 0;
        }
    }
}
