using System.Text;
using System.Text.Json;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Simulation;

/// <summary>The shipped level file, games played on a table, and replays of their scripts on a freshly started game.</summary>
public static class SimulationFixture
{
    public static string ShippedLevelsPath => Path.Combine(AppContext.BaseDirectory, "content", "levels", "levels.txt");

    public static LevelCatalogue Shipped() => LevelCatalogue.Load(ShippedLevelsPath, new PlatformLog(quiet: true))!;

    public static GameResult Play(SimulationTable table, LevelCatalogue levels, int level, int run, string bot, int seed = 5) =>
        table.Play(new GameJob(level, run, GameJob.SeedFor(seed, level, run)), levels.Records[level - 1], r => SimulationOptions.MakeBot(bot, r));

    /// <summary>Starts the game as the window does with --seed and --levels (that level alone), plays the script, and returns the board part of the state dump.</summary>
    public static string Replay(string levelFileText, int seed, IEnumerable<string> script)
    {
        var levelFile = Path.Combine(Path.GetTempPath(), $"fernwhirl-replay-{Guid.NewGuid():N}.txt");
        File.WriteAllText(levelFile, levelFileText);
        try
        {
            var game = new FernwhirlGame();
            var parser = new ScriptParser();
            game.RegisterScriptSteps(parser);
            var steps = parser.Parse(string.Join("\n", script), out var error);
            Assert.True(steps != null, error);
            var run = new HeadlessRun(game, seed, levelsPath: levelFile);
            var runner = new ScriptRunner(steps!, run.Engine, run.Input);
            for (var frame = 0; !runner.IsFinished && runner.Error == null; frame++)
            {
                Assert.True(frame < 60 * 60 * 20, "the replay did not finish within 20 minutes of game time");
                runner.BeforeFrame();
                if (runner.IsFinished) break;
                run.Step();
            }
            Assert.Null(runner.Error);
            return Board();
        }
        finally
        {
            File.Delete(levelFile);
        }
    }

    /// <summary>The board grids, moves, goals and verdict as the state dump writes them.</summary>
    public static string Board()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            BoardDump.Write(w);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
