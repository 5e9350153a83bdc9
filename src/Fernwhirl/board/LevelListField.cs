using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The inner syntax shared by a level's list fields: entries are separated by commas and double quotes, empty
/// entries are dropped, so a quoted list reads the same as a bare one.
/// </summary>
public static class LevelListField
{
    private static readonly char[] Separators = [',', '"'];

    public static List<string> Split(string text) =>
        new(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The entries that read as decimal integers; others are dropped, so later entries move up.</summary>
    public static List<int> ParseInts(string text)
    {
        var values = new List<int>();
        foreach (var entry in text.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
            if (TryParseInt(entry, out var v)) values.Add(v);
        return values;
    }

    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
