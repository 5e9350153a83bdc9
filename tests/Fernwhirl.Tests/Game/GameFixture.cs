using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>
/// Boots the whole game headless over a manual clock and a preference store that can outlive it, so that a test
/// can "launch" the game several times over the same save. Frames advance the clock by 1/60 s each.
/// </summary>
public sealed class GameFixture
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static readonly DateTime DefaultStart = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Local);

    public GameFixture(MemoryPreferenceStore? prefs = null, DateTime? start = null, string? levelsText = null,
        bool withAnalytics = true, bool build = true)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Clock = new ManualClock(start ?? DefaultStart);
        var test = EngineServices.ForTests(Clock);
        // Log lines arrive as "LEVEL message"; the tests compare messages.
        test.Log.LineWritten += line => Log.Add(line[(line.IndexOf(' ') + 1)..]);
        Engine = new Engine(new EngineServices { Clock = Clock, Log = test.Log, Prefs = Prefs, Device = test.Device, ContentDir = test.ContentDir });
        if (withAnalytics) Engine.Analytics = Analytics;
        if (build) GameScene.Build(Engine, levelsText == null ? new GameOptions() : new GameOptions { LevelsText = levelsText });
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; }

    public MemoryPreferenceStore Prefs { get; }

    public FakeAnalytics Analytics { get; } = new();

    public List<string> Log { get; } = new();

    public GameDataManager Data => GameDataManager.instance ?? throw new InvalidOperationException("No player data.");

    /// <summary>Launches the game once more over the same save, at the given local time (default: a minute later).</summary>
    public GameFixture Relaunch(DateTime? at = null) => new(Prefs, at ?? Clock.LocalNow.AddMinutes(1));

    public GameFixture Step(int frames = 1)
    {
        var input = new InputFrame();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Engine.RunFrame(input);
        }
        return this;
    }

    public GameFixture StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; fails the test after the timeout.</summary>
    public GameFixture StepUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var frames = (int)(timeoutSeconds / FrameSeconds);
        for (var i = 0; i < frames && !condition(); i++) Step();
        Assert.True(condition(), $"Condition not met within {timeoutSeconds} s.");
        return this;
    }

    public int LogCount(string fragment) => Log.Count(l => l.Contains(fragment, StringComparison.Ordinal));
}
