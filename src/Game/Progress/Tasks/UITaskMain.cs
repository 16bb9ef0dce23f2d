/*
 * Fills the daily task window and keeps its cards sorted. UpdateTaskList does the work: it returns
 * the old cards to the pool, takes new ones for the configured tasks, sorts them and puts them on
 * screen. It runs on opening, on closing and after each collection attempt, and its result tells
 * whether a reward still waits.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Tasks;

/// <summary>Lists today's tasks, those with a waiting reward first.</summary>
public sealed partial class UITaskMain : UIBase
{
    public const int VideoOfferEvent = 26005;

    private readonly List<UITaskCounter> m_lstCounters = [];

    public void OpenTaskMain()
    {
        SetVisible(true, false, false);
        if (UpdateTaskList())
            StatsController.Event(VideoOfferEvent, StatsActionType.PV);
    }

    /// <returns>Whether any card offers a collection.</returns>
    public bool UpdateTaskList()
    {
        var resources = ResourceManager.GetInstance();
        for (int i = m_lstCounters.Count - 1; i >= 0; i--)
            resources.DeleteTaskCounter(m_lstCounters[i]);
        // The cards now belong to the pool, so the window must not keep references to them.
        m_lstCounters.Clear();

        var user = Models.GetInstance().GetUserInfo();
        foreach (var (id, cfg) in Configures.task)
        {
            var counter = resources.NewTaskCounter();
            counter.SetInfo(user.GetTask(id), cfg);
            InsertSortCounterToList(counter);
        }

        // Moving each card to the end in turn makes the order on screen that of the list, whatever
        // place a reused card had before.
        foreach (var counter in m_lstCounters)
        {
            UIManager.SetParent(counter, _svContent);
            counter.SetAsLastSibling();
        }

        _groupAllDone.Active = m_lstCounters.TrueForAll(counter => counter.GetStatus() == TaskStatus.Finished);
        return m_lstCounters.Exists(counter => counter.IsCanCollect());
    }

    public void OnClickButton_Close()
    {
        // The event is sent when the player leaves with a reward uncollected.
        if (UpdateTaskList())
            StatsController.Event(VideoOfferEvent, StatsActionType.Close);

        // Comes before the side menu's updates, so that IfCanCollect already gives the present
        // state to whoever asks during them.
        TaskManager.GetInstance().CheckTaskStatus();
        var side = UIManager.Get<UISideMain>();
        side.MainLoop();
        side.UpdateTaskRedPoint();
        Close(bNotPlayAudio: false);
    }

    private void InsertSortCounterToList(UITaskCounter counter)
    {
        // Cards without a reward go to the end, and those with one go before them, by status;
        // equal cards keep table order. If tasks 2 and 4 of four have rewards and equal status,
        // the list grows as 1, then 2 1, then 2 1 3, then 2 4 1 3.
        int place = m_lstCounters.FindIndex(other =>
            counter.IsCanCollect() && (!other.IsCanCollect() || counter.GetStatus() < other.GetStatus()));
        m_lstCounters.Insert(place < 0 ? m_lstCounters.Count : place, counter);
    }
}
