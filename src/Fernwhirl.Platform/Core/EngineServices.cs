namespace Fernwhirl.Platform;

/// <summary>Everything an engine is built from; the hosts fill it, tests use <see cref="ForTests"/>.</summary>
public sealed class EngineServices
{
    public required IClock Clock { get; init; }

    public required PlatformLog Log { get; init; }

    public required IPreferenceStore Prefs { get; init; }

    public required DeviceInfo Device { get; init; }

    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();

    public int Seed { get; init; } = 1;

    /// <summary>Browser, clipboard and pictures folder; null checks and logs links without opening them.</summary>
    public Desktop? Desktop { get; init; }

    /// <summary>Text shaping; null measures by estimate and draws no text.</summary>
    public ITextService? Text { get; init; }

    /// <summary>
    /// Nothing this engine shows will be seen or heard (bots, simulations, benchmarks): the game may skip drawing
    /// its pictures and rendering its music. Layout, rules and timing are unchanged.
    /// </summary>
    public bool DrawsNothing { get; init; }

    /// <summary>
    /// A development build: the framework's debug lines are written to the log. Off in a Release build, so they
    /// never reach a player's log file or stderr.
    /// </summary>
    public bool DevelopmentBuild { get; init; } = IsDebugBuild;

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    /// <summary>Folder of the game's content files (fonts, levels), or null when there is none.</summary>
    public string? ContentDir { get; init; }

    /// <summary>Folder for saves and logs, or null to keep nothing on disk.</summary>
    public string? DataDir { get; init; }

    /// <summary>A quiet set of services over a manual clock that keeps nothing on disk (content is read from the build output).</summary>
    public static EngineServices ForTests(ManualClock? clock = null, int seed = 1)
    {
        var log = new PlatformLog(quiet: true);
        return new EngineServices
        {
            Clock = clock ?? new ManualClock(),
            Log = log,
            Prefs = new MemoryPreferenceStore(),
            Device = new DeviceInfo(null, log, _ => null),
            Seed = seed,
            ContentDir = Path.Combine(AppContext.BaseDirectory, "content"),
        };
    }
}
