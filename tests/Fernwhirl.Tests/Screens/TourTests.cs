/*
 * Checks when the tutorial windows open, what they show and how the save remembers them. StartedOn
 * puts a save on a level and hands over to Start, which brings the level to the point where a tour
 * may open; Close then presses the tour's button and waits until it is gone. Level tours are
 * remembered in a comma-separated list with one slot per tour, bomb tours in a separate number.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

[Collection("Game")]
public sealed class TourTests
{
    /// <summary>A new player's save on the given level, the level started and its goal tips gone.</summary>
    private static GameFixture StartedOn(int levelIndex, MemoryPreferenceStore? prefs = null)
    {
        var game = prefs != null ? new GameFixture(prefs) : new GameFixture(toursSeen: false);
        // The level goes into the preferences before the first step, so the game picks it up while
        // starting; the assert after the steps confirms that it did. A caller's own store keeps
        // the tour list it already holds.
        game.Prefs.SetInt("levelID", levelIndex);
        game.Step(2);
        Assert.Equal(levelIndex, game.Data.levelID);
        Start(game);
        return game;
    }

    private static void Start(GameFixture game)
    {
        // From level 6 on the daily reward greets the launch; the player puts it away first.
        DailyRewardManager.instance?.UIHide();
        MainUI.instance?.UIHide();
        GameManager.instance!.SetLevelMode();
        // Both waits are needed: before the goal tips appear they are also inactive, so waiting
        // only for them to be gone would end at once. The extra step afterwards gives the tour its
        // chance to open.
        game.StepUntil(() => GameManager.instance!.isGaming && TargetTipsUI.instance!.UIObj!.ActiveSelf);
        game.StepUntil(() => !TargetTipsUI.instance!.UIObj!.ActiveSelf, 3);
        game.Step();
    }

    private static void Close(GameFixture game)
    {
        var button = TourManager.instance!.UIObj!.FindDeep("BtnTourClose")!.GetComponent<UIButton>()!;
        button.Click();
        game.StepSeconds(0.5);
        Assert.False(TourManager.instance!.IsOpen);
    }

    public static TheoryData<int> TourLevels()
    {
        var data = new TheoryData<int>();
        // The rows come from the game's own table, so a tour added there is tested without a
        // change here.
        foreach (var (level, _) in TourManager.LevelTours) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(TourLevels))]
    public void EachTourLevelShowsItsTourOnceToANewPlayerAndNeverAgain(int levelIndex)
    {
        var game = StartedOn(levelIndex);
        var tours = TourManager.instance!;
        var tour = TourManager.TourOf(levelIndex);
        Assert.True(tours.IsOpen);
        Assert.True(GameManager.BlockTap());
        Assert.Equal(TourManager.LevelTours[tour].Key, tours.ShownKey);
        Assert.Equal(ZeliTextOf(tours.ShownKey), tours.tourText!.Text);
        // ZeliTextOf turns a missing text into an empty string, which an empty label would match;
        // this check rules that out.
        Assert.False(string.IsNullOrEmpty(tours.tourText.Text));
        for (var i = 0; i < tours.tourImages.Count; i++) Assert.Equal(i == tour, tours.tourImages[i].ActiveSelf);
        Assert.False(tours.tourBombObjs!.ActiveSelf);

        Close(game);
        Assert.False(GameManager.BlockTap());
        // The tour's index in LevelTours is also its slot in the stored list and its place among
        // the images. Closing tour 2, for example, must leave "1" in the third slot.
        Assert.Equal("1", game.Prefs.GetString(TourManager.TourKey).Split(',')[tour]);

        Start(game);
        Assert.False(tours.IsOpen);

        var again = game.Relaunch();
        again.Step(2);
        Start(again);
        // The instance is read anew because the variable above still holds the manager of the
        // first launch.
        Assert.False(TourManager.instance!.IsOpen);
    }

    [Fact]
    public void EscapeClosesATourAsItsButtonDoes()
    {
        var game = StartedOn(TourManager.LevelTours[0].Level);
        Assert.True(TourManager.instance!.IsOpen);
        game.Run.Input.KeysPressed.Add("escape");
        game.Step();
        game.StepSeconds(0.5);
        Assert.False(TourManager.instance!.IsOpen);
        Assert.False(PauseUI.instance!.UIObj!.ActiveSelf);
    }

    [Fact]
    public void ALevelWithoutATourShowsNothingAndAFreshStartShowsTheFirstTour()
    {
        var game = StartedOn(1);
        Assert.False(TourManager.instance!.IsOpen);

        // A new player goes straight into level 1 and meets its tour there.
        var fresh = new GameFixture(toursSeen: false, build: false);
        GameScene.Build(fresh.Engine, new GameOptions { StartFirstLevel = true });
        fresh.StepUntil(() => TourManager.instance!.IsOpen, 10);
        Assert.Equal("Tour01", TourManager.instance!.ShownKey);
    }

    /// <summary>
    /// Level index 0 uses the first slot and 9 the second: "1,0" hides the tour on 0 and shows it
    /// on 9, while two ones hide it on 9. The quoted row shows that quotation marks around the
    /// values are accepted.
    /// </summary>
    [Theory]
    [InlineData("1,0", 0, false)]
    [InlineData("1,0", 9, true)]
    [InlineData("\"1\",\"1\"", 9, false)]
    [InlineData("", 0, true)]
    public void AShortStoredListIsPaddedWithUnseenTours(string stored, int levelIndex, bool shows)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(TourManager.TourKey, stored);
        var game = StartedOn(levelIndex, prefs);
        var tours = TourManager.instance!;
        Assert.True(tours.tourList.Length >= tours.tourImages.Count);
        Assert.Equal(shows, tours.IsOpen);
    }

    [Fact]
    public void ClosingTheFirstTourWaitsForABombAndThenForClearedPiecesBeforeTheBombTours()
    {
        var game = StartedOn(0);
        var tours = TourManager.instance!;
        var match = MatchFunction.instance!;
        Close(game);
        Assert.Equal(1, game.LogCount("IEShowBombTour-1"));
        game.StepSeconds(3);
        Assert.False(tours.IsOpen);

        // A bomb pending on the board is seen at the next once-a-second look.
        match.bombType.Add((int)MatchGardenElementsType.Bomb1);
        // The small surplus over LookSeconds makes sure that one look falls inside this stretch.
        // The list is emptied right after it, so the same bomb cannot set off a later look.
        game.StepSeconds(TourManager.LookSeconds + 0.05);
        match.bombType.Clear();
        Assert.True(tours.IsOpen);
        Assert.Equal("TourBomb01", tours.ShownKey);
        Assert.True(tours.tourBombObjs!.ActiveSelf);
        Assert.False(tours.tourObjs!.ActiveSelf);
        Assert.True(tours.bombTourImages[0].ActiveSelf);
        Assert.False(tours.bombTourImages[1].ActiveSelf);
        Assert.Equal(1, game.Prefs.GetInt(TourManager.BombTourKey));

        Close(game);
        // Closing the first bomb tour starts a second wait, hence two log lines. This one ends on
        // pieces in eliminableList, not on a pending bomb.
        Assert.Equal(2, game.LogCount("IEShowBombTour-1"));
        var piece = match.GetCellFromMap(4, 4)!;
        match.eliminableList.Add(piece);
        game.StepSeconds(TourManager.LookSeconds + 0.05);
        match.eliminableList.Clear();
        Assert.True(tours.IsOpen);
        Assert.Equal("TourBomb02", tours.ShownKey);
        Assert.True(tours.bombTourImages[1].ActiveSelf);
        Assert.Equal(2, game.Prefs.GetInt(TourManager.BombTourKey));

        Close(game);
        match.bombType.Add((int)MatchGardenElementsType.Bomb1);
        game.StepSeconds(3);
        match.bombType.Clear();
        Assert.False(tours.IsOpen);
        // With both bomb tours seen, closing starts no further wait: the count stays at two and a
        // new pending bomb opens nothing.
        Assert.Equal(2, game.LogCount("IEShowBombTour-1"));
    }

    private static string ZeliTextOf(string key) => QuillonEngine.Localization.ZeliLocalization.GetValueOf(key) ?? "";
}
