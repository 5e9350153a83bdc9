namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Tells the player a price is beyond their coins, with the coin pack that would cover it.</summary>
public static class CoinNotice
{
    public static void Show(int price) => PurchaseNotice.instance?.UIShow(price);
}
