using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The consent flow: asks the consent service whether the player must answer, shows its form where required, and
/// only then initializes the ads service and starts the three formats, once per run. The mediation partners get
/// the player's own answer. The settings window shows its privacy entry while <see cref="PrivacyOptionsRequired"/>
/// and opens the form through <see cref="OpenPrivacyOptions"/>.
/// </summary>
public sealed class UmpManager : Component
{
    public static UmpManager? instance => SceneInstance.Of<UmpManager>();

    public bool allStart;

    private bool flowRunning;

    /// <summary>The privacy-options entry should be offered (known once the flow has run).</summary>
    public bool PrivacyOptionsRequired { get; private set; }

    /// <summary>Raised when <see cref="PrivacyOptionsRequired"/> may have changed, for the settings window.</summary>
    public event Action? PrivacyOptionsChanged;

    protected override void Awake() => SceneInstance.Register(this);

    private LocalServices? Services => Engine.LocalServices;

    /// <summary>Starts the consent flow; it ends in started ads, or in one error line and no ads for this run.</summary>
    public void InitUmp()
    {
        var consent = Services?.Consent;
        if (consent == null)
        {
            Engine.Log.Info("No consent service on this host; ads stay off.");
            return;
        }
        if (flowRunning) return;
        flowRunning = true;
        consent.RequestConsentInfoUpdate(tagForUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(string? error)
    {
        var services = Services;
        if (services == null) return;
        if (error != null)
        {
            flowRunning = false;
            Engine.Log.Error(error);
            return;
        }
        services.Consent.LoadAndShowConsentFormIfRequired(formError =>
        {
            if (formError != null)
            {
                flowRunning = false;
                Engine.Log.Error(formError);
                return;
            }
            if (!services.Consent.CanRequestAds)
            {
                flowRunning = false;
                return;
            }
            services.Ads.Initialize(() =>
            {
                flowRunning = false;
                StartWithAnswer();
                UpdatePrivacyButton();
            });
        });
    }

    /// <summary>
    /// The privacy-options form, for the settings window's privacy entry. Before the flow has finished (a failed or
    /// unanswered start) it runs the flow again instead, which can still start the ads.
    /// </summary>
    public void OpenPrivacyOptions()
    {
        if (!allStart) InitUmp();
        else ShowPrivacyOptionsForm();
    }

    public void ShowPrivacyOptionsForm()
    {
        var consent = Services?.Consent;
        if (consent == null) return;
        Engine.Log.Info("Showing privacy options form.");
        consent.ShowPrivacyOptionsForm(error =>
        {
            if (error != null) Engine.Log.Error("Error showing privacy options form with error: " + error);
            else if (allStart) SignalPartners(consent.StoredAnswer ?? ConsentAnswer.RejectAll);
            UpdatePrivacyButton();
        });
    }

    /// <summary>Forgets the stored answer and asks again from scratch.</summary>
    public void ShowUMPRequest()
    {
        Services?.Consent.Reset();
        InitUmp();
    }

    public void AgreeAndStart()
    {
        if (!allStart) InitAllAds();
        SignalPartners(ConsentAnswer.AcceptAll);
    }

    public void DisagreeAndStart()
    {
        if (!allStart) InitAllAds();
        SignalPartners(ConsentAnswer.RejectAll);
    }

    public void InitAllAds()
    {
        BAD.BADs?.BADStart();
        IAD.IADs?.IADStart();
        RAD.RADs?.RADStart();
        if (ADManager.instance != null) ADManager.instance.isAdReady = true;
        allStart = true;
    }

    private void StartWithAnswer()
    {
        var answer = Services?.Consent.StoredAnswer;
        if (!allStart) InitAllAds();
        // A player who lives where no answer is asked for has refused nothing.
        SignalPartners(answer ?? ConsentAnswer.AcceptAll);
    }

    private void SignalPartners(ConsentAnswer answer)
    {
        var partners = Services?.Partners;
        if (partners == null) return;
        var consented = answer.PersonalisedAds;
        partners.SetFirstMetaData("gdpr.consent", consented);
        partners.SetFirstMetaData("privacy.consent", consented);
        partners.InitializeSecond();
        partners.SetSecondHasUserConsent(consented);
        // The player was asked as one who is not under the age of consent.
        partners.SetSecondIsAgeRestrictedUser(false);
        partners.SetSecondDoNotSell(!consented);
    }

    private void UpdatePrivacyButton()
    {
        PrivacyOptionsRequired = Services?.Consent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirement.Required;
        PrivacyOptionsChanged?.Invoke();
    }
}
