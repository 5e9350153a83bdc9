using System.Globalization;
using System.Text;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One level as a designer wrote it, already resolved to the numbers of a level record.</summary>
public sealed class LevelSource
{
    public const int WeightCount = PieceKinds.Count;

    public LevelSource(int number, string file, int line)
    {
        Number = number;
        File = file;
        Line = line;
    }

    public int Number { get; }

    /// <summary>Where the level starts in its source, for messages.</summary>
    public string File { get; }

    public int Line { get; }

    /// <summary>The source line of its move count, so a tuner can rewrite it in place; -1 when none was given.</summary>
    public int MovesLine { get; set; } = -1;

    public int Moves { get; set; }

    public int TagAll { get; set; }

    public int TagScore { get; set; }

    public int[] Weights { get; } = new int[WeightCount];

    public int[] Caps { get; } = new int[LevelData.MinCaps];

    public int[] Goals { get; } = new int[LevelData.MinGoals];

    /// <summary>True where a cell exists.</summary>
    public bool[] Cells { get; } = new bool[LevelData.CellCount];

    /// <summary>The preset kind of every cell, -1 where the generator rolls.</summary>
    public int[] Presets { get; } = Enumerable.Repeat(-1, LevelData.CellCount).ToArray();

    public string Where => $"{File}:{Line}";

    /// <summary>The level as one line of the shipped level file.</summary>
    public string ToRecordLine()
    {
        var line = new StringBuilder();
        line.Append(Number).Append('\t').Append(Moves).Append('\t').Append(TagAll).Append('\t').Append(TagScore);
        line.Append('\t').Append(List(Weights)).Append('\t').Append(List(Caps)).Append('\t').Append(List(Goals));
        line.Append('\t').Append(List(Cells.Select(c => c ? 1 : 0)));
        line.Append('\t').Append(Presets.Any(p => p != -1) ? List(Presets) : "");
        return line.ToString();
    }

    public LevelData ToRecord() => new LevelManager().CreateNewLevel(ToRecordLine())!;

    private static string List(IEnumerable<int> values) =>
        "\"" + string.Join(",", values.Select(v => v.ToString(CultureInfo.InvariantCulture))) + "\"";
}
