/*
 * Checks which records a load refuses as unplayable and which it keeps. Line builds a playable
 * record by default, and each case overrides only the fields it is about, with Goals, Map and
 * Cells writing the long lists. Read loads the text through a LevelManager on a headless run and
 * returns the kept levels with the log. Refused and Accepted work as a pair, several accepted
 * records standing just on the playable side of a refused one, and the last test runs the same
 * checks over the shipped levels.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>Records that cannot be played are left out at load, one log line each; the good ones around them stay.</summary>
[Collection("Game")]
public class LevelCheckTests
{
    private const string Header = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData";
    private const string Weights = "10,10,10,10,10";
    private const string Caps = "0,0,0,0,0,0,0";
    private static readonly string FullMap = string.Join(",", Enumerable.Repeat(1, 64));

    /// <summary>A goal list with the given positions set: "12=3" asks for three hidden items.</summary>
    private static string Goals(params string[] set)
    {
        // Positions not named stay 0, meaning no goal. A position outside 0 to 17 or a value that
        // is no number throws here, so a mistyped case fails before any level is read.
        var goals = new int[18];
        foreach (var entry in set)
        {
            var parts = entry.Split('=');
            goals[int.Parse(parts[0])] = int.Parse(parts[1]);
        }
        return string.Join(",", goals);
    }

    /// <summary>An 8-row picture: '#' a cell, '.' none.</summary>
    private static string Map(params string[] rows) =>
        string.Join(",", string.Concat(rows).Select(ch => ch == '#' ? 1 : 0));

    /// <summary>Presets by cell index, the rest left to the generator.</summary>
    private static string Cells(int kind, params int[] at) =>
        string.Join(",", Enumerable.Range(0, 64).Select(i => at.Contains(i) ? kind : -1));

    /// <summary>
    /// The defaults pass the checks together: 20 moves, five equal weights, a goal of 10 of the
    /// first kind, a full board and no presets. A case that changes one field therefore fails for
    /// that field alone.
    /// </summary>
    private static string Line(int id, int moves = 20, string weights = Weights, string caps = Caps, string? goals = null,
        string? map = null, string cells = "", int tagAll = 0, int tagScore = 0) =>
        $"{id}\t{moves}\t{tagAll}\t{tagScore}\t{weights}\t{caps}\t{goals ?? Goals("0=10")}\t{map ?? FullMap}\t{cells}";

    /// <summary>
    /// Each entry pairs a record with part of the reason expected for it. Five cells in a row with
    /// an obstacle preset at index 2 leave two runs of two, so no line of three fits. Three weights
    /// of 2000000000 and two of 10 add up to 6000000020, beyond an int. The goal of 4 Foliage1
    /// fails although its weight is 3, because its cap is 0 and only the two presets count. The map
    /// with four cells and one layer gives 4 ground tiles, too few for 5 hidden items.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { Line(7, moves: 0), "moveCount 0 is below 1" },
        { Line(7, moves: -3), "moveCount -3 is below 1" },
        { Line(7, map: "1,1,1"), "malformed: mapData has fewer than 64 cells" },
        { Line(7, map: Map("#.#.#.#.", ".#.#.#.#", "#.#.#.#.", ".#.#.#.#", "#.#.#.#.", ".#.#.#.#", "#.#.#.#.", ".#.#.#.#")),
            "no two neighbouring cells are free of obstacles" },
        { Line(7, map: Map("##......", "........", "........", "........", "........", "........", "........", "........"), cells: Cells(5, 0, 1)),
            "no two neighbouring cells are free of obstacles" },
        { Line(7, cells: string.Join(",", Enumerable.Repeat(22, 64))), "no two neighbouring cells are free of obstacles" },
        { Line(7, map: Map("##......", "##......", "........", "........", "........", "........", "........", "........")),
            "no three cells free of obstacles stand in a row or column, so no line can ever form" },
        { Line(7, map: Map("##.##.##", "##.##.##", "........", "##.##.##", "##.##.##", "........", "##.##.##", "##.##.##")),
            "no three cells free of obstacles stand in a row or column" },
        { Line(7, map: Map("#####...", "........", "........", "........", "........", "........", "........", "........"), cells: Cells(7, 2)),
            "no three cells free of obstacles stand in a row or column" },
        { Line(7, map: Map("........", "########", "########", "########", "########", "########", "########", "########")),
            "the top row has no cell, so no new piece can ever enter" },
        { Line(7, weights: "0,0,0,0,0"), "only 0 plain kinds have a positive weight; at least 3 are needed" },
        { Line(7, weights: "-5,-5,-5,-5,-5"), "the weight of kind BaseGardenElements1 is negative (-5)" },
        { Line(7, weights: "10,0,0,0,0"), "only 1 plain kinds have a positive weight" },
        { Line(7, weights: "10,10,0,0,0,5"), "only 2 plain kinds have a positive weight" },
        { Line(7, weights: "2000000000,2000000000,2000000000,10,10"), "the weights add up to 6000000020, more than an int holds" },
        { Line(7, weights: "100,100,1,0,0"), "the generator cannot fill the board without a line within 50 re-rolls" },
        { Line(7, goals: Goals("2=10"), weights: "10,10,0,10,10"), "the goal of 10 BaseGardenElements3 cannot be met: the level never makes one" },
        { Line(7, goals: Goals("5=4"), weights: "10,10,10,10,10,3", cells: Cells(5, 10, 20)),
            "the goal of 4 Foliage1 cannot be met: the level makes at most 2" },
        { Line(7, goals: Goals("8=3")), "the goal of 3 FallingMelon1 cannot be met: the level never makes one" },
        { Line(7, goals: Goals("10=2"), cells: Cells(10, 12)), "the goal of 2 PumpkinHead3 cannot be met: the level makes at most 1" },
        { Line(7, goals: Goals("14=5")), "the goal of 5 Robocon3 cannot be met" },
        { Line(7, goals: Goals("16=2"), cells: Cells(31, 9, 10, 11, 12, 13, 14)), "the goal of 2 Wreath3 cannot be met: the level never makes one" },
        { Line(7, goals: Goals("17=1")), "the goal of 1 Cherry2 cannot be met" },
        { Line(7, goals: Goals("12=3")), "3 hidden items but no ground tiles to uncover them" },
        { Line(7, goals: Goals("12=5"), caps: "0,0,0,0,0,0,1", map: Map("###.....", "#.......", "........", "........", "........", "........", "........", "........")),
            "5 hidden items but only 4 ground tiles to hide them under" },
        { Line(7, goals: Goals("11=2"), caps: "0,0,0,0,0,0,1"), "the tile goal counts 2 layers but the level lays 1" },
        { Line(7, goals: Goals("0=-4", "1=8")), "goal 0 is negative (-4)" },
        { Line(7, tagScore: -100), "tagScore -100 is negative" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void UnplayableRecordIsLeftOutWithOneLineNamingIt(string bad, string reason)
    {
        var (levels, log) = Read(Header + "\n" + Line(1) + "\n" + bad + "\n" + Line(9) + "\n");
        Assert.Equal(new[] { 1, 9 }, levels.Select(l => l.levelID));
        // One line is expected even where several rules are broken: the checkerboard map has no
        // three cells in a row either, yet the missing neighbours are the reason looked for.
        var line = Assert.Single(log);
        Assert.StartsWith("Level 7 (line 3) is left out: ", line);
        Assert.Contains(reason, line);
    }

    /// <summary>
    /// These mark the playable side of the limits. Three positive weights are just enough. A goal
    /// of 12 Foliage1 is fine once its cap is 2, since the generator then makes more, and a goal of
    /// 2 is met by two presets alone. A goal of 1 at position 16 needs the nine presets to form a 3
    /// by 3 square, where six in a row do not count. Two tile layers allow a tile goal of 2, and
    /// two rows of three cells are board enough.
    /// </summary>
    public static TheoryData<string> Accepted => new()
    {
        Line(2),
        Line(2, weights: "10,10,10,0,0"),
        Line(2, weights: "10,10,10,10,10,3", caps: "2,0,0,0,0,0,0", goals: Goals("5=12")),
        Line(2, goals: Goals("5=2"), cells: Cells(5, 10, 20)),
        Line(2, goals: Goals("14=4"), cells: Cells(19, 27)),
        Line(2, goals: Goals("16=1"), cells: Cells(31, 9, 10, 11, 17, 18, 19, 25, 26, 27)),
        Line(2, goals: Goals("11=2", "12=3"), caps: "0,0,0,0,0,0,2"),
        Line(2, map: Map("###.....", "###.....", "........", "........", "........", "........", "........", "........")),
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void PlayableRecordIsKept(string good)
    {
        var (levels, log) = Read(Header + "\n" + good + "\n");
        // The log must be wholly empty, so a record that is kept but remarked on would fail as
        // well.
        Assert.Empty(log);
        Assert.Single(levels);
    }

    [Fact]
    public void EveryShippedLevelPassesTheChecks()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"));
        var (levels, log) = Read(text);
        Assert.Empty(log);
        // An empty log says nothing about how many records were read; the lower bound catches a
        // file that lost a large part of its levels.
        Assert.True(levels.Count >= 300, $"only {levels.Count} levels");
    }

    private static (List<LevelData> Levels, List<string> Log) Read(string text)
    {
        var run = new HeadlessRun();
        var log = new List<string>();
        // Listening starts before the manager exists, so anything logged while loading is counted
        // too and would break the tests that expect an empty log or a single line. The cut removes
        // the "LEVEL " prefix, which lets the tests match the start of a message.
        run.Log.LineWritten += line => log.Add(line[(line.IndexOf(' ') + 1)..]);
        var manager = run.Engine.CreateObject("LevelManager").AddComponent<LevelManager>();
        // Loading is finished before the text is set; init then reads DataText, and levelDataList
        // holds what passed the checks.
        run.FinishLoading();
        manager.DataText = text;
        manager.init();
        return (manager.levelDataList, log);
    }
}
