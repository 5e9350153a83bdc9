using System.Text;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>
/// A board alone on a headless engine over a manual clock, laid from a text fixture of 8 rows of piece codes:
/// R Y B P G plain pieces, f F foliage, w wood, s stone, m M melons, p q Q pumpkins, c C K cacti, x X Z robots,
/// 1-8 bombs, u v V wreaths, h H cherries, '.' a cell left to the random fill, '#' a missing cell.
/// </summary>
public sealed class BoardRig
{
    public const double FrameSeconds = HeadlessRun.DefaultFrameSeconds;

    private const string Codes = "RYBPGfFwmMpqQ...cCKxXZs12345678uvVhH";

    public BoardRig(int seed = 7)
    {
        // The rules' tests look at no picture: drawing the board art would cost each a third of a second.
        Run = new HeadlessRun(new HeadlessSetup { Seed = seed, DrawsNothing = true });
        Run.Log.LineWritten += Log.Add;
        BoardScene.Build(Engine, startFirstLevel: false);
        Run.FinishLoading();
        Step();
    }

    /// <summary>The headless engine the board runs on.</summary>
    public HeadlessRun Run { get; }

    public Engine Engine => Run.Engine;

    public ManualClock Clock => Run.Clock;

    public List<string> Log { get; } = new();

    public MatchFunction Match => MatchFunction.instance!;

    public GameManager Game => GameManager.instance!;

    public MatchDataManager Data => MatchDataManager.instance!;

    public MapFunction Map => MapFunction.instance!;

    public InputFrame Input => Run.Input;

    public static int KindOf(char code)
    {
        var i = Codes.IndexOf(code);
        if (i < 0 || code == '.') throw new ArgumentException($"unknown piece code '{code}'");
        return i;
    }

    public static char CodeOf(int kind) => Codes[kind];

    /// <summary>Starts a level laid from the rows (spaces ignored); goals as the 18 goal entries.</summary>
    public BoardRig Load(string rows, string? goals = null, int moves = 20, string weights = "10,10,10,10,10",
        string caps = "0,0,0,0,0,0,0", int tagAll = 0, int tagScore = 99999)
    {
        var lines = rows.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(8, lines.Length);
        var map = new StringBuilder();
        var cells = new StringBuilder();
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
            {
                var code = lines[r][c];
                if (map.Length > 0) { map.Append(','); cells.Append(','); }
                map.Append(code == '#' ? '0' : '1');
                cells.Append(code is '#' or '.' ? "-1" : KindOf(code).ToString());
            }
        var record = new LevelData
        {
            levelID = 1, moveCount = moves, tagAll = tagAll, tagScore = tagScore, weightData = weights, maxData = caps,
            tagsData = goals ?? "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", mapData = map.ToString(), cellData = cells.ToString(),
        };
        return Start(record);
    }

    public BoardRig Start(LevelData record)
    {
        Assert.True(Game.StartLevel(record), "the level did not start");
        return this;
    }

    public BoardRig Step(int frames = 1)
    {
        Run.Step(frames);
        return this;
    }

    public BoardRig StepSeconds(double seconds)
    {
        Run.StepSeconds(seconds);
        return this;
    }

    /// <summary>Steps until the board is open for input again, or fails after the timeout (game seconds).</summary>
    public BoardRig Settle(double timeout = 60)
    {
        // Give a started swap or wave a frame to close input first.
        Step();
        Assert.True(Run.StepUntil(BoardState.IsSettled, timeout), $"Board did not settle within {timeout} s.");
        return this;
    }

    /// <summary>Swipes through the game's own request path (as a release on the piece would).</summary>
    public BoardRig Swap(int row, int column, int direction)
    {
        var piece = Match.GetCellFromMap(row, column);
        Assert.NotNull(piece);
        Match.startMatchCellObj = piece;
        Match.moveDirection = direction;
        Match.DoMatchCellsExchangeOrUndo();
        return this;
    }

    /// <summary>Steps past the level start's first pass and a wave of this many pieces, to just after the fall began.</summary>
    public BoardRig AfterFirstWave(int pieces, double pause = 0.35) => StepSeconds(Waited(0.3) + Waited(pieces * 0.035 + pause) + 0.04);

    /// <summary>How long a routine's wait really lasts at 60 frames a second: it resumes on the first frame past it.</summary>
    public static double Waited(double seconds) => HeadlessRun.FramesFor(seconds) * FrameSeconds;

    /// <summary>Removes the piece on a cell to its pool, leaving the cell empty.</summary>
    public MatchGardenElements Lift(int row, int column)
    {
        var p = Match.GetCellFromMap(row, column)!;
        Match.SetMatchCellToMap(row, column, null);
        Recover.instance!.SetMatchCellInPool(p);
        return p;
    }

    public int KindAt(int row, int column) => Match.GetCellFromMap(row, column)?.Kind ?? -1;

    /// <summary>The board as fixture rows, '-' for an empty existing cell and '#' for a missing one.</summary>
    public string Rows()
    {
        var text = new StringBuilder();
        for (var r = 0; r < 8; r++)
        {
            for (var c = 0; c < 8; c++)
                text.Append(!Map.HasCell(r, c) ? '#' : Match.GetCellFromMap(r, c) is { } p ? CodeOf(p.Kind) : '-');
            text.Append('\n');
        }
        return text.ToString();
    }
}
