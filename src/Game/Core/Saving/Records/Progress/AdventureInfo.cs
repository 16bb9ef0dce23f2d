/*
 * Keeps the adventure offers by slot, the slot of the running adventure, its times, the video
 * cooldown and the count of finished adventures. A reset turns a list of qualities, given or drawn
 * by weight, into offers with their rewards already drawn, and SetOffers numbers them from 0. Only
 * the offers change in a reset; the current slot and the times are left to the caller. Saving
 * writes the offers as a plain list, and loading numbers them again through the same SetOffers.
 */
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The adventures on offer and the one that runs. All times are on the device's local clock.</summary>
public sealed class AdventureInfo : ModelInfoBase
{
    /// <summary>The current slot while no adventure runs.</summary>
    public const int NoSlot = -1;

    private readonly OrderedDictionary<int, AdventureRewardInfo> m_mapListInfo = [];
    /// <summary>
    /// Starts at NoSlot rather than 0, because 0 is the first real slot.
    /// </summary>
    private int m_nId = NoSlot;
    private long m_nStartTimestamp;
    private long m_nEndTimestamp;
    private long m_nAdsCoolStartTimestamp;
    private long m_nAdsCoolEndTimestamp;
    private long m_nResetTimestamp;
    private int m_nCount;

    /// <summary>The slot of the running adventure.</summary>
    public int GetCurId() => m_nId;

    public void SetCurId(int nId) => m_nId = nId;

    public DateTime GetStatusStartTime() => QvUtils.Timestamp2DateTime(m_nStartTimestamp);

    public void SetStatusStartTime(DateTime time) => m_nStartTimestamp = QvUtils.DateTime2Timestamp(time);

    public DateTime GetStatusEndTime() => QvUtils.Timestamp2DateTime(m_nEndTimestamp);

    public void SetStatusEndTime(DateTime time) => m_nEndTimestamp = QvUtils.DateTime2Timestamp(time);

    public DateTime GetAdsCoolDownStartTime() => QvUtils.Timestamp2DateTime(m_nAdsCoolStartTimestamp);

    public void SetAdsCoolDownStartTime(DateTime time) => m_nAdsCoolStartTimestamp = QvUtils.DateTime2Timestamp(time);

    public DateTime GetAdsCoolDownEndTime() => QvUtils.Timestamp2DateTime(m_nAdsCoolEndTimestamp);

    public void SetAdsCoolDownEndTime(DateTime time) => m_nAdsCoolEndTimestamp = QvUtils.DateTime2Timestamp(time);

    /// <summary>The earliest time at which the player may refresh the offers.</summary>
    public DateTime GetResetTime() => QvUtils.Timestamp2DateTime(m_nResetTimestamp);

    public void SetResetTime(DateTime time) => m_nResetTimestamp = QvUtils.DateTime2Timestamp(time);

    /// <summary>0 until the first adventure has finished.</summary>
    public int GetCount() => m_nCount;

    public void SetCount(int count) => m_nCount = count;

    /// <summary>The offers by slot.</summary>
    public OrderedDictionary<int, AdventureRewardInfo> GetListInfo() => m_mapListInfo;

    /// <summary>Replaces the offers with ones whose qualities are drawn by weight.</summary>
    public void ResetList(int count, OrderedDictionary<AdventureType, AdventureCfg> templates) =>
        ResetList(DrawTypes(count, templates), templates);

    /// <summary>Replaces the offers with one of each listed quality.</summary>
    public void ResetList(IEnumerable<AdventureType> types, OrderedDictionary<AdventureType, AdventureCfg> templates) =>
        SetOffers(types.Where(templates.ContainsKey).Select(type => CreateRewardInfoWithType(type, templates)));

    /// <summary>
    /// The type must have a template, or the lookup throws; ResetList filters out types without one
    /// beforehand. Rewards are drawn here once and then stored, so showing or reloading an offer
    /// does not change them.
    /// </summary>
    public static AdventureRewardInfo CreateRewardInfoWithType(
        AdventureType type, OrderedDictionary<AdventureType, AdventureCfg> templates)
    {
        var template = templates[type];
        var offer = new AdventureRewardInfo { id = template.id };
        // Without bonus entries nothing can be drawn, and the main reward's id and count keep
        // their default of 0.
        if (template.bonus.Count > 0)
        {
            var main = template.bonus[QvUtils.Random(0, template.bonus.Count)];
            offer.mainRewardId = main.id;
            offer.mainRewardCount = main.DrawAmount();
        }

        // The indexer tolerates two chosen entries with the same item id: the later amount
        // replaces the earlier one.
        foreach (var sub in GetConfigSubReward(template))
            offer.subReward[sub.id] = sub.DrawAmount();
        return offer;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(AdventureInfoDataKey.ID, m_nId);
        m_nStartTimestamp = saved.LenientLong(AdventureInfoDataKey.START);
        m_nEndTimestamp = saved.LenientLong(AdventureInfoDataKey.END);
        m_nAdsCoolStartTimestamp = saved.LenientLong(AdventureInfoDataKey.ADS_START);
        m_nAdsCoolEndTimestamp = saved.LenientLong(AdventureInfoDataKey.ADS_END);
        m_nResetTimestamp = saved.LenientLong(AdventureInfoDataKey.RESET);
        m_nCount = saved.Int(AdventureInfoDataKey.COUNT);
        // Slot numbers are not in the save, so the saved current slot fits only while the offers
        // keep their order and number.
        SetOffers(saved.Records<AdventureRewardInfo>(AdventureInfoDataKey.LIST));
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [AdventureInfoDataKey.ID] = m_nId,
        [AdventureInfoDataKey.START] = m_nStartTimestamp,
        [AdventureInfoDataKey.END] = m_nEndTimestamp,
        [AdventureInfoDataKey.ADS_START] = m_nAdsCoolStartTimestamp,
        [AdventureInfoDataKey.ADS_END] = m_nAdsCoolEndTimestamp,
        [AdventureInfoDataKey.RESET] = m_nResetTimestamp,
        [AdventureInfoDataKey.COUNT] = m_nCount,
        [AdventureInfoDataKey.LIST] = ToJson(m_mapListInfo.Values),
    };

    /// <summary>
    /// The offers may be a lazy sequence that is evaluated inside the loop, after the clear, so it
    /// must not read from m_mapListInfo itself.
    /// </summary>
    private void SetOffers(IEnumerable<AdventureRewardInfo> offers)
    {
        m_mapListInfo.Clear();
        // The count before each insertion is the next free slot, so three offers get slots 0, 1
        // and 2 without gaps.
        foreach (var offer in offers)
            m_mapListInfo.Add(m_mapListInfo.Count, offer);
    }

    /// <summary>
    /// Draws with replacement, so one quality can come up several times. As an iterator it does its
    /// work only while SetOffers walks the result.
    /// </summary>
    private static IEnumerable<AdventureType> DrawTypes(int count, OrderedDictionary<AdventureType, AdventureCfg> templates)
    {
        var weighted = templates.Values.Select(template => (template.weight, template.type)).ToList();
        for (int slot = 0; slot < count; slot++)
        {
            // A negative index means that nothing was drawn, and that turn yields no offer. With a
            // count of 3 and one such turn, two offers remain, in slots 0 and 1.
            if (QvUtils.RandomWithWeight(weighted) is >= 0 and var index)
                yield return weighted[index].type;
        }
    }

    private static List<AdventureRewardType> GetConfigSubReward(AdventureCfg template)
    {
        // A copy, because drawn entries are removed from it and the template's own list has to
        // stay whole for later offers.
        List<AdventureRewardType> candidates = [.. template.otherBonus];
        List<AdventureRewardType> chosen = [];
        // Draws without replacement until the wanted amount is reached or the candidates run out.
        // With an amount of 3 and two candidates, both are chosen, in random order; an amount of 0
        // gives an empty list.
        while (chosen.Count < template.otherAmount && candidates.Count > 0)
        {
            int index = QvUtils.Random(0, candidates.Count);
            chosen.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return chosen;
    }
}

/// <summary>
/// Names inside existing saves; the two video cooldown times have keys of their own beside the
/// adventure's start and end.
/// </summary>
public static class AdventureInfoDataKey
{
    public const string ID = "id";
    public const string START = "start";
    public const string END = "end";
    public const string ADS_START = "ads_start_t";
    public const string ADS_END = "ads_end_t";
    public const string RESET = "reset";
    public const string COUNT = "count";
    public const string LIST = "list";
}
