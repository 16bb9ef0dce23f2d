/*
 * Shows one daily task and pays its reward. SetInfo copies the task's state into the card and
 * picks the button; a click leads to Collect, directly or after a video. Collect checks the saved
 * record again, moves its status on, pays, and has the manager and the window refresh. That
 * refresh gives the cards back to the pool and fills them anew, so a card may hold a different
 * task afterwards.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Tasks;

/// <summary>The card of one daily task. Its reward is paid once for reaching the target, and once more for a video.</summary>
public sealed partial class UITaskCounter : ListRow
{
    private const int CollectEvent = 26003;
    private const int VideoCollectEvent = 26004;
    private const Def.eAdsPointId AdPoint = Def.eAdsPointId.daily_task;

    private TaskCfg m_Cfg = null!;
    /// <summary>
    /// A copy from the last SetInfo, used for display and sorting; Collect decides by the saved
    /// record instead.
    /// </summary>
    private bool m_bCanCollect;
    private TaskStatus m_eStatus = TaskStatus.Running;

    public UITaskCounter()
    {
        BuildLayout();
        UIManager.GetInstance().AddAdsStatusComponet(AdPoint, _btnWatchAdsCollect, UIManager.eUIId.task);
    }

    public bool IsCanCollect() => m_bCanCollect;

    public TaskStatus GetStatus() => m_eStatus;

    /// <returns>Whether the card offers a collection.</returns>
    public bool SetInfo(TaskInfo info, TaskCfg cfg)
    {
        m_Cfg = cfg;
        m_eStatus = info.GetStatus();
        m_bCanCollect = info.OffersReward(cfg);
        Name = $"task{cfg.id}";
        // A finished card is hidden but stays in the window's list, where its status still counts
        // towards the all-done message.
        Active = m_eStatus != TaskStatus.Finished;
        Look = m_bCanCollect ? RowLook.Selected : RowLook.Normal;

        ShowTask(info.GetCount());
        // After the first payment the status is Received, and the video button takes over while a
        // reward is offered. In the other cases the plain button shows, clickable only if there is
        // something to collect.
        _btnWatchAdsCollect.Active = m_bCanCollect && m_eStatus == TaskStatus.Received;
        _btnCollect.Active = !_btnWatchAdsCollect.Active;
        _btnCollect.Clickable = m_bCanCollect;
        return m_bCanCollect;
    }

    public void OnClickButton_CollectReward() => DoCollect(bWatchAds: false);

    public void OnClickButton_WatchAdsCollect()
    {
        // The card may show another task by the time the video ends.
        var cfg = m_Cfg;
        Controllers.ads.ShowVideo(AdPoint, UITaskMain.VideoOfferEvent, grant: () => Collect(cfg, byVideo: true));
    }

    public void DoCollect(bool bWatchAds) => Collect(m_Cfg, bWatchAds);

    private static void Collect(TaskCfg cfg, bool byVideo)
    {
        // The record is fetched anew, since midnight may have passed while the card was on screen.
        var task = Models.GetInstance().GetUserInfo().GetTask(cfg.id);
        // A click that comes too late, such as a second one for the same reward, pays nothing but
        // still refreshes the display below.
        if (task.OffersReward(cfg))
        {
            // The first collection turns Running into Received and the second turns Received into
            // Finished. The status moves before the payment, so the record no longer offers the
            // same collection when the reward show begins.
            task.SetStatus(task.GetStatus() == TaskStatus.Running ? TaskStatus.Received : TaskStatus.Finished);
            StatsController.Event(byVideo ? VideoCollectEvent : CollectEvent, StatsActionType.Click, cfg.id);
            Pay(cfg.bonus);
        }
        else if (task.GetStatus() == TaskStatus.Finished)
        {
            Log.Error("error : task status error");
        }

        // Runs whether or not something was paid, so that the cached flag and the cards match the
        // record.
        TaskManager.GetInstance().CheckTaskStatus();
        UIManager.Get<UITaskMain>().UpdateTaskList();
    }

    /// <summary>
    /// The items are added before the show starts, so the payment does not depend on the show being
    /// played out. Cash is also reported to the statistics, if the bonus holds a positive amount.
    /// </summary>
    private static void Pay(OrderedDictionary<int, int> bonus)
    {
        ItemSystem.GetInstance().AddItems(bonus);
        UIManager.Get<UICommonReward>().BeginCollectReward(bonus, loopCount: 1);
        if (bonus.TryGetValue(ID_DEFINE.CASH, out int cash) && cash > 0)
            Controllers.stats.RewardCash(cash, StatsRewardSource.Task);
    }

    private void ShowTask(int count)
    {
        _wellPicture.Tone = ToneOf(m_Cfg.id);
        _imgPicture.Show($"Task/{(Def.eTaskId)m_Cfg.id}");
        _txtDesc.Text = Configures.Fill(m_Cfg.desc, m_Cfg.args);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where integer division would give 0. The
        // task's args must not be zero.
        _progressbar.SetPercent((float)count / m_Cfg.args);
        _progressbar.SetTextContent($"{count}/{m_Cfg.args}");
        foreach (var (itemId, amount) in m_Cfg.bonus)
        {
            _txtRewardNum.Icon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(itemId);
            _txtRewardNum.Text = $"x{amount}";
        }
    }
}
