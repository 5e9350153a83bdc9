using Fernwhirl.Platform;
using QuillonEngine.Localization;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Tells the player a price is beyond their coins; until the coin shop's notice exists, as a short toast.</summary>
public static class CoinNotice
{
    public static void Show(int price)
    {
        var text = R3.strings.TitleCoinsNotice.ToString();
        TipsManager.instance?.ShowMessage(text ?? "", 2f);
    }
}
