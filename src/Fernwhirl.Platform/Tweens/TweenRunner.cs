namespace Fernwhirl.Platform;

/// <summary>
/// Moves every tween on once per frame, after delayed calls. A tween made during this pass (in a callback) first moves
/// on the next frame; one made earlier in the frame (in Update) moves in this one.
/// </summary>
public sealed class TweenRunner
{
    private readonly Engine engine;
    private readonly List<Tween> tweens = new(256);
    private readonly Stack<Tween> pool = new();

    internal TweenRunner(Engine engine) => this.engine = engine;

    /// <summary>Tweens made and not yet completed or killed, counting delayed and chained ones still waiting.</summary>
    public int ActiveCount { get; private set; }

    /// <summary>Number of the current (or last) pass.</summary>
    internal int Frame { get; private set; }

    /// <summary>Stops every tween on this object: killed (OnKilled runs) or, with complete, jumped to its end.</summary>
    public void KillAll(SceneObject target, bool complete = false)
    {
        if (target == null) return;
        // Tweens made by the callbacks below are left alone: they were started after the call.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (t.IsFinished || t.Target != target) continue;
            if (complete) t.Complete();
            else t.Kill();
        }
    }

    /// <summary>Kills every tween there is, for example when the game leaves a screen.</summary>
    public void KillAll()
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++) tweens[i].Kill();
    }

    internal Tween Take(TweenProperty property, SceneObject? target, Component? component, float duration)
    {
        var tween = pool.Count > 0 ? pool.Pop() : new Tween();
        tween.Init(this, property, target, component, duration);
        tween.StartsAfterFrame = Frame;
        tweens.Add(tween);
        ActiveCount++;
        return tween;
    }

    internal void RunFrame()
    {
        Frame++;
        var dt = engine.Time.DeltaTime;
        var unscaled = engine.Time.UnscaledDeltaTime;
        // Index loop over a growing list: tweens made here are appended and wait for the next frame.
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (t.IsFinished || t.IsWaiting || t.StartsAfterFrame >= Frame) continue;
            if (t.Target is { IsDestroyed: true } || t.Component is { IsDestroyed: true })
            {
                t.Kill();
                continue;
            }
            try
            {
                t.Advance(t.IgnoresTimeScale ? unscaled : dt);
            }
            catch (Exception e)
            {
                ReportFailure(t, e);
                t.Kill();
            }
        }
        Compact();
    }

    internal void NoteFinished() => ActiveCount--;

    internal void RunCallback(Action callback, Tween tween)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            ReportFailure(tween, e);
        }
    }

    internal void ReportFailure(Tween tween, Exception e) =>
        engine.Log.Error($"Tween ({tween.Property}) on '{tween.Target?.Name ?? "no object"}' failed and was stopped: {e.GetType().Name}: {e.Message}");

    internal void Warn(string message) => engine.Log.Warn(message);

    private void Compact()
    {
        // Every tween still listed is live: nothing to return to the pool.
        if (ActiveCount == tweens.Count) return;
        var write = 0;
        for (var read = 0; read < tweens.Count; read++)
        {
            var t = tweens[read];
            if (t.IsFinished)
            {
                t.Reset();
                pool.Push(t);
                continue;
            }
            tweens[write++] = t;
        }
        if (write < tweens.Count) tweens.RemoveRange(write, tweens.Count - write);
    }
}
