using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>What the tables and the utilities ask of the maker's SDK.</summary>
public static class MakerSdkLookups
{
    extension(QvUtils)
    {
        public static NetworkState GetNetworkState() => (NetworkState)OrvNativeUtil.Instance.GetCurrentNetStatue();
    }

    extension(IAPPointCfg point)
    {
        /// <summary>The price as the player is shown it: in the store's own words, if it knows the product.</summary>
        public string PriceText => OrvSdkHelper.GetInstance().GetSkuInfo(point.code)?.price ?? $"${point.price}";
    }
}
