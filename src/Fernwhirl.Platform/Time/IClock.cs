namespace Fernwhirl.Platform;

/// <summary>The one source of wall time: the device's local date and time and a monotonic real-time counter.</summary>
public interface IClock
{
    /// <summary>The device's local date and time, as its calendar shows it.</summary>
    DateTime LocalNow { get; }

    /// <summary>Seconds since the clock was created; never goes backwards.</summary>
    double RealSeconds { get; }
}
