using System.Collections;
using System.Globalization;
using Fernwhirl.Platform;
using QuillonEngine.DesignPatterns;

namespace QuillonEngine;

/// <summary>
/// The framework's long-lived engine object: timed routines and delayed calls for code that is not a component,
/// pause handling, random colours and numbers, and the logger switch. Every routine runs on this object, so
/// <see cref="Clear"/> ends them all.
/// </summary>
public sealed class Quillon : Singleton<Quillon>
{
    public const string Version = "1.2.0";

    private const string EnableLogKey = "ENABLE_LOG";

    /// <summary>Called when the scene changes; <see cref="Clear"/> is registered in it once. Each engine has its own.</summary>
    public static Action? onSceneChanged
    {
        get => Engine.Current?.Get<Hooks>()?.onSceneChanged;
        set => (Engine.Current ?? throw new InvalidOperationException("No engine runs on this thread.")).Local<Hooks>().onSceneChanged = value;
    }

    public bool mIsStarted;

    public bool mIsPaused;

    public static bool IsPaused => Instance.mIsPaused;

    /// <summary>The logger switch: on only in a development build and while "ENABLE_LOG" is 1.</summary>
    public static bool EnableLog
    {
        get => Engine.Current is { } engine && engine.Services.DevelopmentBuild && engine.Prefs.GetInt(EnableLogKey, 1) == 1;
        set => Engine.Current?.Prefs.SetInt(EnableLogKey, value ? 1 : 0);
    }

    public static void StartEngine() => Instance.Begin();

    /// <summary>Ends every routine and delayed call of the engine object, and asks the runtime to give back memory no longer in use.</summary>
    public static void Clear() => Instance.ClearRunning();

    public static DelayedCall After(float delay, Action? action) => Schedule(delay, action, realTime: false);

    public static DelayedCall AfterRealTime(float delay, Action? action) => Schedule(delay, action, realTime: true);

    public static Routine For(float duration, Action action, Action? callback = null) =>
        Instance.StartRoutine(Repeat(duration, action, callback, realTime: false));

    public static Routine ForRealTime(float duration, Action action, Action? callback = null) =>
        Instance.StartRoutine(Repeat(duration, action, callback, realTime: true));

    /// <summary>Tests the predicate at every fixed step from the next one on (not at the call); runs the action while it holds, then the callback.</summary>
    public static Routine While(Func<bool> predicate, Action? action = null, Action? callback = null)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Instance.StartRoutine(WhileSteps(predicate, action, callback));
    }

    /// <summary>Runs the action on the first later frame on which the predicate is true.</summary>
    public static Routine When(Func<bool> predicate, Action? action = null)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Instance.StartRoutine(WhenSteps(predicate, action));
    }

    /// <summary>A step for other routines to yield: it ends once this many seconds of real time have passed.</summary>
    public static IEnumerator WaitFor(float delay)
    {
        var time = Instance.Time;
        var end = time.RealtimeSinceStartup + delay;
        while (time.RealtimeSinceStartup < end) yield return null;
    }

    public static void LoadLevelAfterDelay(string level, float delay)
    {
        var q = Instance;
        q.Time.TimeScale = 1f;
        var engine = q.Engine;
        AfterRealTime(delay, () =>
        {
            Clear();
            SceneLoader.OpenScene(engine, level);
        });
    }

    public static void SlowMotion(float duration, int scaleFactor, Action? callback = null)
    {
        if (scaleFactor < 1) return;
        Instance.StartRoutine(SlowMotionSteps(duration, scaleFactor, callback));
    }

    public static bool IsOnPause() => Instance.mIsPaused || Instance.Time.TimeScale == 0f;

    /// <summary>Each press of the button pauses or resumes the game.</summary>
    public static void AddPauseListener(UIButton pauseBtn, Action onPauseIn, Action onPauseOut)
    {
        ArgumentNullException.ThrowIfNull(onPauseIn);
        ArgumentNullException.ThrowIfNull(onPauseOut);
        pauseBtn.AddListener(() =>
        {
            var q = Instance;
            q.mIsPaused = !q.mIsPaused;
            q.Time.TimeScale = q.mIsPaused ? 0f : 1f;
            if (q.mIsPaused) onPauseIn();
            else onPauseOut();
        });
    }

    /// <summary>One button pauses (and hides itself), the other resumes (and shows the first again).</summary>
    public static void AddPauseListener(UIButton pauseBtn, UIButton resumeBtn, Action onPauseIn, Action onPauseOut)
    {
        ArgumentNullException.ThrowIfNull(onPauseIn);
        ArgumentNullException.ThrowIfNull(onPauseOut);
        pauseBtn.AddListener(() =>
        {
            var q = Instance;
            q.mIsPaused = true;
            q.Time.TimeScale = 0f;
            onPauseIn();
            pauseBtn.Owner.SetActive(false);
        });
        resumeBtn.AddListener(() =>
        {
            var q = Instance;
            q.mIsPaused = false;
            q.Time.TimeScale = 1f;
            onPauseOut();
            pauseBtn.Owner.SetActive(true);
        });
    }

    public static Color RandomColor()
    {
        var r = Instance.Random;
        return new Color(r.Value, r.Value, r.Value, 1f);
    }

    public static Color RandomColor(float maxR, float maxG, float maxB, float minA)
    {
        var r = Instance.Random;
        return new Color(r.Range(0f, maxR), r.Range(0f, maxG), r.Range(0f, maxB), r.Range(minA, 1f));
    }

    /// <summary>A uniform integer from min to max inclusive other than the prohibited one.</summary>
    public static int RandomNumberLessValue(int min, int max, int prohibedValue)
    {
        if (min == max && max == prohibedValue) return 0;
        if (min > max) return min;
        if (min == max) return min;
        var r = Instance.Random;
        int n;
        do n = r.Range(min, max + 1);
        while (n == prohibedValue);
        return n;
    }

    public static int RandomNumberLessValues(int min, int max, IList<int> prohibedValues)
    {
        if (min >= max) return 0;
        var allowed = false;
        for (var v = min; v <= max && !allowed; v++) allowed = !prohibedValues.Contains(v);
        if (!allowed)
        {
            Instance.Engine.Log.Info("The prohibed values list contains all number in the given range.");
            return 0;
        }
        var r = Instance.Random;
        int n;
        do n = r.Range(min, max + 1);
        while (prohibedValues.Contains(n));
        return n;
    }

    /// <summary>Reads "RRGGBB" (any "#" removed) as an opaque colour; anything else gives black and a log line.</summary>
    public static Color HexToColor(string hex)
    {
        try
        {
            var digits = (hex ?? "").Replace("#", "", StringComparison.Ordinal);
            var red = byte.Parse(digits.AsSpan(0, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var green = byte.Parse(digits.AsSpan(2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var blue = byte.Parse(digits.AsSpan(4, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return new Color(red / 255f, green / 255f, blue / 255f, 1f);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or OverflowException)
        {
            Engine.Current?.Log.Warn($"{hex} is not a hexadecimal color {e.Message}");
            return Color.Black;
        }
    }

    /// <summary>Runs the task this many times and returns the elapsed milliseconds by the platform clock.</summary>
    public static float TestPerformance(int iteration, Action task)
    {
        var clock = Instance.Engine.Clock;
        var start = clock.RealSeconds;
        for (var i = 0; i < iteration; i++) task();
        return (float)((clock.RealSeconds - start) * 1000.0);
    }

    protected override void Awake() => Begin();

    private void Begin()
    {
        if (mIsStarted) return;
        var hooks = Engine.Local<Hooks>();
        if (!hooks.clearRegistered)
        {
            hooks.onSceneChanged += Clear;
            hooks.clearRegistered = true;
        }
        mIsStarted = true;
        ClearRunning();
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "<---[Quillon Engine] version {0}--->", Version);
        mIsPaused = false;
    }

    private void ClearRunning()
    {
        StopAllRoutines();
        CancelInvokes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private static DelayedCall Schedule(float delay, Action? action, bool realTime)
    {
        var q = Instance;
        return q.Engine.Delays.Schedule(q, action ?? NoAction, delay, realTime);
    }

    private static void NoAction() { }

    private static IEnumerator Repeat(float duration, Action action, Action? callback, bool realTime)
    {
        ArgumentNullException.ThrowIfNull(action);
        var time = Instance.Time;
        var start = realTime ? time.RealtimeSinceStartup : time.Time;
        while (true)
        {
            action();
            yield return null;
            var now = realTime ? time.RealtimeSinceStartup : time.Time;
            if (now - start >= duration) break;
        }
        callback?.Invoke();
    }

    private static IEnumerator WhileSteps(Func<bool> predicate, Action? action, Action? callback)
    {
        yield return Wait.FixedStep();
        while (predicate())
        {
            action?.Invoke();
            yield return Wait.FixedStep();
        }
        callback?.Invoke();
    }

    private static IEnumerator WhenSteps(Func<bool> predicate, Action? action)
    {
        do yield return null;
        while (!predicate());
        action?.Invoke();
    }

    private static IEnumerator SlowMotionSteps(float duration, int scaleFactor, Action? callback)
    {
        var time = Instance.Time;
        time.TimeScale = 1f / scaleFactor;
        time.FixedDeltaTime = 0.02f * time.TimeScale;
        yield return Wait.Seconds(duration / scaleFactor);
        time.TimeScale = 1f;
        time.FixedDeltaTime = 0.02f;
        callback?.Invoke();
    }

    private sealed class Hooks
    {
        public Action? onSceneChanged;
        public bool clearRegistered;
    }
}
