namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Reads a line of tune written as "c5:2 a4:1 r:1 | f5:8": a note name (or r for a rest) and its length in
/// eighths, bars separated by "|". Every bar must add up to eighthsPerBar, which catches slips in writing.
/// </summary>
public static class NoteText
{
    /// <summary>One note or rest as read: the note number (-1 for a rest), its start and length, in eighths.</summary>
    public readonly record struct Step(int Midi, int Start, int Length);

    public static List<Step> Parse(string text, int eighthsPerBar)
    {
        var steps = new List<Step>();
        int at = 0;
        var bars = text.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            int barStart = at;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int colon = token.IndexOf(':');
                if (colon <= 0 || !int.TryParse(token.AsSpan(colon + 1), out int length) || length <= 0)
                    throw new FormatException($"'{token}' in bar {bar + 1} is not name:eighths.");
                var name = token[..colon];
                steps.Add(new Step(name == "r" ? -1 : Pitch.Midi(name), at, length));
                at += length;
            }

            if (at - barStart != eighthsPerBar)
                throw new FormatException($"Bar {bar + 1} of \"{text}\" holds {at - barStart} eighths, not {eighthsPerBar}.");
        }

        return steps;
    }
}
