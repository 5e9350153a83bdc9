namespace Fernwhirl.Platform;

/// <summary>
/// The ads service of the desktop game: house ads for the game's own features, drawn by the game, with loads that
/// answer after a short delay on the game clock. It opens no connection. What each format's loads do comes from
/// <see cref="LocalServiceSettings"/>; every callback runs on the main thread inside a frame.
/// </summary>
public sealed class LocalAdsService
{
    /// <summary>Number of house pictures and scenes the game draws for each format.</summary>
    public const int Creatives = 3;

    private readonly Engine engine;
    private int nextCreative;

    public LocalAdsService(Engine engine, LocalServiceSettings settings)
    {
        this.engine = engine;
        Settings = settings;
    }

    public LocalServiceSettings Settings { get; }

    /// <summary>Where ads are shown; the game sets it when it builds its ad screens.</summary>
    public IHouseAdScreen? Screen { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Screen pixels per density-independent pixel: the window's width over the 360 dp of a phone.</summary>
    public float PixelsPerDp => Math.Max(1f, engine.ScreenSize.X / 360f);

    /// <summary>Loads started, by format, for tests and the state dump.</summary>
    public int[] LoadsStarted { get; } = new int[3];

    /// <summary>The latest ad-unit identifiers asked for (up to <see cref="RequestsKept"/>), oldest first.</summary>
    public List<string> Requests { get; } = new();

    /// <summary>How many requests <see cref="Requests"/> keeps; a load that never answers is retried for ever.</summary>
    public const int RequestsKept = 256;

    public void Initialize(Action onInitialized)
    {
        engine.Log.Info("Local ads service: house ads only, nothing leaves this machine.");
        engine.Delays.Schedule(null, () =>
        {
            IsInitialized = true;
            onInitialized();
        }, 0.1f, realTime: true);
    }

    /// <summary>A banner view for the bottom of the window; call <see cref="HouseBannerView.LoadAd"/> to fill it.</summary>
    public HouseBannerView CreateBanner(string adUnitId)
    {
        Remember(adUnitId);
        LoadsStarted[(int)AdFormat.Banner]++;
        return new HouseBannerView(this, adUnitId, NextCreative());
    }

    public void LoadInterstitial(string adUnitId, Action<HouseAd?, AdError?> done) => Load(AdFormat.Interstitial, adUnitId, done);

    public void LoadRewarded(string adUnitId, Action<HouseAd?, AdError?> done) => Load(AdFormat.Rewarded, adUnitId, done);

    private void Load(AdFormat format, string adUnitId, Action<HouseAd?, AdError?> done)
    {
        Remember(adUnitId);
        LoadsStarted[(int)format]++;
        var creative = NextCreative();
        Answer(format, ok =>
        {
            if (ok) done(new HouseAd(this, format, adUnitId, creative), null);
            else done(null, new AdError(3, $"No fill: house {format.ToString().ToLowerInvariant()} ads are switched off in local-services.ini."));
        });
    }

    /// <summary>Answers a load after the configured delay: true for an ad, false for an error; never when so set.</summary>
    internal DelayedCall? Answer(AdFormat format, Action<bool> answer)
    {
        var fill = Settings.FillOf(format);
        if (fill == AdFill.Never) return null;
        return engine.Delays.Schedule(null, () => answer(fill == AdFill.Fill), Settings.LoadSeconds, realTime: true);
    }

    private void Remember(string adUnitId)
    {
        if (Requests.Count >= RequestsKept) Requests.RemoveAt(0);
        Requests.Add(adUnitId);
    }

    private int NextCreative()
    {
        var c = nextCreative;
        nextCreative = (nextCreative + 1) % Creatives;
        return c;
    }
}
