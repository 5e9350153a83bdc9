/*
 * Follows a level from its start to its verdict, along with the swipe input, the random rolls and
 * the piece pool that feed it. Most tests load a board into a fresh BoardRig, let it settle, swipe
 * once and settle again before reading the verdict, the moves or the counters. Settling first
 * matters because a swipe is acted on only once input is open. Goal number n is counted down in
 * the field gamingTag(n + 1), so goal 4 is read from gamingTag5.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

public class LevelFlowTests
{
    // Swiping (0, 2) right lines up the three greens of row 0.
    private const int Row = 0, Column = 2, Right = 3;

    [Fact]
    public void LastMoveMeetingTheLastGoalWins()
    {
        // The only move meets the only goal, so the win has to be judged ahead of the loss for
        // running out of moves. A tagScore of 0 keeps a score goal from holding the level open.
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((4, 3)), moves: 1, weights: Boards.NoGreen, tagScore: 0);
        rig.Settle();
        Assert.True(rig.Game.isGaming);
        rig.Swap(Row, Column, Right).Settle();
        Assert.Equal(0, rig.Data.restMoves);
        Assert.Equal("won", rig.Game.verdict);
        Assert.True(rig.Game.isWin);
        Assert.False(rig.Game.isGaming);
    }

    [Fact]
    public void NoMovesLeftWithGoalsOpenLoses()
    {
        // The swipe clears three greens and the weights bring in no new ones, so a goal of ten is
        // still open when the single move is gone.
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((4, 10)), moves: 1, weights: Boards.NoGreen, tagScore: 0);
        rig.Settle().Swap(Row, Column, Right).Settle();
        Assert.Equal("lost", rig.Game.verdict);
        Assert.False(rig.Game.isWin);
        var left = rig.Data.gamingTag5;
        // Effects still running after the result count nothing.
        rig.Data.Tags(rig.Match.GetCellFromMap(5, 5)!);
        Assert.Equal(left, rig.Data.gamingTag5);
    }

    [Fact]
    public void GoalMetMidCascadeWaitsForTheBoardToSettle()
    {
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((4, 3)), moves: 5, weights: Boards.NoGreen, tagScore: 0);
        // 0.32 s covers the swap and 3 * 0.035 s the three removals, which stops the clock when
        // the greens are counted but the board has not yet refilled.
        rig.Settle().Swap(Row, Column, Right).StepSeconds(0.32 + 3 * 0.035);
        Assert.Equal(0, rig.Data.JudgmemtNum());
        Assert.Equal("", rig.Game.verdict);
        rig.Settle();
        Assert.Equal("won", rig.Game.verdict);
    }

    [Fact]
    public void AnyPieceAndScoreGoalsWakeEveryPlainPiece()
    {
        var rig = new BoardRig().Load(Boards.Calm, goals: Boards.Goals((1, 5)), tagScore: 0);
        // Goal 1 asks for one kind only: the piece at (1, 0) is of that kind and wakes, while the
        // one at (0, 7) stays asleep. The tagAll goal below wakes that same cell.
        Assert.True(rig.Match.GetCellFromMap(0, 7)!.awekeImg!.ActiveSelf == false);
        Assert.True(rig.Match.GetCellFromMap(1, 0)!.awekeImg!.ActiveSelf);
        rig = new BoardRig().Load(Boards.Calm, tagAll: 10, tagScore: 0);
        Assert.True(rig.Match.GetCellFromMap(0, 7)!.awekeImg!.ActiveSelf);
    }

    /// <summary>
    /// Directions are 0 up, 1 down, 2 left and 3 right. With (1, 1) both distances are equal and
    /// the horizontal one wins; with (0, 0) nothing points right, so the result is left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2)]
    [InlineData(1f, 1f, 3)]
    [InlineData(-1f, 1f, 2)]
    [InlineData(0.2f, 1f, 0)]
    [InlineData(0.2f, -1f, 1)]
    public void SwipeDirectionFavoursHorizontalOnTiesAndLeftWithoutMovement(float dx, float dy, int direction) =>
        Assert.Equal(direction, MatchGardenElements.SwipeDirection(Vector2.Zero, new Vector2(dx, dy)));

    [Fact]
    public void PressAndReleaseOnAPieceColliderSwapsThroughThePointerPath()
    {
        var rig = new BoardRig().Load(Boards.Calm).Settle();
        var camera = rig.Engine.MainCamera!;
        var from = camera.WorldToCanvas(rig.Match.GetCellFromMap(Row, Column)!.Owner.Position);
        // 60 across against 5 up makes this a swipe to the right, the same move as Swap(Row,
        // Column, Right).
        var to = from + new Vector2(60, 5);
        rig.Input.Position = from;
        rig.Input.Pressed = rig.Input.Held = true;
        // The press needs a frame of its own, so that the piece under the pointer is stored before
        // the release is compared with it.
        rig.Step();
        rig.Input.Position = to;
        rig.Input.Released = true;
        rig.Input.Held = false;
        rig.Step().Settle();
        Assert.Equal(19, rig.Data.restMoves);
        Assert.Empty(BoardInvariant.Check());
    }

    [Fact]
    public void SingleKindWeightsStopRerollingAfterFiftyAndTheFirstPassClears()
    {
        // Only kind 0 can be rolled, so a reroll never breaks the line of three and the cap alone
        // ends the attempts. The board is read before settling, while the line still stands.
        var rig = new BoardRig().Load(Boards.With(Boards.Calm, (0, 0, '.'), (0, 1, '.'), (0, 2, '.')), weights: "1,0,0,0,0");
        Assert.Equal(new[] { 0, 0, 0 }, new[] { rig.KindAt(0, 0), rig.KindAt(0, 1), rig.KindAt(0, 2) });
        Assert.Equal(GameManager.MaxRerolls, rig.Game.RollMainCellCount);
    }

    [Fact]
    public void RandomFoliageNeverExceedsItsCap()
    {
        // The sixth weight is foliage, at 30 of 80: without the cap about 24 of the 64 rolled
        // cells would hold it. The first cap entry limits it to 3.
        var rig = new BoardRig().Load(string.Join('\n', Enumerable.Repeat("........", 8)), weights: "10,10,10,10,10,30", caps: "3,0,0,0,0,0,0");
        rig.Settle();
        Assert.True(rig.Data.gamingMax6 <= 3);
        Assert.True(rig.Rows().Count(c => c == 'f') <= 3);
    }

    [Fact]
    public void StartingTheSameLevelTwiceReusesPooledObjects()
    {
        // The catalogue is read on an engine of its own, so it comes before the rig.
        var record = BoardSoakTests.ShippedLevels()[0];
        var rig = new BoardRig();
        // Read before the first start, so the later comparison shows that both starts draw on
        // objects built along with the rig.
        var built = GameObjectManager.instance!.BuiltCount;
        rig.Start(record).Settle();
        var firstPieces = rig.Game.ParentObj!.Children.ToList();
        rig.Start(record).Settle();
        Assert.Equal(built, GameObjectManager.instance.BuiltCount);
        Assert.Empty(BoardInvariant.Check());
        Assert.Equal(64, rig.Game.ParentObj.Children.Count);
        // Every object of the first board is on the second one or asleep in its pool: the restart left none behind.
        var pool = Recover.instance!.CakesPool!;
        Assert.All(firstPieces, o => Assert.True(o.Parent == rig.Game.ParentObj || (o.Parent == pool && !o.ActiveSelf), $"{o.Name} was left behind"));
    }

    [Fact]
    public void ReturnedPieceComesBackReset()
    {
        var rig = new BoardRig();
        var factory = GameObjectManager.instance!;
        var pool = Recover.instance!;
        var piece = factory.GetMatchCellObj(2, new Vector2(1, 1))!;
        piece.Owner.LocalScale = new Vector2(1.4f);
        piece.sprite!.Color = new Color(1, 0, 0, 0.5f);
        // This tween is still running when the piece goes back to the pool. Unless the return
        // stops it, it would drag the reused piece towards (3, 3), which the 30 frames at the end
        // would reveal.
        Fernwhirl.Platform.Tweens.MoveTo(piece.Owner, new Vector2(3, 3), 1f);
        pool.SetMatchCellInPool(piece);
        Assert.False(piece.Owner.ActiveSelf);
        Assert.Equal(Vector2.One, piece.Owner.LocalScale);
        Assert.Equal(Color.White, piece.sprite.Color);
        var again = factory.GetMatchCellObj(2, Vector2.Zero)!;
        Assert.Same(piece, again);
        // Object names count from one, so kind 2 carries the number 3.
        Assert.Equal("BaseGardenElements3", again.Owner.Name);
        rig.Step(30);
        Assert.Equal(Vector2.Zero, again.Owner.Position);
    }

    [Fact]
    public void APressIsRecordedWhileTheBoardIsBusyAsLongAsNoWindowBlocksTaps()
    {
        var rig = new BoardRig().Load(Boards.Calm).Settle();
        // canTap holds back the swap, not the press: the piece is still stored as the start of a
        // swipe.
        rig.Game.canTap = false;
        var piece = rig.Match.GetCellFromMap(3, 3)!;
        rig.Input.Position = rig.Engine.MainCamera!.WorldToCanvas(piece.Owner.Position);
        rig.Input.Pressed = rig.Input.Held = true;
        rig.Step();
        Assert.Same(piece, rig.Match.startMatchCellObj);
    }

    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(6, 6, 1)]
    [InlineData(7, 7, 2)]
    [InlineData(8, 8, 3)]
    [InlineData(9, 9, 4)]
    [InlineData(10, 10, 5)]
    [InlineData(11, 11, 5)]
    [InlineData(10, 11, 5)]
    [InlineData(11, 10, 5)]
    public void ACapOfOneLetsOneRollOfItsKindsThrough(int first, int second, int cap)
    {
        var caps = new int[7];
        // Kinds 5 to 9 use the cap at index kind - 5, while 10 and 11 both use index 5. With that
        // entry at 1, rolling 10 uses it up and a following 11 is replaced by a plain kind.
        caps[cap] = 1;
        var rig = new BoardRig().Load(Boards.Calm, caps: string.Join(',', caps));
        Assert.Equal(first, rig.Game.RollByJudgmemt(first));
        Assert.True(PieceKinds.IsPlain(rig.Game.RollByJudgmemt(second)), "the two pumpkin stages share one cap");
    }
}
