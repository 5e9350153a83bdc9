namespace Fernwhirl.Platform;

/// <summary>A clock that moves only when told to: the headless host advances it one frame at a time.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => LocalNow = start;

    public ManualClock() : this(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Local)) { }

    public DateTime LocalNow { get; set; }

    public double RealSeconds { get; private set; }

    /// <summary>Moves both the calendar and the real-time counter forward.</summary>
    public void Advance(double seconds)
    {
        RealSeconds += seconds;
        LocalNow = LocalNow.AddSeconds(seconds);
    }
}
