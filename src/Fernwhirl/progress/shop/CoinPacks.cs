using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The store products of the six coin packs and the remove-ads purchase, with their local prices.</summary>
public static class CoinPacks
{
    public const int Count = 6;

    /// <summary>Coins of the last pack, the chest: a value of the shop's own.</summary>
    public const int ChestCoins = 300000;

    public const string RemoveAdsId = "fernwhirl.removeads";

    /// <summary>Coin icons flown for each pack.</summary>
    public static readonly int[] IconsFlown = [12, 14, 16, 18, 20, 25];

    private static readonly string[] Prices = ["$0.99", "$1.99", "$2.99", "$4.99", "$19.99", "$39.99"];

    public static string ProductId(int pack) => "fernwhirl.coins." + (pack + 1);

    public static string Price(int pack) => Prices[pack];

    public const string RemoveAdsPrice = "$2.99";

    /// <summary>Puts every product in the local store's catalogue; the coin counts name them.</summary>
    public static void Register(LocalStoreService store, PurchaseManager shop)
    {
        for (var i = 0; i < Count; i++)
            store.AddProduct(new StoreProduct(ProductId(i), shop.PackCoins(i).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " coins", Prices[i], Consumable: true));
        store.AddProduct(new StoreProduct(RemoveAdsId, "Remove ads", RemoveAdsPrice, Consumable: false));
    }
}
