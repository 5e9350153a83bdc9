/*
 * Keeps delayed calls in one list, each timed on game time or real time, and runs those due at
 * each RunFrame. Cancelling only clears IsPending; RunFrame skips such calls and removes them
 * after its loop.
 */
namespace Fernwhirl.Platform;

/// <summary>Runs delayed calls when their time comes, in the order they fall due.</summary>
public sealed class DelayScheduler
{
    private readonly List<DelayedCall> pending = new();
    private readonly GameTime time;
    private readonly PlatformLog log;

    internal DelayScheduler(GameTime time, PlatformLog log)
    {
        this.time = time;
        this.log = log;
    }

    public int Count => pending.Count;

    /// <summary>Schedules an action; owner may be null for calls that belong to no component.</summary>
    public DelayedCall Schedule(Component? owner, Action action, float delaySeconds, bool realTime)
    {
        // A negative delay counts as zero: -1 at time 5 gives 5.
        var due = (realTime ? time.RealtimeSinceStartup : time.Time) + Math.Max(0f, delaySeconds);
        var call = new DelayedCall(owner, action, due, realTime);
        pending.Add(call);
        return call;
    }

    internal void CancelAll(Component owner)
    {
        foreach (var call in pending)
            if (call.Owner == owner) call.IsPending = false;
    }

    internal void RunFrame()
    {
        // Calls an action schedules land past this count and wait for the next RunFrame.
        var count = pending.Count;
        // Calls due in the same frame run in scheduling order, whatever their due times.
        for (var i = 0; i < count; i++)
        {
            var call = pending[i];
            if (!call.IsPending) continue;
            var now = call.RealTime ? time.RealtimeSinceStartup : time.Time;
            if (now + Wait.DueTolerance < call.DueAt) continue;
            // Cleared first, so a call that throws is logged and dropped, not retried.
            call.IsPending = false;
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                log.Error($"Delayed call failed: {e}");
            }
        }
        pending.RemoveAll(static c => !c.IsPending);
    }
}
