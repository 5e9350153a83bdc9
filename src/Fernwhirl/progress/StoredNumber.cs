using System.Globalization;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Number texts in the preference store. They are written in the invariant culture so that a change of the
/// device's locale cannot turn "12.5" into something "12,5"-reading code misreads; texts saved by older builds in
/// the locale of the day are still read through the current culture.
/// </summary>
public static class StoredNumber
{
    public static string Write(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The stored number, or 0 (with one log line) when the text reads as a number in neither culture.</summary>
    public static double Read(string? text, string key, PlatformLog log)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
            return value;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value) && double.IsFinite(value))
            return value;
        log.Warn($"Stored number \"{text}\" under \"{key}\" cannot be read; using 0.");
        return 0;
    }
}
