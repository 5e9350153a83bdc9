/*
 * Keeps started routines in one list and moves each on by a step when its wait is over. Start runs
 * the first step at once; later RunFrame and RunFixedStep pick the routines that are due, and
 * Advance calls MoveNext and turns the yielded value into the next wait. Stopping or finishing
 * only clears IsRunning and sets removalPending; Compact removes those entries after a pass, so
 * indexes stay valid while routine code starts or stops others.
 */
using System.Collections;

namespace Fernwhirl.Platform;

/// <summary>Runs the stepped routines of every component; routines only advance when the frame loop calls in.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly GameTime time;
    private readonly PlatformLog log;
    private bool removalPending;

    internal RoutineScheduler(GameTime time, PlatformLog log)
    {
        this.time = time;
        this.log = log;
    }

    /// <summary>Number of routines still running.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var r in running) if (r.IsRunning) n++;
            return n;
        }
    }

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            log.Warn($"Routine not started: '{owner.Owner.Name}' is inactive.");
            // Returned as already ended, so a parent that waits on it resumes instead of hanging.
            routine.IsRunning = false;
            return routine;
        }
        // Listed before its first step runs, so StopAll called from inside that step finds it.
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        if (!routine.IsRunning) return;
        routine.IsRunning = false;
        removalPending = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner && r.IsRunning) { r.IsRunning = false; removalPending = true; }
    }

    /// <summary>Resumes routines waiting on a frame, on seconds or on a predicate.</summary>
    internal void RunFrame()
    {
        // Index loop: routines started during this pass are appended and run their first step already.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (!r.IsRunning) continue;
            if (Ready(r)) Advance(r);
        }
        Compact();
    }

    /// <summary>Resumes routines waiting for a fixed step.</summary>
    internal void RunFixedStep()
    {
        // Taken before the loop, so a routine started here that yields a fixed-step wait is not
        // advanced twice in one call.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsRunning && r.WaitKind == WaitKind.FixedStep) Advance(r);
        }
        Compact();
    }

    /// <summary>
    /// FixedStep falls to the false arm, which leaves those routines to RunFixedStep.
    /// </summary>
    private bool Ready(Routine r) => r.WaitKind switch
    {
        WaitKind.Frame => time.FrameCount > r.YieldFrame,
        WaitKind.GameSeconds => time.Time + Wait.DueTolerance >= r.ResumeAt,
        WaitKind.RealSeconds => time.RealtimeSinceStartup + Wait.DueTolerance >= r.ResumeAt,
        WaitKind.Until => r.Predicate!(),
        WaitKind.Routine => !r.WaitingOn!.IsRunning,
        _ => false,
    };

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            log.Error($"Routine on '{r.Owner.Owner.Name}' failed: {e}");
            more = false;
        }
        // The step may have stopped its own routine; what it yielded is then ignored.
        if (!r.IsRunning) return;
        if (!more)
        {
            r.IsRunning = false;
            removalPending = true;
            return;
        }
        // Ready needs a later frame than this one: a routine that yields null in frame 7 resumes
        // in frame 8 at the earliest.
        r.YieldFrame = time.FrameCount;
        r.Predicate = null;
        r.WaitingOn = null;
        switch (r.Steps.Current)
        {
            case null:
                r.WaitKind = WaitKind.Frame;
                break;
            case Wait wait:
                r.WaitKind = wait.Kind;
                r.Predicate = wait.Predicate;
                r.ResumeAt = wait.Kind == WaitKind.RealSeconds ? time.RealtimeSinceStartup + wait.Amount : time.Time + wait.Amount;
                // Release clears Predicate and lets the next Wait reuse the instance, so its
                // values are copied out first.
                wait.Release();
                if (r.WaitKind == WaitKind.Until && r.Predicate!()) r.WaitKind = WaitKind.Frame;
                break;
            case Routine child:
                r.WaitKind = WaitKind.Routine;
                r.WaitingOn = child;
                break;
            case IEnumerator nested:
                r.WaitKind = WaitKind.Routine;
                // The child's first step runs inside this call. It is listed after its parent, so
                // when it ends during a RunFrame pass the parent resumes on the next one.
                r.WaitingOn = Start(r.Owner, nested);
                break;
            default:
                r.WaitKind = WaitKind.Frame;
                break;
        }
    }

    private void Compact()
    {
        if (!removalPending) return;
        running.RemoveAll(static r => !r.IsRunning);
        removalPending = false;
    }
}
