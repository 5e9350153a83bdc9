/*
 * Boots the whole game scene on a headless engine with a fixed seed and drives it with short
 * scripts. Boot must come first, because the tests and FindMove read the live game through static
 * instances. Play parses a script, alternates script steps with engine frames and hands back the
 * runner's error, while FindMove searches the board for a swipe that makes a line.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>The whole game, headless: a new player lands in level 1, closes its tour and plays it through script steps.</summary>
public class BoardSceneTests
{
    private static (HeadlessRun Run, List<string> Log) Boot()
    {
        var run = new HeadlessRun(new HeadlessSetup { Seed = 5, DrawsNothing = true });
        var log = new List<string>();
        run.Log.LineWritten += log.Add;
        var levels = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"));
        GameScene.Build(run.Engine, new GameOptions { LevelsText = levels, StartFirstLevel = true });
        return (run, log);
    }

    /// <summary>
    /// A script that does not parse fails the test here, while an error raised by a running step is
    /// returned. Null means that no step reported an error, also when maxFrames ended the run.
    /// </summary>
    private static string? Play(HeadlessRun run, string script, int maxFrames = 20000)
    {
        var parser = new ScriptParser();
        new FernwhirlGame().RegisterScriptSteps(parser);
        var steps = parser.Parse(script, out var error);
        Assert.True(steps != null, error);
        var runner = new ScriptRunner(steps!, run.Engine, run.Input);
        for (var i = 0; i < maxFrames && !runner.IsFinished && runner.Error == null; i++)
        {
            runner.BeforeFrame();
            run.Step();
        }
        return runner.Error;
    }

    [Fact]
    public void NewPlayerLandsInLevelOneAndASwipeStepPlaysAMove()
    {
        var (run, _) = Boot();
        Assert.Null(Play(run, "wait 2.5\npress BtnTourClose\nsettle\n"));
        Assert.True(GameManager.instance!.isGaming);
        Assert.Equal(0, GameManager.instance.usingLevelID);
        Assert.False(MainUI.instance!.IsShowing);
        var move = FindMove();
        Assert.Null(Play(run, $"swipe {move.Row} {move.Column} {move.Direction}\nsettle\n"));
        // The 19 depends on the first level's move count in levels.txt, so editing that level can
        // break this.
        Assert.Equal(19, MatchDataManager.instance!.restMoves);
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void SwipeAndSettleStepsRejectBadArguments()
    {
        var parser = new ScriptParser();
        new FernwhirlGame().RegisterScriptSteps(parser);
        // Rows end at 7, so 8 is refused. The accepted script below shows that column 7 and an
        // upper-case direction are valid.
        Assert.Null(parser.Parse("swipe 8 0 up\n", out _));
        Assert.Null(parser.Parse("swipe 1 1 sideways\n", out _));
        Assert.Null(parser.Parse("settle now\n", out _));
        Assert.NotNull(parser.Parse("swipe 0 7 LEFT\nsettle\n", out _));
    }

    [Fact]
    public void SettleFailsNamingTheStepWhenTheBoardNeverOpens()
    {
        var (run, _) = Boot();
        Assert.Null(Play(run, "wait 2.5\npress BtnTourClose\nsettle\n"));
        // The hook is static and would leak into other tests, hence the finally. It is set only
        // after the tour is closed and the board has settled once.
        GameManager.windowBlocksTap = static () => true;
        try
        {
            // The settle step has to give up by itself within these 4200 frames, since a run cut
            // off by the limit returns null.
            var error = Play(run, "wait 0.1\nsettle\n", maxFrames: 60 * 70);
            Assert.NotNull(error);
            Assert.Contains("line 2", error);
            Assert.Contains("settle", error);
        }
        finally
        {
            GameManager.windowBlocksTap = null;
        }
    }

    private static (int Row, int Column, string Direction) FindMove()
    {
        var match = MatchFunction.instance!;
        // The order must match the direction numbers 0 to 3 that MatchFunction.Step takes, or the
        // script would swipe another way than the one checked.
        string[] names = ["up", "down", "left", "right"];
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                for (var d = 0; d < 4; d++)
                {
                    var (tr, tc) = MatchFunction.Step(r, c, d);
                    var p = match.GetCellFromMap(r, c);
                    var q = match.GetCellFromMap(tr, tc);
                    // The patterns also reject null cells, and bombs are skipped so that the swipe
                    // found is a plain line-making swap.
                    if (p is { isFixed: false } && q is { isFixed: false } && !PieceKinds.IsBomb(p.Kind) && !PieceKinds.IsBomb(q.Kind) &&
                        match.CheckMovedObjMatches(p, q)) return (r, c, names[d]);
                }
        throw new InvalidOperationException("no move on the board");
    }
}
