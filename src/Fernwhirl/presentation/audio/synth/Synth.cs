using System.Runtime.CompilerServices;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Renders notes into float buffers (interleaved when stereo) at 44100 Hz, adding to what is there. Pure
/// computation, safe on a worker thread; the inner loop allocates nothing.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Partials past this many are ignored.</summary>
    public const int MaxPartials = 8;

    private const float TwoPi = MathF.PI * 2f;
    private const float Sqrt2 = 1.41421356f;

    /// <summary>Frames needed to hold everything up to the given time.</summary>
    public static int Frames(float seconds) => (int)MathF.Ceiling(MathF.Max(0f, seconds) * SampleRate);

    /// <summary>Adds the note into buffer; whatever falls past the buffer's end is dropped.</summary>
    // Optimised from the first call: effects are rendered while the game starts, before tiering could help.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(float[] buffer, int channels, in Note note)
    {
        var instrument = note.Instrument;
        int bufferFrames = buffer.Length / channels;
        int start = (int)MathF.Round(note.Time * SampleRate);
        if (start < 0 || start >= bufferFrames || note.Frequency <= 0f || note.Length < 0f) return;
        int frames = Math.Min(Frames(note.Length + instrument.Envelope.Release), bufferFrames - start);
        int held = Math.Max(1, Frames(note.Length));
        const float dt = 1f / SampleRate;

        int count = Math.Min(instrument.Partials.Length, MaxPartials);
        Span<float> phase = stackalloc float[MaxPartials];
        Span<float> ratio = stackalloc float[MaxPartials];
        Span<float> partialLevel = stackalloc float[MaxPartials];
        Span<float> fade = stackalloc float[MaxPartials];
        Span<Waveform> wave = stackalloc Waveform[MaxPartials];
        float highest = note.Frequency * MathF.Max(1f, instrument.PitchSweep) * MathF.Max(1f, note.Glide) * (1f + instrument.VibratoDepth);
        for (int i = 0; i < count; i++)
        {
            var partial = instrument.Partials[i];
            wave[i] = partial.Wave;
            ratio[i] = partial.Ratio;
            phase[i] = partial.Wave == Waveform.Triangle ? 0.25f : 0f;
            // A partial above the Nyquist limit would fold back as a harsh alias; leave it out.
            bool audible = partial.Wave == Waveform.Noise || highest * partial.Ratio < SampleRate * 0.45f;
            partialLevel[i] = audible ? partial.Level : 0f;
            fade[i] = MathF.Exp(-partial.Decay * dt);
        }

        // Seeded from the note itself, so renders are repeatable and two hits of one drum still differ.
        var noise = new NoiseSource((uint)start * 2654435761u ^ BitConverter.SingleToUInt32Bits(note.Frequency));
        float glide = 1f;
        float glideStep = note.Glide == 1f || note.Glide <= 0f ? 1f : MathF.Pow(note.Glide, 1f / held);
        float sweep = instrument.PitchSweep - 1f;
        float sweepFade = MathF.Exp(-dt / MathF.Max(instrument.SweepSeconds, 0.0005f));
        float cutoff = MathF.Min(instrument.Cutoff, SampleRate * 0.45f);
        float cutoffStep = instrument.Cutoff > 0f && instrument.CutoffEnd > 0f
            ? MathF.Pow(instrument.CutoffEnd / instrument.Cutoff, 1f / held)
            : 1f;
        float smoothing = Smoothing(cutoff);
        float vibrato = 0f;
        float vibratoStep = instrument.VibratoRate * dt;
        float vibratoDepth = instrument.VibratoDepth;
        float baseStep = note.Frequency * dt;
        float gain = note.Velocity * instrument.Gain;
        float pan = Math.Clamp(note.Pan, 0f, 1f) * MathF.PI * 0.5f;
        float left = channels == 2 ? MathF.Cos(pan) * Sqrt2 : 1f;
        float right = MathF.Sin(pan) * Sqrt2;
        float low1 = 0f, low2 = 0f;
        var sine = WaveTable.Sine;
        var softSquare = WaveTable.SoftSquare;

        var envelope = new EnvelopeCursor(instrument.Envelope, held, SampleRate);
        for (int f = 0; f < frames; f++)
        {
            float level = envelope.Next();
            if (envelope.Finished || envelope.FadedOut) break;
            float step = baseStep * glide * (1f + sweep);
            if (vibratoDepth != 0f) step *= 1f + vibratoDepth * WaveTable.Read(sine, vibrato);
            float sample = 0f;
            for (int i = 0; i < count; i++)
            {
                float p = phase[i];
                float value = wave[i] switch
                {
                    Waveform.Sine => WaveTable.Read(sine, p),
                    Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                    Waveform.SoftSquare => WaveTable.Read(softSquare, p),
                    _ => noise.Next(),
                };
                sample += value * partialLevel[i];
                partialLevel[i] *= fade[i];
                p += step * ratio[i];
                phase[i] = p >= 1f ? p - 1f : p;
            }

            if (cutoff > 0f)
            {
                low1 += smoothing * (sample - low1);
                low2 += smoothing * (low1 - low2);
                sample = low2;
            }

            sample *= level * gain;
            int at = (start + f) * channels;
            buffer[at] += sample * left;
            if (channels == 2) buffer[at + 1] += sample * right;

            if (f < held)
            {
                glide *= glideStep;
                if (cutoffStep != 1f)
                {
                    cutoff = MathF.Min(cutoff * cutoffStep, SampleRate * 0.45f);
                    smoothing = Smoothing(cutoff);
                }
            }

            sweep *= sweepFade;
            vibrato += vibratoStep;
            if (vibrato >= 1f) vibrato -= 1f;
        }
    }

    // The coefficient of a one-pole low-pass at this cutoff (a cheap stand-in for 1 - exp(-w)).
    private static float Smoothing(float cutoff)
    {
        float w = TwoPi * cutoff / SampleRate;
        return w / (1f + w);
    }
}
