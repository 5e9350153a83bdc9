using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public sealed class DailyRewardTests
{
    private static GameFixture Launch(MemoryPreferenceStore prefs, DateTime at)
    {
        var game = new GameFixture(prefs, start: at);
        game.Step(2);
        return game;
    }

    private static MemoryPreferenceStore Save(int levelIndex, string lastClaim, int streak)
    {
        var prefs = new MemoryPreferenceStore();
        TourManager.StoreAllSeen(prefs);
        prefs.SetInt("levelID", levelIndex);
        prefs.SetString("dailyRewardTime", lastClaim);
        prefs.SetInt("dailyRewardCount", streak);
        return prefs;
    }

    /// <summary>Claims through the window's button; returns the coins it paid.</summary>
    private static int Claim(GameFixture game)
    {
        var manager = DailyRewardManager.instance!;
        Assert.True(manager.IsShowing);
        var before = game.Data.coins;
        manager.UIObj!.FindDeep("BtnDailyReward")!.GetComponent<UIButton>()!.Click();
        game.Step();
        Assert.False(manager.IsShowing);
        return game.Data.coins - before;
    }

    [Theory]
    // Level 5 never sees the window; level 6 does.
    [InlineData(4, "", 0, 2027, 3, 10, false, 0, 0)]
    [InlineData(5, "", 0, 2027, 3, 10, true, 0, 1)]
    // The next day in the same month goes on; a gap starts again at day 1; today again shows nothing.
    [InlineData(5, "3_12", 3, 2027, 3, 13, true, 3, 4)]
    [InlineData(5, "3_12", 3, 2027, 3, 14, true, 0, 1)]
    [InlineData(5, "3_12", 3, 2027, 3, 12, false, 0, 3)]
    // Across a month's end only the 1st after the month's last day goes on; February has 28 days.
    [InlineData(5, "1_31", 3, 2027, 2, 1, true, 3, 4)]
    [InlineData(5, "1_30", 3, 2027, 2, 1, true, 0, 1)]
    [InlineData(5, "1_15", 3, 2027, 2, 3, true, 0, 1)]
    [InlineData(5, "12_31", 3, 2028, 1, 1, true, 3, 4)]
    [InlineData(5, "2_28", 2, 2028, 3, 1, true, 2, 3)]
    [InlineData(5, "2_29", 2, 2028, 3, 1, true, 0, 1)]
    // Only month and day count: a year on to the day is "today", and the day after goes on.
    [InlineData(5, "3_12", 3, 2028, 3, 12, false, 0, 3)]
    [InlineData(5, "3_12", 3, 2028, 3, 13, true, 3, 4)]
    // Past the seventh day every further day pays the bonus cell; a stored 8 loads as 7.
    [InlineData(5, "3_12", 7, 2027, 3, 13, true, 7, 8)]
    [InlineData(5, "3_12", 8, 2027, 3, 13, true, 7, 8)]
    // A date that cannot be read counts as no claim: the streak starts again.
    [InlineData(5, "March_12", 3, 2027, 3, 13, true, 0, 1)]
    public void TheLaunchDateDecidesTheWindowTheCellPaidAndTheStreak(int levelIndex, string lastClaim, int streak,
        int year, int month, int day, bool shown, int paidCell, int streakAfter)
    {
        var prefs = Save(levelIndex, lastClaim, streak);
        var game = Launch(prefs, new DateTime(year, month, day, 9, 30, 0));
        var manager = DailyRewardManager.instance!;
        Assert.Equal(shown, manager.IsShowing);
        if (shown)
        {
            Assert.Equal(manager.rewards[paidCell], Claim(game));
            Assert.Equal($"{month}_{day}", prefs.GetString("dailyRewardTime"));
            // Queued until the analytics service answers; the day sent is the cell's day plus one.
            Assert.Contains($"Day{paidCell + 2}", Tallowkit.CommonToolComponents.DataManager.instance!.dataList);
        }
        Assert.Equal(streakAfter, prefs.GetInt("dailyRewardCount", -1));
    }

    [Fact]
    public void ThreeDaysInARowMakeAStreakOfThreeAndAMissedDayStartsAgain()
    {
        var prefs = Save(5, "", 0);
        var paid = new List<int>();
        foreach (var day in new[] { 10, 11, 12 })
            paid.Add(Claim(Launch(prefs, new DateTime(2027, 3, day, 8, 0, 0))));
        var rewards = DailyRewardManager.instance!.rewards;
        Assert.Equal(rewards.Take(3), paid);
        Assert.Equal(3, prefs.GetInt("dailyRewardCount"));

        var later = Launch(prefs, new DateTime(2027, 3, 14, 8, 0, 0));
        Assert.Contains("同月但不连续", later.Log);
        Assert.Equal(rewards[0], Claim(later));
        Assert.Equal(1, prefs.GetInt("dailyRewardCount"));
        Assert.DoesNotContain(later.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(7, false, true)]
    public void TheBonusCellTakesTheSeventhCellsPlaceOnceTheStreakReachesSeven(int streak, bool seventh, bool bonus)
    {
        var game = Launch(Save(5, "3_12", streak), new DateTime(2027, 3, 13, 8, 0, 0));
        var manager = DailyRewardManager.instance!;
        Assert.Equal(seventh, manager.rewardCell7!.Owner.ActiveSelf);
        Assert.Equal(bonus, manager.rewardCell8!.Owner.ActiveSelf);
        Assert.Equal(8, manager.rewardCell8.day);
        for (var i = 0; i < 7; i++) Assert.Equal(i < streak, manager.itemsList[i].coverImg!.ActiveSelf);
        Assert.True(GameManager.BlockTap());
        Claim(game);
    }
}
