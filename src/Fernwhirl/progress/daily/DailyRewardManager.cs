using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The daily reward: from level 6 on, once per calendar day at launch, a coin reward that grows along a streak of
/// consecutive days shown as seven cells; after the seventh, each further day pays the bonus cell that takes the
/// seventh's place. A missed day starts the streak again at day 1. Days are compared by month and day only.
/// </summary>
public sealed class DailyRewardManager : Component
{
    public const int FirstLevelIndex = 5;

    public static DailyRewardManager? instance => SceneInstance.Of<DailyRewardManager>();

    /// <summary>Days per month by month number; February is always 28.</summary>
    public static readonly int[] months = { 0, 31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31 };

    public SceneObject? UIObj;
    public List<DailyRewardItem> itemsList = new();
    public DailyRewardItem? rewardCell7, rewardCell8;

    /// <summary>Coins per cell: days 1 to 7, then the bonus cell.</summary>
    public List<int> rewards = new() { 20, 30, 40, 60, 80, 100, 150, 200 };

    public int lastMonth, lastDay, currMonth, currDay;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    private GameDataManager? Data => GameDataManager.instance;

    public void InitDailyReward()
    {
        FindLastTime();
        var today = Engine.Clock.LocalNow;
        currDay = today.Day;
        currMonth = today.Month;
        for (var i = 0; i < itemsList.Count; i++)
        {
            itemsList[i].SetCellInfo(i);
            itemsList[i].day = i + 1;
        }
        var count = Data?.dailyRewardCount ?? 0;
        rewardCell7?.Owner.SetActive(count != 7);
        rewardCell8?.Owner.SetActive(count == 7);
        if (rewardCell8 != null)
        {
            rewardCell8.day = 8;
            rewardCell8.SetCellInfo(rewards.Count - 1);
            rewardCell8.HideCover();
        }
    }

    /// <summary>Reads the month and day of the last claim from "M_D"; anything else leaves them 0 (no claim).</summary>
    public void FindLastTime()
    {
        var stored = Data?.dailyRewardTime ?? "";
        if (stored.Length == 0) return;
        var parts = stored.Split('_');
        if (parts.Length != 2) return;
        if (!int.TryParse(parts[0], out lastMonth) | !int.TryParse(parts[1], out lastDay))
            Engine.Log.Warn($"The last daily reward date '{stored}' cannot be read; it counts as no claim.");
    }

    /// <summary>Offered at launch: only from level 6 on, and only when today has not been claimed.</summary>
    public void UIShow()
    {
        if ((Data?.levelID ?? 0) <= FirstLevelIndex - 1) return;
        if (CanRewardDay()) UIObj?.SetActive(true);
    }

    public bool IsShowing => UIObj?.ActiveSelf == true;

    /// <summary>True unless today was claimed already; a broken streak starts again (in memory, stored with the next claim).</summary>
    public bool CanRewardDay()
    {
        var result = !(lastMonth == currMonth && lastDay == currDay);
        var data = Data;
        if (data != null && data.dailyRewardCount != 0)
        {
            if (lastMonth != currMonth && !IsNextDay())
            {
                Engine.Log.Info("月份不同且不是下一天");
                data.dailyRewardCount = 0;
            }
            if (lastMonth == currMonth && currDay != lastDay + 1)
            {
                Engine.Log.Info("同月但不连续");
                data.dailyRewardCount = 0;
            }
        }
        return result;
    }

    /// <summary>True when the last claim was on the last day of the month before and today is the 1st.</summary>
    public bool IsNextDay()
    {
        if (currDay != 1) return false;
        if (currMonth == lastMonth + 1 && lastMonth is >= 1 and <= 11) return lastDay == months[lastMonth];
        if (lastMonth == 12 && currMonth == 1) return lastDay == months[12];
        return false;
    }

    /// <summary>The claim button: the bonus cell once the streak has reached seven, else the next day's cell.</summary>
    public void BtnReward()
    {
        var count = Data?.dailyRewardCount ?? 0;
        var cell = count >= 7 ? rewardCell8 : count < itemsList.Count ? itemsList[count] : null;
        cell?.GetReward();
        UIHide();
    }

    public void UIHide() => UIObj?.SetActive(false);

    public void GetReward()
    {
        var data = Data;
        if (data == null) return;
        data.dailyRewardTime = currMonth + "_" + currDay;
        data.dailyRewardCount += 1;
        lastMonth = currMonth;
        lastDay = currDay;
        data.SaveDailyReward();
    }
}
