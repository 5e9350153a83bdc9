namespace Fernwhirl.Platform;

/// <summary>The local wall clock for stamps on log lines and file names only; the game reads time through IClock.</summary>
internal static class WallClock
{
    private static readonly SystemClock clock = new();

    /// <summary>Returns the current local time.</summary>
    public static DateTime LocalNow() => clock.LocalNow;
}
