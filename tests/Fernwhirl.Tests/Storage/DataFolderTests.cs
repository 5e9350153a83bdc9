/*
 * Checks how the save folder is chosen and created. Resolve gets its environment through a lookup
 * function, so the tests supply variables without touching the real ones, while TryEnsure works on
 * a real temporary folder.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// An override is normalised but gets no "fernwhirl" suffix: "/games/mine/../other/" becomes
    /// "/games/other/". An empty value counts as unset, and a relative XDG path is skipped in
    /// favour of the home folder.
    /// </summary>
    [Theory]
    [InlineData("/games/mine", "/xdg", "/home/ann", "/games/mine")]
    [InlineData("/games/mine/../other/", null, "/home/ann", "/games/other/")]
    [InlineData(null, "/xdg", "/home/ann", "/xdg/fernwhirl")]
    [InlineData(null, "/xdg/", "/home/ann", "/xdg/fernwhirl")]
    [InlineData("", "/xdg", "/home/ann", "/xdg/fernwhirl")]
    [InlineData(null, "relative/xdg", "/home/ann", "/home/ann/.local/share/fernwhirl")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/fernwhirl")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/fernwhirl")]
    public void ResolvePrefersOverrideThenAbsoluteXdgThenHome(string? overrideDir, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Resolve(overrideDir, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void ResolveWithoutHomeStillGivesAnAbsoluteFolder()
    {
        // Every variable reads as unset, and the result must still not depend on the working
        // directory.
        var resolved = DataFolder.Resolve(null, _ => null);

        Assert.True(Path.IsPathFullyQualified(resolved));
        Assert.Equal("fernwhirl", Path.GetFileName(resolved));
    }

    [Fact]
    public void TryEnsureCreatesNestedFoldersAndReportsFailureInOneLine()
    {
        using var dir = new TempDirectory();
        using var capture = new LogCapture();
        System.IO.File.WriteAllText(dir.File("plain"), "x");

        Assert.True(DataFolder.TryEnsure(Path.Combine(dir.Path, "a", "b"), capture.Log));
        Assert.True(Directory.Exists(Path.Combine(dir.Path, "a", "b")));
        Assert.Empty(capture.Lines);

        // The parent "plain" is a file, so creation fails and is reported as false plus one log
        // line, not as an exception.
        Assert.False(DataFolder.TryEnsure(Path.Combine(dir.File("plain"), "save"), capture.Log));
        Assert.Single(capture.Lines);
    }
}
