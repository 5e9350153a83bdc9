/*
 * Checks what a launch makes of saved progress and settings: the menu texts, the level that Play
 * enters, the catalogue when its file is missing, and the JSON state dump. Tests seed a store or
 * options, step the game and read the current manager instances. Dump parses what StateDump
 * writes, so the fields can be looked up by name.
 */
using System.Text;
using System.Text.Json;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class StatusAndDumpTests
{
    [Fact]
    public void TheMainMenuShowsTheNextLevelTheCoinsAndTheLives()
    {
        var prefs = new Fernwhirl.Platform.MemoryPreferenceStore();
        prefs.SetInt("levelID", 41);
        prefs.SetInt("coins", 1250);
        prefs.SetInt("lives", 25);
        // Saved a moment before this launch, with a countdown still running, so no point has grown back yet.
        prefs.SetString("leavingTime", StoredNumber.Write((GameFixture.DefaultStart - new DateTime(1970, 1, 1)).TotalSeconds));
        prefs.SetString("lifeRemainingSec", "200");
        prefs.SetInt("toolcount3", 7);
        var game = new GameFixture(prefs).StepSeconds(0.5);
        var menu = MainUI.instance!;
        Assert.True(menu.IsShowing);
        // The stored level is 41, and the menu shows the one after it.
        Assert.Equal("Level 42", menu.LevelNum!.Text);
        Assert.Equal("1250", menu.GemsNum!.Text);
        Assert.Equal("25/30", menu.lifeCountTxt!.Text);
        // The countdown is visible because 25 lives are fewer than 30 and infinite lives are not
        // running.
        Assert.True(menu.lifeTimeTxt!.Owner.ActiveSelf);
        // Half a second of the 200 has passed. The 199.5 left is cut to whole seconds, 199, which
        // is 3 minutes and 19 seconds.
        Assert.Equal("03:19", menu.lifeTimeTxt.Text);
        Assert.False(menu.infiniteIcon!.ActiveSelf);
    }

    [Fact]
    public void PlayTakesAReturningPlayerIntoTheLevelTheyAreOn()
    {
        var prefs = new Fernwhirl.Platform.MemoryPreferenceStore();
        prefs.SetInt("levelID", 4);
        var game = new GameFixture(prefs).StepSeconds(0.5);
        Assert.False(GameManager.instance!.isGaming);

        MainUI.instance!.BtnLevel();
        game.StepSeconds(0.5);

        Assert.False(MainUI.instance.IsShowing);
        Assert.True(GameManager.instance.isGaming);
        // The stored levelID is used without an offset, although the menu, which adds one, would
        // call it Level 5.
        Assert.Equal(4, GameManager.instance.usingLevelID);
    }

    [Fact]
    public void MissingLevelFileGivesAnEmptyCatalogueAndOneLogLine()
    {
        // The fixture must not build the scene itself, because the levels path has to be given
        // when it is built.
        var game = new GameFixture(build: false);
        GameScene.Build(game.Engine, new GameOptions { LevelsPath = "/nowhere/levels.txt" });
        game.Step();
        // An unreadable level file does not stop the launch; the catalogue is just empty.
        Assert.Equal(0, LevelManager.instance!.Count);
        Assert.Equal(1, game.LogCount("could not be read"));
    }

    [Fact]
    public void StateDumpNamesTheOpenScreensAndEveryPlayerField()
    {
        var game = new GameFixture().Step();
        var during = Dump(game);
        // After one frame the loading screen is still up along with the menu. The comparison
        // includes the order, so the menu must be listed first.
        Assert.Equal(new[] { "MainUI", "LoadingScreen" }, Names(during.GetProperty("screens")));

        game.StepSeconds(0.5);
        GameDataManager.instance!.AddCoins(30);
        var after = Dump(game);
        Assert.Equal(new[] { "MainUI" }, Names(after.GetProperty("screens")));
        Assert.Empty(Names(after.GetProperty("windows")));
        Assert.Equal(300, after.GetProperty("catalogueSize").GetInt32());
        Assert.Equal(0, after.GetProperty("levelRecordIndex").GetInt32());
        var player = after.GetProperty("player");
        Assert.Equal(30, player.GetProperty("coins").GetInt32());
        Assert.Equal(30, player.GetProperty("lives").GetInt32());
        Assert.Equal("2026-06-01", player.GetProperty("lastDay").GetString());
        // Only the presence of these fields is checked, and a failure names the missing key.
        foreach (var key in new[] { "levelID", "toolcount1", "toolcount4", "toolUseCoins1", "dailyTool4", "gotGift",
                     "infiniteRemainingSec", "lifeRemainingSec", "leavingTime", "dailyRewardTime", "dailyRewardCount",
                     "dailyLifeCount", "dailyInfiniteCount" })
            Assert.True(player.TryGetProperty(key, out _), key);
    }

    private static JsonElement Dump(GameFixture game)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so it is disposed before the stream is read; otherwise
        // the JSON could be cut short. The clone below then detaches the element from its
        // document, so it stays usable after this method returns.
        using (var writer = new Utf8JsonWriter(stream)) StateDump.Write(game.Engine, writer);
        return JsonDocument.Parse(Encoding.UTF8.GetString(stream.ToArray())).RootElement.Clone();
    }

    private static string[] Names(JsonElement array) => array.EnumerateArray().Select(e => e.GetString()!).ToArray();
}
