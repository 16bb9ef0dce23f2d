/*
 * Runs two checks on each sixth Update: CheckViewOpenStatus first, then CheckViewArrowStatus, so a
 * button opened in a check can get its arrow in the same one. Buttons whose condition fails at
 * their start are hidden and kept by name in _openViews; a name that is absent there counts as
 * open. A button whose row asks for an unlock show stays hidden until UIUnlockMain has marked it
 * as presented, and a later check then opens it.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Conditions.Features;

/// <summary>Watches the buttons that carry a <see cref="ViewGuideScript"/>, and how long the player has been idle.</summary>
public sealed partial class UIViewGuide : SceneObject
{
    private const int _updateInterval = 6;

    private readonly OrderedDictionary<string, ViewGuideScript> _openViews = [];
    private readonly HashSet<string> _openedButtons = [];
    private long _mouseUpTime;
    private int _updateTimes;

    public static UIViewGuide GetInstance() => Scene.Current.Get<UIViewGuide>();

    public static ViewOpenCfg? GetViewOpenCfgByName(string name)
    {
        foreach (var row in Configures.viewOpen.Values)
        {
            if (row.functionBtn == name)
                return row;
        }

        return null;
    }

    /// <summary>
    /// Hides a button whose feature is closed, before it is first drawn. It replaces an earlier one of its name.
    /// </summary>
    public void AddOpenViewObject(ViewGuideScript view)
    {
        if (GetViewOpenCfgByName(view.Owner.Name) is not { } row || TriggerTipsController.CheckCfgCondition(row.condition))
            return;

        _openViews[view.Owner.Name] = view;
        view.SetViewOpenStatus(ViewGuideStatusType.Hidden);
    }

    public bool GetViewIsOpened(string name) =>
        !_openViews.TryGetValue(name, out var view) || view.GetOpenStatus() == ViewGuideStatusType.Show;

    /// <summary>Seconds since the pointer was last released.</summary>
    public long GetNoTouchScreenTime() => SystemTime.GetTimestamp() - _mouseUpTime;

    public void CheckViewOpenStatus()
    {
        foreach (var (name, view) in _openViews)
        {
            // The status is tested as well as the name, because a new button can replace one
            // already opened, and it starts out hidden.
            if (_openedButtons.Contains(name) && view.GetOpenStatus() == ViewGuideStatusType.Show)
                continue;

            // Never null here: AddOpenViewObject keeps only names that have a row.
            var row = GetViewOpenCfgByName(name)!;
            if (!TriggerTipsController.CheckCfgCondition(row.condition))
            {
                view.SetViewOpenStatus(ViewGuideStatusType.Hidden);
            }
            else if (row.showUnlock && !view.IsShowedUnlockPanel)
            {
                // Repeated at each check while the view waits; ShowUnlockPanel ignores a view it
                // already holds.
                UIManager.Get<UIUnlockMain>().ShowUnlockPanel(view);
            }
            else
            {
                view.SetViewOpenStatus(ViewGuideStatusType.Show);
                _openedButtons.Add(name);
            }
        }
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        // A release in the same frame as a new press does not restart the idle count.
        if (Pointer.WentUp && !Pointer.WentDown)
            _mouseUpTime = SystemTime.GetTimestamp();
        if (++_updateTimes % _updateInterval != 0)
            return;

        CheckViewOpenStatus();
        CheckViewArrowStatus();
    }
}
