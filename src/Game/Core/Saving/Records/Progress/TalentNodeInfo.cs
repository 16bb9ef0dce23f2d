using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The level of one talent; 0 until it is bought.</summary>
public sealed class TalentNodeInfo(int id) : ModelInfoBase
{
    private int m_nId = id;
    private int m_nLv;

    public TalentNodeInfo() : this(0) { }

    public int GetId() => m_nId;

    public int GetLevel() => m_nLv;

    /// <summary>Null for a talent that is not on sale.</summary>
    public TalentShopCfg? GetConfigure() => Configures.talentShop.GetValueOrDefault(m_nId);

    public bool IsMaxLevel() => m_nLv >= (GetConfigure()?.maxLv ?? 0);

    /// <summary>Null at the highest level, and for a talent that is sold in the store.</summary>
    public CostType? GetNextCost() =>
        !IsMaxLevel() && GetConfigure() is { payId: <= 0 } row ? row.cost.ElementAtOrDefault(m_nLv) : null;

    public bool Upgrade()
    {
        if (IsMaxLevel())
            return false;

        m_nLv++;
        return true;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(TalentNodeInfoDataKey.ID, m_nId);
        m_nLv = Math.Max(0, saved.Int(TalentNodeInfoDataKey.LV));
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [TalentNodeInfoDataKey.ID] = m_nId,
        [TalentNodeInfoDataKey.LV] = m_nLv,
    };
}

public static class TalentNodeInfoDataKey
{
    public const string ID = "id";
    public const string LV = "lv";
}
