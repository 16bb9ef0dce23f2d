/*
 * Holds the id, type, count and expiry of one stack, and is the base of ChestInfo. It enforces no
 * rules of its own: BagInfo chooses which stack to lower and drops expired or empty ones around
 * saving and loading.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>A stack of props in the bag that expire together.</summary>
public class PropInfo : ModelInfoBase
{
    private int m_nBaseId;
    private int m_nCount;
    private PropType m_eBaseType;
    /// <summary>
    /// Only carried from load to save; the constructors leave it at 0.
    /// </summary>
    private long m_nBaseStartTs;
    private long m_nBaseEndTs;

    public PropInfo() { }

    public PropInfo(int nId, PropType type, int nCount, long expireTs)
    {
        m_nBaseId = nId;
        m_eBaseType = type;
        m_nCount = nCount;
        m_nBaseEndTs = expireTs;
    }

    public int GetId() => m_nBaseId;

    public PropType GetBaseType() => m_eBaseType;

    public int GetCount() => m_nCount;

    /// <summary>
    /// Takes any number; BagInfo avoids negative counts by lowering only stacks that still hold a
    /// unit.
    /// </summary>
    public void SetCount(int n) => m_nCount = n;

    public long GetExpireTs() => m_nBaseEndTs;

    /// <summary>
    /// The expiry moment itself still counts as valid: with an end of 500, the stack is expired
    /// from 501 on. An end of 0 therefore means expired, not unlimited.
    /// </summary>
    public bool IsExpired(long curTs) => m_nBaseEndTs < curTs;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nBaseId = saved.Int(PropInfoDataKey.ID, m_nBaseId);
        m_eBaseType = saved.Enum(PropInfoDataKey.TYPE, m_eBaseType);
        m_nCount = saved.Int(PropInfoDataKey.COUNT, m_nCount);
        m_nBaseStartTs = saved.LenientLong(PropInfoDataKey.START_TIME);
        m_nBaseEndTs = saved.LenientLong(PropInfoDataKey.END_TIME);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [PropInfoDataKey.ID] = m_nBaseId,
        [PropInfoDataKey.TYPE] = (int)m_eBaseType,
        [PropInfoDataKey.COUNT] = m_nCount,
        [PropInfoDataKey.START_TIME] = m_nBaseStartTs,
        [PropInfoDataKey.END_TIME] = m_nBaseEndTs,
    };
}

public static class PropInfoDataKey
{
    public const string ID = "_baseId";
    public const string TYPE = "_baseType";
    public const string COUNT = "_count";
    public const string START_TIME = "_start";
    public const string END_TIME = "_end";
}
