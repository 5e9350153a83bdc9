using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>
/// Boots the whole game on the headless harness over a preference store that can outlive it, so that a test can
/// "launch" the game several times over the same save. Frames advance the clock by 1/60 s each. Unless a test
/// asks for them (drawsNothing: false), the pictures are not drawn and the sounds not rendered: layout, rules and
/// timing are the same, and a game boots in milliseconds instead of a third of a second. A save made here has
/// seen every tour (toursSeen: false for a new player's).
/// </summary>
public sealed class GameFixture
{
    public const double FrameSeconds = HeadlessRun.DefaultFrameSeconds;

    public static readonly DateTime DefaultStart = HeadlessSetup.DefaultStart;

    public GameFixture(MemoryPreferenceStore? prefs = null, DateTime? start = null, string? levelsText = null,
        bool withAnalytics = true, bool build = true, bool drawsNothing = true, string? localServices = null, bool toursSeen = true,
        Reminders? reminders = null)
    {
        LocalServicesText = localServices;
        Prefs = prefs ?? new MemoryPreferenceStore();
        // A test plays as a player who has seen the tours unless it is about them or brings its own save.
        if (prefs == null && toursSeen) TourManager.StoreAllSeen(Prefs);
        Run = new HeadlessRun(new HeadlessSetup { Prefs = Prefs, Start = start ?? DefaultStart, DrawsNothing = drawsNothing, Reminders = reminders });
        // Log lines arrive as "LEVEL message"; the tests compare messages.
        Run.Log.LineWritten += line => Log.Add(line[(line.IndexOf(' ') + 1)..]);
        if (withAnalytics) Engine.Analytics = Analytics;
        if (localServices != null)
        {
            var settings = new LocalServiceSettings();
            settings.Read(localServices, Engine.Log);
            Engine.LocalServices = new LocalServices(Engine, settings);
        }
        if (build) GameScene.Build(Engine, levelsText == null ? new GameOptions() : new GameOptions { LevelsText = levelsText });
        // The effects are rendered once per process on worker threads; a game that is heard waits for them, so its
        // first frame hands them to the sound manager however busy the machine is (the music is waited for by the
        // tests that need it).
        if (build && !drawsNothing)
            Assert.True(SoundLibrary.Effects.Wait(TimeSpan.FromSeconds(60)), "The sound effects did not finish rendering.");
    }

    public HeadlessRun Run { get; }

    public Engine Engine => Run.Engine;

    public ManualClock Clock => Run.Clock;

    /// <summary>The local-services.ini text the ads, consent and store services were built from; null for none.</summary>
    public string? LocalServicesText { get; }

    public MemoryPreferenceStore Prefs { get; }

    public FakeAnalytics Analytics { get; } = new();

    public List<string> Log { get; } = new();

    public GameDataManager Data => GameDataManager.instance ?? throw new InvalidOperationException("No player data.");

    /// <summary>Launches the game once more over the same save, at the given local time (default: a minute later).</summary>
    public GameFixture Relaunch(DateTime? at = null) => new(Prefs, at ?? Clock.LocalNow.AddMinutes(1), localServices: LocalServicesText);

    public GameFixture Step(int frames = 1)
    {
        Run.Step(frames);
        return this;
    }

    /// <summary>Runs the fewest whole frames that cover the seconds.</summary>
    public GameFixture StepSeconds(double seconds)
    {
        Run.StepSeconds(seconds);
        return this;
    }

    /// <summary>Steps until the condition holds; fails the test once the budget of game seconds is spent.</summary>
    public GameFixture StepUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        Assert.True(Run.StepUntil(condition, timeoutSeconds), $"Condition not met within {timeoutSeconds} s.");
        return this;
    }

    public int LogCount(string fragment) => Log.Count(l => l.Contains(fragment, StringComparison.Ordinal));
}
