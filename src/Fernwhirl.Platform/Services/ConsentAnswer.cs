namespace Fernwhirl.Platform;

/// <summary>The player's answer to the consent form: personalised ads and ad measurement, each allowed or not.</summary>
public readonly record struct ConsentAnswer(bool PersonalisedAds, bool Measurement)
{
    public static readonly ConsentAnswer AcceptAll = new(true, true);
    public static readonly ConsentAnswer RejectAll = new(false, false);

    /// <summary>True when the player allowed everything; what the mediation partners are told as "consented".</summary>
    public bool Consented => PersonalisedAds && Measurement;

    internal string Stored => $"ads={(PersonalisedAds ? 1 : 0)};measurement={(Measurement ? 1 : 0)}";

    internal static ConsentAnswer? Parse(string stored) => stored switch
    {
        "ads=1;measurement=1" => AcceptAll,
        "ads=1;measurement=0" => new ConsentAnswer(true, false),
        "ads=0;measurement=1" => new ConsentAnswer(false, true),
        "ads=0;measurement=0" => RejectAll,
        _ => null,
    };
}
