/*
 * Drives OrvMediationManager between a scripted ad SDK below it and a scripted Android beside it.
 * A test calls the wrapper or signals an SDK event, then compares the SDK calls and the report
 * rows that the wrapper sent through reportData. Started gives a ready wrapper with no rows
 * pending, and TakeRows reads and clears the rows since the last look. Time moves when a test
 * advances the clock, and a message from Android needs a step of the runtime to arrive.
 */
using System.Web;
using OrbitHaulers.Game.Services.Bridge;
using OrbitHaulers.Game.Services.Mediation;
using static OrbitHaulers.Game.Services.Mediation.OrvMediationManager;

namespace OrbitHaulers.Game.Tests.Services;

/// <summary>The wrapper in an empty scene, where no ad controller adds requests of its own.</summary>
public sealed class MediationTests : IDisposable
{
    /// <summary>
    /// No interstitial is ready at first, so showing one fails and leads to a load.
    /// </summary>
    private readonly ScriptedAdSdk _sdk = new() { IsInterstitialReady = false };
    private readonly ScriptedAndroid _android = new();
    private readonly StringWriter _log = new();
    private readonly SteppedClock _clock = new();
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("mediation").FullName;
    private readonly Runtime _runtime;

    public MediationTests()
    {
        // A fault inside the runtime fails the test at once instead of ending up unseen in the
        // log.
        _runtime = new Runtime(new RuntimeOptions
        {
            AssetFolder = HeadlessGame.AssetFolder,
            DataFolder = _dataFolder,
            Clock = _clock,
            LogWriter = _log,
            OnFault = fault => Assert.Fail($"{fault}"),
        });
        // Both fakes go into the lasting scene, so they still answer after a test has loaded
        // another scene.
        _sdk.Install(Scene.Lasting);
        Scene.Lasting.Register<IAndroid>(_android);
    }

    public void Dispose()
    {
        // The runtime goes first because it holds the log writer and the data folder that are
        // disposed of and deleted next.
        _runtime.Dispose();
        _log.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void Only_the_first_key_starts_the_SDK_and_no_key_is_logged()
    {
        Initialize("", false, null, null, null);
        Assert.Null(Instance);

        Initialize(OrvAdsSettings.appkey_android, true, OrvAdsSettings.appid, null, null);
        Initialize(OrvAdsSettings.appkey_test, false, null, null, null);
        // Consent and user id are passed on by each of the three calls, even the one with an empty
        // key. Network tracking and Init appear once, for the first real key, so the later test
        // key changes the consent and nothing else.
        Assert.Equal(
            ["SetConsent(False)", "SetUserId()", "SetConsent(True)", "SetUserId()", "TrackNetworkState(True)",
                "Init(2f5ca1e7, RewardedVideo, Interstitial, Banner)", "SetConsent(False)", "SetUserId()"],
            _sdk.Calls);
        Assert.Equal("5:101 5:8", TakeRows());

        NetworkComesBack();
        Assert.Equal($"registeredNetWorkChangeReceiver({_android.Activity}, MediationUtil)",
            Assert.Single(_android.CallsOf("registeredNetWorkChangeReceiver")).ToString());
        // Finding the network name proves that the log is being written, which gives the check for
        // absent keys its meaning.
        Assert.Contains("WIFI", _log.ToString());
        Assert.DoesNotMatch("2f5ca1e7|41829037|3864290", _log.ToString());
    }

    [Fact]
    public void A_row_is_written_to_the_letter()
    {
        var wrapper = Started();
        wrapper.ShowRewardedVideoAd(101, 0, 0, 0);
        // The clock stands still otherwise, so these 30 seconds turn up exactly as reserve1=30.
        _clock.Advance(TimeSpan.FromSeconds(30));
        _runtime.Step();
        wrapper.ShowRewardedVideoAd(105, 2, 3, 4);

        long now = Time.UtcNow.ToUnixTimeSeconds();
        var call = _android.Calls[^1];
        Assert.Equal("com.orvane.internalpush.OrvReportUtils", call.ClassName);
        // The arguments 105, 2, 3 and 4 become scene1, cid, completion and retry_show. Names,
        // order and empty values are compared as one string, so a reordered key fails too.
        Assert.Equal(
            $"reportData(orvanesdk_ads, uptime2={now}&player_time={now}&scene=5&action=102&ad_source=0&commercial=1&failure=0"
            + "&remove_ads=0&reserve1=30&reserve2=0&reserve3=&reserve4=&scene1=105&cid=2&completion=3&retry_show=4"
            + "&mediation_type=2)", call.ToString());
    }

    [Fact]
    public void A_video_reports_its_start_once_and_every_step_with_its_ad_point()
    {
        Assert.True(Started().ShowRewardedVideoAd(105, 0, 0, 0));
        _sdk.Signal(AdSignal.VideoOpened, AdSignal.VideoStarted, AdSignal.VideoClicked, AdSignal.VideoEnded,
            AdSignal.VideoRewarded, AdSignal.VideoClosed);
        // One show and six signals make five rows, since not each signal writes its own, and the
        // ad point 105 given to the show is repeated in them all.
        Assert.Equal("5:102:105 5:3:105 5:2:105 5:4:105 5:7:105", TakeRows("scene1"));
    }

    [Fact]
    public void A_video_is_awaited_until_a_handler_has_heard_of_one()
    {
        var wrapper = Started();
        _sdk.IsRewardedVideoAvailable = false;
        // Nobody listens yet, so this signal leaves no row; the same signal after a handler is
        // added writes 5:103. The row of the failed show carries 1 in reserve2 before that and 2
        // after it.
        _sdk.Signal(AdSignal.VideoAvailable);
        Assert.False(wrapper.ShowRewardedVideoAd(0, 0, 0, 0));
        OrvMediationRewardVideoOnAdLoaded += () => { };
        _sdk.Signal(AdSignal.VideoAvailable);
        wrapper.ShowRewardedVideoAd(0, 0, 0, 0);
        Assert.Equal("5:102:0 5:10:1 5:103:0 5:102:0 5:10:2", TakeRows("reserve2"));
    }

    [Fact]
    public void A_missing_interstitial_is_loaded_and_retried_three_times()
    {
        var wrapper = Started();
        // The handler asks again after each failure, as a caller would, and the wrapper has to end
        // the chain itself.
        OrvMediationInterstitialOnAdFailedToLoad += () => wrapper.RequestInterstitialAd(isRetry: true);
        Assert.False(wrapper.ShowInterstitialAd(201, 0, 0, 0));
        Assert.Equal("1:102 1:10 1:101 1:8", TakeRows());

        for (int failure = 1; failure <= 4; failure++)
        {
            _sdk.Signal(AdSignal.InterstitialLoadFailed);
            // Failures one to three each start a new load, seen as a second 1:101. The fourth ends
            // without one, so there are four loads in all: one from the failed show and three
            // retries.
            Assert.Equal(failure <= 3 ? "1:101 1:106 1:101 1:8 1:104" : "1:101 1:106 1:104", TakeRows());
        }

        Assert.Equal(4, _sdk.Calls.Count(call => call == "LoadInterstitial"));
    }

    /// <summary>
    /// A visible banner is loaded twice, at the request and when the network returns. Hiding it
    /// cancels the second load.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_failed_banner_is_reloaded_with_the_network_unless_it_was_hidden(bool hidden, int loads)
    {
        var wrapper = Started();
        wrapper.RequestBanner(BannerViewSize.LARGE, BannerViewPostion.Top);
        _sdk.Signal(AdSignal.BannerLoadFailed);
        Assert.Equal("6:101:0 6:8:0 6:104:1", TakeRows("failure"));
        if (hidden)
            wrapper.HiddenBannerView();

        NetworkComesBack();
        Assert.Equal(loads, _sdk.Calls.Count(call => call == "LoadBanner(LARGE, True)"));
        Assert.Contains("LoadInterstitial", _sdk.Calls);
    }

    [Fact]
    public void A_banner_shows_only_between_its_load_and_its_destruction()
    {
        var wrapper = Started();
        wrapper.RequestBanner(BannerViewSize.BANNER, BannerViewPostion.Bottom);
        wrapper.ShowBannerView(0, 0, 0, 0);
        _sdk.Signal(AdSignal.BannerLoaded);
        wrapper.ShowBannerView(0, 0, 0, 0);
        wrapper.DestroyBannerView();
        wrapper.ShowBannerView(0, 0, 0, 0);
        // Each of the three shows starts with 6:102, and the row after it tells the outcome: 6:10
        // before the load, 6:1 once loaded, and 6:10 again after the destruction.
        Assert.Equal("6:101 6:8 6:102 6:10 6:103 6:1 6:102 6:1 6:7 6:102 6:10", TakeRows());
    }

    [Fact]
    public void A_handler_ends_with_the_scene_that_added_it()
    {
        Started();
        int rewards = 0;
        // The event is static and would outlive the scene. After the next scene has loaded, the
        // second reward must not reach this handler, so the count stays at 1.
        OrvMediationRewardVideoOnAdRewarded += () => rewards++;
        _sdk.Signal(AdSignal.VideoRewarded);

        _runtime.Scenes.DefineScene("Next", _ => { });
        _runtime.Scenes.Load("Next");
        _runtime.Step();
        _sdk.Signal(AdSignal.VideoRewarded);
        Assert.Equal(1, rewards);
    }

    /// <summary>
    /// The key is not empty, so Instance is set. Clearing the Android calls removes the rows of the
    /// start, and a test then sees its own alone.
    /// </summary>
    private OrvMediationManager Started()
    {
        Initialize("key", true, null, null, null);
        _android.Calls.Clear();
        return Instance!;
    }

    private void NetworkComesBack()
    {
        ScriptedAndroid.Send("MediationUtil", "onNetWorkAviable", "WIFI");
        _runtime.Step();
    }

    /// <summary>The rows since the last call, each as its scene, its action and the further keys.</summary>
    private string TakeRows(params string[] keys)
    {
        // A row with scene=5, action=102 and scene1=105 becomes "5:102:105" when called with
        // "scene1". In these tests scene 5 goes with videos, 1 with interstitials and 6 with
        // banners.
        string[] shown = ["scene", "action", .. keys];
        var rows = _android.CallsOf("reportData").Select(call => HttpUtility.ParseQueryString((string)call.Args[1]!));
        // This drops other recorded Android calls as well, so read those before taking the rows.
        _android.Calls.Clear();
        return string.Join(' ', rows.Select(row => string.Join(':', shown.Select(key => row[key]))));
    }
}
