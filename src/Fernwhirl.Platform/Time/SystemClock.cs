using System.Diagnostics;

namespace Fernwhirl.Platform;

/// <summary>The machine's clock. The only place in the game that reads the wall clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

#pragma warning disable RS0030 // the one sanctioned reading of the wall clock
    public DateTime LocalNow => DateTime.Now;
#pragma warning restore RS0030

    public double RealSeconds => stopwatch.Elapsed.TotalSeconds;
}
