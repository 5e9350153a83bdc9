namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Cuts the level text at every carriage return and every line feed, so a CR LF pair leaves an empty piece between
/// its two characters. Each piece carries the line number an editor would show, for error messages.
/// </summary>
public static class LevelTextLines
{
    public static IEnumerable<(int Start, int Length, int LineNumber)> Pieces(string text)
    {
        var start = 0;
        var line = 1;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\r' && c != '\n') continue;
            yield return (start, i - start, line);
            // The LF of a CR LF pair ends no new line of its own.
            if (!(c == '\n' && i > 0 && text[i - 1] == '\r')) line++;
            start = i + 1;
        }
        yield return (start, text.Length - start, line);
    }
}
