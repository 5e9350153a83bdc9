using Fernwhirl.Platform;

namespace QuillonEngine.Localization;

/// <summary>
/// A language button: a click switches the game to <see cref="language"/> and remembers the choice under
/// "userlanguage". The object's name is what is stored, so each button's object is named after its member.
/// </summary>
public sealed class Flag : Component
{
    public const string UserLanguagePreferenceKey = "userlanguage";

    public Language language;

    public bool loadNextLevel;

    private UIButton? wired;

    protected override void OnEnable()
    {
        var button = Owner.GetComponent<UIButton>();
        if (button == null)
        {
            Engine.Log.Warn($"Language button '{Owner.Name}' has no UIButton; it cannot be pressed.");
            return;
        }
        // Becoming active again must not add a second handler.
        if (wired == button) return;
        wired = button;
        button.AddListener(OnClick);
    }

    private void OnClick()
    {
        ZeliLocalization.ChangeLanguage(language);
        Engine.Prefs.SetString(UserLanguagePreferenceKey, Owner.Name);
        if (loadNextLevel) ZeliLocalization.LoadNextLevel();
    }
}
