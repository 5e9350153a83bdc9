namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The raw tones an instrument's partials are made of.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square with rounded edges: hollow and woody rather than buzzy.</summary>
    SoftSquare,

    /// <summary>Seeded white noise; the partial's ratio is ignored.</summary>
    Noise,
}
