namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    public const int POP_WINDOW_THRESHOLD = 100;

    private readonly HashSet<eUIId> m_dicCurVisiblePopWindow = [];

    public static bool IsPopWindow(eUIId eId) => (int)eId > POP_WINDOW_THRESHOLD;

    /// <summary>Whether an object is part of a pop-up window, rather than of the main screen.</summary>
    public static bool IsOnPopUp(SceneObject part) => part.FindAbove<UIBase>() is { } window && IsPopWindow(window.GetId());

    public static bool IsNoAudioPopWindow(eUIId id) =>
        id is eUIId.fresh_guide_main or eUIId.ui_effect_main or eUIId.juhua_main or eUIId.common_reward or eUIId.loading_main;

    public static bool IsInExclusiveList(IReadOnlyCollection<eUIId>? lstPopWindowExclude, eUIId eId) =>
        lstPopWindowExclude?.Contains(eId) ?? false;

    /// <summary>What a player who is short of cash is shown.</summary>
    public static void OpenRechargePanel() => UIHooks.Get().OpenRechargePanel();

    public void AddToCurVisiblePopWindowList(eUIId eId) => m_dicCurVisiblePopWindow.Add(eId);

    public void RemoveFromCurVisiblePopWindowList(eUIId eId) => m_dicCurVisiblePopWindow.Remove(eId);

    public bool IsInCurVisiblePopWindowList(eUIId eId) => m_dicCurVisiblePopWindow.Contains(eId);

    public bool IsPopWindowShowing(IReadOnlyCollection<eUIId>? lstPopWindowExclude = null) =>
        IsPopWindowShowing(lstPopWindowExclude, static (list, id) => IsInExclusiveList(list, id));

    /// <summary>For a list of windows to overlook that is kept in another form.</summary>
    public bool IsPopWindowShowing<TList>(TList excluded, Func<TList, eUIId, bool> contains)
    {
        foreach (var id in m_dicCurVisiblePopWindow)
        {
            if (!contains(excluded, id))
                return true;
        }

        return false;
    }

    public bool IsWindowVisible(eUIId eWindowId) => FindUI(eWindowId)?.IsVisible() ?? false;

    /// <param name="dicExcept">The pop-ups to spare; if there are none, the tutorial overlay.</param>
    public void CloseAllPopupWindows(IReadOnlyCollection<eUIId>? dicExcept = null)
    {
        var spared = dicExcept is { Count: > 0 } ? dicExcept : [eUIId.fresh_guide_main];
        foreach (var (id, window) in m_dicUIs.ToArray())
        {
            if (!window.Exists())
                Log.Error("ui null");
            else if (IsPopWindow(id) && !spared.Contains(id) && !MustBeAnswered(id))
                window.Close(bNotPlayAudio: false);
        }
    }

    /// <summary>Only the player's own closing pays the level-up reward, and lets boxes drop again after a new level.</summary>
    private static bool MustBeAnswered(eUIId id) => id is eUIId.player_level_up or eUIId.unlock_new_level;
}
