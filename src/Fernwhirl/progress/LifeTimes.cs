using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The countdown texts of the lives displays; a text is only made when the second it shows changes.</summary>
public static class LifeTimes
{
    public static string MinutesSeconds(int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds);

    /// <summary>Hours, minutes and the seconds with three digits, as the infinite countdown has always been written.</summary>
    public static string HoursMinutesSeconds(int hours, int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D3}", hours, minutes, seconds);
}
