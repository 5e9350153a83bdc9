namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The screens' one way to the rewarded-video service: whether a video can be offered, and starting one of a mode.
/// Until the game has a video service nothing is ready, so every video button stays hidden.
/// </summary>
public static class VideoOffer
{
    public static bool Ready() => false;

    /// <summary>Starts a rewarded video of the mode; false when none could start.</summary>
    public static bool Play(int mode) => false;
}
