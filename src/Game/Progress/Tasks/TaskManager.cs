/*
 * Keeps the progress of daily tasks and a cached answer to whether a reward can be collected.
 * Actions arrive through TriggerTaskCountAdd, from callers or from the ads event, and each counted
 * one ends in CheckTaskStatus, which rebuilds the answer from the user's records. IfCanCollect
 * reads that answer and rebuilds it first when the day has changed.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Progress.Tasks;

/// <summary>Counts the actions that the daily tasks ask for, and knows whether a reward waits.</summary>
public sealed class TaskManager : SceneObject
{
    private const int TasksFeature = 105;
    private const int TargetReachedEvent = 26002;

    private bool m_bCanCollect;
    /// <summary>
    /// The day for which m_bCanCollect was worked out; another day makes the cached answer stale.
    /// </summary>
    private long _checkedDay;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public static TaskManager GetInstance() => Scene.Current.Get<TaskManager>();

    public bool IfCanCollect()
    {
        if (_checkedDay != TaskInfo.Today)
            CheckTaskStatus();
        return m_bCanCollect;
    }

    public void TriggerTaskCountAdd(Def.eTaskId eTaskId) => TriggerTaskCountAdd((int)eTaskId);

    public void TriggerTaskCountAdd(int nTaskId)
    {
        // Actions done before the feature's opening condition is met are not counted.
        if (!TriggerTipsController.CheckCfgCondition(Configures.viewOpen[TasksFeature].condition))
            return;

        int target = Configures.task[nTaskId].args;
        var task = User.GetTask(nTaskId);
        int count = task.GetCount() + 1;
        // Equality reports the target once, because the stored count is capped below. With a
        // target of 3, going from 2 gives 3 and reports; the next action gives 4, reports nothing
        // and stores 3 again.
        if (count == target)
            StatsController.Event(TargetReachedEvent, StatsActionType.Click, nTaskId);

        task.SetCount(Math.Min(count, target));
        CheckTaskStatus();
    }

    public void CheckTaskStatus()
    {
        _checkedDay = TaskInfo.Today;
        m_bCanCollect = false;
        // One task with a reward is enough to turn the flag on.
        foreach (var (id, cfg) in Configures.task)
            m_bCanCollect |= User.GetTask(id).OffersReward(cfg);
    }

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        AdsController.AdsEvent += TriggerAdsTask;
    }

    protected override void Start() => CheckTaskStatus();

    private void TriggerAdsTask(object? sender, AdsController.EventData ad)
    {
        if (ad is { Style: AdsStyles.Video, State: AdsState.Rewarded })
            TriggerTaskCountAdd(Def.eTaskId.watch_ads);
    }
}
