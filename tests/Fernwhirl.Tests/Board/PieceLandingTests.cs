using System.Numerics;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>Swaps, nudges and the shuffle leave every piece standing on its own cell.</summary>
public class PieceLandingTests
{
    [Theory]
    [InlineData(0, 2, 3)] // a kept swap: blue (0, 2) with green (0, 3) lines up three greens
    [InlineData(3, 3, 3)] // a nudge: the swap makes no line
    public void SwipeOnAPieceStillLandingEndsWithBothPiecesOnTheirCells(int row, int column, int direction)
    {
        var rig = new BoardRig().Load(Boards.Calm, weights: Boards.NoGreen);
        rig.Settle();
        var (r, c) = MatchFunction.Step(row, column, direction);
        // The neighbour is still a third of a cell short of its cell, as in the last hundredths of a fall.
        var other = rig.Match.GetCellFromMap(r, c)!;
        other.Owner.Position += new Vector2(0, 0.3f * rig.Map.CubeSize.Y);
        rig.Swap(row, column, direction).Settle();
        rig.StepSeconds(0.5);
        AssertEveryPieceOnItsCell(rig);
    }

    [Fact]
    public void PlayResumesAfterAShuffleOnlyOnceTheDealtPiecesHaveLanded()
    {
        var rig = new BoardRig().Load(Boards.Calm);
        rig.Settle();
        rig.Match.Shuffle();
        // Play resumes either with input open or with a wave over the lines the deal made.
        rig.Step();
        while (!rig.Game.canTap && !rig.Match.IsBusy) rig.Step();
        AssertEveryPieceOnItsCell(rig, tolerance: 0.2f * rig.Map.CubeSize.X);
        rig.Settle().StepSeconds(0.5);
        AssertEveryPieceOnItsCell(rig);
        Assert.Empty(BoardInvariant.Check());
    }

    private static void AssertEveryPieceOnItsCell(BoardRig rig, float tolerance = 0.01f)
    {
        for (var r = 0; r < MatchFunction.gridSize; r++)
            for (var c = 0; c < MatchFunction.gridSize; c++)
                if (rig.Match.GetCellFromMap(r, c) is { } p)
                    Assert.True(Vector2.Distance(p.Owner.Position, rig.Map.CellPosition(r, c)) < tolerance,
                        $"{p.type} on ({r}, {c}) stands at {p.Owner.Position}, its cell is at {rig.Map.CellPosition(r, c)}");
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void APieceSquashesOnlyWhenItLandsOnAnotherRowThanItLastLandedOn(int lastRow, bool squashes)
    {
        var rig = new BoardRig().Load(Boards.Calm).Settle();
        var piece = rig.Match.GetCellFromMap(3, 3)!;
        Assert.True(piece.hasAnime);
        piece.lastRow = lastRow;
        piece.DownAnime();
        rig.StepSeconds(0.1);
        Assert.Equal(squashes, piece.Owner.LocalScale != Vector2.One);
        Assert.Equal(3, piece.lastRow);
    }
}
