/*
 * Loads the level catalogue through an ordinary launch and checks each record, so a bad one fails
 * with its level number.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class ShippedLevelsTests
{
    [Fact]
    public void EveryShippedRecordIsWellFormedAndSensible()
    {
        var game = new GameFixture().Step();
        var levels = LevelManager.instance!.levelDataList;
        Assert.True(levels.Count >= 300, $"only {levels.Count} levels shipped");
        Assert.Equal(0, game.LogCount("Level text line"));
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            // Numbers run without gaps in list order, so index 0 holds level 1.
            Assert.Equal(i + 1, level.levelID);
            Assert.True(level.IsWellFormed(out var problem), $"level {level.levelID}: {problem}");
            Assert.InRange(level.moveCount, 8, 60);
            var goals = LevelListField.ParseInts(level.tagsData);
            // A positive sum means at least one kind of goal is set.
            Assert.True(goals.Sum() + level.tagAll + level.tagScore > 0, $"level {level.levelID} has no goal");
            // Only the first 64 numbers describe cells.
            var cells = LevelListField.ParseInts(level.mapData).Take(64).Count(c => c == 1);
            Assert.InRange(cells, 36, 64);
        }
    }
}
