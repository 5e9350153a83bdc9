using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The English texts of the status screen, kept together so that they can move to keyed, translated texts in one go.
/// </summary>
public static class StatusTexts
{
    public const string Title = "Fernwhirl";
    public const string Subtitle = "Your garden so far";
    public const string NextLevel = "Next level";
    public const string Coins = "Coins";
    public const string Lives = "Lives";
    public const string Catalogue = "Catalogue";

    public static readonly string[] BoosterNames = ["Trowel", "Seed Burst", "Shuffle", "+5 Moves"];

    public static string Level(int displayNumber) => string.Format(CultureInfo.InvariantCulture, "Level {0}", displayNumber);

    public static string LivesOf(int lives) => string.Format(CultureInfo.InvariantCulture, "{0}/30", lives);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Booster(int owned, int freeToday) =>
        string.Format(CultureInfo.InvariantCulture, "{0} owned, {1} free today", owned, freeToday);

    public static string Levels(int count) =>
        count == 1 ? "1 level" : string.Format(CultureInfo.InvariantCulture, "{0} levels", count);
}
