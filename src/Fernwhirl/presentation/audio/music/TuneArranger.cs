/*
 * Walks the sections in order and returns one flat list of notes, timed in seconds from the start
 * of the tune. The melody and counter-line are placed once per section, while pad, bass, comping
 * and drums are worked out bar by bar from the chord and the energy. A running bar count gives
 * each section its offset, and one noise source is handed through the parts to vary loudness.
 * LengthSeconds counts bars the same way, so MusicRenderer can cut its loop where the last bar
 * ends.
 */
namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Turns the tune's sections into notes: melody and counter-line as written, and a pad, a plucked bass, marimba
/// comping and light percussion derived from the chords, busier or lighter with each section's energy. Small
/// seeded variations in loudness keep repeated bars from sounding stamped out.
/// </summary>
public static class TuneArranger
{
    /// <summary>
    /// A constant seed, so the variations do not depend on when or where the tune is rendered.
    /// </summary>
    private const int Seed = 20260601;

    public static List<Note> Arrange(IReadOnlyList<TuneSection> sections)
    {
        var notes = new List<Note>(2048);
        // One source is passed by ref to every part, so each draw moves the same sequence on.
        // Adding, removing or reordering a Vary call therefore shifts the loudness of the notes
        // that follow.
        var feel = new NoiseSource(Seed);
        int bar = 0;
        foreach (var section in sections)
        {
            AddMelody(notes, section, bar, ref feel);
            for (int i = 0; i < section.Chords.Length; i++)
            {
                var chord = Chord.Parse(section.Chords[i]);
                float start = (bar + i) * GardenTune.BarSeconds;
                AddPad(notes, chord, start, section.Energy);
                AddBass(notes, chord, start, section.Energy, ref feel);
                AddComping(notes, chord, start, section, ref feel);
                AddDrums(notes, start, i, section.Energy, ref feel);
            }

            // The chord count alone decides a section's length, so its melody and counter-line
            // must be written with the same number of bars; extra ones would sound over the next
            // section.
            bar += section.Chords.Length;
        }

        return notes;
    }

    /// <summary>How long the arrangement lasts, in whole bars.</summary>
    public static float LengthSeconds(IReadOnlyList<TuneSection> sections)
    {
        int bars = 0;
        foreach (var section in sections) bars += section.Chords.Length;
        return bars * GardenTune.BarSeconds;
    }

    private static void AddMelody(List<Note> notes, TuneSection section, int bar, ref NoiseSource feel)
    {
        float offset = bar * GardenTune.BarSeconds;
        float eighth = GardenTune.EighthSeconds;
        foreach (var step in NoteText.Parse(section.Melody, GardenTune.EighthsPerBar))
        {
            // Rests carry the number -1; they take up time in the parsed line but add no note.
            if (step.Midi < 0) continue;
            float time = offset + step.Start * eighth;
            // Holding a note for 90 percent of its written length separates it from the next: at
            // 0.3 s per eighth, "c5:2" sounds for 0.54 s of its 0.6 s.
            float length = step.Length * eighth * 0.9f;
            // Start counts from the section's beginning, but with eight eighths to a bar a
            // multiple of 4 is still the first or middle beat of some bar.
            float accent = step.Start % 4 == 0 ? 1f : 0.85f;
            notes.Add(new Note(section.Lead, time, length, Pitch.FromMidi(step.Midi), 0.55f * accent * Vary(ref feel), Pan: 0.55f));
            if (section.Double != null)
                notes.Add(new Note(section.Double, time, length, Pitch.FromMidi(step.Midi - 12), 0.3f * accent, Pan: 0.42f));
        }

        if (section.Counter == null) return;
        foreach (var step in NoteText.Parse(section.Counter, GardenTune.EighthsPerBar))
        {
            if (step.Midi < 0) continue;
            notes.Add(new Note(Instruments.Flute, offset + step.Start * eighth, step.Length * eighth * 0.95f,
                Pitch.FromMidi(step.Midi), 0.22f, Pan: 0.65f));
        }
    }

    private static void AddPad(List<Note> notes, Chord chord, float start, int energy)
    {
        float level = energy == 2 ? 0.16f : 0.12f;
        float length = GardenTune.BarSeconds - 0.2f;
        // Root, third and fifth are spread across the stereo field at 0.3, 0.5 and 0.7. The floor
        // of 53 lifts each tone separately: an F chord, with root 41, becomes 53, 57 and 60.
        for (int tone = 0; tone < 3; tone++)
        {
            float pan = 0.3f + 0.2f * tone;
            notes.Add(new Note(Instruments.Pad, start, length, Pitch.FromMidi(chord.Tone(tone, 53)), level, Pan: pan));
        }
    }

    private static void AddBass(List<Note> notes, Chord chord, float start, int energy, ref NoiseSource feel)
    {
        // Eighths: root, then fifth, then (in the busier sections) a bounce back and forth.
        ReadOnlySpan<int> sparse = [0, 4, 4, 4];
        // Patterns are pairs of semitones above the root and length in eighths. This one reads
        // root for 3, fifth for 1, root for 2, fifth for 2; the lengths must add up to 8 to fill
        // the bar.
        ReadOnlySpan<int> busy = [0, 3, 7, 1, 0, 2, 7, 2];
        ReadOnlySpan<int> bridge = [0, 6, 7, 2];
        var pattern = energy switch { 0 => sparse, 2 => bridge, _ => busy };
        int root = chord.BassRoot;
        int at = 0;
        for (int i = 0; i + 1 < pattern.Length; i += 2)
        {
            int midi = root + pattern[i];
            int length = pattern[i + 1];
            float time = start + at * GardenTune.EighthSeconds;
            notes.Add(new Note(Instruments.PluckedBass, time, length * GardenTune.EighthSeconds * 0.85f, Pitch.FromMidi(midi),
                (i == 0 ? 0.5f : 0.4f) * Vary(ref feel)));
            at += length;
        }
    }

    private static void AddComping(List<Note> notes, Chord chord, float start, TuneSection section, ref NoiseSource feel)
    {
        float eighth = GardenTune.EighthSeconds;
        if (section.Arpeggio)
        {
            // Indices into Chord.Tone, where 3 is the seventh or the octave, so the line climbs
            // through the chord and comes back down, one tone per eighth.
            ReadOnlySpan<int> order = [0, 1, 2, 3, 2, 1, 0, 1];
            for (int i = 0; i < order.Length; i++)
            {
                float level = (i % 2 == 0 ? 0.2f : 0.15f) * Vary(ref feel);
                notes.Add(new Note(Instruments.Marimba, start + i * eighth, eighth * 0.9f, Pitch.FromMidi(chord.Tone(order[i], 57)),
                    level, Pan: 0.32f));
            }

            return;
        }

        // Off-beat chords on the kalimba: the garden's little skip.
        for (int beat = 1; beat < 4; beat += 2)
        {
            for (int tone = 0; tone < 3; tone++)
            {
                // beat is 1 and then 3, which puts the chords on eighths 3 and 7, counted from 0.
                notes.Add(new Note(Instruments.Kalimba, start + (beat * 2 + 1) * eighth, eighth, Pitch.FromMidi(chord.Tone(tone, 60)),
                    (section.Energy == 2 ? 0.1f : 0.12f) * Vary(ref feel), Pan: 0.3f));
            }
        }
    }

    private static void AddDrums(List<Note> notes, float start, int barInSection, int energy, ref NoiseSource feel)
    {
        float eighth = GardenTune.EighthSeconds;
        bool opening = energy == 0;
        for (int i = 0; i < 8; i++)
        {
            float time = start + i * eighth;
            bool offBeat = i % 2 == 1;
            // The shaker stays out of the first two bars of an energy 0 section, and in an energy
            // 2 section it plays only the even eighths.
            if (!(opening && barInSection < 2) && (energy != 2 || !offBeat))
                notes.Add(new Note(Instruments.Shaker, time, 0.03f, 400f, (offBeat ? 0.09f : 0.055f) * Vary(ref feel), Pan: 0.7f));
            bool backBeat = i == 2 || i == 6;
            // The brush waits for the fifth bar of an energy 0 section, and at energy 2 keeps only
            // the later of its two strokes.
            if (backBeat && (!opening || barInSection >= 4) && (energy != 2 || i == 6))
                notes.Add(new Note(Instruments.Brush, time, 0.08f, 180f, 0.17f * Vary(ref feel), Pan: 0.42f));
        }

        if (!opening)
        {
            notes.Add(new Note(Instruments.Thump, start, 0.2f, 58f, 0.38f));
            if (energy == 1) notes.Add(new Note(Instruments.Thump, start + 4 * eighth, 0.2f, 58f, 0.26f));
        }

        // A wooden tap fill at the end of every fourth bar marks the phrases.
        if (barInSection % 4 == 3 && energy != 0)
        {
            notes.Add(new Note(Instruments.WoodyKnock, start + 6 * eighth, 0.03f, 330f, 0.16f, Pan: 0.6f));
            notes.Add(new Note(Instruments.WoodyKnock, start + 7 * eighth, 0.03f, 250f, 0.18f, Pan: 0.4f));
        }
    }

    /// <summary>
    /// Turns a draw into a factor around 1: a draw of 0.5 gives 1.04.
    /// </summary>
    private static float Vary(ref NoiseSource feel) => 1f + 0.08f * feel.Next();
}
