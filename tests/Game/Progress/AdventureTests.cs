/*
 * Takes adventures through the windows of a headless game: begin one, wait it out or shorten it by
 * video, collect, and refresh the list. Start applies the test's own adventure table and a save
 * with player level 30 and track level 15, then Open brings up the adventure window. After a
 * restart Open has to run again before a test can tap there. Timers are passed by sleeping, by
 * restarting with time away, or by moving the record's end time.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;

namespace OrbitHaulers.Game.Tests.Progress;

public class AdventureTests
{
    /// <summary>
    /// Goes into each offer's time and into the waits, so the two cannot drift apart.
    /// </summary>
    private const int Seconds = 2000;
    private const int NewListEvent = 15006;

    /// <summary>Every offer pays 50 cash in plain sight and 7 more as its surprise.</summary>
    private static HeadlessOptions Options => new HeadlessOptions().WithTable("config_adventure.json", $$"""
        { {{string.Join(',', Enumerable.Range(1, 4).Select(type => $$"""
            "{{type}}": { "id": {{type}}, "type": {{type}}, "desc": "35510", "time": {{Seconds}},
              "weight": {{(type == 3 ? 1 : 0)}},
              "bonus": [{ "id": 110101, "min": 50, "max": 50 }],
              "otherAmount": 1, "otherBonus": [{ "id": 110101, "min": 7, "max": 7 }] }
            """))}} }
        """);

    /// <summary>
    /// Fetched at each use, so no window from before a restart is held.
    /// </summary>
    private static UIAdventureMain Window => UIManager.Get<UIAdventureMain>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_adventure_finishes_with_the_game_closed_or_open_and_its_summed_rewards_survive_a_crash(bool closed)
    {
        using var game = Start();
        // Read digit by digit, these are the offers' types. Types 4, 1 and 2 have weight 0 in the
        // table, so this first list is not a weighted draw.
        Assert.Equal(412, Window.GetCurTypes());
        game.Tap("btnBeginAdventure", game.Widget("adventure1"));
        if (closed)
        {
            game.Restart(away: TimeSpan.FromSeconds(Seconds));
            Open(game);
            Assert.Equal(3, game.EventsOf(15001)[^1].TrafficId);
        }
        else
        {
            // 1998 of 2000 s have gone, so the adventure must still be under way; the 3.5 s after
            // that reach 2001.5 s and pass the end.
            game.Sleep(TimeSpan.FromSeconds(Seconds - 2));
            Assert.DoesNotContain("Arrived!", game.Texts(Window));
            game.Run(seconds: 3.5);
        }

        int cash = game.Cash;
        game.Tap("btnCollectAdventure");
        Assert.True(UIManager.Get<UICommonReward>().IsVisible());
        // Only type 3 has a weight, so the three offers drawn after collecting are all of that
        // type.
        Assert.Equal(333, Window.GetCurTypes());

        // The kill comes while the reward window is still open, so the payment must already be
        // saved: 50 from the main bonus and 7 from the surprise make 57.
        game.KillAndRestart();
        Assert.Equal(cash + 57, game.Cash);
        Assert.Equal(1, game.User.GetTask((int)Def.eTaskId.finish_adventure).GetCount());
        Assert.Equal(AdventureInfo.NoSlot, game.User.GetAdventure().GetCurId());
    }

    [Fact]
    public void Quick_clicks_refresh_the_list_only_once_in_each_wait()
    {
        using var game = Start();
        // Opening the window may already have logged a new list, so counting starts here. The
        // count of 2 below covers both accepted taps.
        game.Events.Clear();
        for (int i = 0; i < 3; i++)
            game.Tap("btnRefreshAdventures");
        Assert.Single(game.EventsOf(NewListEvent));

        game.Sleep(TimeSpan.FromSeconds(Configures.sys.adventureCommon_resetCooldown));
        game.Tap("btnRefreshAdventures");
        Assert.Equal(2, game.EventsOf(NewListEvent).Count);
    }

    [Fact]
    public void A_video_cuts_the_time_and_cools_down_until_the_adventure_finishes()
    {
        using var game = Start();
        var record = game.User.GetAdventure();
        game.Tap("btnBeginAdventure", game.Widget("adventure0"));
        var end = record.GetStatusEndTime();
        game.Tap("btnAdventureAds");
        game.WatchVideo();
        Assert.Equal(end.AddSeconds(-Configures.sys.adventureCommon_effect), record.GetStatusEndTime());

        game.Tap("btnAdventureAdsCooldown");
        Assert.False(game.IsAdShowing);

        // Ends the adventure now instead of waiting; the run then gives the game time to notice
        // and to end the video's cooldown.
        record.SetStatusEndTime(Main.GetSystemTime());
        game.Run(seconds: 1.1);
        Assert.True(record.GetAdsCoolDownEndTime() < Main.GetSystemTime());
    }

    /// <summary>
    /// The first save points to slot 1 of an empty list. The second has an offer in slot 0 whose id
    /// 99 matches none of the templates 1 to 4.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 1, "list": [] }""")]
    [InlineData("""{ "id": 0, "list": [{ "id": 99, "main_id": 110101, "main_count": 1, "sub": [] }] }""")]
    public void A_saved_adventure_without_an_offer_or_a_template_gives_way_to_a_new_list(string saved)
    {
        using var game = Start(Saves.Default.EditUser(user => user["adventure"] = JsonValue.Parse(saved)));
        Assert.False(Window.IsAdventuring());
        Assert.Equal(3, game.Visible<UIAdventureCounter>().Count);
    }

    private static HeadlessGame Start(SaveRecipe? save = null)
    {
        var game = HeadlessGame.Start((save ?? Saves.Default).WithPlayerLevel(30).WithTrackLevel(15), Options);
        Open(game);
        return game;
    }

    private static void Open(HeadlessGame game)
    {
        game.Run(seconds: 1.1);
        UIManager.Get<UIBigMapMain>().OpenBigMap();
        game.Tap("btnAdventure");
    }
}
