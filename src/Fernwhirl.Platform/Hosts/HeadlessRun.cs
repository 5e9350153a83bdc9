namespace Fernwhirl.Platform;

/// <summary>
/// One game on the headless host, driven from code: bots, simulations and benchmarks build one, then step it a
/// frame at a time (1/60 s on a manual clock) and feed its input. Nothing is kept on disk unless a store is given.
/// </summary>
public sealed class HeadlessRun
{
    private readonly ManualClock clock;

    public HeadlessRun(IGame game, int seed, IPreferenceStore? prefs = null, string? levelsPath = null, DateTime? start = null, bool quietLog = true)
    {
        clock = new ManualClock(start ?? new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Local));
        var log = new PlatformLog(quiet: quietLog);
        Log = log;
        var args = levelsPath == null ? new[] { "--headless" } : new[] { "--headless", "--levels", levelsPath };
        Options = HostOptions.Parse(args, out _)!;
        var services = new EngineServices
        {
            Clock = clock,
            Log = log,
            Prefs = prefs ?? new MemoryPreferenceStore(),
            Device = new DeviceInfo(null, log, _ => null),
            Seed = seed,
            ContentDir = Path.Combine(AppContext.BaseDirectory, "content"),
            DrawsNothing = true,
        };
        Engine = new Engine(services);
        Engine.Analytics = new LocalAnalyticsService(Engine, null);
        // Bots and benchmarks play as a player who answered the consent form long ago.
        LocalServices.Attach(Engine, null, ConsentPreset.Accepted);
        game.Build(Engine, Options);
    }

    public Engine Engine { get; }

    public PlatformLog Log { get; }

    public HostOptions Options { get; }

    /// <summary>The input the next frame will see; one-frame flags are cleared after each step.</summary>
    public InputFrame Input { get; } = new();

    /// <summary>Runs frames of 1/60 s each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(HeadlessHost.FrameSeconds);
            Engine.RunFrame(Input);
            Input.BeginFrame();
        }
    }

    /// <summary>Runs frames until the condition holds or the game-time budget is spent; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, double maxGameSeconds)
    {
        var end = Engine.Time.UnscaledTime + maxGameSeconds;
        while (!condition())
        {
            if (Engine.Time.UnscaledTime >= end) return false;
            Step();
        }
        return true;
    }
}
