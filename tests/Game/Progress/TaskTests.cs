/*
 * Plays daily tasks through a headless game: counting progress, lighting the red point on the task
 * button, collecting twice and resetting at midnight. Start lowers the target and reward of the
 * tasks to small fixed numbers, so a few actions complete one. Perform then advances a task by the
 * route its id calls for: a real merge, a watched video or a direct trigger. The tests tap cards
 * in the task window and compare the saved record, the cash balance and the reported events.
 * Several checks let game time pass, so their order matters.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class TaskTests
{
    private const int Merges = 101;
    private const int Videos = 102;
    private const int Adventures = 103;
    private const int Target = 2;
    private const int Reward = 5;

    private static double Cash => AccountSystem.GetInstance().GetGreenCash();

    [Theory]
    [InlineData(Merges)]
    [InlineData(Videos)]
    [InlineData(Adventures)]
    public void A_task_counts_lights_its_red_point_pays_twice_and_starts_afresh_at_midnight(int id)
    {
        using var game = Start();
        // One action leaves the count at 1 of 2, so the point stays dark. The next two bring the
        // total to three, yet the record must read 2 and event 26002 must be reported once:
        // progress stops at the target.
        Perform(game, id, times: Target - 1);
        Assert.False(ShowsRedPoint(game));
        Perform(game, id, times: 2);
        Assert.True(ShowsRedPoint(game));
        Assert.Equal(Target, Record(id).GetCount());
        Assert.Equal(id, Assert.Single(game.EventsOf(26002)).TrafficId);

        // Taken once, before either collection. The plain collection must bring the balance to
        // before + 5 and the video collection, after a restart, to before + 10.
        double before = Cash;
        game.Tap("btnTask");
        game.Tap("btnCollect", game.Widget($"task{id}"));
        Assert.Equal(before + Reward, Cash);
        game.Restart();
        // The restart sits between the two collections to prove that the half-collected state is
        // saved: the second reward is still waiting and still lights the point.
        Assert.True(ShowsRedPoint(game));

        game.Tap("btnTask");
        game.Tap("btnWatchAdsCollect", game.Widget($"task{id}"));
        game.WatchVideo();
        Assert.Equal(before + 2 * Reward, Cash);
        Assert.DoesNotContain($"task{id}", Cards(game));
        Assert.False(ShowsRedPoint(game));
        Assert.Equal(
            [StatsActionType.PV, StatsActionType.PV, StatsActionType.Click, StatsActionType.Success],
            game.EventsOf(26005).Select(reported => reported.Action));

        game.Sleep(TimeSpan.FromDays(1));
        Assert.Equal((0, TaskStatus.Running), (Record(id).GetCount(), Record(id).GetStatus()));
    }

    [Fact]
    public void Nothing_counts_before_the_tasks_open()
    {
        // Level 4 keeps the tasks closed, where the default of 12 opens them. The merge itself
        // still happens, and only the counting is missing.
        using var game = Start(trackLevel: 4);
        Perform(game, Merges, times: 1);
        Assert.Equal(0, Record(Merges).GetCount());
    }

    [Fact]
    public void Midnight_puts_out_the_red_point_and_a_card_of_yesterday_pays_nothing()
    {
        using var game = Start();
        Perform(game, Adventures, Target);
        // The window is opened before midnight and left open, so the card tapped later was drawn
        // for a task that has since been reset.
        game.Tap("btnTask");
        double before = Cash;
        game.Sleep(TimeSpan.FromDays(1));
        Assert.False(ShowsRedPoint(game));

        game.Tap("btnCollect", game.Widget($"task{Adventures}"));
        Assert.Equal(before, Cash);
        Assert.Contains($"0/{Target}", game.Texts(game.Widget($"task{Adventures}")));
    }

    [Fact]
    public void Waiting_rewards_come_first_and_the_video_of_a_second_collection_shows_at_once()
    {
        using var game = Start();
        Perform(game, Adventures, Target);
        // Puts the adventure task in the state between its two collections, while task 104 gets a
        // full count and nothing collected. The expected order is therefore 104, then 103, then
        // the two unfinished tasks by id.
        Record(Adventures).SetStatus(TaskStatus.Received);
        Record(104).SetCount(Target);
        game.Tap("btnTask");
        Assert.Equal(["task104", "task103", "task101", "task102"], Cards(game));

        game.Tap("btnWatchAdsCollect");
        game.WatchVideo();
        // The video that pays the second collection also counts for the video task, and its card
        // must show 1/2 while the window stays open.
        Assert.Contains($"1/{Target}", game.Texts(game.Widget($"task{Videos}")));
    }

    /// <summary>
    /// Four vehicles of level 1 allow the three merges the longest test needs: 1+1 and 1+1 give two
    /// of level 2, which merge in turn. The level 4 vehicle has no partner.
    /// </summary>
    private static HeadlessGame Start(int trackLevel = 12) => HeadlessGame.Start(
        Saves.WithVehicles(1, 1, 1, 1, 4).WithTrackLevel(trackLevel),
        new HeadlessOptions().WithTable("config_task.json", table =>
        {
            foreach (var id in Enum.GetValues<Def.eTaskId>())
            {
                table[$"{(int)id}"]["args"] = Target;
                table[$"{(int)id}"]["bonus"][0]["num"] = Reward;
            }
        }));

    private static TaskInfo Record(int id) => Models.GetInstance().GetUserInfo().GetTask(id);

    private static List<string> Cards(HeadlessGame game) => game.Visible<UITaskCounter>().ConvertAll(card => card.Name);

    /// <summary>
    /// Runs the game for 1.1 seconds before looking, so the button has time to update. Each call
    /// therefore moves the clock on.
    /// </summary>
    private static bool ShowsRedPoint(HeadlessGame game)
    {
        game.Run(seconds: 1.1);
        return UIManager.Get<UISideMain>().GetTaskButton().FindAll<RedPoint>().Count > 0;
    }

    /// <summary>
    /// Ids other than merges and videos go straight to the task manager, so those cases test the
    /// counting and not the play that leads to it.
    /// </summary>
    private static void Perform(HeadlessGame game, int id, int times)
    {
        for (int i = 0; i < times; i++)
        {
            if (id == Merges)
            {
                MergeAPair(game);
            }
            else if (id == Videos)
            {
                Controllers.ads.Show(Def.eAdsPointId.daily_task, _ => { });
                game.WatchVideo();
            }
            else
            {
                TaskManager.GetInstance().TriggerTaskCountAdd(id);
            }
        }
    }

    private static void MergeAPair(HeadlessGame game)
    {
        // Groups lot numbers by vehicle level. Empty lots share the null key and must be skipped,
        // or two of them could pass for a pair. First throws when no two vehicles match.
        int[] pair = [.. Enumerable.Range(0, game.Board.GetLots().Length)
            .GroupBy(lot => game.Board.GetLots()[lot].GetPlane()?.GetLevel())
            .First(lots => lots.Key is not null && lots.Count() > 1)];
        game.Merge(pair[1], pair[0]);
        game.Run(seconds: 1);
    }
}
