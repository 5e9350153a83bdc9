using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// One running animation of a value, made by the <see cref="Tweens"/> helpers. Tweens are pooled: the runner takes
/// them back once they complete or are killed and hands them out again, so steady play allocates nothing. Configure a
/// tween in the statement that makes it; never keep one past its completion or touch it afterwards, because by then
/// it may already be animating something else.
/// </summary>
public sealed class Tween
{
    // Sums of float frame steps land a hair short of round durations; this keeps a tween from ending a frame late.
    private const float EndTolerance = 1e-5f;

    private TweenRunner? runner;
    private Action<float>? onUpdate;
    private Action<float>? setter;
    private Action? onComplete;
    private Action? onKilled;
    private Tween? next;
    private Tween? previous;
    private Vector4 from;
    private Vector4 to;
    private bool captureFrom;
    private bool begun;
    private float duration;
    private float delayLeft;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private LoopType loopType;
    private Ease ease = DefaultEase;

    internal Tween() { }

    /// <summary>The ease a tween gets when its caller names none.</summary>
    public static Ease DefaultEase => Ease.OutQuad;

    /// <summary>True from the moment the tween is made until it completes or is killed.</summary>
    public bool IsActive => runner != null && !IsFinished;

    internal bool IsFinished { get; private set; } = true;

    internal bool IgnoresTimeScale { get; private set; }

    /// <summary>Waiting for the tween before it in a chain.</summary>
    internal bool IsWaiting => previous != null;

    /// <summary>Number of the runner's frame during which the tween was made or released; it first moves in the next one.</summary>
    internal int StartsAfterFrame { get; set; }

    internal TweenProperty Property { get; private set; }

    /// <summary>The object the tween belongs to: killed with it and found by KillAll.</summary>
    internal SceneObject? Target { get; private set; }

    internal Component? Component { get; private set; }

    /// <summary>Waits this many seconds before starting; the start values are read when the delay is over.</summary>
    public Tween SetDelay(float seconds)
    {
        if (!begun) delayLeft = seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>Sets the shape of the progress curve; without a call the tween uses <see cref="DefaultEase"/>.</summary>
    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>With true the tween runs on real time, so it keeps moving while the game's time scale is 0.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        IgnoresTimeScale = ignore;
        return this;
    }

    /// <summary>Called after every step with the eased progress (0 at the start, 1 at the end); replaces any earlier one.</summary>
    public Tween OnUpdate(Action<float> callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Called once when the tween reaches its end or is completed at once; never when it is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Called once when the tween is stopped early (killed, or its object destroyed); never on completion.</summary>
    public Tween OnKilled(Action callback)
    {
        onKilled = callback;
        return this;
    }

    /// <summary>Plays the tween count times in all (-1: forever), restarting or going back and forth between plays.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>
    /// Makes <paramref name="following"/> wait until this tween (or the last tween already chained after it) completes,
    /// and returns it, so <c>a.Then(b).Then(c)</c> plays a, b, c in turn. Killing a tween kills the ones waiting on it.
    /// </summary>
    public Tween Then(Tween following)
    {
        if (following == null || following == this || following.runner != runner || !following.IsActive ||
            following.begun || following.previous != null || ChainContains(following))
        {
            runner?.Warn("Tween.Then ignored: the tween to follow is missing, finished, already moving or already chained.");
            return following ?? this;
        }
        if (IsFinished) return following;
        var tail = this;
        while (tail.next != null) tail = tail.next;
        tail.next = following;
        following.previous = tail;
        return following;
    }

    /// <summary>Jumps to the end values at once and runs OnComplete; tweens chained after it then start.</summary>
    public void Complete()
    {
        if (IsFinished) return;
        try
        {
            if (!begun) Begin();
            WriteEnd(loops > 0 && Backward(loops - 1));
        }
        catch (Exception e)
        {
            runner!.ReportFailure(this, e);
        }
        Finish(completed: true);
    }

    /// <summary>Stops the tween where it is and runs OnKilled; OnComplete never runs.</summary>
    public void Kill()
    {
        if (IsFinished) return;
        Finish(completed: false);
    }

    internal void Init(TweenRunner owner, TweenProperty property, SceneObject? target, Component? component, float seconds)
    {
        runner = owner;
        IsFinished = false;
        Property = property;
        Target = target;
        Component = component;
        duration = seconds > 0f ? seconds : 0f;
        ease = DefaultEase;
        captureFrom = true;
    }

    /// <summary>Fixes the start value instead of reading it from the target when the tween begins.</summary>
    internal void SetFrom(Vector4 value)
    {
        from = value;
        captureFrom = false;
    }

    internal void SetTo(Vector4 value) => to = value;

    internal void SetSetter(Action<float> callback) => setter = callback;

    /// <summary>Moves the tween on by dt seconds; the runner catches what its callbacks throw.</summary>
    internal void Advance(float dt)
    {
        if (!begun)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            delayLeft = 0f;
            Begin();
        }
        elapsed += dt;
        while (elapsed >= duration - EndTolerance)
        {
            loopsDone++;
            if (loops > 0 && loopsDone >= loops)
            {
                WriteEnd(Backward(loopsDone - 1));
                Finish(completed: true);
                return;
            }
            if (duration <= EndTolerance)
            {
                // A zero-length loop plays once per frame rather than spinning here forever.
                elapsed = 0f;
                break;
            }
            elapsed = MathF.Max(0f, elapsed - duration);
        }
        var t = duration > 0f ? elapsed / duration : 1f;
        var eased = Backward(loopsDone) ? Easing.Evaluate(ease, 1f - t) : Easing.Evaluate(ease, t);
        Write(eased);
        if (!IsFinished) onUpdate?.Invoke(eased);
    }

    /// <summary>Lets a chained tween go: its predecessor completed.</summary>
    internal void Release(int frame)
    {
        previous = null;
        StartsAfterFrame = frame;
    }

    /// <summary>Forgets everything before going back to the pool, so the pool holds no callbacks or objects alive.</summary>
    internal void Reset()
    {
        onUpdate = null;
        setter = null;
        onComplete = null;
        onKilled = null;
        next = null;
        previous = null;
        Target = null;
        Component = null;
        Property = TweenProperty.None;
        from = to = Vector4.Zero;
        begun = false;
        IgnoresTimeScale = false;
        delayLeft = elapsed = duration = 0f;
        loops = 1;
        loopsDone = 0;
        loopType = LoopType.Restart;
    }

    private bool Backward(int play) => loopType == LoopType.Yoyo && play % 2 == 1;

    private void Begin()
    {
        begun = true;
        if (captureFrom) from = TweenTargets.Read(Property, Target, Component);
    }

    private void WriteEnd(bool backward)
    {
        Write(backward ? 0f : 1f);
        onUpdate?.Invoke(backward ? 0f : 1f);
    }

    private void Write(float eased)
    {
        // The ends are written exactly: a lerp at 1 can miss the target by a rounding step.
        var value = eased == 1f ? to : eased == 0f ? from : Vector4.Lerp(from, to, eased);
        if (Property == TweenProperty.Value) setter?.Invoke(value.X);
        else TweenTargets.Write(Property, Target, Component, value);
    }

    private void Finish(bool completed)
    {
        // A setter or callback may already have stopped the tween on its way here.
        if (IsFinished) return;
        IsFinished = true;
        runner!.NoteFinished();
        if (previous != null)
        {
            if (previous.next == this) previous.next = null;
            previous = null;
        }
        var following = next;
        next = null;
        var callback = completed ? onComplete : onKilled;
        if (callback != null) runner.RunCallback(callback, this);
        if (following == null) return;
        if (completed) following.Release(runner.Frame);
        else following.Kill();
    }

    private bool ChainContains(Tween other)
    {
        for (var t = previous; t != null; t = t.previous)
            if (t == other) return true;
        for (var t = next; t != null; t = t.next)
            if (t == other) return true;
        return false;
    }
}
