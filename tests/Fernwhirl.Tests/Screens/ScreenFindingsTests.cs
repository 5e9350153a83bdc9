/*
 * Checks level-screen behaviour that spans several managers: the combo display, leaving during a
 * cascade, goal cells and flying goal icons, an abandoned level start, and the state dump. Tests
 * start from LevelScreenRig, or from a GameFixture with a level file or level record made to force
 * one situation. They then write counters, click buttons or make swipes directly on MatchFunction,
 * step the clock, and compare the UI with the model. The managers are reached through static
 * instances, so the game is built first in each test.
 */
using System.Text;
using System.Text.Json;
using Fernwhirl.Tests.Game;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Screens;

/// <summary>Faults found on the level screen: each test failed before its mend.</summary>
public sealed class ScreenFindingsTests
{
    [Fact]
    public void AComboStaysShownWhenTheEndTestSaysTheLevelGoesOn()
    {
        var game = LevelScreenRig.InLevel();
        var combo = AniManager.instance!.ComboAnimeObj!;
        // The object that is switched on and off is ComboObj where one is set, otherwise the
        // component's owner.
        var shown = combo.ComboObj ?? combo.Owner;
        AniManager.instance.ShowCombo(3);
        Assert.True(shown.ActiveSelf);
        // Precondition for the first half: goals open and moves left, so the handler must decide
        // that the level goes on.
        Assert.True(MatchDataManager.instance!.JudgmemtNum() > 0 && MatchDataManager.instance.restMoves > 0);
        GameManager.instance!.OnGameOverHandler();
        Assert.True(shown.ActiveSelf, "the level goes on: the combo stays");
        game.Step();

        // No moves left with goals still open makes the same handler end the level.
        MatchDataManager.instance.restMoves = 0;
        GameManager.instance.OnGameOverHandler();
        Assert.False(shown.ActiveSelf, "the level ended: the combo hides");
    }

    [Fact]
    public void HomeDuringACascadeLeavesNoBoardObjectOutsideItsPools()
    {
        var game = LevelScreenRig.InLevel();
        game.StepUntil(BoardState.IsSettled);
        var swipes = new List<Swipe>();
        SwipeFinder.Accepted(MatchFunction.instance!, swipes);
        Assert.NotEmpty(swipes);
        var match = MatchFunction.instance!;
        // DoMatchCellsExchangeOrUndo takes no arguments: it works from the start cell and
        // direction, so both must be set before the call.
        match.startMatchCellObj = match.GetCellFromMap(swipes[0].Row, swipes[0].Column);
        match.moveDirection = swipes[0].Direction;
        match.DoMatchCellsExchangeOrUndo();
        // Stops part way through the wave. The IsBusy check guards this timing: if the wave were
        // already over, leaving would prove nothing about a cascade.
        game.StepSeconds(0.45);
        Assert.True(match.IsBusy, "the wave is running");

        LevelScreenRig.Click(game, "BtnPause");
        LevelScreenRig.Click(game, "BtnHome");
        // Taken after leaving, so any fall started later by a leftover delayed step would raise
        // the count during the next four seconds.
        var falls = game.LogCount("StartFallDown");
        game.StepSeconds(4);

        // The scene tree and the cell map are checked separately, since a cell could be gone from
        // one and still be held by the other.
        Assert.Empty(GameManager.instance!.ParentObj!.Children);
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                Assert.Null(match.GetCellFromMap(r, c));
        Assert.Equal(falls, game.LogCount("StartFallDown"));
        Assert.False(match.IsBusy);
    }

    [Fact]
    public void AnAnyPieceGoalShowsBesideThePerKindGoals()
    {
        // One tab-separated row in the column order of Header: tagAll is 30 and the first entry of
        // tagsData is 12, so both sorts of goal are open at once. The two lists of 64 cover the 8
        // by 8 board.
        var level = "1\t20\t30\t0\t\"10,10,10,10,10,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0\"\t\"0,0,0,0,0,0,0\"\t" +
                    "\"12,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0\"\t\"" + string.Join(",", Enumerable.Repeat("1", 64)) + "\"\t\"" +
                    string.Join(",", Enumerable.Repeat("-1", 64)) + "\"";
        var game = new GameFixture(levelsText: Header + "\n" + level + "\n");
        game.Step(2);
        MainMenuHide();
        GameManager.instance!.SetLevelMode();
        game.Step();
        var ui = GameUI.instance!;
        Assert.True(ui.tagObjAll!.Owner.ActiveSelf);
        Assert.True(ui.tagObjsList[0].Owner.ActiveSelf, "the strawberry goal counts for the win, so it shows");
        Assert.Equal("12", ui.tagObjsList[0].tagTexts!.Text);
        var tips = TargetTipsUI.instance!;
        Assert.True(tips.tagObjAll!.Owner.ActiveSelf);
        Assert.True(tips.tagObjsList[0].Owner.ActiveSelf);

        var data = MatchDataManager.instance!;
        // Two different numbers, so a cell showing the other goal's count would be caught.
        data.gamingTag1 = 7;
        data.gamingTagAll = 21;
        ui.UpdateLevelUI();
        Assert.Equal("7", ui.tagObjsList[0].tagTexts!.Text);
        Assert.Equal("21", ui.tagObjAll.tagTexts!.Text);
    }

    [Fact]
    public void TheStateDumpNamesTheOpenWindows()
    {
        var game = LevelScreenRig.InLevel();
        LevelScreenRig.Click(game, "BtnPause");
        var dump = Dump(game);
        // The pause window is listed under windows while the level stays listed under screens.
        Assert.Contains("PauseWindow", Names(dump.GetProperty("windows")));
        Assert.Contains("levelUI", Names(dump.GetProperty("screens")));
    }

    [Fact]
    public void TileGoalCellsShowTheRecountAfterEveryWave()
    {
        // The 2s ask for two layers of tiles, where the abandoned start below uses 1 for its
        // single layer.
        var game = InOneLevel(caps: "0,0,0,0,0,0,2", goals: "0,0,0,0,0,0,0,0,0,0,0,2,0,0,0,0,0,0");
        game.StepUntil(BoardState.IsSettled);
        var data = MatchDataManager.instance!;
        var ui = GameUI.instance!;
        var before = data.gamingTagTile2;
        Play(game, 2);

        // Without this drop the label checks could pass on counts that never changed.
        Assert.True(data.gamingTagTile2 < before, "the waves broke upper tiles");
        Assert.Equal(data.gamingTagTile2.ToString(), ui.tagObjsList[GoalTable.UpperTileCell].tagTexts!.Text);
        Assert.Equal(data.gamingTagTile1.ToString(), ui.tagObjsList[GoalTable.LowerTileCell].tagTexts!.Text);
    }

    /// <summary>
    /// Kind 13 depends on the lower count and kind 14 on the upper one. With lower 0 and upper 5, a
    /// broken 13 flies nothing although upper tiles are still wanted; with the level out of play
    /// neither kind flies an icon.
    /// </summary>
    [Theory]
    [InlineData(13, 5, 5, true, 1)]
    [InlineData(14, 5, 5, true, 1)]
    [InlineData(13, 0, 5, true, 0)]
    [InlineData(14, 5, 0, true, 0)]
    [InlineData(13, 5, 5, false, 0)]
    [InlineData(14, 5, 5, false, 0)]
    public void ABrokenTileFliesItsGoalIconOnlyWhileItsOwnLayerCountsAndTheLevelIsInPlay(int kind, int lower, int upper, bool inPlay, int icons)
    {
        LevelScreenRig.InLevel();
        var data = MatchDataManager.instance!;
        data.gamingisTagTile = 2;
        data.gamingTagTile1 = lower;
        data.gamingTagTile2 = upper;
        // Only the flag is written, so the level is not really ended and the rest of the screen
        // stays as it was.
        GameManager.instance!.isGaming = inPlay;
        var tile = GameObjectManager.instance!.GetMatchCellObj(kind, MapFunction.instance!.CellPosition(3, 3))!;
        tile.Init((MatchGardenElementsType)kind, (3, 3));
        // The difference is compared, so icons already in flight do not count.
        var before = FlyingIcons();
        MatchFunction.instance!.events.OnTileBroken(tile);
        Assert.Equal(icons, FlyingIcons() - before);
    }

    private static int FlyingIcons()
    {
        var n = 0;
        // Switched-off children are skipped, so only icons now showing are counted.
        foreach (var child in AniManager.instance!.TextAniParent!.Children)
            if (child.ActiveSelf && child.GetComponent<TagIconAnime>() != null) n++;
        return n;
    }

    [Fact]
    public void ALevelStartThatIsAbandonedLeavesAnEmptyBoardTellsThePlayerAndGoesBackToTheMenu()
    {
        var game = new GameFixture();
        game.Step(2);
        // More hidden items than the one layer of tiles has room for: the start stops half way.
        var levels = LevelManager.instance!.levelDataList;
        var record = levels[0];
        // Reuses the real level's weights, map and cells, and asks for 70 hidden items where an 8
        // by 8 layer has 64 cells.
        levels[0] = new LevelData
        {
            levelID = 1, moveCount = 20, weightData = record.weightData, maxData = "0,0,0,0,0,0,1",
            tagsData = "0,0,0,0,0,0,0,0,0,0,0,1,70,0,0,0,0,0", mapData = record.mapData, cellData = record.cellData,
        };
        MainUI.instance!.BtnLevel();
        game.Step();

        Assert.False(GameManager.instance!.isGaming);
        Assert.Empty(GameManager.instance.ParentObj!.Children);
        for (var r = 0; r < 8; r++)
            for (var c = 0; c < 8; c++)
                Assert.Null(MatchFunction.instance!.GetCellFromMap(r, c));
        Assert.True(MainUI.instance.IsShowing, "back on the menu");
        // A level screen with no Map object counts as hidden.
        Assert.False(GameUI.instance!.Map?.ActiveSelf ?? false, "the level screen stays hidden");
        var tips = TipsManager.instance!;
        Assert.True(tips.isShowing);
        // Compared with the string resource, so the check holds when the wording changes.
        Assert.Equal((string?)R3.strings.TxtLevelNotStarted, tips.messageTransform!.GetComponent<UILabel>()!.Text);
        Assert.Contains(game.Log, l => l.Contains("the level does not start"));
    }

    /// <summary>The game on a level file of one level with every cell open and left to the random fill.</summary>
    private static GameFixture InOneLevel(string caps = "0,0,0,0,0,0,0", string goals = "12,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", string weights = "10,10,10,10,10")
    {
        // By default the only goal is 12 of the first kind, and tagAll and tagScore are 0. The -1
        // entries leave the cells to the random fill.
        var level = $"1\t20\t0\t0\t\"{weights}\"\t\"{caps}\"\t\"{goals}\"\t\"" + string.Join(",", Enumerable.Repeat("1", 64)) + "\"\t\"" +
                    string.Join(",", Enumerable.Repeat("-1", 64)) + "\"";
        var game = new GameFixture(levelsText: Header + "\n" + level + "\n");
        game.Step(2);
        MainMenuHide();
        GameManager.instance!.SetLevelMode();
        // Waits for play to begin but not for the goal tips to close, so callers wait for a
        // settled board before they swipe.
        game.StepUntil(() => GameManager.instance?.isGaming == true);
        return game;
    }

    /// <summary>Plays the first accepted swipe this many times, each to a settled board.</summary>
    private static void Play(GameFixture game, int moves)
    {
        var swipes = new List<Swipe>();
        var match = MatchFunction.instance!;
        // Stops early if the level ends, so fewer swipes than asked for may be played.
        for (var i = 0; i < moves && GameManager.instance!.isGaming; i++)
        {
            SwipeFinder.Accepted(match, swipes);
            Assert.NotEmpty(swipes);
            match.startMatchCellObj = match.GetCellFromMap(swipes[0].Row, swipes[0].Column);
            match.moveDirection = swipes[0].Direction;
            match.DoMatchCellsExchangeOrUndo();
            // Lets the exchange get under way first; otherwise the wait below could be met by the
            // board as it stood before the swipe.
            game.Step(2);
            game.StepUntil(BoardState.IsSettled, 30);
        }
    }

    /// <summary>
    /// Names the columns of the hand-written level rows; a row must keep this order and separate
    /// its values with tabs.
    /// </summary>
    private const string Header = "levelID\tmoveCount\ttagAll\ttagScore\tweightData\tmaxData\ttagsData\tmapData\tcellData";

    private static void MainMenuHide() => MainUI.instance?.UIHide();

    private static JsonElement Dump(GameFixture game)
    {
        using var stream = new MemoryStream();
        // The writer is disposed at the end of this statement, which flushes it; the stream would
        // otherwise be read before all the JSON had reached it.
        using (var writer = new Utf8JsonWriter(stream)) StateDump.Write(game.Engine, writer);
        // Clone gives the element its own data, so it can be used without the document it was
        // parsed from.
        return JsonDocument.Parse(Encoding.UTF8.GetString(stream.ToArray())).RootElement.Clone();
    }

    /// <summary>
    /// The elements must be JSON strings; GetString throws on a number or an object.
    /// </summary>
    private static string[] Names(JsonElement array) => array.EnumerateArray().Select(e => e.GetString()!).ToArray();
}
