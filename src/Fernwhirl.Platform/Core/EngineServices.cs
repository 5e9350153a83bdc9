namespace Fernwhirl.Platform;

/// <summary>Everything an engine is built from; the hosts fill it, and <see cref="HeadlessRun"/> for tests, bots and benchmarks.</summary>
public sealed class EngineServices
{
    public required IClock Clock { get; init; }

    public required PlatformLog Log { get; init; }

    public required IPreferenceStore Prefs { get; init; }

    public required DeviceInfo Device { get; init; }

    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();

    public int Seed { get; init; } = 1;

    /// <summary>Browser, clipboard and pictures folder; null checks and logs links without opening them.</summary>
    /// <summary>Where the game's reminders go while it is closed; null: they are only logged.</summary>
    public Reminders? Reminders { get; init; }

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
    internal const bool IsDebugBuild = true;
#else
    internal const bool IsDebugBuild = false;
#endif

    /// <summary>Folder of the game's content files (fonts, levels), or null when there is none.</summary>
    public string? ContentDir { get; init; }

    /// <summary>Folder for saves and logs, or null to keep nothing on disk.</summary>
    public string? DataDir { get; init; }
}
