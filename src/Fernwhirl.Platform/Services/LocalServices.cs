namespace Fernwhirl.Platform;

/// <summary>The local ads, consent and store services of one engine, built together from one settings file.</summary>
public sealed class LocalServices
{
    public LocalServices(Engine engine, LocalServiceSettings settings)
    {
        Settings = settings;
        Ads = new LocalAdsService(engine, settings);
        Consent = new LocalConsentService(engine, settings);
        Store = new LocalStoreService(engine, settings);
        Partners = new MediationPartners(engine.Log);
    }

    public LocalServiceSettings Settings { get; }

    public LocalAdsService Ads { get; }

    public LocalConsentService Consent { get; }

    public LocalStoreService Store { get; }

    public MediationPartners Partners { get; }

    /// <summary>Builds the services of an engine from the data folder's settings file and attaches them.</summary>
    public static LocalServices Attach(Engine engine, string? dataDir, ConsentPreset? preset = null)
    {
        var settings = LocalServiceSettings.Load(dataDir, engine.Log);
        if (preset is { } p) settings.ConsentPreset = p;
        var services = new LocalServices(engine, settings);
        engine.LocalServices = services;
        return services;
    }
}
