namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Eight or so bars of the tune: one chord per bar, the melody and who plays it, and how busy the band is.
/// Energy 0 is the sparse opening, 1 the full band, 2 the lighter bridge.
/// </summary>
public sealed record TuneSection(string Name, string[] Chords, string Melody, Instrument Lead)
{
    /// <summary>A second melody instrument doubling the lead an octave lower, if any.</summary>
    public Instrument? Double { get; init; }

    /// <summary>A slow counter-line under the melody, in the same notation, if any.</summary>
    public string? Counter { get; init; }

    /// <summary>Marimba eighths through the chord instead of off-beat chords.</summary>
    public bool Arpeggio { get; init; }

    public int Energy { get; init; } = 1;
}
