/*
 * Covers the game's life from launch to exit: booting again by loading the first scene, saving on
 * the way out, stopping at a damaged table, and two rules about stored times. Most tests use
 * HeadlessGame, and the one for damaged files launches GameApp itself on its own copy of the
 * assets. A restart after a kill shows what had really reached the save.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Timers;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Tests.Boot;

public class BootTests
{
    private const int VideoEvent = 16101;

    [Fact]
    public void Loading_the_first_scene_again_boots_anew_and_leaves_no_timer_behind()
    {
        using var game = HeadlessGame.Start();
        var first = DataManager.GetInstance();
        int firings = 0;
        // If this timer outlived the reload, it would raise the count during the 21 seconds that
        // follow.
        GameTimer.GetInstance().Schedule(_ => firings++, 1, 0, GameTimer.Forever);

        game.Runtime.Scenes.Load(LoadingScene.Name);
        game.WaitForMainScene();
        game.Run(seconds: 21);

        Assert.NotSame(first, DataManager.GetInstance());
        Assert.Equal(0, firings);
        Assert.InRange(game.EventsOf(90001)[^1].TrafficId, 59, 60);
    }

    [Fact]
    public void After_several_reloads_a_video_pays_and_counts_once()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // With three reloads the game boots four times, so a handler left behind by each boot
        // would pay or count up to four times.
        for (int reload = 0; reload < 3; reload++)
        {
            game.Runtime.Scenes.Load(LoadingScene.Name);
            game.WaitForMainScene();
        }

        int grants = 0;
        Assert.True(Controllers.ads.ShowVideo(Def.eAdsPointId.research, VideoEvent, () => grants++));
        game.WatchVideo();
        game.Run(seconds: 1);

        Assert.Equal(1, grants);
        Assert.Equal(1, game.User.GetTask((int)Def.eTaskId.watch_ads).GetCount());
        Assert.Equal(1, Controllers.ads.GetDayCount((int)Def.eAdsPointId.research));
        // The list is compared whole, so a second success or a click out of order fails as well.
        Assert.Equal([StatsActionType.Click, StatsActionType.Success], game.EventsOf(VideoEvent).Select(e => e.Action));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Leaving_the_game_saves_it(string notice)
    {
        using var game = HeadlessGame.Start();
        Models.GetInstance().SetData("note", notice);
        Action leave = notice switch
        {
            "focus" => () => game.Runtime.SetFocus(false),
            "pause" => game.Runtime.Pause,
            _ => game.Runtime.Quit,
        };
        leave();
        // Killing the game afterwards means that the note can come back just from the save made on
        // leaving.
        game.KillAndRestart();
        Assert.Equal(notice, Models.GetInstance().GetData("note"));
    }

    [Theory]
    [InlineData("config_exp.json")]
    [InlineData("config_default.json")]
    public void An_unreadable_file_stops_the_game_by_name_and_writes_no_save(string file)
    {
        // This game is not started; it lends its data folder, and the assets are copied there so
        // that the damage stays away from the shared ones.
        using var game = new HeadlessGame();
        string assets = Path.Combine(game.DataFolder, "assets");
        foreach (string source in Directory.GetFiles(HeadlessGame.AssetFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(assets, Path.GetRelativePath(HeadlessGame.AssetFolder, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }

        File.WriteAllText(Path.Combine(assets, Configures.AssetFolder, file), "damaged");
        using var runtime = GameApp.Launch(new RuntimeOptions { AssetFolder = assets, DataFolder = game.DataFolder }, new());
        // Sixty frames let loading reach the damaged file.
        for (int frame = 0; frame < 60; frame++)
            runtime.Step();
        // Leaving normally saves the game, so quitting here checks that a failed launch is exempt.
        runtime.Quit();

        Assert.Contains(file, runtime.FatalError);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "qv.*"));
    }

    [Fact]
    public void A_never_set_time_from_an_eastern_zone_still_loads_in_the_west()
    {
        using var game = HeadlessGame.Start(new() { Clock = new SteppedClock { Zone = SteppedClock.FixedZone(9) } });
        // In plain arithmetic the start of year 1 at +9 lies 9 hours before the same moment in
        // UTC, and at -8 it would read 17 hours before DateTime's lowest value. Reading it must
        // therefore stop at that value.
        long never = QvUtils.DateTime2Timestamp(DateTime.MinValue);
        game.Clock.Zone = SteppedClock.FixedZone(-8);
        game.Step();
        Assert.Equal(DateTime.MinValue, QvUtils.Timestamp2DateTime(never));
    }

    [Fact]
    public void Time_stamps_are_kept_in_order_with_equals_in_order_of_arrival()
    {
        List<Def.sTimeStamp> stamps = [];
        // Index numbers the days 5, 9, 5, 1 as ids 0 to 3. Sorted by day this gives 3, then 0
        // before 2 for the shared day 5, then 1.
        foreach (var (id, day) in new[] { 5, 9, 5, 1 }.Index())
            MainController.InsertSortTimeStampToList(stamps, new(Def.ePromoteType.ads, id, new DateTime(2030, 1, day), ""));
        Assert.Equal([3, 0, 2, 1], stamps.Select(stamp => stamp.id));
    }
}
