/*
 * Turns a shop item's price into an icon and a text, trying a real-money pay point first and the
 * in-game price list after it.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>What a shop item will really cost, as a button shows it. Real money has no icon.</summary>
public readonly record struct ShownPrice(Sprite? Currency, string Amount)
{
    public static ShownPrice Of(MallItemInfo item)
    {
        if (Configures.iap.GetPoint(item.GetConfigure().payID) is { } point)
            return new ShownPrice(null, point.PriceText);

        var prices = item.GetPrice();
        if (prices.Count == 0)
            return new ShownPrice(null, "");

        // Of several prices only one is shown: cash if it is among them, else the first entry.
        // Cash is written as a plain number, other currencies through the money format.
        int currency = prices.ContainsKey(ID_DEFINE.CASH) ? ID_DEFINE.CASH : prices.GetAt(0).Key;
        string amount = currency == ID_DEFINE.CASH ? $"{prices[currency]}" : ZandrelMath.GetFormatMoney(prices[currency]);
        return new ShownPrice(ResourceManager.GetInstance().GetItemIconSpriteById(currency), amount);
    }
}
