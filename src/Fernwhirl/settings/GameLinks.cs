namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Our own addresses and store identifiers, configuration of this game: the settings window's links and the
/// share message point here. Change them in one place when the pages move.
/// </summary>
public static class GameLinks
{
    public const string HomePage = "https://fernwhirl.example/";
    public const string Facebook = "https://fernwhirl.example/friends";
    public const string Twitter = "https://fernwhirl.example/news";
    public const string Tiktok = "https://fernwhirl.example/videos";

    /// <summary>Address prefix and identifier of the game's page on the Android store.</summary>
    public const string AndroidStorePrefix = "https://fernwhirl.example/android/";
    public const string AndroidAppId = "org.fernwhirl.garden";

    /// <summary>Address prefix and numeric identifier of the game's page on the iOS store.</summary>
    public const string IosStorePrefix = "https://fernwhirl.example/ios/id";
    public const string IosAppId = "1000000001";
}
