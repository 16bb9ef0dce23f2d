using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>Unopened chests of one kind.</summary>
public sealed class ChestInfo : PropInfo
{
    private ChestCfg? m_chestCfg;

    public ChestInfo(int nId, int nCount, long expireTs) : base(nId, PropType.Chest, nCount, expireTs) =>
        m_chestCfg = Configures.chest.GetValueOrDefault(nId);

    private ChestInfo() { }

    public static ChestInfo CreateWithJson(JsonValue data)
    {
        var chest = new ChestInfo();
        chest.InitWithJson(data);
        return chest;
    }

    /// <summary>Null for an id without a row; the bag never holds such a chest.</summary>
    public ChestCfg? GetChestCfg() => m_chestCfg;

    public override bool InitWithJson(JsonValue data)
    {
        base.InitWithJson(data);
        m_chestCfg = Configures.chest.GetValueOrDefault(GetId());
        return true;
    }
}
