using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Bench;

/// <summary>
/// The board's hot rules on a full 8 by 8 board with no line and no possible move (the worst case for the
/// dead-board test): one match pass, one dead-board test and one fall step. Each must stay under 20 microseconds
/// and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BoardBench
{
    // Alternating rows of two colours: no line stands and no swap makes one.
    private const string DeadCells =
        "0,1,0,1,0,1,0,1,2,3,2,3,2,3,2,3,0,1,0,1,0,1,0,1,2,3,2,3,2,3,2,3," +
        "0,1,0,1,0,1,0,1,2,3,2,3,2,3,2,3,0,1,0,1,0,1,0,1,2,3,2,3,2,3,2,3";

    private MatchFunction match = null!;

    [GlobalSetup]
    public void Setup()
    {
        var run = new HeadlessRun(new HeadlessSetup { DrawsNothing = true });
        BoardScene.Build(run.Engine, startFirstLevel: false);
        run.FinishLoading().Step();
        var record = new LevelData
        {
            moveCount = 20, tagScore = 1000, weightData = "10,10,10,10,10", maxData = "0,0,0,0,0,0,0",
            tagsData = "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0",
            mapData = string.Join(',', Enumerable.Repeat("1", 64)), cellData = DeadCells,
        };
        // No frame runs after the start, so the level's first fall (and its shuffle) never happens.
        if (!GameManager.instance!.StartLevel(record)) throw new InvalidOperationException("the board did not start");
        match = MatchFunction.instance!;
        if (!match.CheckMapNeedSuffle()) throw new InvalidOperationException("the board is not dead");
    }

    [Benchmark]
    public int MatchPassFindingNothing()
    {
        match.FindMatches();
        return match.eliminableList.Count;
    }

    [Benchmark]
    public bool DeadBoardTest() => match.CheckMapNeedSuffle();

    [Benchmark]
    public bool FallStepOnAFullBoard() => match.FillStep();
}
