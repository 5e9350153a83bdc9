namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A small room: four damped feedback combs into two all-passes per channel, with slightly different lengths on
/// the right so stereo material widens. Works in place; buffers are made once per call, never per sample.
/// </summary>
public static class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassLengths = [556, 441];
    private const int StereoSpread = 23;
    private const float InputGain = 0.06f;

    /// <summary>Adds mix times the reverberated signal; roomSize (0-0.95) sets the tail, damping (0-1) darkens it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] buffer, int channels, float mix, float roomSize = 0.8f, float damping = 0.35f)
    {
        if (mix <= 0f) return;
        float feedback = Math.Clamp(roomSize, 0f, 0.95f);
        for (int c = 0; c < channels; c++)
        {
            int spread = c * StereoSpread;
            var combs = new float[CombLengths.Length][];
            var combAt = new int[CombLengths.Length];
            var combLow = new float[CombLengths.Length];
            for (int i = 0; i < combs.Length; i++) combs[i] = new float[CombLengths[i] + spread];
            var passes = new float[AllPassLengths.Length][];
            var passAt = new int[AllPassLengths.Length];
            for (int i = 0; i < passes.Length; i++) passes[i] = new float[AllPassLengths[i] + spread];

            for (int at = c; at < buffer.Length; at += channels)
            {
                float input = buffer[at] * InputGain;
                float wet = 0f;
                for (int i = 0; i < combs.Length; i++)
                {
                    var line = combs[i];
                    float delayed = line[combAt[i]];
                    combLow[i] = delayed * (1f - damping) + combLow[i] * damping;
                    line[combAt[i]] = input + combLow[i] * feedback;
                    wet += delayed;
                    if (++combAt[i] == line.Length) combAt[i] = 0;
                }

                for (int i = 0; i < passes.Length; i++)
                {
                    var line = passes[i];
                    float delayed = line[passAt[i]];
                    line[passAt[i]] = wet + delayed * 0.5f;
                    wet = delayed - wet;
                    if (++passAt[i] == line.Length) passAt[i] = 0;
                }

                buffer[at] += wet * mix;
            }
        }
    }
}
