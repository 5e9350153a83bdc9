namespace Fernwhirl.Platform;

/// <summary>The one place the platform reads the local wall clock, for stamps on log lines and file names only.</summary>
internal static class WallClock
{
    /// <summary>Returns the current local time.</summary>
    public static DateTime LocalNow() => DateTime.Now;
}
