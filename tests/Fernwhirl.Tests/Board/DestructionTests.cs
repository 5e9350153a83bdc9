/*
 * Checks what clearing does to obstacles, tiles, hidden items, score, pause length and the caps on
 * random obstacles. Many tests load a variant of the calm board with a ready-made line, let the
 * level start clear it as the first wave, then read cells and counters. Others call the destroy
 * methods on Match directly to isolate one step. The goal counters count down, so an expected
 * value is the goal less what was cleared. Goals, weights and caps are positional lists, where
 * moving an entry changes its meaning.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class DestructionTests
{
    // Row 4 columns 0 to 2 and column 4 rows 3 to 5 are lines cleared by the level start's first pass; the
    // obstacle at (4, 3) touches both.
    private static string TwoLinesBeside(char obstacle) => Boards.With(Boards.Calm,
        (4, 3, obstacle), (4, 0, 'G'), (4, 1, 'G'), (4, 2, 'G'), (3, 4, 'G'), (4, 4, 'G'), (5, 4, 'G'));

    [Fact]
    public void FoliageBesideTwoClearedPiecesIsHitOnce()
    {
        var rig = new BoardRig().Load(TwoLinesBeside('f'), goals: Boards.Goals((5, 5)));
        // The row line and column line cross no cell, so they clear as two lines in one wave of six.
        rig.AfterFirstWave(6);
        // One hit takes the goal from 5 to 4; a hit from each cleared neighbour, (4, 2) and (4,
        // 4), would leave 3.
        Assert.Equal(4, rig.Data.gamingTag6);
        Assert.Equal(-1, rig.KindAt(4, 3));
    }

    /// <summary>
    /// The second value is the kind one stage on, so an obstacle hit once per neighbour would
    /// overshoot it.
    /// </summary>
    [Theory]
    [InlineData('p', 11)]
    [InlineData('q', 12)]
    [InlineData('c', 17)]
    [InlineData('x', 20)]
    public void LayeredObstaclesAdvanceOneStagePerWave(char code, int next)
    {
        var rig = new BoardRig().Load(TwoLinesBeside(code));
        rig.AfterFirstWave(6);
        Assert.Equal(next, rig.KindAt(4, 3));
    }

    [Fact]
    public void RobotCompletingItsCycleCountsAndStartsOver()
    {
        var rig = new BoardRig().Load(TwoLinesBeside('Z'), goals: Boards.Goals((14, 2)));
        rig.AfterFirstWave(6);
        // The finished cycle takes one off the goal of 2 and puts the robot back to kind 19
        // instead of emptying its cell.
        Assert.Equal(19, rig.KindAt(4, 3));
        Assert.Equal(1, rig.Data.gamingTag22);
    }

    [Fact]
    public void WaveScoresFiveFifteenTwentyFiveAndSoOn()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (7, 0, 'G'), (7, 1, 'G'), (7, 2, 'G'), (7, 3, 'G')), tagScore: 100);
        rig.AfterFirstWave(4);
        // The nth piece of a wave is worth 10n - 5, so four pieces take 75 and leave 25.
        Assert.Equal(100 - (5 + 15 + 25 + 35), rig.Data.gamingTagScore);
    }

    [Fact]
    public void EachClearRemovesOneTileLayerAndTheLowerOneUncoversTheHiddenItem()
    {
        // Goal entry 11 selects which tile layers count and the last cap says how many are laid,
        // so 2 and 2 give 64 of each on a full board.
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((11, 2)), caps: "0,0,0,0,0,0,2");
        Assert.Equal(64, rig.Data.gamingTagTile1);
        Assert.Equal(64, rig.Data.gamingTagTile2);
        var hamster = rig.Game.Place(3, 3, (int)MatchGardenElementsType.Hamster)!;
        rig.Match.SetHideToMap(3, 3, hamster);
        rig.Match.SetAfterBlastList(3, 3);
        Assert.Null(rig.Match.tile2List[3, 3]);
        Assert.NotNull(rig.Match.tile1List[3, 3]);
        Assert.Empty(rig.Match.hideFindList);
        Assert.Equal(63, rig.Data.gamingTagTile2);
        rig.Match.SetAfterBlastList(3, 3);
        Assert.Null(rig.Match.tile1List[3, 3]);
        Assert.Equal(new[] { hamster }, rig.Match.hideFindList);
        Assert.Equal(63, rig.Data.gamingTagTile1);
        // The level sets no hamster goal, so the counter is set by hand to give CollectHideThings
        // something to count down.
        rig.Data.gamingTag16 = 1;
        rig.Match.CollectHideThings();
        Assert.Equal(0, rig.Data.gamingTag16);
        Assert.Null(rig.Match.hideList[3, 3]);
    }

    [Fact]
    public void TileGoalInModeOneCountsOnlyLowerTiles()
    {
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((11, 1)), caps: "0,0,0,0,0,0,2");
        Assert.Equal(64, rig.Data.gamingTagTile1);
        Assert.Equal(0, rig.Data.gamingTagTile2);
        // The upper layer is laid all the same; only its counter stays at zero.
        Assert.NotNull(rig.Match.tile2List[0, 0]);
    }

    [Fact]
    public void PresetRobotGetsNoLowerTile()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (2, 2, 'x')), goals: Boards.Goals((11, 1)), caps: "0,0,0,0,0,0,1");
        Assert.Null(rig.Match.tile1List[2, 2]);
        Assert.Equal(63, rig.Data.gamingTagTile1);
    }

    [Theory]
    [InlineData(0, 0, 0.35)]
    [InlineData(1, 0, 0.75)]
    [InlineData(1, 1, 1.35)]
    public void WavePausesLongerForTilesAndLongestForAFoundItem(int tileMode, int hamsterUnderLine, double pause)
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (7, 0, 'G'), (7, 1, 'G'), (7, 2, 'G')),
            goals: Boards.Goals((11, tileMode)), caps: $"0,0,0,0,0,0,{tileMode}");
        // The hamster lies under the middle of the line with a single tile above it, so the same
        // wave uncovers it.
        if (hamsterUnderLine == 1) rig.Match.SetHideToMap(7, 1, rig.Game.Place(7, 1, (int)MatchGardenElementsType.Hamster));
        while (rig.Match.destoryList.Count == 0) rig.Step();
        var waveStart = rig.Engine.Time.Time;
        rig.Step();
        while (!rig.Match.IsFalling) rig.Step();
        var elapsed = rig.Engine.Time.Time - waveStart;
        // Each of the three pieces adds 0.035 s before the pause: without tiles that is 0.105 +
        // 0.35 = 0.455 s.
        var expected = BoardRig.Waited(3 * 0.035 + pause);
        // The fall is noticed only between frames, so it may be seen up to one frame late; 0.001
        // absorbs rounding.
        Assert.InRange(elapsed, expected - 0.001, expected + BoardRig.FrameSeconds + 0.001);
    }

    [Fact]
    public void WoodClearedByABombLeavesItsTile()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (3, 3, '1'), (5, 3, 'w')), caps: "0,0,0,0,0,0,1");
        rig.Match.SetBombListByBombType(rig.Match.GetCellFromMap(3, 3)!);
        rig.Match.ClearBombArea();
        Assert.Equal(-1, rig.KindAt(5, 3));
        Assert.NotNull(rig.Match.tile1List[5, 3]);
        // The plain piece between bomb and wood loses its tile, which proves that the blast does
        // remove tiles on its way.
        Assert.Null(rig.Match.tile1List[4, 3]);
    }

    [Fact]
    public void RemovingPresetObstaclesLeavesTheirLiveCountAtZero()
    {
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (3, 3, 'f'), (5, 5, 'f')), caps: "1,0,0,0,0,0,0");
        rig.Match.DestroyMatchCell(rig.Match.GetCellFromMap(3, 3)!);
        rig.Match.DestroyMatchCell(rig.Match.GetCellFromMap(5, 5)!);
        Assert.Equal(0, rig.Data.gamingMax6);
        // A roll that yields the kind takes its slot, so with a cap of 1 the first succeeds and
        // the next is refused. Had the two presets been subtracted, the count would be -2 and the
        // second roll would pass too.
        Assert.Equal(5, rig.Game.RollByJudgmemt(5));
        Assert.NotEqual(5, rig.Game.RollByJudgmemt(5));
    }

    [Theory]
    [InlineData('f', 5, "10,10,10,10,10,1000", "1,0,0,0,0,0,0")]
    [InlineData('w', 7, "10,10,10,10,10,0,0,1000", "0,0,1,0,0,0,0")]
    public void DestroyingAPresetObstacleFreesNoSlotForARandomOne(char code, int kind, string weights, string caps)
    {
        // The weight of 1000 against 50 for the plain pieces makes the refill all but certain to
        // roll the obstacle. The preset one does not use up the cap of 1, or that roll would be
        // refused.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (3, 3, code)), weights: weights, caps: caps).Settle();
        Refill(rig, 0, 0);
        Assert.True(kind == rig.KindAt(0, 0), "the refill rolled one:\n" + rig.Rows());

        rig.Match.DestroyMatchCell(rig.Match.GetCellFromMap(3, 3)!);
        // The random one still stands, so the cap of 1 is reached: a roll of the kind gives a plain piece.
        Assert.Equal(1, rig.Data.liveObstacles[PieceKinds.RollCapIndex(kind)]);
        Assert.True(PieceKinds.IsPlain(rig.Game.RollByJudgmemt(kind)));
        // Removing the rolled obstacle does free the slot, so the same roll now yields the kind
        // again.
        rig.Match.DestroyMatchCell(rig.Match.GetCellFromMap(0, 0)!);
        Assert.Equal(kind, rig.Game.RollByJudgmemt(kind));
    }

    [Fact]
    public void ARandomPumpkinFreesItsSlotOnlyWhenItsLastStageGoes()
    {
        var rig = new BoardRig().Load(Boards.Calm, weights: "10,10,10,10,10,0,0,0,0,0,1000", caps: "0,0,0,0,0,1,0").Settle();
        Refill(rig, 0, 0);
        Assert.Equal(10, rig.KindAt(0, 0));
        // A pumpkin takes three hits. The first two only advance its stage and keep the slot; the
        // third, after the loop, removes it and frees the slot.
        for (var hit = 0; hit < 2; hit++)
        {
            rig.Match.AddToAfterBlastList(0, 0);
            rig.Match.DealAfterDestory();
            Assert.Equal(1, rig.Data.gamingMax13);
        }
        rig.Match.AddToAfterBlastList(0, 0);
        rig.Match.DealAfterDestory();
        Assert.Equal(0, rig.Data.gamingMax13);
    }

    /// <summary>Empties a cell of the top row and lets the fall refill it with a rolled piece.</summary>
    private static void Refill(BoardRig rig, int row, int column)
    {
        // Lifting only empties the cell, so the fall has to be started by hand before settling.
        rig.Lift(row, column);
        rig.Match.StartTryFallDown();
        rig.Settle();
    }
}
