namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The garden's instruments: soft mallets, bells, wood, breath, a plucked bass and brushed drums.</summary>
public static class Instruments
{
    /// <summary>Warm wooden bar: the fundamental rings, the bright overtones are gone in a blink.</summary>
    public static readonly Instrument Marimba = new()
    {
        Name = "marimba",
        Partials = [new(Waveform.Sine, 1f, 1f, 2.5f), new(Waveform.Sine, 4f, 0.3f, 14f), new(Waveform.Sine, 9.9f, 0.08f, 40f)],
        Envelope = new Adsr(0.002f, 0.9f, 0f, 0.12f),
        Cutoff = 7000f,
        PitchSweep = 1.015f,
        SweepSeconds = 0.01f,
    };

    /// <summary>Thumb-piano tine: a round tone with a faint inharmonic ping.</summary>
    public static readonly Instrument Kalimba = new()
    {
        Name = "kalimba",
        Partials = [new(Waveform.Sine, 1f, 1f, 1.6f), new(Waveform.Triangle, 2f, 0.12f, 6f), new(Waveform.Sine, 5.43f, 0.18f, 22f)],
        Envelope = new Adsr(0.0015f, 1.2f, 0f, 0.15f),
        Cutoff = 6000f,
    };

    /// <summary>A soft bell with the usual bell overtones, the upper ones fading first.</summary>
    public static readonly Instrument SoftBell = new()
    {
        Name = "soft bell",
        Partials =
        [
            new(Waveform.Sine, 1f, 1f, 1.2f), new(Waveform.Sine, 2.01f, 0.35f, 2.2f),
            new(Waveform.Sine, 2.76f, 0.25f, 3.5f), new(Waveform.Sine, 5.4f, 0.12f, 7f), new(Waveform.Sine, 8.93f, 0.05f, 12f),
        ],
        Envelope = new Adsr(0.003f, 1.6f, 0f, 0.4f),
        Cutoff = 9000f,
    };

    /// <summary>Small bright chime for sparkles and coins; harmonic, so quick runs sound sweet.</summary>
    public static readonly Instrument Chime = new()
    {
        Name = "chime",
        Partials = [new(Waveform.Sine, 1f, 1f, 3f), new(Waveform.Sine, 2f, 0.3f, 6f), new(Waveform.Sine, 3f, 0.18f, 9f), new(Waveform.Sine, 4.2f, 0.08f, 14f)],
        Envelope = new Adsr(0.001f, 0.5f, 0f, 0.2f),
        Cutoff = 12000f,
    };

    /// <summary>A hollow block of wood struck once.</summary>
    public static readonly Instrument WoodyKnock = new()
    {
        Name = "woody knock",
        Partials = [new(Waveform.SoftSquare, 1f, 0.8f, 28f), new(Waveform.Sine, 2.37f, 0.5f, 40f), new(Waveform.Noise, 1f, 0.35f, 90f)],
        Envelope = new Adsr(0.0008f, 0.08f, 0f, 0.03f),
        Cutoff = 3200f,
        PitchSweep = 1.4f,
        SweepSeconds = 0.006f,
    };

    /// <summary>A breathy flute: a pure tone, a little breath, a slow gentle vibrato.</summary>
    public static readonly Instrument Flute = new()
    {
        Name = "flute",
        Partials = [new(Waveform.Sine, 1f, 1f), new(Waveform.Sine, 2f, 0.12f), new(Waveform.Triangle, 3f, 0.04f), new(Waveform.Noise, 1f, 0.07f)],
        Envelope = new Adsr(0.08f, 0.4f, 0.75f, 0.25f),
        Cutoff = 3800f,
        VibratoRate = 4.8f,
        VibratoDepth = 0.0035f,
    };

    /// <summary>The soft pad under the tune: two slightly detuned tones, filtered dark, slow to swell.</summary>
    public static readonly Instrument Pad = new()
    {
        Name = "pad",
        Partials = [new(Waveform.Triangle, 1f, 0.6f), new(Waveform.Sine, 1.004f, 0.5f), new(Waveform.Sine, 2.003f, 0.12f), new(Waveform.Noise, 1f, 0.02f)],
        Envelope = new Adsr(0.5f, 1.5f, 0.8f, 1.0f),
        Cutoff = 1500f,
        CutoffEnd = 1100f,
        VibratoRate = 0.4f,
        VibratoDepth = 0.002f,
    };

    /// <summary>A plucked upright-ish bass whose brightness closes as it rings.</summary>
    public static readonly Instrument PluckedBass = new()
    {
        Name = "plucked bass",
        Partials = [new(Waveform.Triangle, 1f, 1f, 1.8f), new(Waveform.Sine, 2f, 0.35f, 5f), new(Waveform.Sine, 1f, 0.5f, 1f)],
        Envelope = new Adsr(0.004f, 0.6f, 0.15f, 0.08f),
        Cutoff = 1600f,
        CutoffEnd = 380f,
    };

    /// <summary>A brush swept over a snare: filtered noise with a soft body.</summary>
    public static readonly Instrument Brush = new()
    {
        Name = "brush",
        Partials = [new(Waveform.Noise, 1f, 1f, 9f), new(Waveform.Sine, 1f, 0.25f, 30f)],
        Envelope = new Adsr(0.008f, 0.12f, 0f, 0.05f),
        Cutoff = 5200f,
        CutoffEnd = 2500f,
    };

    /// <summary>A seed shaker: short bright noise.</summary>
    public static readonly Instrument Shaker = new()
    {
        Name = "shaker",
        Partials = [new(Waveform.Noise, 1f, 1f, 35f)],
        Envelope = new Adsr(0.006f, 0.05f, 0f, 0.02f),
        Cutoff = 11000f,
    };

    /// <summary>A felt-beater drum: a sine that drops in pitch, deep and round rather than punchy.</summary>
    public static readonly Instrument Thump = new()
    {
        Name = "thump",
        Partials = [new(Waveform.Sine, 1f, 1f, 4f), new(Waveform.Sine, 1.5f, 0.25f, 14f), new(Waveform.Noise, 1f, 0.12f, 50f)],
        Envelope = new Adsr(0.002f, 0.35f, 0f, 0.1f),
        Cutoff = 900f,
        CutoffEnd = 300f,
        PitchSweep = 2.6f,
        SweepSeconds = 0.035f,
    };

    /// <summary>Air rushing past: noise whose filter follows the note's cutoff glide.</summary>
    public static readonly Instrument Wind = new()
    {
        Name = "wind",
        Partials = [new(Waveform.Noise, 1f, 1f)],
        Envelope = new Adsr(0.12f, 0.2f, 0.7f, 0.18f),
        Cutoff = 350f,
        CutoffEnd = 4200f,
    };

    /// <summary>A round, watery blip for pops and bubbles.</summary>
    public static readonly Instrument Bubble = new()
    {
        Name = "bubble",
        Partials = [new(Waveform.Sine, 1f, 1f, 18f), new(Waveform.Sine, 2f, 0.15f, 40f)],
        Envelope = new Adsr(0.0015f, 0.06f, 0f, 0.02f),
        Cutoff = 5000f,
    };

    /// <summary>A springy rubbery tone for the undo "boing".</summary>
    public static readonly Instrument Spring = new()
    {
        Name = "spring",
        Partials = [new(Waveform.Triangle, 1f, 1f, 3f), new(Waveform.Sine, 2f, 0.2f, 6f)],
        Envelope = new Adsr(0.004f, 0.25f, 0.2f, 0.08f),
        Cutoff = 2600f,
        VibratoRate = 14f,
        VibratoDepth = 0.05f,
    };
}
