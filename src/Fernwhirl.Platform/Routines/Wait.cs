namespace Fernwhirl.Platform;

/// <summary>
/// What a routine yields to wait. Instances come from a small pool and go back to it the moment the scheduler reads
/// them, so <c>yield return Wait.Seconds(0.1f)</c> allocates nothing in steady play. Never keep one.
/// </summary>
public sealed class Wait
{
    /// <summary>
    /// Slack when comparing a clock with a due time: game time sums float frame steps, so 3 x 0.1 s lands a hair
    /// under 0.3 s, and without it a wait would resume a whole frame late.
    /// </summary>
    internal const double DueTolerance = 1e-5;

    [ThreadStatic] private static Stack<Wait>? pool;

    private Wait() { }

    internal WaitKind Kind { get; private set; }

    internal double Amount { get; private set; }

    internal Func<bool>? Predicate { get; private set; }

    /// <summary>Resume at the next frame (the same as yielding null).</summary>
    public static Wait Frame() => Take(WaitKind.Frame, 0, null);

    /// <summary>Resume after this many seconds of game time (scaled; stands still at time scale 0).</summary>
    public static Wait Seconds(float seconds) => Take(WaitKind.GameSeconds, seconds, null);

    /// <summary>Resume after this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => Take(WaitKind.RealSeconds, seconds, null);

    /// <summary>Resume right after the next fixed step.</summary>
    public static Wait FixedStep() => Take(WaitKind.FixedStep, 0, null);

    /// <summary>Resume at the first frame on which the predicate is true (checked once per frame).</summary>
    public static Wait Until(Func<bool> predicate) => Take(WaitKind.Until, 0, predicate);

    internal void Release()
    {
        Predicate = null;
        (pool ??= new Stack<Wait>()).Push(this);
    }

    private static Wait Take(WaitKind kind, double amount, Func<bool>? predicate)
    {
        var stack = pool ??= new Stack<Wait>();
        var wait = stack.Count > 0 ? stack.Pop() : new Wait();
        wait.Kind = kind;
        wait.Amount = amount;
        wait.Predicate = predicate;
        return wait;
    }
}

internal enum WaitKind
{
    Frame,
    GameSeconds,
    RealSeconds,
    FixedStep,
    Until,
    Routine,
}
