using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Services.Store;

/// <summary>
/// The desktop's store. It sells the configured price points on a <see cref="StoreSheet"/>, and takes no money.
/// </summary>
public sealed class SimulatedStore : SceneObject, IStore
{
    private const string Currency = "USD";

    public OrvPruductInfo? FindProduct(string code) =>
        FindPoint(code) is { } point ? new OrvPruductInfo(code, PriceText(point), point.price, Currency) : null;

    public void Purchase(string code, Action<bool> onAnswer)
    {
        if (FindPoint(code) is { } point)
            Scene.Current.Add(new StoreSheet(NameOf(point), IconOf(point), PriceText(point), onAnswer));
        else
            After(seconds: 0, () => onAnswer(false));
    }

    private static IAPPointCfg? FindPoint(string code) => Configures.iap.GetPoints().Find(point => point.code == code);

    private static string PriceText(IAPPointCfg point) => FormattableString.Invariant($"${point.price}");

    // A price point's own name is not translated, so the shop's title for it, or the name of what it grants, goes first.
    private static string NameOf(IAPPointCfg point) =>
        Configures.mall.SelectMany(group => group.content).FirstOrDefault(item => item.payID == point.id) is { } offer
            ? Configures.GetInfo(offer.title)
            : FirstReward(point)?.name ?? point.name;

    private static Sprite? IconOf(IAPPointCfg point) => point.rewards is [var only]
        ? ResourceManager.GetInstance().GetItemIconSpriteById(only.rewardId)
        : ResourceManager.LoadSpriteByPathName("Icon/gift");

    private static ItemCfg? FirstReward(IAPPointCfg point) =>
        point.rewards is [var first, ..] ? Configures.item.GetValueOrDefault(first.rewardId) : null;
}
