using System.Runtime.CompilerServices;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One cycle of each smooth waveform, read with linear interpolation: far cheaper per sample than MathF.Sin.</summary>
internal static class WaveTable
{
    private const int Size = 4096;

    public static readonly float[] Sine = Make(p => MathF.Sin(MathF.PI * 2f * p));

    /// <summary>A square with rounded edges: a sine pushed through a soft clipper.</summary>
    public static readonly float[] SoftSquare = Make(p =>
    {
        float x = 2.5f * MathF.Sin(MathF.PI * 2f * p);
        return x / (1f + MathF.Abs(x)) * 1.4f;
    });

    /// <summary>The table's value at a phase in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Read(float[] table, float phase)
    {
        float x = phase * Size;
        int i = (int)x;
        float a = table[i];
        return a + (table[i + 1] - a) * (x - i);
    }

    private static float[] Make(Func<float, float> shape)
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++) table[i] = shape((float)i / Size);
        return table;
    }
}
