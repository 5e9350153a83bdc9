namespace Fernwhirl.Platform;

/// <summary>
/// Stand-ins for the ads service's two mediation partners: they take the consent signals the game passes, log
/// each one and keep it for tests. They serve no ads and open no connection.
/// </summary>
public sealed class MediationPartners
{
    private readonly PlatformLog log;

    public MediationPartners(PlatformLog log) => this.log = log;

    /// <summary>Every signal received, oldest first, as "partner: name = value".</summary>
    public List<string> Signals { get; } = new();

    public bool SecondInitialized { get; private set; }

    /// <summary>The first partner's consent metadata ("gdpr.consent", "privacy.consent").</summary>
    public void SetFirstMetaData(string key, bool value) => Record("first partner", key, value);

    public void InitializeSecond()
    {
        SecondInitialized = true;
        log.Info("Mediation stand-in second partner: initialized.");
    }

    public void SetSecondHasUserConsent(bool value) => Record("second partner", "has user consent", value);

    public void SetSecondIsAgeRestrictedUser(bool value) => Record("second partner", "age restricted", value);

    public void SetSecondDoNotSell(bool value) => Record("second partner", "do not sell", value);

    private void Record(string partner, string name, bool value)
    {
        var line = $"{partner}: {name} = {(value ? "true" : "false")}";
        Signals.Add(line);
        log.Info("Mediation stand-in " + line);
    }
}
