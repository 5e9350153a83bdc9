/*
 * Runs level source text through the reader and the compiler, and checks the records that come
 * out, the messages for mistakes and the exit status of the levels command. Level builds a small
 * valid source that a case can spoil in one place, and Compile takes such text through both stages
 * in memory. The command tests instead write sources to a temporary folder, call LevelsCommand.Run
 * and look at the status, the output file or the log. Classes in the "Game" collection do not run
 * in parallel with one another under xUnit.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Levels;

/// <summary>The readable level sources: how they read, the mistakes they report, and the checks the compiler adds.</summary>
[Collection("Game")]
public class LevelSourceTests
{
    private const string Full = "  ........\n  ........\n  ........\n  ........\n  ........\n  ........\n  ........\n  ........\n";

    private static string Level(int n, string body = "moves 10\ngoals marigold 8\n", string board = Full) =>
        $"level {n}\n{body}board\n{board}\n";

    /// <summary>
    /// Problems found while reading and problems found by the compiler's own checks are both looked
    /// up in the returned compiler's Problems. The name "a.lvl" is the prefix the expected messages
    /// carry.
    /// </summary>
    private static LevelCompiler Compile(string text)
    {
        var reader = new LevelSourceReader();
        reader.Read(text, "a.lvl");
        return LevelCompiler.Compile(reader);
    }

    [Fact]
    public void ALevelReadsIntoTheRecordItDescribes()
    {
        const string text = """
            # the comment and the blank lines are skipped

            level 1
            moves 12   # tuned
            weights strawberry 10 marigold 10 sunflower 10 leaf 5 melon 3
            caps melon 2
            tiles 1
            goals marigold 8 melon 2 tiles 1 any 20
            board
              -......-
              ........
              ..f..p..
              ........
              ........
              ........
              ........
              r......2
            """;
        var compiler = Compile(text);
        Assert.Empty(compiler.Problems);
        var record = Assert.Single(compiler.Levels).ToRecord();
        Assert.Equal((1, 12, 20, 0), (record.levelID, record.moveCount, record.tagAll, record.tagScore));
        var weights = LevelListField.ParseInts(record.weightData);
        // Weights are stored by kind and not in the order written: melon is the fifth name on its
        // line but lands in slot 8, and the kinds left out in between get 0.
        Assert.Equal(new[] { 10, 10, 10, 5, 0, 0, 0, 0, 3 }, weights.Take(9));
        // The caps and the tile count share one list: "caps melon 2" fills slot 3 and "tiles 1"
        // fills slot 6.
        Assert.Equal(new[] { 0, 0, 0, 2, 0, 0, 1 }, LevelListField.ParseInts(record.maxData));
        var goals = LevelListField.ParseInts(record.tagsData);
        Assert.Equal((8, 2, 1), (goals[1], goals[8], goals[11]));
        // 8 + 2 + 1 = 11, which shows that "any 20" went to tagAll alone and left nothing in this
        // list.
        Assert.Equal(11, goals.Sum());
        var map = LevelListField.ParseInts(record.mapData);
        Assert.Equal(new[] { 0, 1, 1, 1, 1, 1, 1, 0 }, map.Take(8));
        // A '-' is a hole in the map, so the two corners of the first row leave 64 - 2 = 62 open
        // cells.
        Assert.Equal(62, map.Sum());
        var cells = LevelListField.ParseInts(record.cellData);
        // Cells are numbered row by row from 0, eight to a row: the 'f' in row 2, column 2 is 2 *
        // 8 + 2 = 18, and the '2' in the last corner is 63. The other 60 cells hold -1.
        Assert.Equal((5, 10, 19, 1), (cells[18], cells[21], cells[56], cells[63]));
        Assert.Equal(60, cells.Count(c => c == -1));
    }

    [Fact]
    public void WithoutAWeightsLineAllFivePlainKindsRoll()
    {
        var record = Assert.Single(Compile(Level(1)).Levels).ToRecord();
        Assert.Equal(new[] { 10, 10, 10, 10, 10, 0 }, LevelListField.ParseInts(record.weightData).Take(6));
        // A board of plain dots gives an empty string here, not a list of 64 times -1.
        Assert.Equal("", record.cellData);
    }

    public static TheoryData<string, string> Mistakes => new()
    {
        { Level(1, board: Full.Replace("  ........\n  ........\n  ........\n  ........\n", "  .......\n  ........\n  ........\n  ........\n")),
            "a.lvl:5: a board row has 8 letters, not 7" },
        { Level(1, board: Full.Replace("  ........\n  ........\n  ........\n  ........\n", "  ...z....\n  ........\n  ........\n  ........\n")),
            "a.lvl:5: unknown board letter 'z'" },
        { Level(1, "moves 10\nweights strawbery 10 marigold 10 sunflower 10\ngoals marigold 8\n"), "a.lvl:3: unknown name \"strawbery\" for weights" },
        { Level(1, "moves 10\ngoals marigold\n"), "a.lvl:3: \"goals\" takes pairs of a name and a number" },
        { Level(1, "moves 10\ngoals blossom 8\n"), "a.lvl:3: unknown goal \"blossom\"" },
        { Level(1, "moves ten\ngoals marigold 8\n"), "a.lvl:2: \"moves\" needs one number" },
        { Level(1, "moves 10\ntiles 3\ngoals marigold 8\n"), "a.lvl:3: \"tiles\" needs 0, 1 or 2 layers" },
        { Level(1, "move 10\ngoals marigold 8\n"), "a.lvl:2: unknown word \"move\"" },
        { Level(1, "goals marigold 8\n"), "a.lvl:1: level 1 has no \"moves\"" },
        { "moves 10\n" + Level(1), "a.lvl:1: \"moves\" before the first \"level\"" },
        { "level 1\nmoves 10\nboard\n  ........\n  ........\n", "a.lvl: the last board has only 2 rows" },
        { Level(1) + Level(1), "a.lvl:14: level 1 is also at a.lvl:1" },
        { Level(1) + Level(3), "a.lvl:14: level 3 comes where level 2 should" },
        { Level(1, "moves 0\ngoals marigold 8\n"), "a.lvl:1: level 1: moveCount 0 is below 1" },
        { Level(1, "moves 10\ngoals cactus 2\n"), "a.lvl:1: level 1: the goal of 2 Cactus3 cannot be met: the level never makes one" },
        { Level(1, board: "  ........\n  ........\n  ........\n  ...rrr..\n  ........\n  ........\n  ........\n  ........\n"),
            "a.lvl:1: level 1: cell (4, 4) would stay empty, no fall or slide from the top row reaches it past the robots and boards" },
        { Level(1, board: "  ........\n  ........\n  ........\n  ........\n  ........\n  ........\n  .wsw....\n  ........\n"),
            "a.lvl:1: level 1: cell (7, 2) would stay empty" },
        { Level(1, board: "  ---..---\n  --....--\n  ........\n  ........\n  ........\n  ........\n  ........\n  ........\n"),
            "a.lvl:1: level 1: cell (2, 0) would stay empty" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeIsReportedWithItsFileAndLine(string text, string message)
    {
        var problems = Compile(text).Problems;
        // The expected text is only the start of a message, and further problems in the same
        // source do not fail the case.
        Assert.Contains(problems, p => p.StartsWith(message, StringComparison.Ordinal));
    }

    [Fact]
    public void ObstaclesThatClearsBesideThemRemoveDoNotCountAsWalls()
    {
        // The two full rows cut the board in half. If they counted as walls, no fall from the top
        // row could reach rows 5 to 7 and each of those cells would be reported.
        var board = "  ........\n  ........\n  ........\n  ffffffff\n  pppppppp\n  ........\n  ........\n  ........\n";
        Assert.Empty(Compile(Level(1, "moves 10\ngoals foliage 8\n", board)).Problems);
    }

    /// <summary>
    /// Each text is a header line followed by one line per level, with the level number before the
    /// first tab. In the second case level 2 differs and level 3 is new, giving 2 and 3. An empty
    /// earlier text makes every level count as changed, and a difference in line endings alone
    /// counts for nothing.
    /// </summary>
    public static TheoryData<string, string, int[]> Changes => new()
    {
        { "h\n1\ta\n2\tb\n", "h\n1\ta\n2\tb\n", [] },
        { "h\n1\ta\n2\tb\n", "h\n1\ta\n2\tB\n3\tc\n", [2, 3] },
        { "", "h\n1\ta\n", [1] },
        { "h\r\n1\ta\r\n", "h\n1\ta\n", [1] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyTheLevelsWhoseRecordChangedArePlayedAgain(string before, string after, int[] changed) =>
        Assert.Equal(changed, LevelsCommand.Changed(before, after));

    [Fact]
    public void TheCommandWritesTheLevelFileAndCheckSeesWhenItFallsBehind()
    {
        var folder = Directory.CreateTempSubdirectory("fernwhirl-levels-test").FullName;
        try
        {
            var sources = Path.Combine(folder, "levels");
            Directory.CreateDirectory(sources);
            File.WriteAllText(Path.Combine(sources, "001-002.lvl"), Level(1) + Level(2));
            var output = Path.Combine(folder, "levels.txt");
            var log = new PlatformLog(quiet: true);
            string[] Args(string verb) => [verb, "--sources", sources, "--out", output, "--runs", "0"];
            Assert.Equal(0, LevelsCommand.Run(Args("build"), log));
            var lines = File.ReadAllLines(output);
            // The header and two levels, so lines[2] is level 2.
            Assert.Equal(3, lines.Length);
            Assert.StartsWith("2\t10\t", lines[2]);
            Assert.Equal(0, LevelsCommand.Run(Args("check"), log));
            // The source now says 11 moves while the output still says 10, which check must answer
            // with status 1.
            File.WriteAllText(Path.Combine(sources, "001-002.lvl"), Level(1) + Level(2, "moves 11\ngoals marigold 8\n"));
            Assert.Equal(1, LevelsCommand.Run(Args("check"), log));
            File.WriteAllText(Path.Combine(sources, "001-002.lvl"), Level(1) + Level(2, "moves 0\ngoals marigold 8\n"));
            Assert.Equal(1, LevelsCommand.Run(Args("build"), log));
            // A build that finds problems must leave the earlier output as it was: level 2 still
            // has the 10 moves of the first build, not the faulty 0.
            Assert.StartsWith("2\t10\t", File.ReadAllLines(output)[2]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ALevelFileThatCannotBeWrittenIsOneLogLineAndStatusOne()
    {
        using var dir = new Fernwhirl.Tests.Storage.TempDirectory();
        using var capture = new Fernwhirl.Tests.Storage.LogCapture();
        Directory.CreateDirectory(dir.File("levels"));
        File.WriteAllText(dir.File("levels/001.lvl"), Level(1));
        // A plain file stands where the output path needs a folder, so writing "plain/levels.txt"
        // has to fail.
        File.WriteAllText(dir.File("plain"), "a file, not a folder");

        var status = LevelsCommand.Run(["build", "--sources", dir.File("levels"), "--out", dir.File("plain/levels.txt"), "--runs", "0"], capture.Log);

        Assert.Equal(1, status);
        Assert.Contains("cannot read or write the level files", Assert.Single(capture.Lines));
    }
}
