using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>The greedy bot's scoring on board copies written as rows of piece codes (see the board rig for the codes).</summary>
public class SwipeScorerTests
{
    // A no-line background: each row shifted two kinds from the one above.
    private const string Background = """
        RYBPGRYB
        BPGRYBPG
        GRYBPGRY
        YBPGRYBP
        PGRYBPGR
        RYBPGRYB
        BPGRYBPG
        GRYBPGRY
        """;

    private static BoardCopy Board(string rows, params (char Code, int Count)[] goals)
    {
        var board = new BoardCopy();
        var lines = rows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                board.Model.Set(r, c, Fernwhirl.Tests.Board.BoardRig.KindOf(lines[r][c]));
        foreach (var (code, count) in goals) board.GoalOf[Fernwhirl.Tests.Board.BoardRig.KindOf(code)] = count;
        return board;
    }

    private static string With(params (int Row, int Column, char Code)[] changes)
    {
        var rows = Background.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(l => l.ToCharArray()).ToArray();
        foreach (var (r, c, code) in changes) rows[r][c] = code;
        return string.Join("\n", rows.Select(r => new string(r)));
    }

    [Fact]
    public void ALineOfGoalPiecesBeatsALineOfOthers()
    {
        // Row 7: Y Y . Y lines up yellows by pushing (7,3) left; row 0: R R . R lines up reds by pushing (0,3) left.
        var rows = With((7, 0, 'Y'), (7, 1, 'Y'), (7, 2, 'G'), (7, 3, 'Y'), (6, 2, 'P'), (0, 0, 'R'), (0, 1, 'R'), (0, 2, 'G'), (0, 3, 'R'), (1, 2, 'P'));
        var scorer = new SwipeScorer();
        var board = Board(rows, ('Y', 8));
        var yellows = scorer.Score(board, new Swipe(7, 3, 2));
        var reds = scorer.Score(board, new Swipe(0, 3, 2));
        Assert.Equal(30, yellows);
        Assert.Equal(3, reds);
    }

    [Theory]
    [InlineData('1', 15 + 7 * 10 + 1)] // a column bomb takes its column: seven goal pieces and itself
    [InlineData('3', 15 + 8 * 10 + 1)] // a square bomb takes its 3 by 3
    public void MovingABombIsWorthItsArea(char bomb, int expected)
    {
        var rows = With((4, 4, bomb));
        // Every plain piece a goal, so the area counts 10 a piece.
        var board = Board(rows.Replace('R', 'Y').Replace('B', 'Y').Replace('P', 'Y').Replace('G', 'Y'), ('Y', 64));
        Assert.Equal(expected, new SwipeScorer().Score(board, new Swipe(4, 4, 0)));
    }

    [Fact]
    public void BombsMadeAndObstaclesHitAddTheirPoints()
    {
        // Row 7: R R . R R with the gap filled from above makes a line of five, which the rules turn into one line
        // bomb; a foliage sits above the line's end.
        var five = With((7, 0, 'R'), (7, 1, 'R'), (7, 2, 'G'), (6, 2, 'R'), (7, 3, 'R'), (7, 4, 'R'), (6, 0, 'f'));
        var scorer = new SwipeScorer();
        Assert.Equal(5 + 8 + 6, scorer.Score(Board(five), new Swipe(6, 2, 1)));
        Assert.Equal(5 + 8 + 16, scorer.Score(Board(five, ('f', 3)), new Swipe(6, 2, 1)));
        // A T of five greens makes a square bomb.
        var cross = With((5, 1, 'G'), (5, 2, 'P'), (4, 2, 'G'), (5, 3, 'G'), (5, 4, 'Y'), (6, 2, 'G'), (7, 2, 'G'));
        Assert.Equal(5 + 12, scorer.Score(Board(cross), new Swipe(4, 2, 1)));
    }

    [Fact]
    public void GreedyTiesAreBrokenBySeedAndTheSameSeedChoosesTheSame()
    {
        var swipes = new List<Swipe> { new(0, 0, 3), new(1, 1, 3), new(2, 2, 3), new(3, 3, 3) };
        var picks = new HashSet<Swipe>();
        for (var seed = 0; seed < 20; seed++)
        {
            var first = new RandomBot(new GameRandom(seed)).Choose(swipes);
            Assert.Equal(first, new RandomBot(new GameRandom(seed)).Choose(swipes));
            picks.Add(first);
        }
        Assert.Equal(4, picks.Count);
    }
}
