using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class ShippedLevelsTests
{
    /// <summary>The first records show one mechanic each (obstacles, tiles, odd shapes), so only the plain levels after them follow the filler rules.</summary>
    private const int MechanicLevels = 6;

    [Fact]
    public void EveryShippedRecordIsWellFormedAndSensible()
    {
        var game = new GameFixture().Step();
        var levels = LevelManager.instance!.levelDataList;
        Assert.True(levels.Count >= 240, $"only {levels.Count} levels shipped");
        Assert.Equal(0, game.LogCount("Level text line"));
        var previousMoves = 0;
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            Assert.True(level.IsWellFormed(out var problem), $"level {level.levelID}: {problem}");
            Assert.InRange(level.moveCount, 18, 35);
            if (i < MechanicLevels) continue;
            Assert.True(level.moveCount >= previousMoves, $"moves drop at level {level.levelID}");
            previousMoves = level.moveCount;
            var weights = LevelListField.ParseInts(level.weightData);
            Assert.All(weights.Take(5), w => Assert.True(w > 0));
            Assert.All(weights.Skip(5), w => Assert.Equal(0, w));
            var goals = LevelListField.ParseInts(level.tagsData);
            Assert.True(goals.Take(5).Sum() > 0, $"level {level.levelID} has no goal");
            Assert.All(goals.Skip(5), g => Assert.Equal(0, g));
            var cells = LevelListField.ParseInts(level.mapData).Take(64).Count(c => c == 1);
            Assert.InRange(cells, 40, 64);
        }
        var firstGoal = LevelListField.ParseInts(levels[MechanicLevels].tagsData).Sum();
        var lastGoal = LevelListField.ParseInts(levels[^1].tagsData).Sum();
        Assert.True(lastGoal > firstGoal);
    }
}
