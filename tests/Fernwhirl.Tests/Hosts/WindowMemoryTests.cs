/*
 * Tests the first-start size rule directly, then what is remembered through three real launches
 * under Xvfb that share one data folder. The launches depend on their order: the second restores
 * the size the first saved, and the third starts from the fullscreen flag the second saved. After
 * each one exits, the values are read straight from the save database.
 */
using Fernwhirl.Platform;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Tests.Hosts;

/// <summary>The window opens at a readable size, and comes back at the size, place and fullscreen state it was left in.</summary>
public sealed class WindowMemoryTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "fernwhirl-window-" + Guid.NewGuid().ToString("N"));

    public WindowMemoryTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// On the 768 and 600 high screens the height is the screen's less 64, and the width follows
    /// from 9:16: 704 * 9 / 16 = 396, and 536 * 9 / 16 = 301.5, cut to 301. The last two screens
    /// are tall, so there the width is the limit.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 534, 950)]
    [InlineData(1366, 768, 396, 704)]
    [InlineData(1440, 900, 450, 800)]
    [InlineData(800, 600, 301, 536)]
    [InlineData(1080, 1920, 950, 1689)]
    [InlineData(400, 1200, 380, 675)]
    public void AFirstStartOpensAtLeastAt450By800WhereTheScreenAllowsElseTheLargestThatFits(int screenWidth, int screenHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowMemory.FitSize(screenWidth, screenHeight));
    }

    [SkippableFact]
    public void TheWindowKeepsItsSizeAndFullscreenStateInTheSave()
    {
        var xvfb = GameProcess.FindOnPath("xvfb-run");
        Skip.If(xvfb == null, "xvfb-run is not installed (.ci/run installs it).");
        var data = Path.Combine(dir, "data");
        var f11 = Path.Combine(dir, "f11.txt");
        File.WriteAllText(f11, "wait 0.2\nkey f11\nwait 0.2\n");
        (int, string) Window(params string[] args) =>
            GameProcess.Run(xvfb!, ["-a", "-s", "-screen 0 800x600x24", GameProcess.Executable, "--data-dir", data, .. args]);

        var (status, output) = Window("--frames", "20");
        Assert.True(status == 0, output);
        // The virtual screen is 800 by 600, so this is the same 301 by 536 as in the size table
        // above.
        Assert.Equal((301L, 536L, 0L), (Saved(data, "windowWidth"), Saved(data, "windowHeight"), Saved(data, "windowFullscreen")));

        (status, output) = Window("--script", f11, "--frames", "60");
        Assert.True(status == 0, output);
        Assert.Contains("window restored at 301 x 536", output);
        Assert.Equal(1L, Saved(data, "windowFullscreen"));

        // Back in fullscreen at the next start, with the window's own size kept for when it leaves fullscreen.
        (status, output) = Window("--frames", "20");
        Assert.True(status == 0, output);
        Assert.Equal((301L, 536L, 1L), (Saved(data, "windowWidth"), Saved(data, "windowHeight"), Saved(data, "windowFullscreen")));
    }

    /// <summary>
    /// Gives null when the key has no row or its value is not stored as an integer, which SQLite
    /// returns as a long. Pooling is off so that closing the connection also lets go of the file
    /// before the next launch.
    /// </summary>
    private static long? Saved(string data, string key)
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(data, "save.db")};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var read = save.CreateCommand();
        read.CommandText = "SELECT value FROM preferences WHERE key = $key;";
        read.Parameters.AddWithValue("$key", key);
        return read.ExecuteScalar() as long?;
    }
}
