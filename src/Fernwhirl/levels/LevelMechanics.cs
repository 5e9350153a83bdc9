namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The mechanics of the catalogue in the order the player meets them, each with the level that brings it; the
/// first ten arrive with a tour window. A level "has" a mechanic when its record can put it on the board.
/// </summary>
public static class LevelMechanics
{
    public sealed record Mechanic(string Name, int FirstLevel, Func<LevelData, bool> IsIn);

    /// <summary>How many levels after its first one teach a mechanic with nothing else new beside it.</summary>
    public const int TeachingLevels = 3;

    public static readonly IReadOnlyList<Mechanic> All =
    [
        new("foliage", 10, l => Has(l, 5, 6)),
        new("melons", 25, l => Has(l, 8, 9)),
        new("ground tiles", 40, l => Goals(l)[11] > 0),
        new("pumpkins", 55, l => Has(l, 10, 11, 12)),
        new("wooden boards", 70, l => Has(l, 7)),
        new("hamsters", 85, l => Goals(l)[12] > 0),
        new("cacti", 100, l => Has(l, 16, 17, 18)),
        new("robots", 115, l => Has(l, 19, 20, 21)),
        new("wreaths", 130, l => Has(l, 31, 32, 33)),
        new("cherries", 145, l => Has(l, 34, 35)),
        new("stone boards", 160, l => Has(l, 22)),
    ];

    /// <summary>The names of the mechanics a level uses.</summary>
    public static List<string> Of(LevelData level) => All.Where(m => m.IsIn(level)).Select(m => m.Name).ToList();

    private static List<int> Goals(LevelData l) => LevelListField.ParseInts(l.tagsData);

    /// <summary>True when any of the kinds is rolled or preset.</summary>
    private static bool Has(LevelData l, params int[] kinds)
    {
        var weights = LevelListField.ParseInts(l.weightData);
        if (kinds.Any(k => k < weights.Count && weights[k] > 0)) return true;
        if (l.cellData.Length == 0) return false;
        var cells = LevelListField.Split(l.cellData);
        for (var i = 0; i < LevelData.CellCount && i < cells.Count; i++)
            if (cells[i] != "-1" && LevelListField.TryParseInt(cells[i], out var kind) && kinds.Contains(kind)) return true;
        return false;
    }
}
