using System.Globalization;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>One mission's row: its description with the current target, its progress bar, its reward and the claim button.</summary>
public sealed class MissionItem : Component
{
    public UIImage? missionIcon;
    public Color icon1 = Color.FromRgb(0xc08a50), icon2 = Color.FromRgb(0xc8ccd4), icon3 = Color.FromRgb(0xf4c430);
    public SceneObject? rewardBtn;
    public UISlider? mainSlider;
    public UILabel? gemNumTxt, missionLable, missionNumLable;
    public int MID, Mlv, MRlv, MRubiesNum, MNum, MTag;
    public int[] missionStrings = MissionData.mission1;

    public void SetMissionID(int i)
    {
        MID = i;
        SetInts();
        updateMissionitem(i);
    }

    public void SetInts() => missionStrings = MissionData.Targets(MID);

    public void updateMissionitem(int i)
    {
        Mlv = MissionData.GetLevel(i);
        MRlv = MissionData.GetRewardLevel(i);
        MRubiesNum = MissionData.missionCoins[MRlv];
        MNum = MissionData.GetBalance(i);
        MTag = missionStrings[MRlv];
        if (missionLable != null) missionLable.Text = MissionData.Text(i, MTag);
        if (missionNumLable != null) missionNumLable.Text = MNum.ToString(CultureInfo.InvariantCulture) + "/" + MTag.ToString(CultureInfo.InvariantCulture);
        if (gemNumTxt != null) gemNumTxt.Text = MRubiesNum.ToString(CultureInfo.InvariantCulture);
        SetIcon();
        SetBar(MNum, MTag);
    }

    public void SetIcon()
    {
        if (missionIcon == null) return;
        if (Mlv >= 5) missionIcon.Color = icon3;
        else if (Mlv == 2) missionIcon.Color = icon2;
        else if (Mlv <= 1) missionIcon.Color = icon1;
    }

    /// <summary>A bar short of its target shows how far; a full one offers the claim while a stage is left.</summary>
    public void SetBar(int Num, int Max)
    {
        var whole = Max <= 0 ? 1 : Num / Max;
        if (whole <= 0)
        {
            if (mainSlider != null) mainSlider.Value = Max <= 0 ? 0 : (float)Num / Max;
            rewardBtn?.SetActive(false);
            return;
        }
        if (mainSlider != null) mainSlider.Value = 1;
        // The fifth claim leaves the reward level at 4 and the level at 5: nothing is left to claim.
        rewardBtn?.SetActive(MRlv <= 3 || Mlv < 5);
        MissionManager.instance?.pointAni?.SetActive(MRlv < 4);
    }

    /// <summary>The claim button: the celebration pays the stage's coins, and the mission moves to its next stage.</summary>
    public void GetReward()
    {
        rewardBtn?.SetActive(false);
        MissionManager.instance?.pointAni?.SetActive(false);
        MissionRewardAnime.instance?.UIShow(MRubiesNum);
        if (MRlv < 4) MissionData.CreditRewardLevel(MID, 1);
        if (Mlv <= 4) MissionData.CreditLevel(MID, 1);
        SetInts();
        updateMissionitem(MID);
        SoundHooks.Button();
        DataManager.instance?.DataUpload("MID" + MID.ToString(CultureInfo.InvariantCulture) + "MRlv" + MRlv.ToString(CultureInfo.InvariantCulture));
    }
}
