/*
 * Loads and saves the player's record with everything under it. InitWithJson reads simple values
 * into fields, appends lists to the existing ones and lets each subsystem fill itself from its own
 * part of the data. Since nothing is cleared first, it expects a new UserInfo: a second load would
 * double the planets and fail on a repeated task. GetJsonData gathers the parts again under the
 * keys of UserInfoDataKey.
 */
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Game.Core.Saving;

public sealed partial class UserInfo
{
    /// <summary>The cash of a saved player: the checked value, or the plain one of saves from before there was a check.</summary>
    public static EncryptionData_int ReadCash(JsonValue data) => data.TryGet(UserInfoDataKey.CASH_ENC, out var checkedCash)
        ? new EncryptionData_int(checkedCash)
        : new EncryptionData_int(Math.Max(0, new RecordReader(data).Int(UserInfoDataKey.CASH)));

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        // Checked cash wins where a save holds both forms. A plain amount below 0, such as -5,
        // becomes 0. CashUpdateEvent is not raised.
        m_dEncCash = ReadCash(data);
        m_nUserLv = saved.Int(UserInfoDataKey.USER_LV);
        m_nUserExp = saved.LenientLong(UserInfoDataKey.USER_EXP);
        m_nCurPlanetId = saved.Int(UserInfoDataKey.CUR_PLANET);
        m_nCurTrackId = saved.Int(UserInfoDataKey.CUR_TRACK);
        // Fills the object made with this UserInfo instead of replacing it, so references taken
        // through the getters stay valid.
        saved.Into(UserInfoDataKey.SCIENCE_TREE, m_science);
        saved.Into(UserInfoDataKey.ADVENTURE, m_adventure);
        saved.Into(UserInfoDataKey.TALENT, m_talent);
        saved.Into(UserInfoDataKey.HR, m_hr);
        (m_nTrackAdsStartTimestamp, m_dtAdsSartTime) = ReadTime(saved.Optional(UserInfoDataKey.TRACK_ADS_START));
        (m_nTrackAdsEndTimestamp, m_dtAdsEndTime) = ReadTime(saved.Optional(UserInfoDataKey.TRACK_ADS_END));
        // The order matters: GetBigMapWithIndex finds a planet by its place in this list.
        m_lstPlanets.AddRange(saved.Records<PlanetInfo>(UserInfoDataKey.PLANETS));
        m_lstCards.AddRange(saved.Records<CardInfo>(UserInfoDataKey.CARD));
        m_lstItems.AddRange(saved.Records<ItemInfo>(UserInfoDataKey.ITEMS));
        ReadRewards(saved.Object(UserInfoDataKey.REWARD));
        ReadTasks(saved.Records<TaskInfo>(UserInfoDataKey.TASK));
        saved.Into(UserInfoDataKey.UFO, m_ufo);
        saved.Into(UserInfoDataKey.GUIDE, m_guide);
        saved.Into(UserInfoDataKey.TRIGGER_TIPS, m_triggerTips);
        saved.Into(UserInfoDataKey.MALL, m_mall);
        saved.Into(UserInfoDataKey.BAG, m_bag);
        return true;
    }

    /// <summary>
    /// Cash is written only in its checked form, so a save with plain cash changes over the first
    /// time it is written. Of each boost time only the timestamp is saved; the DateTime is worked
    /// out again on load.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [UserInfoDataKey.CASH_ENC] = m_dEncCash.GetJsonData(),
        [UserInfoDataKey.USER_LV] = m_nUserLv,
        [UserInfoDataKey.USER_EXP] = m_nUserExp,
        [UserInfoDataKey.CUR_PLANET] = m_nCurPlanetId,
        [UserInfoDataKey.CUR_TRACK] = m_nCurTrackId,
        [UserInfoDataKey.SCIENCE_TREE] = m_science.GetJsonData(),
        [UserInfoDataKey.ADVENTURE] = m_adventure.GetJsonData(),
        [UserInfoDataKey.TALENT] = m_talent.GetJsonData(),
        [UserInfoDataKey.HR] = m_hr.GetJsonData(),
        [UserInfoDataKey.TRACK_ADS_START] = m_nTrackAdsStartTimestamp,
        [UserInfoDataKey.TRACK_ADS_END] = m_nTrackAdsEndTimestamp,
        [UserInfoDataKey.PLANETS] = ToJson(m_lstPlanets),
        [UserInfoDataKey.CARD] = new JsonArray(),
        [UserInfoDataKey.ITEMS] = ToJson(m_lstItems),
        [UserInfoDataKey.REWARD] = ToJson(m_reward),
        [UserInfoDataKey.TASK] = ToJson(m_task.Values),
        [UserInfoDataKey.UFO] = m_ufo.GetJsonData(),
        [UserInfoDataKey.GUIDE] = m_guide.GetJsonData(),
        [UserInfoDataKey.TRIGGER_TIPS] = m_triggerTips.GetJsonData(),
        [UserInfoDataKey.MALL] = m_mall.GetJsonData(),
        [UserInfoDataKey.BAG] = m_bag.GetJsonData(),
    };

    /// <summary>
    /// Both forms come from the same saved value, so they agree. A missing time gives 0 and
    /// DateTime.MinValue.
    /// </summary>
    private static (long Timestamp, DateTime Local) ReadTime(JsonValue? saved) =>
        saved is null ? default : (QvUtils.JsonData2Timestamp(saved), QvUtils.JsonData2DateTime(saved));

    private void ReadRewards(JsonObject counts)
    {
        foreach (var (kind, count) in RecordReader.ParseCounts(counts))
            m_reward[(RewardType)kind] = count;
    }

    private void ReadTasks(List<TaskInfo> tasks)
    {
        foreach (var task in tasks)
        {
            // A repeated task id stops the load, because keeping either record would silently lose
            // the progress in the other.
            if (!m_task.TryAdd(task.GetId(), task))
                throw new JsonValueException($"task {task.GetId()} appears twice");
        }
    }
}

/// <summary>
/// These texts are the save format. SaveCheck.RequireComplete looks several of them up too, so
/// renaming one of those makes it refuse existing saves.
/// </summary>
public static class UserInfoDataKey
{
    /// <summary>
    /// Only read, for older saves; GetJsonData writes CASH_ENC.
    /// </summary>
    public const string CASH = "cash";
    public const string CASH_ENC = "c_";
    public const string USER_LV = "u_lv";
    public const string USER_EXP = "v_exp";
    public const string CARD = "card";
    public const string PLANETS = "planets";
    public const string ITEMS = "item";
    /// <summary>
    /// The spelling is part of the format and has to stay as it is in existing saves.
    /// </summary>
    public const string CUR_PLANET = "plant_id";
    public const string CUR_TRACK = "track_id";
    public const string SCIENCE_TREE = "science";
    public const string TALENT = "talent";
    public const string ADVENTURE = "adventure";
    public const string REWARD = "reward";
    public const string TASK = "task";
    public const string UFO = "ufo";
    public const string GUIDE = "guide";
    public const string TRIGGER_TIPS = "trigger";
    public const string MALL = "mall";
    public const string HR = "hr";
    public const string BAG = "bag";
    public const string TRACK_ADS_START = "trackAdsStart";
    public const string TRACK_ADS_END = "trackAdsEnd";
}
