/*
 * Checks the ad controller on an Android game whose ad SDK is scripted. A test asks for an ad
 * through Ads, sends the SDK's signals by hand and runs the game on, because closing, loading and
 * some reports wait for game time. Results are read from the states heard by the callback, the ad
 * counters and the events that the game reported. The constructor starts a fresh game for each
 * test case.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Mediation;
using static OrbitHaulers.Game.Core.Def.eAdsPointId;
using static OrbitHaulers.Game.Services.Mediation.AdSignal;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class PhoneAdsTests : IDisposable
{
    private const int FeatureEvent = 16101;

    private readonly ScriptedAdSdk _sdk = new();
    private readonly List<AdsState> _heard = [];
    private readonly HeadlessGame _game;

    /// <summary>
    /// Install puts the scripted SDK among the game's services during the start, so the controller
    /// never meets another one.
    /// </summary>
    public PhoneAdsTests() => _game = HeadlessGame.Start(new HeadlessOptions
    {
        Launch = new LaunchOptions { TimeServer = null, Device = DeviceKind.Android },
        Services = _sdk.Install,
    });

    private static AdsController Ads => Controllers.ads;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Close is held back for a late reward. After 0.3 seconds the reward still counts and is heard
    /// before the close; after 0.8 seconds the close has gone out and the reward is ignored.
    /// </summary>
    [Theory]
    [InlineData(0.3, new[] { AdsState.Open, AdsState.Rewarded, AdsState.Close })]
    [InlineData(0.8, new[] { AdsState.Open, AdsState.Close })]
    public void A_reward_may_come_half_a_second_after_the_close(double delay, AdsState[] expected)
    {
        Ads.Show(ufo, _heard.Add);
        _sdk.Signal(VideoOpened, VideoClosed);
        _game.Run(delay);
        // The second VideoClosed must not produce another Close.
        _sdk.Signal(VideoRewarded, VideoClosed);
        _game.Run(seconds: 1);
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void A_late_delivery_leaves_a_newer_video_its_reward()
    {
        // Both videos use the same delegate, so the controller cannot tell them apart by their
        // callback. The delayed close of the first must leave the second one registered.
        AdsController.AdsCallback callback = _heard.Add;
        Ads.Show(ufo, callback);
        _sdk.Signal(VideoClosed);
        Ads.Show(ufo, callback);
        _game.Run(seconds: 1);
        _sdk.Signal(VideoRewarded, VideoClosed);
        Assert.Equal([AdsState.Close, AdsState.Rewarded, AdsState.Close], _heard);
    }

    /// <summary>
    /// The feature event frames the steps: first as a click, then as success or failure just before
    /// the closing event of the video.
    /// </summary>
    [Theory]
    [InlineData(new[] { VideoShowFailed }, "failed", new[] { FeatureEvent, 24001, FeatureEvent, 24004 }, StatsActionType.Fail)]
    [InlineData(new[] { VideoOpened, VideoClicked, VideoRewarded, VideoClosed }, "paid",
        new[] { FeatureEvent, 24001, 24005, 24006, 24002, FeatureEvent, 24003 }, StatsActionType.Success)]
    public void A_video_reports_each_step_and_its_outcome(AdSignal[] signals, string outcome, int[] events, StatsActionType last)
    {
        string heard = "";
        _game.Events.Clear();
        Ads.ShowVideo(research, FeatureEvent, () => heard += "paid", onFail: () => heard += "failed");
        _sdk.Signal(signals);
        Assert.Equal(events, _game.Events.Select(reported => reported.Id));
        Assert.Equal([StatsActionType.Click, last], _game.EventsOf(FeatureEvent).Select(reported => reported.Action));

        // The outcome may reach the caller after a delay, so the text is compared once a little
        // over a second has passed.
        _game.Run(seconds: 1.1);
        Assert.Equal(outcome, heard);
        Assert.False(_game.IsAdShowing);
    }

    [Fact]
    public void One_video_counts_once_after_several_reloads()
    {
        int rewards = 0;
        foreach (string language in new[] { "de", "en", "de" })
        {
            AdsTests.Reload(_game, language);
            // Three handlers are added, one after each reload. The count of 1 at the end shows
            // that those added before a reload are gone; otherwise it would be 3.
            AdsController.AdsEvent += (_, ad) => rewards += ad.State == AdsState.Rewarded ? 1 : 0;
        }

        Ads.Show(ufo, null);
        _sdk.Signal(VideoOpened, VideoRewarded, VideoClosed);
        Assert.Equal([1, 1, 1, 1],
            [rewards, Ads.GetCount((int)ufo), Ads.GetDayCount((int)ufo), Ads.GetTotalCount(AdsStyles.Video)]);
        Assert.Single(_game.EventsOf(24002));
    }

    [Fact]
    public void Signals_of_an_ad_that_nobody_asked_for_do_no_harm()
    {
        // Each signal is sent once with no ad requested, and neither counter may move.
        _sdk.Signal(Enum.GetValues<AdSignal>());
        _game.Run(seconds: 1);
        Assert.Equal(0, Ads.GetTotalCount(AdsStyles.Video) + Ads.GetTotalCount(AdsStyles.Interstitial));
    }

    [Fact]
    public void A_missing_interstitial_is_loaded_after_eight_seconds_and_counts_when_it_opens()
    {
        _sdk.IsInterstitialReady = false;
        // The load falls between 7.5 and 8.5 seconds of waiting, and it must happen once in that
        // time.
        _game.Run(seconds: 7.5);
        Assert.DoesNotContain(nameof(_sdk.LoadInterstitial), _sdk.Calls);
        _game.Run(seconds: 1);
        Assert.Single(_sdk.Calls, nameof(_sdk.LoadInterstitial));

        _sdk.IsInterstitialReady = true;
        Assert.True(Ads.Show(insert_screen_settings, _heard.Add));
        _sdk.Signal(InterstitialOpened, InterstitialClosed);
        Assert.Equal([AdsState.Open, AdsState.Close], _heard);
        Assert.Equal(1, Ads.GetTotalCount(AdsStyles.Interstitial));
        // Once its ad has been shown, the same point is not offered again straight away.
        Assert.False(Ads.CheckEnable(insert_screen_settings, isRandom: false));
    }

    [Fact]
    public void Readiness_is_reported_once_for_five_seconds_of_checks()
    {
        // Ready and not ready are each seen twice within the same moment, yet each state is
        // reported once.
        foreach (bool ready in new[] { true, false, true, false })
        {
            _sdk.IsRewardedVideoAvailable = ready;
            Assert.Equal(ready, Ads.CheckEnable(ufo));
        }

        // After 3 seconds the reports are still being gathered; 10 seconds more take the game past
        // the five-second window.
        _game.Run(seconds: 3);
        Assert.Empty(ReportsOf(ufo));
        _game.Run(seconds: 10);
        Assert.Equal([24007, 24008], ReportsOf(ufo));

        IEnumerable<int> ReportsOf(Def.eAdsPointId point) =>
            _game.Events.Where(reported => reported.TrafficId == (int)point).Select(reported => reported.Id);
    }
}
