namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One oscillator of an instrument: a waveform at a ratio of the note's pitch, its level, and how fast it dies
/// away on its own (per second), so upper partials of struck instruments can fade before the fundamental.
/// </summary>
public readonly record struct Partial(Waveform Wave, float Ratio, float Level, float Decay = 0f);
