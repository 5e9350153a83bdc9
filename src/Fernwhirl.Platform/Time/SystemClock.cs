using System.Diagnostics;

namespace Fernwhirl.Platform;

/// <summary>The machine's clock. The only place in the game that reads the wall clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public DateTime LocalNow => DateTime.Now;

    public double RealSeconds => stopwatch.Elapsed.TotalSeconds;
}
