/*
 * Runs one consent form at a time and turns button presses into a ConsentAnswer. Awake registers
 * the component as the consent service's screen; ShowForm then takes a form, copies its current
 * answer into two working flags and picks the panel. The form field is null while nothing is open,
 * and both ways of ending a form check it first.
 */
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// The consent service's forms, drawn in the window: the first-launch form (accept, manage choices, reject) and the
/// choices panel, which is also the privacy-options form reached later from the settings.
/// </summary>
public sealed class ConsentUI : Component, IConsentScreen
{
    public SceneObject? UIObj;
    public SceneObject? mainPanel, choicesPanel;
    public UILabel? choicesTitle;
    public UIImage? adsToggle, measureToggle;
    public SceneObject? choicesClose;
    public WindowAnimeManager? windowAnime;

    private ConsentForm? form;
    private bool ads, measure;

    public ConsentForm? Open => form;

    protected override void Awake()
    {
        if (Engine.LocalServices?.Consent is { } consent) consent.Screen = this;
    }

    public bool ShowForm(ConsentForm consentForm)
    {
        // A second form is refused with false and the open one stays untouched.
        if (form != null) return false;
        form = consentForm;
        var current = consentForm.Current ?? ConsentAnswer.RejectAll;
        ads = current.PersonalisedAds;
        measure = current.Measurement;
        var privacy = consentForm.Kind == ConsentFormKind.PrivacyOptions;
        mainPanel?.SetActive(!privacy);
        choicesPanel?.SetActive(privacy);
        choicesClose?.SetActive(privacy);
        if (choicesTitle != null)
            choicesTitle.Text = (privacy ? QuillonEngine.Localization.R3.strings.TitlePrivacyOptions : QuillonEngine.Localization.R3.strings.BtnConsentManage).ToString();
        ShowToggles();
        UIObj?.SetActive(true);
        windowAnime?.ShowWindowAnime();
        return true;
    }

    public void BtnConsentAccept() => Answer(ConsentAnswer.AcceptAll);

    public void BtnConsentReject() => Answer(ConsentAnswer.RejectAll);

    /// <summary>
    /// The close button keeps the state ShowForm gave it, so from the first-launch form this panel
    /// offers only saving.
    /// </summary>
    public void BtnConsentManage()
    {
        SoundHooks.Button();
        mainPanel?.SetActive(false);
        choicesPanel?.SetActive(true);
        ShowToggles();
    }

    public void BtnConsentToggleAds()
    {
        ads = !ads;
        SoundHooks.Button();
        ShowToggles();
    }

    public void BtnConsentToggleMeasure()
    {
        measure = !measure;
        SoundHooks.Button();
        ShowToggles();
    }

    /// <summary>
    /// The working flags reach the form only here; accepting or rejecting everything ignores the
    /// switches.
    /// </summary>
    public void BtnConsentSave() => Answer(new ConsentAnswer(ads, measure));

    /// <summary>Closes the privacy-options form without changing the stored answer.</summary>
    public void BtnConsentClose()
    {
        // The first-launch form cannot be dismissed without an answer.
        if (form == null || form.Kind != ConsentFormKind.PrivacyOptions) return;
        var f = form;
        Close();
        f.Dismiss();
    }

    private void Answer(ConsentAnswer answer)
    {
        if (form == null) return;
        SoundHooks.Button();
        // The form is copied and the field cleared before the call, so that a handler which opens
        // another form at once is not refused by ShowForm.
        var f = form;
        Close();
        f.Answer(answer);
    }

    private void Close()
    {
        form = null;
        if (windowAnime != null) windowAnime.HideWindowAnime();
        else UIObj?.SetActive(false);
    }

    private void ShowToggles()
    {
        var atlas = Engine.Atlas;
        if (adsToggle != null) adsToggle.Frame = atlas.Get(ads ? "ads/toggle/on" : "ads/toggle/off");
        if (measureToggle != null) measureToggle.Frame = atlas.Get(measure ? "ads/toggle/on" : "ads/toggle/off");
    }
}
