using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;
using QuillonEngine;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

/// <summary>
/// A headless engine with the localization manager filled from the shipped English, plus a small French record
/// so that a change of language has somewhere to go.
/// </summary>
public sealed class LocalizedTestScene
{
    public LocalizedTestScene(bool withFrench = true)
    {
        Game = new TestGame(loaded: false);
        Game.Add<Quillon>("Quillon");
        Manager = LocalizationContent.MakeManager(Game.Engine, "ZeliLocalization")
            ?? throw new InvalidOperationException("The shipped localization content was not found.");
        // The shipped English and nothing else, so the tests decide which other languages have which texts.
        Manager.LocalizedLanguages.RemoveAll(l => l.Language != Language.English);
        if (withFrench)
        {
            var french = new LocalizedLanguage { Language = Language.French };
            french.SetString("BtnStart", "Jouer");
            french.SetString("TxtLvNum", "Niveau {0}");
            Manager.AddLanguage(french);
        }
        Game.FinishLoading();
    }

    public TestGame Game { get; }

    public ZeliLocalization Manager { get; }

    /// <summary>A label carrying a LocalizedString for <paramref name="key"/>.</summary>
    public UILabel Label(string key)
    {
        var o = Game.Create("Label " + key);
        var label = o.AddComponent<UILabel>();
        var localized = o.AddComponent<LocalizedString>();
        localized.key = key;
        return label;
    }
}
