namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Decimal texts of small numbers made once, so counters and score texts change without building strings.</summary>
public static class NumberText
{
    private const int Cached = 10000;
    private static readonly string?[] texts = new string?[Cached];

    public static string Of(int value) =>
        value is >= 0 and < Cached ? texts[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
