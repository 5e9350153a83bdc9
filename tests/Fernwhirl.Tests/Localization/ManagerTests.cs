/*
 * Exercises the localization manager in a headless engine: changing language, looking up texts,
 * and the labels and buttons that depend on both. Tests usually take a LocalizedTestScene, which
 * holds the shipped English and a French record of two texts, add components, and step the game
 * once so that they start before anything is checked. The current language, the change event and
 * the list of registered strings are reached through static members, so they are not tied to one
 * scene. A test that subscribes to the event therefore unsubscribes in a finally block.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Storage;
using Fernwhirl.Tests.TestSupport;
using QuillonEngine;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

public class ManagerTests
{
    [Fact]
    public void ChangingLanguageFiresTheEventStoresTheNameAndLabelsFollow()
    {
        var scene = new LocalizedTestScene();
        var label = scene.Label("BtnStart");
        // The component takes up its text when the game steps, so the label is only compared after
        // this.
        scene.Game.Step();
        Assert.Equal("Play", label.Text);

        var fired = 0;
        void Count() => fired++;
        ZeliLocalization.onLanguageChanged += Count;
        try
        {
            Assert.True(ZeliLocalization.ChangeLanguage(Language.French));
            Assert.Equal(1, fired);
            // No step lies between the change and this check: a label that has already started is
            // updated within ChangeLanguage itself.
            Assert.Equal("Jouer", label.Text);
            Assert.Equal(Language.French, ZeliLocalization.CurrentLanguage);
            Assert.Equal("French", scene.Game.Engine.Prefs.GetString(ZeliLocalization.ApplicationLanguagePreferenceKey));
            Assert.Equal("Niveau 12", R3.strings.TxtLvNum.Format(12));

            // Choosing the language in use goes through every step again.
            Assert.True(ZeliLocalization.ChangeLanguage(Language.French));
            Assert.Equal(2, fired);
        }
        finally
        {
            ZeliLocalization.onLanguageChanged -= Count;
        }
    }

    [Fact]
    public void ALabelStartedBeforeAnyLanguageShowsItsTextTheFrameAfterTheFirstChange()
    {
        var game = new TestGame();
        var manager = game.Add<ZeliLocalization>("ZeliLocalization");
        var o = game.Create("Title");
        var label = o.AddComponent<UILabel>();
        o.AddComponent<LocalizedString>().key = "TitlePause";
        // The manager has no languages yet, so even after three frames the started label has
        // nothing to show.
        game.Step(3);
        Assert.Equal("", label.Text);

        var english = new LocalizedLanguage { Language = Language.English };
        english.SetString("TitlePause", "Paused");
        manager.AddLanguage(english);
        ZeliLocalization.ChangeLanguage(Language.English);
        // Here a step is allowed between the change and the check, unlike for a label that started
        // with a language in place.
        game.Step();
        Assert.Equal("Paused", label.Text);
    }

    [Fact]
    public void AMissingKeyShowsAnEmptyLabelAndFormatsToNothing()
    {
        var scene = new LocalizedTestScene();
        var label = scene.Label("NoSuchKey");
        // A text set beforehand shows that the component really clears the label, since a new
        // label might be empty anyway.
        label.Text = "placeholder";
        scene.Game.Step();
        Assert.Equal("", label.Text);
        Assert.Null(ZeliLocalization.GetValueOf("NoSuchKey"));
        // Formatting a missing key gives null as well, so a caller with arguments must be ready
        // for null.
        Assert.Null(ZeliLocalization.GetFormatedValueOf("NoSuchKey", 3));

        // French has only two texts: the others are empty there, with no fallback to English.
        ZeliLocalization.ChangeLanguage(Language.French);
        Assert.Null((string?)R3.strings.BtnClose);
    }

    [Fact]
    public void AMissingLanguageLeavesNoCurrentRecordUntilTheNextGoodChange()
    {
        var scene = new LocalizedTestScene();
        var label = scene.Label("BtnStart");
        scene.Game.Step();

        // The scene has no German record. The failed change drops the current record, so lookups
        // give null, yet the language, the label and the stored name all stay English.
        Assert.False(ZeliLocalization.ChangeLanguage(Language.German));
        Assert.Null(ZeliLocalization.GetValueOf("BtnStart"));
        Assert.Null(R3.strings.TxtLvNum.Format(4));
        Assert.Equal(Language.English, ZeliLocalization.CurrentLanguage);
        Assert.Equal("Play", label.Text);
        Assert.Equal("English", scene.Game.Engine.Prefs.GetString(ZeliLocalization.ApplicationLanguagePreferenceKey));

        // CurrentLanguage already says English here, so a shortcut that skipped a change to the
        // same language would leave the lookups empty for good.
        Assert.True(ZeliLocalization.ChangeLanguage(Language.English));
        Assert.Equal("Level 4", R3.strings.TxtLvNum.Format(4));
    }

    [Fact]
    public void WithoutManagerOrContentEveryLookupGivesNothingAndTheGameGoesOn()
    {
        using var empty = new TempDirectory();
        // An empty content folder leaves the game without any texts to build a manager from. Each
        // call below must then answer with false or null instead of throwing, and the engine must
        // still run on.
        var run = new HeadlessRun(new HeadlessSetup { ContentDir = empty.Path }).FinishLoading();

        Assert.False(ZeliLocalization.LoadIfNotInScene());
        Assert.Null(ZeliLocalization.GetValueOf("BtnStart"));
        Assert.Null(ZeliLocalization.GetFormatedValueOf("TxtLvNum", 1));
        Assert.Null(ZeliLocalization.GetSprite("LocalizedSprite"));
        Assert.False(ZeliLocalization.ChangeLanguage(Language.English));
        run.StepSeconds(0.1);
    }

    [Fact]
    public void ALocalizedStringWithoutItsWidgetNeverRegistersOrChanges()
    {
        var scene = new LocalizedTestScene();
        var o = scene.Game.Create("Bare");
        var localized = o.AddComponent<LocalizedString>();
        localized.key = "BtnStart";
        scene.Game.Step();
        ZeliLocalization.ChangeLanguage(Language.French);
        // The static list may still be null when nothing has registered, and an empty list stands
        // in for it so that the check can run.
        Assert.DoesNotContain(localized, LocalizedString.LocalizedStrings ?? new List<LocalizedString>());
        Assert.Null(localized.label);
    }

    [Fact]
    public void ALanguageButtonSwitchesAndStoresItsObjectName()
    {
        var scene = new LocalizedTestScene();
        var o = scene.Game.Create("French");
        o.AddComponent<UIImage>();
        var button = o.AddComponent<UIButton>();
        // The language comes from the Flag component, and the object bears the same name, which is
        // the value expected in the preferences after the click.
        o.AddComponent<Flag>().language = Language.French;
        var label = scene.Label("BtnStart");
        scene.Game.Step();

        button.Click();
        Assert.Equal(Language.French, ZeliLocalization.CurrentLanguage);
        Assert.Equal("Jouer", label.Text);
        Assert.Equal("French", scene.Game.Engine.Prefs.GetString("userlanguage"));

        // Switched off and on again, the button still changes the language only once per press.
        var fired = 0;
        void Count() => fired++;
        ZeliLocalization.onLanguageChanged += Count;
        try
        {
            o.SetActive(false);
            o.SetActive(true);
            // French is already in use, but choosing it again still raises the event. If switching
            // the object on had added a second click handler, the count would be 2.
            button.Click();
            Assert.Equal(1, fired);
        }
        finally
        {
            ZeliLocalization.onLanguageChanged -= Count;
        }
    }

    [Fact]
    public void ContentMaintenanceKeepsOnlyDeclaredKeysAndReplacesTexts()
    {
        var scene = new LocalizedTestScene();
        var manager = scene.Manager;
        // The table's 138 keys, the desktop game's two save notices, its 23 texts of the local ads, consent and store,
        // the notice of an abandoned level start, the banner's ad mark and the loading screen's two texts, and the texts
        // of the review dialog.
        Assert.Equal(138 + 2 + 23 + 1 + 3 + 6, manager.GetStringMaxRange());
        Assert.Equal(new[] { "strings", "audios", "sprites" }, manager.Keys.Keys);

        // "BtnClose" is a declared key and "Stray" is not, so one record shows both what is kept
        // and what is not.
        var french = new LocalizedLanguage(new List<StringKV> { new("BtnClose", "Fermer"), new("Stray", "x") }) { Language = Language.French };
        manager.ReplaceLocalizedLanguage(french);
        // English and French: the new record took the place of the old French one and was not
        // added beside it.
        Assert.Equal(2, manager.LanguageCount);
        manager.Validate();
        ZeliLocalization.ChangeLanguage(Language.French);
        Assert.Equal("Fermer", ZeliLocalization.GetValueOf("BtnClose"));
        Assert.Null(ZeliLocalization.GetValueOf("Stray"));
        // The earlier French record had "Jouer" under this key. Null shows that the record was
        // replaced whole and not merged.
        Assert.Null(ZeliLocalization.GetValueOf("BtnStart"));
    }
}
