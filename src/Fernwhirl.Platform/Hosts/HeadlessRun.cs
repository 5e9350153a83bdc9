using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// The one way to build a game headless and step it: an engine over a <see cref="ManualClock"/>, stepped one frame
/// (1/60 s unless <see cref="FrameSeconds"/> says otherwise) at a time. Tests, bots, the simulator and benchmarks
/// all use it, so "step N seconds" means the same everywhere: the fewest whole frames that cover N seconds.
/// Nothing is kept on disk unless a store that does so is given.
/// </summary>
public sealed class HeadlessRun
{
    /// <summary>Length of one frame unless <see cref="FrameSeconds"/> is changed: the headless host's 1/60 s.</summary>
    public const double DefaultFrameSeconds = HeadlessHost.FrameSeconds;

    /// <summary>Builds an engine with nothing in its scene; the caller builds the scene and calls <see cref="FinishLoading"/>.</summary>
    public HeadlessRun(HeadlessSetup? setup = null)
    {
        setup ??= new HeadlessSetup();
        Clock = new ManualClock(setup.Start);
        Log = setup.Log ?? new PlatformLog(quiet: !setup.LoudLog);
        Engine = new Engine(new EngineServices
        {
            Clock = Clock,
            Log = Log,
            Prefs = setup.Prefs ?? new MemoryPreferenceStore(),
            Device = new DeviceInfo(null, Log, setup.Environment ?? NoEnvironment),
            Audio = setup.Audio ?? new SilentAudioBackend(),
            Seed = setup.Seed,
            ContentDir = setup.ContentDir ?? Path.Combine(AppContext.BaseDirectory, "content"),
            DrawsNothing = setup.DrawsNothing,
            DevelopmentBuild = setup.DevelopmentBuild ?? EngineServices.IsDebugBuild,
            Reminders = setup.Reminders,
        });
    }

    /// <summary>Builds the game as the headless host does (its scene loaded), seen and heard by nobody.</summary>
    public HeadlessRun(IGame game, int seed, IPreferenceStore? prefs = null, string? levelsPath = null, DateTime? start = null, bool quietLog = true)
        : this(new HeadlessSetup { Seed = seed, Prefs = prefs, Start = start ?? HeadlessSetup.DefaultStart, DrawsNothing = true, LoudLog = !quietLog })
    {
        var args = levelsPath == null ? new[] { "--headless" } : new[] { "--headless", "--levels", levelsPath };
        Options = HostOptions.Parse(args, out _)!;
        Engine.Analytics = new LocalAnalyticsService(Engine, null);
        // Bots and benchmarks play as a player who answered the consent form long ago, and are never held by an
        // interstitial that nobody would close.
        LocalServices.Attach(Engine, null, ConsentPreset.Accepted).Settings.Interstitial = AdFill.Never;
        game.Build(Engine, Options);
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; }

    public PlatformLog Log { get; }

    /// <summary>The command line the game was built with, when it was built through <see cref="IGame"/>.</summary>
    public HostOptions? Options { get; }

    /// <summary>The input the next frame will see; its one-frame flags are cleared after each frame.</summary>
    public InputFrame Input { get; } = new();

    /// <summary>Real seconds one frame advances the clock by.</summary>
    public double FrameSeconds { get; set; } = DefaultFrameSeconds;

    /// <summary>Game seconds since the engine was made, unscaled: what step-until budgets are counted in.</summary>
    public double GameSeconds => Engine.Time.UnscaledTime;

    /// <summary>The number of whole frames <see cref="StepSeconds"/> runs for these seconds: the fewest that cover them.</summary>
    public static int FramesFor(double seconds, double frameSeconds = DefaultFrameSeconds) =>
        Math.Max(0, (int)Math.Ceiling(seconds / frameSeconds - 1e-6));

    /// <summary>Ends scene building: objects wake in creation order.</summary>
    public HeadlessRun FinishLoading()
    {
        Engine.FinishLoading();
        return this;
    }

    /// <summary>Runs frames, each <see cref="FrameSeconds"/> long.</summary>
    public HeadlessRun Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Engine.RunFrame(Input);
            Input.BeginFrame();
        }
        return this;
    }

    /// <summary>Runs the fewest whole frames that cover the seconds (0.1 s is 6 frames, 0.11 s is 7).</summary>
    public HeadlessRun StepSeconds(double seconds) => Step(FramesFor(seconds, FrameSeconds));

    /// <summary>
    /// Runs frames until the condition holds, testing it before each frame, or until the budget of game seconds
    /// is spent; true when it held.
    /// </summary>
    public bool StepUntil(Func<bool> condition, double maxGameSeconds)
    {
        var end = GameSeconds + maxGameSeconds;
        while (!condition())
        {
            if (GameSeconds >= end) return false;
            Step();
        }
        return true;
    }

    /// <summary>Presses the pointer at a canvas point (top-left origin) and runs one frame.</summary>
    public HeadlessRun Press(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        Input.Held = true;
        Input.Pressed = true;
        return Step();
    }

    /// <summary>Moves the held pointer and runs one frame.</summary>
    public HeadlessRun Drag(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        return Step();
    }

    /// <summary>Releases the pointer at a canvas point and runs one frame.</summary>
    public HeadlessRun Release(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        Input.Held = false;
        Input.Released = true;
        return Step();
    }

    private static string? NoEnvironment(string name) => null;
}
