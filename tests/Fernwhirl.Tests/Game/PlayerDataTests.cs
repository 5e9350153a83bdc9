/*
 * Pins how player data is loaded, refreshed on a new day and written back to the preference store.
 * Tests seed a MemoryPreferenceStore or change the loaded data, then launch again on the same
 * store, at a chosen time where the date matters, and read the values afresh. Fields assigned
 * directly are followed by the matching Save call before the relaunch. The fixture supplies the
 * clock, so dates and countdowns can be compared exactly. Tests that switch the culture put it
 * back in a finally block.
 */
using System.Globalization;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class PlayerDataTests
{
    [Fact]
    public void FirstLaunchGivesTheStartingDefaults()
    {
        var d = new GameFixture().Step().Data;
        Assert.Equal(0, d.levelID);
        Assert.Equal(0, d.coins);
        Assert.Equal(30, d.lives);
        Assert.Equal(new[] { 3, 3, 3, 3 }, new[] { d.toolcount1, d.toolcount2, d.toolcount3, d.toolcount4 });
        Assert.Equal(new[] { 3, 3, 3, 3 }, new[] { d.dailyTool1, d.dailyTool2, d.dailyTool3, d.dailyTool4 });
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { d.toolUseCoins1, d.toolUseCoins2, d.toolUseCoins3, d.toolUseCoins4 });
        Assert.Equal(1, d.dailyLifeCount);
        Assert.Equal(1, d.dailyInfiniteCount);
        Assert.Equal(0, d.dailyRewardCount);
        Assert.Equal("", d.dailyRewardTime);
        Assert.Equal(0, d.gotGift);
        // The menu shows levelID plus one, so a stored 0 reads as Level 1.
        Assert.Equal("Level 1", MainUI.instance!.LevelNum!.Text);
    }

    [Fact]
    public void StoredDailyRewardCountAboveSevenLoadsAsSeven()
    {
        var prefs = new MemoryPreferenceStore();
        // A count above the limit is cut to 7 when loaded; it is neither refused nor reset to 0.
        prefs.SetInt("dailyRewardCount", 9);
        Assert.Equal(7, new GameFixture(prefs).Step().Data.dailyRewardCount);
    }

    [Fact]
    public void SameDayResetsNothingAndTheNextDayRestoresAllowances()
    {
        var first = new GameFixture().Step();
        var d = first.Data;
        d.dailyTool1 = 0;
        d.dailyTool4 = 1;
        d.dailyLifeCount = 0;
        d.dailyInfiniteCount = 0;
        // Stores the spent allowances, so the relaunch shows whether loading keeps or restores
        // them.
        d.SaveAllDailyReflsh();

        var later = first.Relaunch(GameFixture.DefaultStart.AddHours(10)).Step();
        Assert.Equal(0, later.Log.Count(l => l == "!!!!!newDay"));
        Assert.Equal((0, 1, 0, 0), (later.Data.dailyTool1, later.Data.dailyTool4, later.Data.dailyLifeCount, later.Data.dailyInfiniteCount));

        // Five minutes past midnight is at most 14 hours and 5 minutes after the previous launch,
        // so the calendar date decides and not a full 24 hours passed.
        var nextDay = later.Relaunch(GameFixture.DefaultStart.AddDays(1).Date.AddMinutes(5)).Step();
        var n = nextDay.Data;
        Assert.Equal(1, nextDay.Log.Count(l => l == "!!!!!newDay"));
        Assert.Equal(new[] { 3, 3, 3, 3, 1, 1 }, new[] { n.dailyTool1, n.dailyTool2, n.dailyTool3, n.dailyTool4, n.dailyLifeCount, n.dailyInfiniteCount });
        Assert.Equal("2026-06-02", nextDay.Prefs.GetString("lastDay"));
    }

    /// <summary>
    /// Without padding or separators both dates of the first pair would read 2026111, and the
    /// second pair differs only in the year. The stamp has to tell each pair apart, or spent
    /// allowances would not come back on the later day.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 11, 2026, 11, 1)]
    [InlineData(2026, 3, 1, 2027, 3, 1)]
    public void DatesThatOnceSharedADayStampCountAsNewDays(int y1, int m1, int d1, int y2, int m2, int d2)
    {
        Assert.NotEqual(DayStamp.For(new DateTime(y1, m1, d1)), DayStamp.For(new DateTime(y2, m2, d2)));
        var first = new GameFixture(start: new DateTime(y1, m1, d1, 12, 0, 0)).Step();
        first.Data.dailyTool2 = 0;
        first.Data.SaveAllDailyReflsh();
        var second = first.Relaunch(new DateTime(y2, m2, d2, 12, 0, 0)).Step();
        Assert.Equal(3, second.Data.dailyTool2);
    }

    [Fact]
    public void OldStyleStampSimplyCountsAsANewDay()
    {
        var prefs = new MemoryPreferenceStore();
        // The stored stamp is only compared with today's. Text in another form simply differs, so
        // the allowances are restored and the stamp is rewritten as year-month-day.
        prefs.SetString("lastDay", "61");
        prefs.SetInt("dailyTool3", 0);
        var game = new GameFixture(prefs).Step();
        Assert.Equal(3, game.Data.dailyTool3);
        Assert.Equal("2026-06-01", prefs.GetString("lastDay"));
    }

    /// <summary>
    /// The test is for exactly zero, so -5 still counts as having lives. The second row passes at
    /// zero because infinite lives run for another 600 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    [InlineData(30, false, true)]
    [InlineData(-5, false, true)]
    public void HaveLivesIsFalseOnlyAtExactlyZeroWithoutInfiniteLives(int lives, bool infinite, bool expected)
    {
        var game = new GameFixture().Step();
        var d = game.Data;
        d.lives = lives;
        // An end time one second in the past means infinite lives are over.
        d.infiniteEndTime = d.GetCurrentTime() + (infinite ? 600 : -1);
        Assert.Equal(expected, d.haveLives());
        Assert.Contains("haveLives-" + (expected ? "True" : "False"), game.Log);
    }

    /// <summary>
    /// The countdown has 120 seconds left in each row, so only the number of lives decides: 30 is
    /// full, 31 is above full, and 29 may recover.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(31, false)]
    [InlineData(29, true)]
    public void LivesRecoveryNeverRunsAtFullLives(int lives, bool expected)
    {
        var d = new GameFixture().Step().Data;
        d.lives = lives;
        d.lifeEndTime = d.GetCurrentTime() + 120;
        Assert.Equal(expected, d.IsLivesRecovery());
    }

    [Fact]
    public void EveryChangeOperationWritesThrough()
    {
        var game = new GameFixture().Step();
        var d = game.Data;
        d.SetLevelID();
        d.AddCoins(250);
        d.RemoveCoins(40);
        // Each tool starts at 3, gains its amount and loses one: 3 + 2 - 1 = 4, then 3, 6 and 7
        // for the others.
        d.AddTool1(2); d.AddTool2(1); d.AddTool3(4); d.AddTool4(5);
        d.RemoveTool1(); d.RemoveTool2(); d.RemoveTool3(); d.RemoveTool4();
        d.toolUseCoins2 = 1; d.toolUseCoins4 = 1;
        d.SaveToolUseGemData();
        d.dailyTool3 = 1; d.dailyLifeCount = 0;
        d.SaveAllDailyReflsh();
        d.dailyRewardTime = "2026-06-01"; d.dailyRewardCount = 4;
        d.SaveDailyReward();
        d.gotGift = 1;
        d.SaveGiftData();
        d.lives = 12;
        d.lifeEndTime = d.GetCurrentTime() + 200;
        d.infiniteEndTime = d.GetCurrentTime() + 90.5;
        // The end times are stored as seconds left, here 200 and 90.5, together with the moment of
        // saving as leavingTime.
        d.SaveLivesData();

        // Relaunch gets no new time, so no time counts as spent away and the remaining seconds
        // come back unshortened.
        var r = game.Relaunch().Step().Data;
        Assert.Equal(1, r.levelID);
        Assert.Equal(210, r.coins);
        Assert.Equal(new[] { 4, 3, 6, 7 }, new[] { r.toolcount1, r.toolcount2, r.toolcount3, r.toolcount4 });
        Assert.Equal(new[] { 0, 1, 0, 1 }, new[] { r.toolUseCoins1, r.toolUseCoins2, r.toolUseCoins3, r.toolUseCoins4 });
        Assert.Equal(1, r.dailyTool3);
        Assert.Equal(0, r.dailyLifeCount);
        Assert.Equal(("2026-06-01", 4), (r.dailyRewardTime, r.dailyRewardCount));
        Assert.Equal(1, r.gotGift);
        Assert.Equal(12, r.lives);
        Assert.Equal(200, r.lifeRemainingSec, 6);
        Assert.Equal(90.5, r.infiniteRemainingSec, 6);
        Assert.Equal(d.GetCurrentTime(), r.leavingTime, 6);

        r.ResetDailyReward();
        // The reset removes the keys instead of storing defaults. It shows here because both
        // launches share one store.
        Assert.False(game.Prefs.HasKey("dailyRewardTime"));
        Assert.False(game.Prefs.HasKey("dailyRewardCount"));
    }

    [Fact]
    public void NumberTextsSurviveAChangeOfLocale()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma. Stored as "1234,5", the number would be read as 12345
            // under en-US, so the text has to keep the point whatever the locale.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var game = new GameFixture().Step();
            game.Data.infiniteEndTime = game.Data.GetCurrentTime() + 1234.5;
            game.Data.SaveLivesData();
            Assert.Equal("1234.5", game.Prefs.GetString("infiniteRemainingSec"));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            Assert.Equal(1234.5, game.Relaunch().Step().Data.infiniteRemainingSec, 6);
        }
        finally
        {
            // The culture belongs to the thread, so later tests would inherit it if a failed
            // assertion skipped this.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void NumberTextsFromAnOlderBuildAreReadInTheCurrentLocale()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // French uses the decimal comma, so "12,5" must give 12.5; read with the invariant
            // culture, the comma would be a group separator and give 125. A text with a point is
            // still understood under the same locale.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            var log = new PlatformLog(quiet: true);
            Assert.Equal(12.5, StoredNumber.Read("12,5", "lifeRemainingSec", log));
            Assert.Equal(1.5e9, StoredNumber.Read("1.5E+09", "leavingTime", log));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The three texts fail in different ways: the first is no number, NaN parses but is not a
    /// number, and 1e999 overflows to infinity. A successful parse is therefore not enough; the
    /// value must also be finite.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    public void UnreadableNumberTextCountsAsZeroWithOneLogLine(string text)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString("lifeRemainingSec", text);
        var game = new GameFixture(prefs).Step();
        Assert.Equal(0, game.Data.lifeRemainingSec);
        // The quotes are part of the search text, so a line counts only if it names the key in
        // quotes.
        Assert.Equal(1, game.LogCount("\"lifeRemainingSec\""));
    }

    [Fact]
    public void GameClockCountsLocalSecondsSince1970()
    {
        // One day and 30 seconds after the start of 1970 is 86400 + 30 = 86430 seconds. The game
        // is not stepped, so the clock has not moved.
        var game = new GameFixture(start: new DateTime(1970, 1, 2, 0, 0, 30, DateTimeKind.Local));
        Assert.Equal(86430, game.Data.GetCurrentTime(), 3);
        Assert.Equal(86430000, GameDataManager.GetCurrentTimeInMills(), 0);
    }
}
