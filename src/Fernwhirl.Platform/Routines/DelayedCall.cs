/*
 * Holds one scheduled callback with its owner, due time and clock choice; cancelling only clears
 * IsPending, so the code that runs calls has to check that flag before invoking Action.
 */
namespace Fernwhirl.Platform;

/// <summary>A call scheduled for later; Cancel keeps it from running.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component? owner, Action action, double dueAt, bool realTime)
    {
        Owner = owner;
        Action = action;
        DueAt = dueAt;
        RealTime = realTime;
    }

    public bool IsPending { get; internal set; } = true;

    internal Component? Owner { get; }

    internal Action Action { get; }

    internal double DueAt { get; }

    internal bool RealTime { get; }

    public void Cancel() => IsPending = false;
}
