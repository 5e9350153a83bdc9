namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Note names and numbers to frequencies, equal temperament with A4 at 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7];

    public static float FromMidi(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Frequency of a name such as "c5", "bb4" or "f#3"; throws FormatException for anything else.</summary>
    public static float Hz(string name) => FromMidi(Midi(name));

    /// <summary>The note number of a name such as "c5" (72), "bb4" (70) or "f#3" (54).</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 2) throw new FormatException($"'{name}' is not a note name.");
        int letter = char.ToLowerInvariant(name[0]) - 'a';
        if (letter is < 0 or > 6) throw new FormatException($"'{name}' is not a note name.");
        int semitone = LetterSemitones[letter];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b' && i + 1 < name.Length) { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), out int octave) || octave is < 0 or > 9)
            throw new FormatException($"'{name}' has no octave.");
        return (octave + 1) * 12 + semitone;
    }
}
