/*
 * Holds the rules of the adventure window: drawing offers, starting one, shortening it by a video
 * and collecting its rewards. The state lives in the adventure model as a current slot, a list of
 * offers by slot, and start and end times, and what the window shows is worked out from these.
 * Beginning sets the slot and times, passing the end time makes the adventure complete, and
 * collecting pays out and draws a new list. Methods that change the model then call
 * UpdateAdventureInfo to redraw.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Adventures;

public sealed partial class UIAdventureMain
{
    private const int RefreshEvent = 15002;
    private const int BeginEvent = 15003;
    private const int WatchEvent = 15004;
    private const int CollectEvent = 15005;
    private const int NewListEvent = 15006;
    private const int VideoEvent = 15101;

    private readonly AdventureInfo m_modelAdventureInfo = Models.GetInstance().GetUserInfo().GetAdventure();

    private OrderedDictionary<int, AdventureRewardInfo> Offers => m_modelAdventureInfo.GetListInfo();

    /// <summary>
    /// An empty list, or one offer whose template no longer exists, makes the whole list unusable,
    /// and UpdateAdventureInfo then draws another.
    /// </summary>
    private bool HasUsableList => Offers.Count > 0 && Offers.Keys.All(slot => TemplateOf(slot) is not null);

    private double LeftTime => ZandrelMath.SecondsLeft(
        m_modelAdventureInfo.GetStatusStartTime(), m_modelAdventureInfo.GetStatusEndTime(), Main.GetSystemTime());

    /// <summary>Never more than the wait itself, though the clock has been moved back since the refresh.</summary>
    private double ResetLeftTime =>
        Math.Min(SecondsUntil(m_modelAdventureInfo.GetResetTime()), Configures.sys.adventureCommon_resetCooldown);

    private double WatchAdsLeftTime => ZandrelMath.SecondsLeft(
        m_modelAdventureInfo.GetAdsCoolDownStartTime(), m_modelAdventureInfo.GetAdsCoolDownEndTime(), Main.GetSystemTime());

    /// <summary>
    /// Searches by the record's own id, not by the table's key, and gives null when nothing
    /// matches.
    /// </summary>
    public static AdventureCfg? GetCfgById(int nId) => Configures.adventure.Values.FirstOrDefault(template => template.id == nId);

    public AdventureRewardInfo? GetAdventureByIndex(int nIndex)
    {
        // A missing slot is logged and still returns null, so callers must check.
        if (!Offers.TryGetValue(nIndex, out var offer))
            Log.Error("GetAdventureByIndex error!");
        return offer;
    }

    /// <summary>A saved slot without an offer, or whose template is gone, counts as no adventure.</summary>
    public bool IsAdventuring() => TemplateOf(m_modelAdventureInfo.GetCurId()) is not null;

    /// <summary>
    /// Looks at the time alone. Callers pair it with a check that an adventure is running.
    /// </summary>
    public bool IsCompleted() => LeftTime <= 0;

    public void SetIdInvalid() => m_modelAdventureInfo.SetCurId(AdventureInfo.NoSlot);

    /// <summary>The qualities of the three offers, as the digits of one number.</summary>
    public int GetCurTypes() => 100 * QualityOf(0) + 10 * QualityOf(1) + QualityOf(2);

    /// <summary>The quality of the running adventure, or 0.</summary>
    public int GetCurType()
    {
        if (!IsAdventuring())
            Log.Info("nCurId < 0");
        return QualityOf(m_modelAdventureInfo.GetCurId());
    }

    public void OnClickButton_RefreshAdventureList()
    {
        // Logged before the wait is checked, so refused clicks count too, and with the qualities
        // of the old list.
        StatsController.Event(RefreshEvent, StatsActionType.Click, GetCurTypes());
        if (ResetLeftTime > 0)
        {
            SayNotReady();
            return;
        }

        // Set before the redraw, so that the button already shows the new countdown.
        m_modelAdventureInfo.SetResetTime(Main.GetSystemTime().AddSeconds(Configures.sys.adventureCommon_resetCooldown));
        DoRefresh();
    }

    /// <summary>
    /// Neither checks nor starts the refresh wait, which lets EndAdventure bring a new list without
    /// costing the player a refresh.
    /// </summary>
    public void DoRefresh()
    {
        DrawList();
        UpdateAdventureInfo();
    }

    public void BeginAdventure(int nIndex)
    {
        StatsController.Event(BeginEvent, StatsActionType.Click, GetCurTypes());
        // A second click, or a slot whose template is gone, must not overwrite the times of a
        // running adventure.
        if (IsAdventuring() || TemplateOf(nIndex) is not { } template)
            return;

        // Read once, so that start and end lie exactly template.time apart.
        var now = Main.GetSystemTime();
        m_modelAdventureInfo.SetCurId(nIndex);
        m_modelAdventureInfo.SetStatusStartTime(now);
        m_modelAdventureInfo.SetStatusEndTime(now.AddSeconds(template.time));
        UpdateAdventureInfo();
    }

    public void OnClick_WatchAds()
    {
        StatsController.Event(WatchEvent, StatsActionType.Click, GetCurType());
        if (WatchAdsLeftTime > 0)
            SayNotReady();
        else
            Controllers.ads.ShowVideo(Def.eAdsPointId.adventure, VideoEvent, DoReduceTimeByWatchAds);
    }

    public void DoReduceTimeByWatchAds()
    {
        var now = Main.GetSystemTime();
        var end = m_modelAdventureInfo.GetStatusEndTime();
        // Moves the end and leaves the start. With 1000 s left and an effect of 1800 s, the end
        // falls 800 s in the past and the adventure is complete at once.
        m_modelAdventureInfo.SetStatusEndTime(end.AddSeconds(-Configures.sys.adventureCommon_effect));
        m_modelAdventureInfo.SetAdsCoolDownStartTime(now);
        m_modelAdventureInfo.SetAdsCoolDownEndTime(now.AddSeconds(Configures.sys.adventureCommon_cooldown));
        UpdateAdventureInfo();
        // Comes after the cooldown is set: if the cut finished the adventure, MarkFinished clears
        // that cooldown, and the reverse order would bring it back.
        MainLoop();
    }

    public void BeginCollect()
    {
        StatsController.Event(CollectEvent, StatsActionType.Click, GetCurType());
        if (!IsAdventuring() || !IsCompleted())
            return;

        // Summed before EndAdventure, which clears the current slot and replaces the offers.
        var rewards = Offers[m_modelAdventureInfo.GetCurId()].SumRewards();
        ItemSystem.GetInstance().AddItems(rewards);
        EndAdventure(rewards);
        if (rewards.GetValueOrDefault(ID_DEFINE.CASH) is > 0 and var cash)
            Controllers.stats.RewardCash(cash, StatsRewardSource.Adventure);
        // Saved last, so that the paid items and the new list reach the file together and the same
        // rewards cannot be collected again after a restart.
        GameDataController.GetInstance().SaveToFile(force: true);
    }

    private static double SecondsUntil(DateTime time) => (time - Main.GetSystemTime()).TotalSeconds;

    private static void SayNotReady() => NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CommonTexts.NotReadyYet));

    /// <summary>
    /// The lookup behind the other checks: null for NoSlot, for a slot without an offer and for an
    /// offer whose template is gone.
    /// </summary>
    private AdventureCfg? TemplateOf(int slot) => Offers.TryGetValue(slot, out var offer) ? GetCfgById(offer.id) : null;

    private int QualityOf(int slot) => (int?)TemplateOf(slot)?.type ?? 0;

    private void DrawList()
    {
        // A stale slot would otherwise make one of the new offers run.
        SetIdInvalid();
        if (m_modelAdventureInfo.GetCount() == 0)
            m_modelAdventureInfo.ResetList(Configures.sys.adventureCommon_firstColor, Configures.adventure);
        else
            m_modelAdventureInfo.ResetList(DataManager.ADVENTURE_NUM, Configures.adventure);
        // Sent after ResetList, so the digits describe the new offers.
        StatsController.Event(NewListEvent, StatsActionType.Click, GetCurTypes());
    }

    private void MarkFinished()
    {
        // Puts the end far in the past, so that the video wait does not carry over to the next
        // adventure.
        m_modelAdventureInfo.SetAdsCoolDownEndTime(DateTime.MinValue);
        m_modelAdventureInfo.SetCount(m_modelAdventureInfo.GetCount() + 1);
    }

    private void EndAdventure(OrderedDictionary<int, int> rewards)
    {
        // Clears the slot and opens the list panel first, so the reward window appears over the
        // new offers.
        DoRefresh();
        UIManager.Get<UICommonReward>().BeginCollectReward(rewards, loopCount: 1);
        TaskManager.GetInstance().TriggerTaskCountAdd(Def.eTaskId.finish_adventure);
    }
}
