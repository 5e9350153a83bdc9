namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// A playable voice described as data: summed partials under one envelope, an optional pitch drop at the start
/// (the "thock" of a mallet), vibrato, and a two-pole low-pass whose cutoff can glide over the note.
/// </summary>
public sealed record Instrument
{
    public required string Name { get; init; }

    public required Partial[] Partials { get; init; }

    public required Adsr Envelope { get; init; }

    /// <summary>Low-pass cutoff at the note's start, in Hz; 0 leaves the sound unfiltered.</summary>
    public float Cutoff { get; init; }

    /// <summary>Cutoff reached at the end of the held part of the note; 0 keeps <see cref="Cutoff"/>.</summary>
    public float CutoffEnd { get; init; }

    /// <summary>Pitch ratio at the very start, settling to 1 with time constant <see cref="SweepSeconds"/>.</summary>
    public float PitchSweep { get; init; } = 1f;

    public float SweepSeconds { get; init; } = 0.02f;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth as a fraction of pitch (0.01 is about a sixth of a semitone).</summary>
    public float VibratoDepth { get; init; }

    public float Gain { get; init; } = 1f;
}
