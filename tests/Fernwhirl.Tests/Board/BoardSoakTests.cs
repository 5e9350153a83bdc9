using Fernwhirl.Platform;
using Fernwhirl.Tests.Simulation;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Board;

/// <summary>Random play on every shipped level keeps the board's bookkeeping sound.</summary>
public class BoardSoakTests
{
    private const int SwipesPerLevel = 6;

    public static List<LevelData> ShippedLevels()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt");
        var catalogue = new BoardRig().Engine.CreateObject("Levels").AddComponent<LevelManager>();
        catalogue.DataText = File.ReadAllText(path);
        catalogue.init();
        return catalogue.levelDataList;
    }

    /// <summary>
    /// The levels the soak plays: every tenth shipped level in the default run, every level when FERNWHIRL_SOAK is
    /// "all" (<c>FERNWHIRL_SOAK=all dotnet test --filter BoardSoakTests</c>). Each level is its own case, so a
    /// failure names it.
    /// </summary>
    public static TheoryData<int> SoakLevels()
    {
        var count = SimulationFixture.Shipped().Count;
        var stride = Environment.GetEnvironmentVariable("FERNWHIRL_SOAK") == "all" ? 1 : 10;
        var levels = new TheoryData<int>();
        for (var level = 1; level <= count; level += stride) levels.Add(level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(SoakLevels))]
    public void RandomSwipesOnAShippedLevelKeepTheInvariant(int level)
    {
        var record = SimulationFixture.Shipped().Records[level - 1];
        var choose = new GameRandom(20260601 + level);
        var spent = 0;
        var swipes = 0;
        var rig = new BoardRig(seed: 999 + level);
        var built = GameObjectManager.instance!.BuiltCount;
        rig.Start(record).Settle();
        AssertSound(rig, level, "start");
        for (var swipe = 0; swipe < SwipesPerLevel && rig.Game.isGaming; swipe++)
        {
            var (r, c, dir) = PickSwipe(rig, choose, acting: swipe % 2 == 0);
            var before = rig.Data.restMoves;
            rig.Swap(r, c, dir).Settle();
            spent += before - rig.Data.restMoves;
            swipes++;
            AssertSound(rig, level, $"swipe {swipe} at ({r}, {c}) towards {dir}");
        }
        // The pools filled ahead serve the whole game: play builds no new board object.
        Assert.True(built == GameObjectManager.instance.BuiltCount, $"level {level} built {GameObjectManager.instance.BuiltCount - built} objects");
        // A soak whose swipes were all refused would prove nothing.
        Assert.True(spent > 0, $"level {level}: none of {swipes} swipes was kept");
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(54, 10)]
    [InlineData(99, 16)]
    [InlineData(114, 19)]
    public void TourLevelsShowTheirMechanic(int index, int kind)
    {
        var level = ShippedLevels()[index];
        var rig = new BoardRig().Start(level).Settle();
        Assert.True(rig.Game.isGaming);
        Assert.Contains(BoardRig.CodeOf(kind), rig.Rows());
    }

    [Fact]
    public void TileLevelLaysBothLayersWithHamstersUnderThem()
    {
        // Six columns of six cells, two layers of tiles, three hamsters.
        var level = new LevelManager().CreateNewLevel(
            "3\t35\t0\t0\t10,10,10,10,10\t0,0,0,0,0,0,2\t0,0,0,0,0,0,0,0,0,0,0,2,3,0,0,0,0,0\t" +
            string.Concat(Enumerable.Repeat("1,1,1,1,1,1,0,0,", 6)) + string.Join(",", Enumerable.Repeat(0, 16)) + "\t")!;
        var rig = new BoardRig().Start(level).Settle();
        Assert.Equal(36, rig.Data.gamingTagTile1);
        Assert.Equal(36, rig.Data.gamingTagTile2);
        Assert.Equal(3, rig.Data.gamingTag16);
        var hidden = 0;
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                if (rig.Match.hideList[r, c] != null)
                {
                    hidden++;
                    Assert.NotNull(rig.Match.tile1List[r, c]);
                }
        Assert.Equal(3, hidden);
    }

    private static void AssertSound(BoardRig rig, int level, string when)
    {
        var problems = BoardInvariant.Check();
        Assert.True(problems.Count == 0, $"level {level}, after {when}:\n{string.Join("\n", problems)}\n{rig.Rows()}");
    }

    /// <summary>A move that can act when asked for and the board has one, else any swipe at all (refusals and nudges included).</summary>
    private static (int, int, int) PickSwipe(BoardRig rig, GameRandom random, bool acting)
    {
        if (acting)
            for (var tries = 0; tries < 200; tries++)
            {
                int r = random.Range(0, 8), c = random.Range(0, 8), dir = random.Range(0, 4);
                var p = rig.Match.GetCellFromMap(r, c);
                var (tr, tc) = MatchFunction.Step(r, c, dir);
                var q = rig.Match.GetCellFromMap(tr, tc);
                if (p != null && q != null && !p.isFixed && !q.isFixed && rig.Match.CheckMovedObjMatches(p, q)) return (r, c, dir);
            }
        while (true)
        {
            int r = random.Range(0, 8), c = random.Range(0, 8);
            if (rig.Match.GetCellFromMap(r, c) != null) return (r, c, random.Range(0, 4));
        }
    }
}
