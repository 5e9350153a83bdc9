/*
 * Holds the shipped levels to the rules of their design. One test compares the level file in the
 * source tree with the text compiled from the level sources; the others examine the records loaded
 * from the copy beside the test binaries. LevelMechanics supplies the mechanics, the level each
 * first appears in and the test for its presence. Level numbers start at 1 and the list at 0,
 * hence the n - 1 throughout.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Hosts;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Levels;

/// <summary>The shipped catalogue as a designer laid it out: built from its sources, mechanics arriving one at a time, a varied endless range.</summary>
[Collection("Game")]
public class CatalogueDesignTests
{
    /// <summary>
    /// Loaded on first use and then shared, so no test may change the list or its records.
    /// </summary>
    private static readonly Lazy<List<LevelData>> Shipped = new(() =>
    {
        var log = new PlatformLog(quiet: true);
        var catalogue = LevelCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt"), log);
        return catalogue!.Records;
    });

    [Fact]
    public void TheShippedLevelFileIsWhatTheSourcesCompileTo()
    {
        var compiler = LevelCompiler.FromFolder(Path.Combine(GameProcess.RepoRoot, "levels"));
        Assert.Empty(compiler.Problems);
        Assert.True(compiler.Levels.Count >= 300, $"only {compiler.Levels.Count} levels");
        var shipped = File.ReadAllText(Path.Combine(GameProcess.RepoRoot, "src", "Fernwhirl", "content", "levels", "levels.txt"));
        // Compared with == so that a mismatch prints the command to run and not two long texts.
        Assert.True(shipped == compiler.Text, "the level file is behind its sources: run `Fernwhirl levels`");
    }

    public static TheoryData<string> Mechanics => new(LevelMechanics.All.Select(m => m.Name));

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void AMechanicIsAbsentBeforeItsLevelAndTaughtAloneInTheFewAfter(string name)
    {
        // Single also fails the test if two mechanics share a name.
        var mechanic = LevelMechanics.All.Single(m => m.Name == name);
        var levels = Shipped.Value;
        for (var n = 1; n < mechanic.FirstLevel; n++)
            Assert.False(mechanic.IsIn(levels[n - 1]), $"{name} already in level {n}");
        // The bound is inclusive: with a first level of 10 and 3 teaching levels, it would check
        // 10, 11, 12 and 13.
        for (var n = mechanic.FirstLevel; n <= mechanic.FirstLevel + LevelMechanics.TeachingLevels; n++)
            Assert.Equal(new[] { name }, LevelMechanics.Of(levels[n - 1]));
    }

    [Fact]
    public void TheFirstLevelsArePlainMatching()
    {
        // Relies on the first entry of All being the mechanic that arrives earliest.
        for (var n = 1; n < LevelMechanics.All[0].FirstLevel; n++)
            Assert.Empty(LevelMechanics.Of(Shipped.Value[n - 1]));
    }

    [Fact]
    public void TheEndlessRangeMixesEveryMechanicAndNeverRepeatsABoardTwiceInARow()
    {
        var levels = Shipped.Value;
        // Past the end the game cycles through records 100 to N - 101 (0-based), levels 101 to N - 100.
        var range = levels.Skip(100).Take(levels.Count - 200).ToList();
        // With 300 levels the range is 101 to 200, which just meets this minimum.
        Assert.True(range.Count >= 100, $"the endless range holds only {range.Count} levels");
        foreach (var mechanic in LevelMechanics.All)
            Assert.True(range.Count(mechanic.IsIn) >= 5, $"{mechanic.Name} appears in only {range.Count(mechanic.IsIn)} levels of the endless range");
        Assert.True(range.Count(l => LevelMechanics.Of(l).Count >= 2) >= range.Count / 2, "fewer than half the endless levels mix two mechanics");
        // Runs one step past the end: there the index wraps to 0 and the last level is compared
        // with the first, as they meet when the range starts over.
        for (var i = 1; i < range.Count + 1; i++)
        {
            var (a, b) = (range[i - 1], range[i % range.Count]);
            Assert.False(a.mapData == b.mapData && a.cellData == b.cellData, $"levels {a.levelID} and {b.levelID} share a board");
        }
    }

    [Fact]
    public void BoardsComeInManyShapes()
    {
        // Only mapData counts as shape, so boards that differ in cellData alone are one shape
        // here.
        var shapes = Shipped.Value.Select(l => l.mapData).Distinct().Count();
        Assert.True(shapes >= 25, $"only {shapes} board shapes");
    }
}
