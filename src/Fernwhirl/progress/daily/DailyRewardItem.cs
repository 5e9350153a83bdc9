using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One day cell of the daily reward window: its day, its coin amount, and the cover and tick of a claimed day.</summary>
public sealed class DailyRewardItem : Component
{
    public UILabel? rewardTxt;
    public SceneObject? getedImg, coverImg;
    public int rewardItemID;
    public int rewardItemCount;
    public int day;

    public void SetCellInfo(int index)
    {
        var manager = DailyRewardManager.instance;
        var rewards = manager?.rewards;
        rewardItemID = index;
        rewardItemCount = rewards != null && index >= 0 && index < rewards.Count ? rewards[index] : 0;
        if (rewardTxt != null) rewardTxt.Text = rewardItemCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var count = GameDataManager.instance?.dailyRewardCount ?? 0;
        var claimed = count != 0 && index < count;
        coverImg?.SetActive(claimed);
        getedImg?.SetActive(claimed);
    }

    public void HideCover()
    {
        coverImg?.SetActive(false);
        getedImg?.SetActive(false);
    }

    /// <summary>A claim on this cell: the streak moves on, the coins are paid and fly, and the claim is counted.</summary>
    public void GetReward()
    {
        DailyRewardManager.instance?.GetReward();
        GameDataManager.instance?.AddCoins(rewardItemCount);
        AniManager.instance?.CreateIconAni(0, 5);
        MainUI.instance?.SetUI();
        MissionManager.instance?.AddMissionNum(MissionManager.DailyMission);
        DataManager.instance?.DataUpload("Day" + (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SoundHooks.Button();
    }
}
