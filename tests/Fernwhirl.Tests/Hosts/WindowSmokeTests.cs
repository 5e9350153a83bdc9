using SkiaSharp;

namespace Fernwhirl.Tests.Hosts;

/// <summary>Starts the real executable in a real window under Xvfb and looks at what it drew.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "fernwhirl-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableFact]
    public void WindowShowsTheOpeningScreen()
    {
        var xvfb = GameProcess.FindOnPath("xvfb-run");
        Skip.If(xvfb == null, "xvfb-run is not installed; the window smoke test needs Xvfb (.ci/run installs it).");
        var shot = Path.Combine(dir, "shot.png");
        var (status, output) = GameProcess.Run(xvfb!,
            ["-a", "-s", "-screen 0 1280x1024x24", GameProcess.Executable, "--data-dir", Path.Combine(dir, "data"), "--frames", "45", "--screenshot", shot]);

        Assert.True(status == 0, output);
        Assert.Contains("first frame after", output);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        // The picture has the window's shape at the reference width: the portrait window is 9:16 to a pixel or two.
        Assert.Equal(720, bitmap.Width);
        Assert.InRange(bitmap.Height, 1275, 1285);
        // A blank or single-colour picture means nothing was drawn; the opening screens are gradients with text.
        var colours = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += 8)
            for (var x = 0; x < bitmap.Width; x += 8)
                colours.Add((uint)bitmap.GetPixel(x, y));
        Assert.True(colours.Count > 100, $"only {colours.Count} colours in the screenshot");
    }

    [Fact]
    public void WithoutADisplayTheWindowHostPointsAtHeadless()
    {
        var (status, output) = GameProcess.Run(GameProcess.Executable, ["--data-dir", Path.Combine(dir, "data"), "--frames", "5"],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, status);
        Assert.Contains("--headless", output);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
