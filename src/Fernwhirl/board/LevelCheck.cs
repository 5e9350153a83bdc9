namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Decides whether a level record can be played at all: enough moves, cells, colours and weight for the generator,
/// and goals the level can meet in principle. A record that fails would cascade, shuffle or wait forever, so the
/// catalogue leaves it out with one log line naming the reason.
/// </summary>
public static class LevelCheck
{
    public const int MinPlainKinds = 3;

    /// <summary>A board whose cells all together miss their last re-roll more often than this is refused.</summary>
    public const double MaxUnfilledChance = 0.01;

    /// <summary>The goal positions of tagsData, each with the kind it counts (-1 for the tile mode, which is no kind).</summary>
    private static readonly int[] GoalKinds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 12, -1, 15, 18, 21, 22, 33, 35];

    /// <summary>The reason the record cannot be played, or null when it can.</summary>
    public static string? Problem(LevelData level)
    {
        if (!level.IsWellFormed(out var malformed)) return $"malformed: {malformed}";
        if (level.moveCount < 1) return $"moveCount {level.moveCount} is below 1";
        var weights = LevelListField.ParseInts(level.weightData);
        var caps = LevelListField.ParseInts(level.maxData);
        var goals = LevelListField.ParseInts(level.tagsData);
        var map = LevelListField.ParseInts(level.mapData);
        var presets = Presets(level.cellData, map);
        return CellProblem(map, presets)
               ?? WeightProblem(weights)
               ?? GeneratorProblem(weights, map, presets)
               ?? GoalProblem(level, weights, caps, goals, map, presets);
    }

    private static bool Exists(List<int> map, int r, int c) => r is >= 0 and < 8 && c is >= 0 and < 8 && map[r * 8 + c] == 1;

    /// <summary>The preset kind of every cell, -1 where the generator rolls; presets on missing cells are left out as at level start.</summary>
    private static int[] Presets(string cellData, List<int> map)
    {
        var kinds = Enumerable.Repeat(-1, LevelData.CellCount).ToArray();
        if (cellData.Length == 0) return kinds;
        var entries = LevelListField.Split(cellData);
        for (var i = 0; i < LevelData.CellCount; i++)
            if (entries[i] != "-1" && LevelListField.TryParseInt(entries[i], out var kind) && map[i] == 1) kinds[i] = kind;
        return kinds;
    }

    private static string? CellProblem(List<int> map, int[] presets)
    {
        for (var i = 0; i < LevelData.CellCount; i++)
            if (presets[i] != -1 && !PieceKinds.IsValid(presets[i])) return $"preset piece {presets[i]} at ({i / 8}, {i % 8}) is no piece kind";
        bool Open(int r, int c) => Exists(map, r, c) && !PieceKinds.IsFixedKind(presets[r * 8 + c]);
        var neighbours = false;
        for (var r = 0; r < 8 && !neighbours; r++)
            for (var c = 0; c < 8 && !neighbours; c++)
                neighbours = Open(r, c) && (Open(r, c + 1) || Open(r + 1, c));
        if (!neighbours) return "no two neighbouring cells are free of obstacles, so no swap is possible";
        var line = false;
        for (var r = 0; r < 8 && !line; r++)
            for (var c = 0; c < 8 && !line; c++)
                line = Open(r, c) && ((Open(r, c + 1) && Open(r, c + 2)) || (Open(r + 1, c) && Open(r + 2, c)));
        if (!line) return "no three cells free of obstacles stand in a row or column, so no line can ever form";
        for (var c = 0; c < 8; c++)
            if (Exists(map, 0, c)) return null;
        return "the top row has no cell, so no new piece can ever enter";
    }

    private static string? WeightProblem(List<int> weights)
    {
        long sum = 0;
        var plain = 0;
        for (var k = 0; k < weights.Count; k++)
        {
            if (weights[k] < 0) return $"the weight of kind {KindName(k)} is negative ({weights[k]})";
            sum += weights[k];
            if (k < 5 && weights[k] > 0) plain++;
        }
        if (plain < MinPlainKinds) return $"only {plain} plain kinds have a positive weight; at least {MinPlainKinds} are needed";
        return sum > int.MaxValue ? $"the weights add up to {sum}, more than an int holds" : null;
    }

    /// <summary>
    /// The generator re-rolls a cell that would complete a line up to its limit; at most two plain kinds are forbidden
    /// at a cell, so the chance of missing every re-roll is at most (share of the two heaviest plain kinds) to that power.
    /// </summary>
    private static string? GeneratorProblem(List<int> weights, List<int> map, int[] presets)
    {
        var plain = weights.Take(5).OrderByDescending(w => w).ToArray();
        double total = plain.Sum();
        var share = (plain[0] + plain[1]) / total;
        var rolled = 0;
        for (var i = 0; i < LevelData.CellCount; i++)
            if (map[i] == 1 && presets[i] == -1) rolled++;
        var chance = rolled * Math.Pow(share, GameManager.MaxRerolls);
        return chance > MaxUnfilledChance
            ? $"the generator cannot fill the board without a line within {GameManager.MaxRerolls} re-rolls: two plain kinds hold {share:P0} of the weight"
            : null;
    }

    private static string? GoalProblem(LevelData level, List<int> weights, List<int> caps, List<int> goals, List<int> map, int[] presets)
    {
        if (level.tagAll < 0) return $"tagAll {level.tagAll} is negative";
        if (level.tagScore < 0) return $"tagScore {level.tagScore} is negative";
        for (var p = 0; p < LevelData.MinGoals; p++)
            if (goals[p] < 0) return $"goal {p} is negative ({goals[p]})";
        var layers = caps[6];
        if (layers is < 0 or > 2) return $"{layers} ground-tile layers, where 0, 1 or 2 are possible";
        if (goals[11] is < 0 or > 2) return $"tile goal mode {goals[11]}, where 0, 1 or 2 are possible";
        if (goals[11] > layers) return $"the tile goal counts {goals[11]} layers but the level lays {layers}";
        var hidden = goals[12];
        if (hidden > 0)
        {
            if (layers == 0) return $"{hidden} hidden items but no ground tiles to uncover them";
            var tiles = 0;
            for (var i = 0; i < LevelData.CellCount; i++)
                if (map[i] == 1 && presets[i] != (int)MatchGardenElementsType.Robocon1) tiles++;
            if (hidden > tiles) return $"{hidden} hidden items but only {tiles} ground tiles to hide them under";
        }
        int W(int k) => k < weights.Count ? weights[k] : 0;
        int Cap(int k) => caps[k];
        int Count(params int[] kinds) => presets.Count(kinds.Contains);
        for (var p = 0; p < LevelData.MinGoals; p++)
        {
            var kind = GoalKinds[p];
            if (goals[p] == 0 || kind is -1 or 15) continue;
            // Either the rolls keep producing the kind (unbounded) or only the preset pieces can meet the goal.
            var (unbounded, preset) = kind switch
            {
                <= 4 => (W(kind) > 0, Count(kind)),
                5 or 6 or 7 or 8 or 9 => (W(kind) > 0 && Cap(kind - 5) > 0, Count(kind)),
                12 => ((W(10) > 0 || W(11) > 0) && Cap(5) > 0 || W(12) > 0, Count(10, 11, 12)),
                18 => (W(16) > 0 || W(17) > 0 || W(18) > 0, Count(16, 17, 18)),
                21 => (W(19) > 0 || W(20) > 0 || W(21) > 0 || Count(19, 20, 21) > 0, 0),
                22 => (W(22) > 0, Count(22)),
                33 => (W(31) > 0 || W(32) > 0 || W(33) > 0, Count(33) + (Count(32) + Count(31) / 3) / 3),
                _ => (W(34) > 0 || W(35) > 0, Count(35) + Count(34) / 3),
            };
            if (unbounded || preset >= goals[p]) continue;
            return preset == 0
                ? $"the goal of {goals[p]} {KindName(kind)} cannot be met: the level never makes one"
                : $"the goal of {goals[p]} {KindName(kind)} cannot be met: the level makes at most {preset}";
        }
        return null;
    }

    private static string KindName(int kind) =>
        PieceKinds.IsValid(kind) ? ((MatchGardenElementsType)kind).ToString() : kind.ToString();
}
