using System.Globalization;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The life count as every lives display writes it: the points followed by "/30".</summary>
public static class LivesText
{
    public static string Of(int lives) => lives.ToString(CultureInfo.InvariantCulture) + "/30";
}
