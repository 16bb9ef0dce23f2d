using OrbitHaulers.Game.Services.Platform;
using OrbitHaulers.Game.Services.Store;

namespace OrbitHaulers.Game.Services.MakerSdk;

public sealed partial class OrvSdkHelper
{
    public delegate void PayCallback(OrvOrderInfo order);

    private static IStore Store => Device.Service<IStore, SimulatedStore>();

    /// <summary>Hands the purchase to the store. The callback hears how it ended: once, and on a later frame.</summary>
    public void Pay(string productId, PayCallback callback) =>
        Store.Purchase(productId, paid => callback(new OrvOrderInfo(productId, paid)));

    /// <summary>Null if the store knows no such product.</summary>
    public OrvPruductInfo? GetSkuInfo(string productId) => Store.FindProduct(productId);
}
