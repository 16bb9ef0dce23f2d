using OrbitHaulers.Game.Conditions.Predicates;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;

namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>Decides ten times a second which tips are active: of those that pass, the leaders of each group.</summary>
public sealed partial class TriggerTipsController : ControllerBase
{
    private const float CheckInterval = 0.1f;

    // Kept between checks only so that a check allocates nothing.
    private readonly HashSet<int> _passing = [];
    private readonly Dictionary<int, int> _highestSortOfGroup = [];

    private static TriggerTipsInfo Tips => Models.GetInstance().GetUserInfo().GetTriggerTips();

    public override void Init() => StartTimer(CheckInterval);

    public static void InitStepInfo()
    {
        foreach (var (id, _) in Configures.triggerTips)
            Tips.GetStep(id);
    }

    /// <summary>Whether a tip is within its limits and its condition holds, whichever tip leads its group.</summary>
    public static bool CheckCondition(TriggerTipsCfg tip)
    {
        var step = Tips.GetStep(tip.id);
        return IsBelow(step.GetCurGameCount(), tip.triggerTimesPerGame)
            && IsBelow(step.GetCount(), tip.triggerTimes)
            && SystemTime.GetTimestamp() - step.GetLastTimestamp() >= tip.interval
            && CheckCfgCondition(tip.condition)
                & CheckCondition_And(tip.condition_and)
                & CheckCondition_Or(tip.condition_or)
                & CheckCondition_Not(tip.condition_not);
    }

    public static bool CheckCondition_And(IReadOnlyList<int> ids) => !ids.Has(id => !Passes(id));

    public static bool CheckCondition_Or(IReadOnlyList<int> ids) => ids.Count == 0 || ids.Has(Passes);

    public static bool CheckCondition_Not(IReadOnlyList<int> ids) => !ids.Has(Passes);

    public void Check()
    {
        _passing.Clear();
        _highestSortOfGroup.Clear();
        foreach (var (id, tip) in Configures.triggerTips)
        {
            if (!CheckCondition(tip))
                continue;

            _passing.Add(id);
            _highestSortOfGroup[tip.group] =
                Math.Max(tip.sortIndex, _highestSortOfGroup.GetValueOrDefault(tip.group, int.MinValue));
        }

        foreach (var (id, tip) in Configures.triggerTips)
            Tips.GetStep(id).SetActivated(_passing.Contains(id) && tip.sortIndex == _highestSortOfGroup[tip.group]);
    }

    /// <summary>The player has pressed the tip's button. The next tip of its group takes over at once.</summary>
    public void ClickFinish(int id)
    {
        var step = Tips.GetStep(id);
        if (!step.GetActivated())
            return;

        step.IncCount(SystemTime.GetTimestamp());
        step.SetActivated(false);
        Check();
    }

    protected override void OnTimer(float dt) => Check();

    private static bool Passes(int id) => Configures.Named(Configures.triggerTips, id) is { } tip && CheckCondition(tip);

    private static bool IsBelow(int count, int limit) => limit == TriggerTipsCfg.NoLimit || count < limit;
}
