/*
 * Checks which language the game starts in, given a stored preference and the device's locale.
 * Boot builds a headless run from both, lets it load and take one step, and returns the engine,
 * while the log lines gather in the caller's list. One theory strips every language but English to
 * force the fallback, another uses the shipped texts, and the last test starts the whole game
 * through GameFixture.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Localization;

[Collection("Game")]
public class StartLanguageTests
{
    /// <summary>
    /// A stored name wins over the device, and is kept even when it is unknown: "Klingon" with a
    /// French device shows English, logs no fallback and does not turn to French. "english" behaves
    /// the same way. A known language without texts, such as "Italian", also stays stored, but logs
    /// one fallback line.
    /// </summary>
    [Theory]
    [InlineData(null, "fr_FR.UTF-8", "French", 1)]
    [InlineData(null, "de_DE.UTF-8", "German", 1)]
    [InlineData(null, "en_GB.UTF-8", "English", 0)]
    [InlineData(null, "xx_XX", "English", 0)]
    [InlineData("english", "fr_FR.UTF-8", "english", 0)]
    [InlineData("Italian", "en_US.UTF-8", "Italian", 1)]
    [InlineData("Klingon", "fr_FR.UTF-8", "Klingon", 0)]
    public void StartChoosesStoredThenDeviceLanguageAndFallsBackToEnglishText(
        string? stored, string deviceLocale, string storedAfter, int fallbackLines)
    {
        var prefs = new MemoryPreferenceStore();
        if (stored != null) prefs.SetString("userlanguage", stored);
        var log = new List<string>();
        // Only English has texts here, so a chosen language shows the fallback whichever languages ship.
        var engine = Boot(prefs, deviceLocale, log, englishOnly: true);

        Assert.Equal(Language.English, ZeliLocalization.CurrentLanguage);
        Assert.Equal("Play", (string?)R3.strings.BtnStart);
        Assert.Equal(storedAfter, engine.Prefs.GetString("userlanguage"));
        Assert.Equal(fallbackLines, log.Count(l => l.Contains("has no texts yet; showing English.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(null, "fr_FR.UTF-8", Language.French, "Jouer")]
    [InlineData("German", "en_US.UTF-8", Language.German, "Spielen")]
    [InlineData(null, "en_GB.UTF-8", Language.English, "Play")]
    public void AShippedLanguageIsShownAsSoonAsItIsChosen(string? stored, string deviceLocale, Language shown, string play)
    {
        var prefs = new MemoryPreferenceStore();
        if (stored != null) prefs.SetString("userlanguage", stored);
        var log = new List<string>();
        Boot(prefs, deviceLocale, log);

        // Compared with the theory above, the chosen language has its texts here, so it is shown
        // itself and no fallback line may appear.
        Assert.Equal(shown, ZeliLocalization.CurrentLanguage);
        Assert.Equal(play, (string?)R3.strings.BtnStart);
        Assert.DoesNotContain(log, l => l.Contains("has no texts yet", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWholeGameStartsInEnglishWithLevelNumbersFilledIn()
    {
        var game = new GameFixture().Step();
        Assert.True(ZeliLocalization.IsInitialized);
        Assert.Equal(Language.English, ZeliLocalization.CurrentLanguage);
        Assert.Equal("Level 12", R3.strings.TxtLvNum.Format(12));
        Assert.Equal("Clear 100 sunflowers", R3.strings.TxtMission03.Format(100));
        // Neither a key without a text nor a skipped line may be logged while the full game loads.
        Assert.Equal(0, game.LogCount("text keys have no text"));
        Assert.Equal(0, game.LogCount("line skipped"));
    }

    private static Engine Boot(MemoryPreferenceStore prefs, string deviceLocale, List<string> log, bool englishOnly = false)
    {
        var run = new HeadlessRun(new HeadlessSetup { Prefs = prefs, Environment = name => name == "LANG" ? deviceLocale : null });
        // The listener must be in place before the scene is built and loaded, or the lines written
        // at start would be missed.
        run.Log.LineWritten += log.Add;
        var manager = LocalizationScene.Build(run.Engine);
        // This has to come before loading finishes, because the start language is chosen from the
        // records present by then.
        if (englishOnly) manager!.LocalizedLanguages.RemoveAll(l => l.Language != Language.English);
        run.FinishLoading().Step();
        return run.Engine;
    }
}
