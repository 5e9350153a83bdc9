namespace Orvane.MatchThree_Fernwhirl;

/// <summary>A chord named like "F", "Dm", "Bb" or "C7": its root and the intervals above it.</summary>
public readonly record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    /// <summary>Reads a chord name; throws FormatException for anything else.</summary>
    public static Chord Parse(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new FormatException("An empty chord name.");
        int split = name.Length > 1 && (name[1] == 'b' || name[1] == '#') ? 2 : 1;
        int root = Pitch.Midi(name[..split].ToLowerInvariant() + "2");
        var quality = name[split..];
        return quality switch
        {
            "" => new Chord(root, 4, 7, 12),
            "m" => new Chord(root, 3, 7, 12),
            "7" => new Chord(root, 4, 7, 10),
            "m7" => new Chord(root, 3, 7, 10),
            "maj7" => new Chord(root, 4, 7, 11),
            _ => throw new FormatException($"'{name}' is not a chord this tune knows."),
        };
    }

    /// <summary>The root in the bass's octave, between E2 and D#3.</summary>
    public int BassRoot => Root < 40 ? Root + 12 : Root;

    /// <summary>The chord tones 0 (root), 1 (third), 2 (fifth), 3 (seventh or octave), lifted to sit at or above low.</summary>
    public int Tone(int index, int low)
    {
        int interval = index switch { 0 => 0, 1 => Third, 2 => Fifth, _ => Seventh };
        int note = Root + interval;
        while (note < low) note += 12;
        return note;
    }
}
