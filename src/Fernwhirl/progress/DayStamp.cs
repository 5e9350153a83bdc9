using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The stamp the new-day test compares. It carries the year and separators, so 11 January and 1 November differ
/// and the same date a year later is a new day; a stamp saved in the older month-and-day form simply differs
/// from it, so the first launch after the change counts as a new day, which grants nothing unusual.
/// </summary>
public static class DayStamp
{
    public static string For(DateTime localDate) => localDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
