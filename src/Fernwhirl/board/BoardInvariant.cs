using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Checks the board's bookkeeping on a settled board: the fall is at rest (one more fall step would move nothing,
/// though a cell no fall can reach may stay empty), no piece on a missing cell, every piece's row and column equal to
/// its cell, nothing both on the board and in a pool, every pooled object inactive.
/// </summary>
public static class BoardInvariant
{
    public static List<string> Check(MatchFunction match, MapFunction map, Recover pool)
    {
        var problems = new List<string>();
        var onBoard = new HashSet<MatchGardenElements>();
        for (var r = 0; r < MatchFunction.gridSize; r++)
            for (var c = 0; c < MatchFunction.gridSize; c++)
            {
                var p = match.matchGardenElementsList[r, c];
                var exists = map.HasCell(r, c);
                if (!exists && p != null) problems.Add($"missing cell ({r}, {c}) holds {p.type}");
                CheckLayer(problems, onBoard, p, r, c, "piece");
                CheckLayer(problems, onBoard, match.tile1List[r, c], r, c, "lower tile");
                CheckLayer(problems, onBoard, match.tile2List[r, c], r, c, "upper tile");
                CheckLayer(problems, onBoard, match.hideList[r, c], r, c, "hidden item");
                if (!exists && (match.tile1List[r, c] != null || match.tile2List[r, c] != null))
                    problems.Add($"missing cell ({r}, {c}) holds a tile");
            }
        var (fr, fc) = match.FirstFallMove();
        if (fr >= 0)
            problems.Add(match.matchGardenElementsList[fr, fc] == null
                ? $"top cell ({fr}, {fc}) is empty and the next fall step would fill it"
                : $"the next fall step would move {match.matchGardenElementsList[fr, fc]!.type} from ({fr}, {fc})");
        if (pool.CakesPool != null)
            foreach (var child in pool.CakesPool.Children)
            {
                if (child.ActiveSelf) problems.Add($"pooled {child.Name} is active");
                if (child.GetComponent<MatchGardenElements>() is { } p && onBoard.Contains(p))
                    problems.Add($"{child.Name} at ({p.row}, {p.column}) is both on the board and in the pool");
            }
        return problems;
    }

    /// <summary>The check over the scene's own board, or one problem when there is no board.</summary>
    public static List<string> Check()
    {
        if (MatchFunction.instance is { } match && MapFunction.instance is { } map && Recover.instance is { } pool)
            return Check(match, map, pool);
        return new List<string> { "there is no board" };
    }

    private static void CheckLayer(List<string> problems, HashSet<MatchGardenElements> seen, MatchGardenElements? p, int r, int c, string layer)
    {
        if (p == null) return;
        if (!seen.Add(p)) problems.Add($"{p.type} stands in two places (again at ({r}, {c}))");
        if (p.row != r || p.column != c) problems.Add($"{layer} {p.type} at ({r}, {c}) thinks it is at ({p.row}, {p.column})");
        if (!p.Owner.ActiveSelf) problems.Add($"{layer} {p.type} at ({r}, {c}) is inactive");
        if (p.Owner.Parent != GameManager.instance?.ParentObj) problems.Add($"{layer} {p.type} at ({r}, {c}) is not under the board");
    }
}
