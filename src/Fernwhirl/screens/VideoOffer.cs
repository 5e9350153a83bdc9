using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The screens' one way to rewarded videos: whether one can be offered now, and starting one of a reward mode.</summary>
public static class VideoOffer
{
    public static bool Ready() => ADManager.instance?.isRADReady() == true;

    /// <summary>Starts a rewarded video of the mode; false when none could start. The mode's handler runs only if it is watched to the end.</summary>
    public static bool Play(int mode)
    {
        var ads = ADManager.instance;
        if (ads == null || !ads.isRADReady()) return false;
        ads.ShowRewardBasedVideo(mode);
        return true;
    }

    /// <summary>Sets what a video of the mode pays out when watched to the end.</summary>
    public static void OnReward(int mode, Action handler) => ADManager.instance?.SetVideoRewardHandler(mode, handler);
}
