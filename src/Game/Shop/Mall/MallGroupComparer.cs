using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>The order in which the shop lists its groups.</summary>
public sealed class MallGroupComparer : IComparer<MallGroupCfg>
{
    public int Compare(MallGroupCfg? x, MallGroupCfg? y) => (x?.sequence ?? 0) - (y?.sequence ?? 0);
}
