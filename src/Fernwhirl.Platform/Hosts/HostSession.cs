using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Fernwhirl.Platform;

/// <summary>
/// What both hosts share: the services built from the command line, the engine, the script and the state dump.
/// </summary>
internal sealed class HostSession : IDisposable
{
    private readonly HostOptions options;
    private readonly IGame game;
    private readonly List<PosixSignalRegistration> signals = new();
    private ScriptRunner? script;
    private volatile string? quitSignal;

    private HostSession(HostOptions options, IGame game, PlatformLog log)
    {
        this.options = options;
        this.game = game;
        Log = log;
    }

    public PlatformLog Log { get; }

    public Engine Engine { get; private set; } = null!;

    public InputFrame Input { get; } = new();

    public string? DataDir { get; private set; }

    public string? ScriptError => script?.Error;

    public bool ScriptFinished => script?.IsFinished ?? false;

    public bool HasScript => script != null;

    /// <summary>Reads the script (if any) before anything else, so a bad script plays nothing.</summary>
    public static List<ScriptStep>? ReadScript(HostOptions options, IGame game, out string? error)
    {
        error = null;
        if (options.ScriptPath == null) return new List<ScriptStep>();
        string text;
        try
        {
            text = File.ReadAllText(options.ScriptPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot read script '{options.ScriptPath}': {e.Message}";
            return null;
        }
        var parser = new ScriptParser();
        game.RegisterScriptSteps(parser);
        return parser.Parse(text.Replace("\r\n", "\n").Replace('\r', '\n'), out error);
    }

    /// <summary>
    /// Opens the session's data folder and builds the game; <paramref name="desktop"/> lets links reach the browser
    /// (the window), otherwise they are only checked and logged (headless runs).
    /// </summary>
    public static HostSession Open(HostOptions options, IGame game, IClock clock, Func<PlatformLog, IAudioBackend> audio, List<ScriptStep> steps,
        bool desktop = false)
    {
        var log = new PlatformLog();
        var session = new HostSession(options, game, log);
        // From the start: a signal while the game loads ends it at its first frame, through the quit steps.
        session.ListenForQuitSignals();
        var dataDir = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        IPreferenceStore prefs;
        if (DataFolder.TryEnsure(dataDir, log))
        {
            session.DataDir = dataDir;
            log.AttachFile(Path.Combine(dataDir, "fernwhirl.log"));
            prefs = PreferenceStoreFactory.Open(dataDir, log);
        }
        else
        {
            log.Warn("Playing without a data folder for now: progress is kept and saving is tried again.");
            prefs = PreferenceStoreFactory.Open(dataDir, log);
        }
        var seed = options.Seed ?? (int)(clock.LocalNow.Ticks & 0x7FFFFFFF);
        log.Info($"Fernwhirl starting: seed {seed}, data folder {session.DataDir ?? "(none)"}");
        var contentDir = Path.Combine(AppContext.BaseDirectory, "content");
        var services = new EngineServices
        {
            Clock = clock,
            Log = log,
            Prefs = prefs,
            Device = new DeviceInfo(session.DataDir, log, Environment.GetEnvironmentVariable),
            Audio = audio(log),
            Seed = seed,
            ContentDir = contentDir,
            DataDir = session.DataDir,
            Text = TextCache.TryCreate(Path.Combine(contentDir, "fonts"), log),
            Desktop = new Desktop(log, desktop ? Desktop.StartProcess : null),
            Reminders = new Reminders(log, desktop ? Desktop.StartProcess : null, desktop && Reminders.SessionHasScheduler(Environment.GetEnvironmentVariable)),
        };
        var engine = new Engine(services);
        engine.Analytics = new LocalAnalyticsService(engine, session.DataDir);
        LocalServices.Attach(engine, session.DataDir);
        session.Engine = engine;
        game.Build(engine, options);
        if (steps.Count > 0) session.script = new ScriptRunner(steps, engine, session.Input);
        return session;
    }

    /// <summary>Runs the engine's frame with the host's input and the script's steps.</summary>
    public void RunFrame()
    {
        script?.BeforeFrame();
        Engine.RunFrame(Input);
    }

    /// <summary>Whether the run should end after this frame.</summary>
    public bool ShouldStop(int framesRun)
    {
        if (quitSignal is { } signal)
        {
            Log.Info($"Quitting: the system asked with {signal}.");
            return true;
        }
        if (Engine.QuitRequested || ScriptError != null) return true;
        if (options.Frames is { } limit) return framesRun >= limit;
        return false;
    }

    /// <summary>Writes the state snapshot if asked for; returns false when it could not be written.</summary>
    public bool DumpState()
    {
        if (options.DumpStatePath == null) return true;
        try
        {
            using var stream = new MemoryStream();
            using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteNumber("frame", Engine.Time.FrameCount);
                w.WriteNumber("gameTime", Math.Round(Engine.Time.Time, 4));
                w.WriteNumber("seed", Engine.Random.Seed);
                game.WriteState(Engine, w);
                w.WriteEndObject();
            }
            var dir = Path.GetDirectoryName(Path.GetFullPath(options.DumpStatePath));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(options.DumpStatePath, Encoding.UTF8.GetString(stream.ToArray()));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the state to '{options.DumpStatePath}': {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// A logout (SIGTERM), Ctrl+C (SIGINT) or a closed terminal (SIGHUP) ends the run after the frame in progress,
    /// through the same quit steps as closing the window, instead of killing the game before it saves.
    /// </summary>
    private void ListenForQuitSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var (signal, name) in new[] { (PosixSignal.SIGTERM, "SIGTERM"), (PosixSignal.SIGINT, "SIGINT"), (PosixSignal.SIGHUP, "SIGHUP") })
        {
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quitSignal ??= name;
            }));
        }
    }

    public void Dispose()
    {
        Engine?.NotifyQuit();
        (Engine?.Analytics as IDisposable)?.Dispose();
        Engine?.Audio.Dispose();
        (Engine?.Prefs as IDisposable)?.Dispose();
        Log.Dispose();
        // Only now: a signal during the quit steps must not cut them short.
        foreach (var registration in signals) registration.Dispose();
    }
}
