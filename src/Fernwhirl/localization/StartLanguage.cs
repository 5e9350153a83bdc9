using Fernwhirl.Platform;
using QuillonEngine.Localization;
using QuillonEngine.Utils;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Chooses the language once, when the scene starts: the player's stored choice wins; otherwise the device's
/// language when the language list offers it by exactly that name; otherwise English. A chosen language that has
/// no texts yet shows English, with one log line, while the choice itself is still remembered, so the game
/// switches by itself once that language's texts ship.
/// </summary>
public sealed class StartLanguage : Component
{
    public const string NeverChosen = "null";

    /// <summary>Names of the languages the language list offers (its buttons' object names).</summary>
    public List<string> offeredLanguages = new(LanguageNames.All());

    protected override void Start()
    {
        var stored = Engine.Prefs.GetString(Flag.UserLanguagePreferenceKey, NeverChosen);
        Debugger.Log("userlanguage" + stored);
        if (stored != NeverChosen)
        {
            Changelanguage(stored);
            return;
        }
        var device = Engine.Device.LanguageName;
        Changelanguage(offeredLanguages.Contains(device) ? device : nameof(Language.English));
    }

    /// <summary>Switches to the language of that name (any case; an unknown name means English) and stores the name.</summary>
    public void Changelanguage(string name)
    {
        var language = LanguageNames.IgnoringCase(name) ?? Language.English;
        if (!ZeliLocalization.ChangeLanguage(language) && language != Language.English)
        {
            Engine.Log.Warn($"{language} has no texts yet; showing English.");
            ZeliLocalization.ChangeLanguage(Language.English);
        }
        Engine.Prefs.SetString(Flag.UserLanguagePreferenceKey, name);
        Engine.Log.Info("changelanguage" + name);
    }
}
