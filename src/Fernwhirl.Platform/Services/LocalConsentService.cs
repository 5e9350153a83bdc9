namespace Fernwhirl.Platform;

/// <summary>
/// The consent service of the desktop game. Whether a form is needed follows the region set in
/// <see cref="LocalServiceSettings"/> (by default it is); the player's answer is kept in the preference store; the
/// forms are drawn by the game through <see cref="IConsentScreen"/>. Every callback runs on the main thread.
/// </summary>
public sealed class LocalConsentService
{
    /// <summary>Preference key of the stored answer.</summary>
    public const string AnswerKey = "consent.answer";

    private const float UpdateSeconds = 0.2f;

    private readonly Engine engine;
    private bool infoUpdated;

    public LocalConsentService(Engine engine, LocalServiceSettings settings)
    {
        this.engine = engine;
        Settings = settings;
        if (settings.ConsentPreset != ConsentPreset.None && StoredAnswer == null)
            Store(settings.ConsentPreset == ConsentPreset.Accepted ? ConsentAnswer.AcceptAll : ConsentAnswer.RejectAll);
    }

    public LocalServiceSettings Settings { get; }

    public IConsentScreen? Screen { get; set; }

    /// <summary>The answer kept from an earlier form, or null.</summary>
    public ConsentAnswer? StoredAnswer => ConsentAnswer.Parse(engine.Prefs.GetString(AnswerKey, ""));

    /// <summary>A form is open now.</summary>
    public ConsentForm? OpenForm { get; private set; }

    /// <summary>Ads may be requested: the player answered, or lives where no answer is needed.</summary>
    public bool CanRequestAds => infoUpdated && (!Settings.ConsentRequired || StoredAnswer != null);

    public PrivacyOptionsRequirement PrivacyOptionsRequirementStatus =>
        !infoUpdated ? PrivacyOptionsRequirement.Unknown
        : Settings.ConsentRequired ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.NotRequired;

    /// <summary>Updates the consent information; answers with an error text or null after a short delay.</summary>
    public void RequestConsentInfoUpdate(bool tagForUnderAgeOfConsent, Action<string?> done)
    {
        engine.Log.Info($"Local consent service: region {(Settings.ConsentRequired ? "requires consent" : "needs no consent form")}, under age of consent {tagForUnderAgeOfConsent}.");
        engine.Delays.Schedule(null, () =>
        {
            if (Settings.ConsentUpdateFails)
            {
                done($"Consent information update failed: switched off in {LocalServiceSettings.FileName}.");
                return;
            }
            infoUpdated = true;
            done(null);
        }, UpdateSeconds, realTime: true);
    }

    /// <summary>Shows the consent form when the region requires one and no answer is stored; otherwise answers at once.</summary>
    public void LoadAndShowConsentFormIfRequired(Action<string?> dismissed)
    {
        if (!infoUpdated)
        {
            dismissed("The consent information has not been updated yet.");
            return;
        }
        if (!Settings.ConsentRequired || StoredAnswer != null)
        {
            dismissed(null);
            return;
        }
        Open(ConsentFormKind.Consent, answer =>
        {
            if (answer is { } a) Store(a);
            dismissed(answer == null ? "The consent form was closed without an answer." : null);
        }, dismissed);
    }

    /// <summary>Shows the privacy-options form, starting from the stored answer; a new answer replaces it.</summary>
    public void ShowPrivacyOptionsForm(Action<string?> dismissed)
    {
        if (PrivacyOptionsRequirementStatus != PrivacyOptionsRequirement.Required)
        {
            dismissed("Privacy options are not required for this player.");
            return;
        }
        Open(ConsentFormKind.PrivacyOptions, answer =>
        {
            if (answer is { } a) Store(a);
            dismissed(null);
        }, dismissed);
    }

    /// <summary>Forgets the stored answer and the consent information.</summary>
    public void Reset()
    {
        engine.Prefs.DeleteKey(AnswerKey);
        infoUpdated = false;
        engine.Log.Info("Local consent service: the stored answer was reset.");
    }

    private void Open(ConsentFormKind kind, Action<ConsentAnswer?> answered, Action<string?> failed)
    {
        if (OpenForm != null)
        {
            failed("A consent form is already open.");
            return;
        }
        var form = new ConsentForm(kind, StoredAnswer, answer =>
        {
            OpenForm = null;
            answered(answer);
        });
        OpenForm = form;
        if (Screen == null || !Screen.ShowForm(form))
        {
            OpenForm = null;
            failed("There is no window to show the consent form in.");
        }
    }

    private void Store(ConsentAnswer answer)
    {
        engine.Prefs.SetString(AnswerKey, answer.Stored);
        engine.Log.Info($"Local consent service: answer stored (personalised ads {answer.PersonalisedAds}, measurement {answer.Measurement}).");
    }
}
