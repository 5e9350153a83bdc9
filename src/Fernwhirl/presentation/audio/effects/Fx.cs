namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Short-hand for writing effect notes: an instrument, a start time, a pitch and a length.</summary>
internal static class Fx
{
    public static Note N(Instrument instrument, float time, string pitch, float length, float velocity = 1f, float glide = 1f) =>
        new(instrument, time, length, Pitch.Hz(pitch), velocity, glide);

    public static Note Hz(Instrument instrument, float time, float hz, float length, float velocity = 1f, float glide = 1f) =>
        new(instrument, time, length, hz, velocity, glide);

    /// <summary>Noise whose filter opens (or closes) from one cutoff to another over the length.</summary>
    public static Note Whoosh(float time, float length, float fromHz, float toHz, float velocity = 1f) =>
        new(Instruments.Wind with { Cutoff = fromHz, CutoffEnd = toHz }, time, length, 100f, velocity);

    /// <summary>The given pitches one after another, step seconds apart, each ringing for length.</summary>
    public static IEnumerable<Note> Run(Instrument instrument, float time, float step, float length, float velocity, params string[] pitches)
    {
        for (int i = 0; i < pitches.Length; i++)
            yield return N(instrument, time + i * step, pitches[i], length, velocity);
    }
}
