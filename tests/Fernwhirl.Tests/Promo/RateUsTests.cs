/*
 * Checks how the game asks for a rating: the prompt at the end of a level, the page window opened
 * from the menu or settings, and the review dialog that writes to a folder. InLevel brings a game
 * to a playable level and LevelScreenRig.Finish ends it, which is the moment the prompt may come.
 * RateUsManger owns the window and its stored keys, ReviewWindow takes stars and words, and
 * ReviewBook writes them as one line. The preference store carries the used-up state, so a second
 * game built on the same store stands for a relaunch.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Fernwhirl.Tests.Screens;
using Orvane.MatchThree_Fernwhirl;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Promo;

[Collection("Game")]
public sealed class RateUsTests
{
    /// <summary>A game whose player has reached <paramref name="levelCounter"/>, in its level with the goal tips gone.</summary>
    private static GameFixture InLevel(int levelCounter, MemoryPreferenceStore? prefs = null)
    {
        // A caller may hand in the store of an earlier game, which keeps its keys; only levelID is
        // overwritten.
        prefs ??= new MemoryPreferenceStore();
        prefs.SetInt("levelID", levelCounter);
        var game = new GameFixture(prefs).Step(2);
        // From level 6 on the daily reward greets the launch; the player puts it away first.
        DailyRewardManager.instance?.UIHide();
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        // The goal tips must be seen open before waiting for them to close. Otherwise the second
        // wait could end at once, before they had appeared.
        game.StepUntil(() => GameManager.instance?.isGaming == true && TargetTipsUI.instance?.UIObj?.ActiveSelf == true);
        game.StepUntil(() => TargetTipsUI.instance!.UIObj!.ActiveSelf == false, 3);
        return game;
    }

    private static void Press(SceneObject window, string name)
    {
        // A button that is missing or hidden, even through a parent, fails here by name, so a test
        // cannot click what a player could not see.
        var button = window.FindDeep(name);
        Assert.True(button?.ActiveInHierarchy, name + " is not shown");
        button!.GetComponent<UIButton>()!.Click();
    }

    /// <summary>
    /// Counter 7 is the last without a prompt and 8 the first with one. A win and a loss give the
    /// same result, and 30 shows that a player far past the gate still gets it.
    /// </summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(7, true, false)]
    [InlineData(8, false, true)]
    [InlineData(8, true, true)]
    [InlineData(30, true, true)]
    public void ThePromptComesOnceAtTheEndOfTheFirstLevelPlayedPastLevelSeven(int counter, bool won, bool shown)
    {
        var game = InLevel(counter);
        var rate = RateUsManger.instance!;
        LevelScreenRig.Finish(game, won);
        Assert.Equal(shown, rate.UIObj!.ActiveSelf);
        if (!shown)
        {
            Assert.Equal(0, game.Prefs.GetInt(RateUsManger.AutoShowRateKey, 0));
            return;
        }
        Assert.True(rate.AutoBtn!.ActiveSelf && rate.NeverBtn!.ActiveSelf);
        Assert.False(rate.NormalBtn!.ActiveSelf || rate.CloseBtn!.ActiveSelf);
        // The key is stored when the prompt appears, before any button is pressed, so leaving it
        // unanswered uses it up too.
        Assert.Equal(1, game.Prefs.GetInt(RateUsManger.AutoShowRateKey, 0));
        Assert.True(GameManager.BlockTap());

        // Used up for good: not again in this run, nor after a relaunch.
        rate.UIObj.SetActive(false);
        // The window was hidden by hand just before, so a second prompt would be visible here; the
        // higher counter rules out the level gate as the reason for none.
        rate.RateUIAutoShow(counter + 5);
        Assert.False(rate.UIObj.ActiveSelf);
        // The same store goes into a new game, which brings its own manager. That is why the
        // instance is read again below instead of using rate.
        var again = InLevel(counter + 1, game.Prefs);
        LevelScreenRig.Finish(again, won);
        Assert.False(RateUsManger.instance!.UIObj!.ActiveSelf);
    }

    [Fact]
    public void WithoutADataFolderTheReviewFallsBackToThePageWindowAndNeverStopsEveryLaterPrompt()
    {
        var game = InLevel(8);
        var rate = RateUsManger.instance!;
        // With a null folder the book has nowhere to write, which makes the review request fail
        // and sends the player to the page window.
        rate.review!.book = new ReviewBook(null, game.Engine.Log);
        rate.num = 0;
        game.Prefs.SetInt(RateUsManger.AutoShowRateKey, 0);
        LevelScreenRig.Finish(game, won: true);
        Press(rate.UIObj!, "AutoBtn");
        game.StepSeconds(0.5);

        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.Prefs.GetInt(RateUsManger.InAppRateKey, -1));
        Assert.Contains(game.Log, l => l.StartsWith("requestFlowOperation:", StringComparison.Ordinal));
        Assert.False(rate.review.UIObj!.ActiveSelf);
        Assert.True(rate.UIObj!.ActiveSelf);
        // NeverBtn stays beside the page buttons because this window was reached from the prompt;
        // opened from the menu or settings it is hidden.
        Assert.True(rate.NormalBtn!.ActiveSelf && rate.CloseBtn!.ActiveSelf && rate.NeverBtn!.ActiveSelf);

        Press(rate.UIObj, "NeverBtn");
        game.StepSeconds(0.5);
        Assert.False(rate.UIObj.ActiveSelf);
        Assert.Equal(1, game.Prefs.GetInt(RateUsManger.AutoShowRateKey, 0));
        // Counter 20 is past the gate, so the stored key alone holds the prompt back.
        rate.RateUIAutoShow(20);
        Assert.False(rate.UIObj.ActiveSelf);
    }

    [Fact]
    public void TheReviewDialogKeepsStarsAndTypedWordsInTheDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("fernwhirl-review-").FullName;
        try
        {
            var game = InLevel(9);
            var rate = RateUsManger.instance!;
            var review = rate.review!;
            // The book is swapped before the level ends, so that the review goes to the temporary
            // folder.
            review.book = new ReviewBook(folder, game.Engine.Log);
            LevelScreenRig.Finish(game, won: false);
            Press(rate.UIObj!, "AutoBtn");
            game.StepSeconds(0.5);
            Assert.False(rate.UIObj!.ActiveSelf);
            Assert.True(review.UIObj!.ActiveSelf);
            Assert.True(GameManager.BlockTap());
            // Nothing to save before a star is chosen.
            Assert.False(review.SendBtn!.ActiveSelf);

            Press(review.UIObj, "BtnStar4");
            // Each input gets its own frame, to fix the order: the backspace removes the x, then
            // the exclamation mark is added. The field still holds the tab and shows a bar as its
            // caret, while the saved line below has a space for the tab.
            game.Run.Input.TypedText.Append("Lovely\tgardenx");
            game.Step();
            game.Run.Input.KeysPressed.Add("backspace");
            game.Step();
            game.Run.Input.TypedText.Append("!");
            game.Step();
            Assert.Equal(4, review.Stars);
            // The list counts from 0, so index 3 is the fourth star, the last one lit, and index 4
            // the fifth, still off.
            Assert.Equal(ReviewWindow.StarOn, review.stars[3].Color);
            Assert.Equal(ReviewWindow.StarOff, review.stars[4].Color);
            Assert.Equal("Lovely\tgarden!|", review.comment!.Text);

            Press(review.UIObj, "BtnSaveReview");
            game.StepSeconds(0.5);
            Assert.False(review.UIObj.ActiveSelf);
            Assert.Equal(1, game.Prefs.GetInt(RateUsManger.InAppRateKey, 0));
            // The first 17 characters reach up to the colon after the minutes; the seconds are
            // left out because the game's clock has moved on by then.
            Assert.Equal("2026-06-01 09:00:", File.ReadAllText(Path.Combine(folder, ReviewBook.FileName))[..17]);
            Assert.EndsWith("\t4\tLovely garden!\n", File.ReadAllText(Path.Combine(folder, ReviewBook.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The stored key stops only the prompt that comes by itself. A player who asks for the window
    /// gets it, with the page and close buttons and without NeverBtn.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("settings")]
    public void TheMenuAndTheSettingsOpenThePageWindowEvenAfterThePromptWasUsed(string from)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(RateUsManger.AutoShowRateKey, 1);
        var game = new GameFixture(prefs).Step(2);
        var menu = MainUI.instance!;
        menu.UIShow();
        game.Step();
        if (from == "menu") Press(menu.UIObj!, "BtnRate");
        else
        {
            SettingManager.instance!.UIShow();
            game.StepSeconds(0.5);
            Press(SettingManager.instance.UIObj!, "BtnRate");
        }
        game.StepSeconds(0.5);
        var rate = RateUsManger.instance!;
        Assert.True(rate.UIObj!.ActiveSelf);
        Assert.True(rate.NormalBtn!.ActiveSelf && rate.CloseBtn!.ActiveSelf);
        Assert.False(rate.NeverBtn!.ActiveSelf || rate.AutoBtn!.ActiveSelf);

        Press(rate.UIObj, "NormalBtn");
        Assert.Contains(game.Log, l => l.Contains("Link not opened (no desktop in this run): " + GameLinks.HomePage, StringComparison.Ordinal));
        // Opening the page does not close the window; that takes the close button.
        Assert.True(rate.UIObj.ActiveSelf);
        Press(rate.UIObj, "CloseBtn");
        game.StepSeconds(0.5);
        Assert.False(rate.UIObj.ActiveSelf);
    }

    /// <summary>
    /// Tabs and line breaks in a comment become spaces, since they part the fields and lines of the
    /// file. Stars are held within 1 to 5, so 9 is saved as 5 and 0 as 1. A blank comment leaves an
    /// empty last field, with its tab still there.
    /// </summary>
    [Theory]
    [InlineData(3, "a\nb\tc", "2026-06-01 09:00:00\t3\ta b c\n")]
    [InlineData(9, "  ", "2026-06-01 09:00:00\t5\t\n")]
    [InlineData(0, "x", "2026-06-01 09:00:00\t1\tx\n")]
    public void AReviewIsOneLineWhateverItsComment(int stars, string comment, string line)
    {
        using var log = new Fernwhirl.Tests.Storage.LogCapture();
        var folder = Directory.CreateTempSubdirectory("fernwhirl-review-").FullName;
        try
        {
            Assert.True(new ReviewBook(folder, log.Log).Save(stars, comment, new DateTime(2026, 6, 1, 9, 0, 0)));
            Assert.Equal(line, File.ReadAllText(Path.Combine(folder, ReviewBook.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
