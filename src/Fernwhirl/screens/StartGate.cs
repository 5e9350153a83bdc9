namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The gate before every level start (play, next level, replay): on with a life or an infinite period; otherwise
/// the one-time gift of infinite lives if it was never granted, else the lives shop.
/// </summary>
public static class StartGate
{
    /// <summary>True when the level may start; otherwise plays the gift or opens the lives shop and returns false.</summary>
    public static bool Pass(Action playGift)
    {
        var data = GameDataManager.instance;
        if (data == null || data.haveLives()) return data != null;
        if (data.gotGift == 0)
        {
            playGift();
            return false;
        }
        LifeShop.instance?.UIShow();
        return false;
    }
}
