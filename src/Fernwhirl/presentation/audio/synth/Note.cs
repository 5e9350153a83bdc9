namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One note: when it starts and how long it is held (seconds), its pitch in Hz, loudness 0-1, and stereo
/// position (0 left, 1 right). Glide is the pitch ratio reached by the end of the held part (1 = steady).
/// </summary>
public readonly record struct Note(Instrument Instrument, float Time, float Length, float Frequency, float Velocity = 1f,
    float Glide = 1f, float Pan = 0.5f)
{
    /// <summary>When the note has fully died away, release included.</summary>
    public float End => Time + Length + Instrument.Envelope.Release;
}
