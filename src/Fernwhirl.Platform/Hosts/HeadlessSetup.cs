namespace Fernwhirl.Platform;

/// <summary>What a <see cref="HeadlessRun"/> is built from; every part has a quiet, disk-free default.</summary>
public sealed class HeadlessSetup
{
    /// <summary>The local time the manual clock starts at (the default is 1 June 2026, 9:00).</summary>
    public static readonly DateTime DefaultStart = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Seed of the engine's random sources.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The save; a fresh memory store when null. Pass the same store to "launch" the game again over it.</summary>
    public IPreferenceStore? Prefs { get; init; }

    /// <summary>The local time the manual clock starts at.</summary>
    public DateTime Start { get; init; } = DefaultStart;

    /// <summary>The audio backend; silent when null.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Reads an environment variable for the device facts (language, region); none are set when null.</summary>
    public Func<string, string?>? Environment { get; init; }

    /// <summary>Folder of the game's content; the build output's content folder when null.</summary>
    public string? ContentDir { get; init; }

    /// <summary>Nothing will be seen or heard: the game may skip drawing pictures and rendering music.</summary>
    public bool DrawsNothing { get; init; }

    /// <summary>Echo log lines to stderr (off by default: headless runs are quiet).</summary>
    public bool LoudLog { get; init; }

    /// <summary>A log to write to instead of a new one (<see cref="LoudLog"/> is then ignored).</summary>
    public PlatformLog? Log { get; init; }

    /// <summary>Whether the game runs as a development build; the build's own kind when null.</summary>
    public bool? DevelopmentBuild { get; init; }

    /// <summary>Where reminders go; null: the log.</summary>
    public Reminders? Reminders { get; init; }
}
