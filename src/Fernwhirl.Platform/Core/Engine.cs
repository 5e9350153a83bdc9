using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Fernwhirl.Platform;

/// <summary>
/// Owns the scene and runs one frame at a time: input, fixed steps, starts and updates, routines, delayed calls,
/// tweens, late updates and audio. Drawing is the host's business and happens after <see cref="RunFrame"/>.
/// </summary>
public sealed class Engine
{
    /// <summary>The interface's reference resolution, in canvas units (portrait).</summary>
    public static readonly Vector2 ViewSize = new(720, 1280);

    private const int MaxFixedStepsPerFrame = 8;

    private static readonly ConcurrentDictionary<Type, Hooks> hooksByType = new();

    // The engine that runs on this thread: each game's managers are found through it, so games on other threads
    // never see one another.
    [ThreadStatic] private static Engine? current;

    private object?[] slots = new object?[32];

    // Only the components that are active and enabled, so that pooled objects cost nothing per frame.
    private readonly ActiveList updates = new();
    private readonly ActiveList fixedUpdates = new();
    private readonly ActiveList lateUpdates = new();
    private readonly List<Component> all = new();
    private readonly List<Component> startQueue = new();
    private long registered;
    private bool startsPending;
    private bool removalPending;
    private double fixedAccumulator;
    private double lastRealSeconds;
    private Vector2 screenSize = ViewSize;
    private float canvasMatch;

    public Engine(EngineServices services)
    {
        Services = services;
        Clock = services.Clock;
        Log = services.Log;
        Prefs = services.Prefs;
        Device = services.Device;
        Audio = services.Audio;
        Text = services.Text ?? new EstimatingTextService();
        Desktop = services.Desktop ?? new Desktop(Log);
        Reminders = services.Reminders ?? new Reminders(Log, null, scheduler: false);
        Random = new GameRandom(services.Seed);
        EffectsRandom = new GameRandom(unchecked(services.Seed * 747796405 + 289));
        Time = new GameTime();
        Scene = new Scene();
        Routines = new RoutineScheduler(Time, Log);
        Delays = new DelayScheduler(Time, Log);
        Tweens = new TweenRunner(this);
        Pointer = new PointerSystem(this);
        Render = new SceneRenderer(this);
        Atlas = new SpriteAtlas();
        Resources = new Resources(services.ContentDir, Log);
        lastRealSeconds = Clock.RealSeconds;
        current = this;
    }

    /// <summary>
    /// The engine made last on this thread, or the one that ran the latest frame or host notification on it; the
    /// game's managers are looked up through it.
    /// </summary>
    public static Engine? Current => current;

    public EngineServices Services { get; }

    public IClock Clock { get; }

    public PlatformLog Log { get; }

    public IPreferenceStore Prefs { get; }

    public DeviceInfo Device { get; }

    /// <summary>The browser, the clipboard and the pictures folder.</summary>
    public Desktop Desktop { get; }

    /// <summary>Schedules and cancels the game's reminders (the session's timers, or the log).</summary>
    public Reminders Reminders { get; }

    public IAudioBackend Audio { get; }

    /// <summary>Shapes and caches the texts of labels.</summary>
    public ITextService Text { get; }

    /// <summary>The random source of the game's rules: the same seed and the same moves give the same game.</summary>
    public GameRandom Random { get; }

    /// <summary>
    /// A second stream from the same seed, for looks only (particles, shakes, scattered icons), so that an effect
    /// shown or skipped never changes what the rules draw next.
    /// </summary>
    public GameRandom EffectsRandom { get; }

    public GameTime Time { get; }

    public Scene Scene { get; }

    public RoutineScheduler Routines { get; }

    public DelayScheduler Delays { get; }

    public TweenRunner Tweens { get; }

    public PointerSystem Pointer { get; }

    /// <summary>Names of the keys pressed this frame ("escape", "space", "left"...), as the host or a script saw them.</summary>
    public IReadOnlyList<string> KeysPressed { get; private set; } = Array.Empty<string>();

    /// <summary>The text typed this frame ("" on most frames; a new string only on a frame that had typing).</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Keeps the world's drawables and builds each frame's draw list.</summary>
    public SceneRenderer Render { get; }

    /// <summary>The game's pictures, packed into atlas pages.</summary>
    public SpriteAtlas Atlas { get; }

    /// <summary>The game's content files.</summary>
    public Resources Resources { get; }

    /// <summary>Ask the host to keep the screen from sleeping (true) or to follow the system setting (false).</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>The analytics service; on the desktop a local event log.</summary>
    public IAnalyticsService? Analytics { get; set; }

    /// <summary>The local ads, consent and store services; null where a host attached none (most tests).</summary>
    public LocalServices? LocalServices { get; set; }

    /// <summary>The camera the world is drawn and hit-tested through.</summary>
    public Camera2D? MainCamera { get; set; }

    /// <summary>
    /// Size of the drawable area in device pixels. A new size lays every canvas out again at <see cref="CanvasSize"/>
    /// and raises <see cref="ScreenChanged"/>; a size with a side under 1 (a minimised window) is ignored.
    /// </summary>
    public Vector2 ScreenSize
    {
        get => screenSize;
        set
        {
            if (value == screenSize || value.X < 1 || value.Y < 1) return;
            screenSize = value;
            Relayout();
        }
    }

    /// <summary>
    /// How the canvases follow a screen of another shape than <see cref="ViewSize"/>: 0 keeps the reference width (a
    /// taller screen gets a taller canvas), 1 the reference height (a wider screen a wider canvas); weights in between
    /// blend the two on a logarithmic scale.
    /// </summary>
    public float CanvasMatch
    {
        get => canvasMatch;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (value == canvasMatch) return;
            canvasMatch = value;
            Relayout();
        }
    }

    /// <summary>The canvases' size in canvas units: the reference size stretched to the screen's shape by <see cref="CanvasMatch"/>.</summary>
    public Vector2 CanvasSize { get; private set; } = ViewSize;

    /// <summary>Raised after the canvas size changed (a resized window, another match weight).</summary>
    public event Action? ScreenChanged;

    /// <summary>A window size a script asked for; the window host applies it and clears it.</summary>
    public Vector2? RequestedWindowSize { get; set; }

    /// <summary>Nothing this engine shows will be seen or heard, so pictures and music need not be made.</summary>
    public bool DrawsNothing => Services.DrawsNothing;

    /// <summary>True once something asked the game to end; hosts stop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Number of live components, for diagnostics.</summary>
    public int ComponentCount => all.Count;

    /// <summary>Creates a scene object; under a parent when given, otherwise at the root.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name);
        if (parent != null) o.SetParent(parent);
        else
        {
            Scene.AddRoot(o);
            o.RefreshActive();
        }
        return o;
    }

    /// <summary>Makes this engine the one <see cref="Current"/> names on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The object registered under T on this engine (a manager, or a game's own per-engine state), or null.</summary>
    public T? Get<T>() where T : class
    {
        var index = Slot<T>.Index;
        return index < slots.Length ? (T?)slots[index] : null;
    }

    /// <summary>Registers (or with null, forgets) the object this engine hands out under T.</summary>
    public void Set<T>(T? value) where T : class
    {
        var index = Slot<T>.Index;
        if (index >= slots.Length) Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        slots[index] = value;
    }

    /// <summary>This engine's T, made on first use: per-game state that would otherwise be a static.</summary>
    public T Local<T>() where T : class, new()
    {
        if (Get<T>() is { } known) return known;
        var made = new T();
        Set(made);
        return made;
    }

    /// <summary>Ends scene building: objects come alive in creation order and will start on the first frame.</summary>
    public void FinishLoading()
    {
        current = this;
        Scene.FinishLoading();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame. realDelta is taken from the clock: the host has advanced it before calling.</summary>
    public void RunFrame(InputFrame input)
    {
        current = this;
        var now = Clock.RealSeconds;
        Time.BeginFrame(now - lastRealSeconds, now);
        lastRealSeconds = now;

        KeysPressed = input.KeysPressed;
        TypedText = input.TypedText.Length == 0 ? "" : input.TypedText.ToString();
        Pointer.Process(input);
        RunFixedSteps();
        RunStarts();
        RunEach(updates, static x => x.Update());
        Routines.RunFrame();
        Delays.RunFrame();
        Tweens.RunFrame();
        RunEach(lateUpdates, static x => x.LateUpdate());
        Audio.Update();
        Prefs.Poll(now);
        Compact();
    }

    /// <summary>Tells every component that the game went to the background or came back.</summary>
    /// <summary>The canvas size a screen of this many pixels gets under a match weight (0 width, 1 height).</summary>
    public static Vector2 CanvasSizeFor(Vector2 screen, float match)
    {
        if (screen.X < 1 || screen.Y < 1) return ViewSize;
        var logWidth = MathF.Log2(screen.X / ViewSize.X);
        var logHeight = MathF.Log2(screen.Y / ViewSize.Y);
        var scale = MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(match, 0f, 1f));
        return screen / scale;
    }

    private void Relayout()
    {
        var size = CanvasSizeFor(screenSize, canvasMatch);
        if (Vector2.Distance(size, CanvasSize) < 0.01f) return;
        CanvasSize = size;
        Pointer.ResizeCanvases(size);
        ScreenChanged?.Invoke();
    }

    public void NotifyPause(bool paused) => Broadcast(paused ? static c => c.OnApplicationPause(true) : static c => c.OnApplicationPause(false));

    public void NotifyFocus(bool focused) => Broadcast(focused ? static c => c.OnApplicationFocus(true) : static c => c.OnApplicationFocus(false));

    /// <summary>Tells every component the game is ending.</summary>
    public void NotifyQuit() => Broadcast(static c => c.OnApplicationQuit());

    internal void Register(Component c)
    {
        all.Add(c);
        c.Registration = registered++;
        c.Hooks = HooksOf(c.GetType());
    }

    internal void Unregister(Component c) => removalPending = true;

    internal void QueueStart(Component c)
    {
        startQueue.Add(c);
        startsPending = true;
    }

    /// <summary>Puts the component on the active lists of its frame calls, or takes it off, as it is now active or not.</summary>
    internal void Track(Component c)
    {
        var want = c.IsActiveAndEnabled ? c.Hooks : Hooks.None;
        if (want == c.Listed) return;
        var changed = want ^ c.Listed;
        if ((changed & Hooks.Update) != 0) updates.Toggle(c, (want & Hooks.Update) != 0);
        if ((changed & Hooks.FixedUpdate) != 0) fixedUpdates.Toggle(c, (want & Hooks.FixedUpdate) != 0);
        if ((changed & Hooks.LateUpdate) != 0) lateUpdates.Toggle(c, (want & Hooks.LateUpdate) != 0);
        c.Listed = want;
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        var step = Math.Max(1e-4f, Time.FixedDeltaTime);
        while (fixedAccumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
            Time.FixedTime += step;
            RunEach(fixedUpdates, static x => x.FixedUpdate());
            Pointer.StepContacts();
            Routines.RunFixedStep();
        }
        // A long stall drops the steps it could not catch up on rather than spiralling.
        if (steps == MaxFixedStepsPerFrame) fixedAccumulator = 0;
    }

    private void RunStarts()
    {
        // Nothing became active since the last pass, so nothing in the queue can start.
        if (!startsPending) return;
        // Starting may enable more components; they start in this same frame.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Invoke(c, static x => x.Start());
        }
        startQueue.RemoveAll(static c => c.Started || c.IsDestroyed);
        startsPending = false;
    }

    /// <summary>
    /// Calls every listed component in registration order, each if it is still active when its turn comes; one
    /// switched on behind the current one waits for the next frame, one ahead of it is reached in this one.
    /// </summary>
    private void RunEach(ActiveList list, Action<Component> call)
    {
        var version = list.Version;
        for (var i = 0; i < list.Count;)
        {
            var c = list[i];
            if (c.IsActiveAndEnabled && c.Started) Invoke(c, call);
            if (list.Version == version) i++;
            else
            {
                version = list.Version;
                i = list.FirstAfter(c.Registration);
            }
        }
    }

    private void Broadcast(Action<Component> call)
    {
        current = this;
        for (var i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) Invoke(all[i], call);
    }

    private void Invoke(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            // One broken component must not take the frame loop down with it.
            Log.Error($"{c.GetType().Name} on '{c.Owner.Name}': {e}");
        }
    }

    private void Compact()
    {
        if (!removalPending) return;
        removalPending = false;
        all.RemoveAll(static c => c.IsDestroyed);
    }

    // Shared by every engine in the process and read on each component made, so reads take no lock.
    private static Hooks HooksOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (hooksByType.TryGetValue(type, out var known)) return known;
        var hooks = Hooks.None;
        if (Overrides(type, nameof(Component.Update))) hooks |= Hooks.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) hooks |= Hooks.FixedUpdate;
        if (Overrides(type, nameof(Component.LateUpdate))) hooks |= Hooks.LateUpdate;
        hooksByType.TryAdd(type, hooks);
        return hooks;
    }

    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    // Numbers the types that have a slot; a type has the same number in every engine.
    private static class SlotNumbers
    {
        private static int count;

        public static int Next() => Interlocked.Increment(ref count) - 1;
    }

    private static class Slot<T>
    {
        public static readonly int Index = SlotNumbers.Next();
    }

    [Flags]
    internal enum Hooks : byte
    {
        None = 0,
        Update = 1,
        FixedUpdate = 2,
        LateUpdate = 4,
    }
}
