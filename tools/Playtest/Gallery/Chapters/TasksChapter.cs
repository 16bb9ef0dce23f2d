/*
 * Photographs the task window twice in one game, first with a mix of task states and then with
 * every configured task finished.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class TasksChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(3, 2).WithTrackLevel(12), photographer.Options);
        var user = Models.GetInstance().GetUserInfo();
        // The cast rounds down, so half of a target of 5 would give a count of 2.
        foreach (var (id, share) in new[] { (101, 1), (102, 1), (103, 0.5) })
            user.GetTask(id).SetCount((int)(Configures.task[id].args * share));
        user.GetTask(101).SetStatus(TaskStatus.Received);
        Take("tasks");

        foreach (int id in Configures.task.Keys)
            user.GetTask(id).SetStatus(TaskStatus.Finished);
        Take("tasks-all-done");

        void Take(string name)
        {
            // The second call comes while the window is still open, since nothing closes it
            // between the two pictures.
            UIManager.Get<UITaskMain>().OpenTaskMain();
            game.Run(seconds: 1);
            photographer.Take(game, name);
        }
    }
}
