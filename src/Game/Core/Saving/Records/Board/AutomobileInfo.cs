/*
 * Holds one vehicle's id, lot and status, and maps them to and from JSON. The setters only store
 * the value: they neither check it nor announce a change, so that is left to the caller.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Board;

/// <summary>One vehicle on the board of a track.</summary>
public sealed class AutomobileInfo : ModelInfoBase
{
    private int m_nId;
    private int m_nIndex;
    /// <summary>
    /// A record read without a status keeps this value, so such a vehicle comes back idle.
    /// </summary>
    private AutomobileStatus m_eState = AutomobileStatus.Idle;

    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    /// <summary>The id of its lot.</summary>
    public int GetPosIndex() => m_nIndex;

    public void SetPosIndex(int nIndex) => m_nIndex = nIndex;

    public AutomobileStatus GetStatus() => m_eState;

    public void SetStatus(AutomobileStatus eState) => m_eState = eState;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(AutomobileInfoDataKey.ID, m_nId);
        m_nIndex = saved.Int(AutomobileInfoDataKey.INDEX, m_nIndex);
        m_eState = saved.Enum(AutomobileInfoDataKey.STATUS, m_eState);
        return true;
    }

    /// <summary>
    /// The status goes out as its number, so a running vehicle is saved as 2. Renumbering the
    /// enumeration would change what existing saves mean.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [AutomobileInfoDataKey.ID] = m_nId,
        [AutomobileInfoDataKey.INDEX] = m_nIndex,
        [AutomobileInfoDataKey.STATUS] = (int)m_eState,
    };
}

public static class AutomobileInfoDataKey
{
    public const string ID = "id";
    public const string INDEX = "index";
    public const string STATUS = "status";
}
