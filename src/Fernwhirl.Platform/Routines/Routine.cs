using System.Collections;

namespace Fernwhirl.Platform;

/// <summary>A running stepped routine. Yield another Routine (or an IEnumerator) from a routine to wait for it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Component Owner { get; }

    /// <summary>False once the routine has run to its end or been stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator Steps { get; }

    internal WaitKind WaitKind { get; set; } = WaitKind.Frame;

    internal double ResumeAt { get; set; }

    internal int YieldFrame { get; set; }

    internal Func<bool>? Predicate { get; set; }

    internal Routine? WaitingOn { get; set; }
}
