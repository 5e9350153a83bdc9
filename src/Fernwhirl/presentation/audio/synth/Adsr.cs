namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain is a level). Attack rises linearly; decay falls
/// exponentially towards the sustain level with the given time constant; release ramps linearly from wherever
/// the level is at note-off down to silence.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release);
