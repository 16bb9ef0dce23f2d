/*
 * Checks how the game deals with the maker's SDK on a scripted phone: its start and end, its keys,
 * the market channel and the price list. ScriptedAndroid records the Java calls and supplies the
 * answers, so a test shapes the phone first, starts the game on it, and then reads either the
 * recorded calls or the game's own state. Two tests use the desktop for comparison.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Bridge;
using OrbitHaulers.Game.Services.MakerSdk;

namespace OrbitHaulers.Game.Tests.Services;

public class MakerSdkTests
{
    [Fact]
    public void The_sdk_starts_once_however_often_the_game_boots_and_hears_of_pause_and_exit()
    {
        var android = new ScriptedAndroid();
        using var game = HeadlessGame.Start(android.Phone(new HeadlessOptions { SystemLanguage = "de" }));
        // The language change makes the game boot again. The lists below still hold one
        // componentSync message and one initPromotionSdk call, which shows that the second boot
        // does not start the SDK again.
        UISettingsMain.GetInstance().OnClickChangeLanguage("en");
        game.Step();
        game.WaitForMainScene();
        game.Minimise(TimeSpan.FromSeconds(5));
        // Setting the language on the helper directly pulls the cloud config a second time; the
        // change to "en" above leaves no such call in the list.
        OrvSdkHelper.GetInstance().SetLanguage("Greek");
        game.Quit();

        Assert.Equal(
            """{"event_id":1,"event_name":"componentSync","event_data":"""
            + """{"data":"NativeInvoke--> Init Component","ChannelConfigDecKey":"LwMdRkJpNfQzB7ct"}}""",
            Assert.Single(android.Calls, call => $"{call}".Contains("componentSync", StringComparison.Ordinal)).Args[0]);
        // Filtering by the last part of the class name keeps the bridge messages and event reports
        // out of this ordered list.
        Assert.Equal(
        [
            "initPromotionSdk(activity)", $"setAttributionDeviceId({BuildSettings.AttributionDeviceId})", "setEngineInit(True)",
            "onResume()", "pullCloudConfigData(de)", "onPause()", "onResume()", "pullCloudConfigData(Greek)", "onGameExit()",
            "unInitPromotionSdk()",
        ], android.Calls
            .Where(call => call.ClassName.Split('.')[^1] is "OrvPromotionUtils" or "EngineArnetUtil")
            .Select(call => call.ToString()));
    }

    [Fact]
    public void The_keys_never_reach_the_log()
    {
        using var log = new StringWriter();
        // This game lends its data folder; the runtime is built by hand so that its log goes to
        // the string writer.
        using var game = new HeadlessGame();
        using var runtime = new Runtime(new RuntimeOptions
        {
            AssetFolder = HeadlessGame.AssetFolder,
            DataFolder = game.DataFolder,
            LogWriter = log,
        });
        Log.Enabled = true;

        ComponentMgr.GetInstance().Init();
        OrvSdkHelper.GetInstance().Init();

        // The log must contain the message itself, or the two checks after it would also pass on
        // an empty log.
        Assert.Contains("componentSync", log.ToString());
        Assert.DoesNotContain(BuildSettings.ChannelConfigKey, log.ToString());
        Assert.DoesNotContain(BuildSettings.AttributionDeviceId, log.ToString());
    }

    /// <summary>
    /// Reading stops at the first value that is not a string, and what came before it counts. With
    /// "x":1 after the channel name "gp" is kept; with "x":1 in front of it the result is
    /// "default", as it is for an array or no reply.
    /// </summary>
    [Theory]
    [InlineData("""{"market.channel.name":"toutiao","x":"1"}""", "toutiao")]
    [InlineData("""{"market.channel.name":"gp","x":1}""", "gp")]
    [InlineData("""{"x":1,"market.channel.name":"gp"}""", "default")]
    [InlineData("[]", "default")]
    [InlineData(null, "default")]
    public void The_channel_is_read_as_far_as_the_reply_is_sound_and_decides_on_the_no_ads_row(string? reply, string channel)
    {
        using var game = HeadlessGame.Start(ScriptedAndroid.WithChannelReply(reply).Phone());
        UISettingsMain.GetInstance().OpenMain();
        game.Step();

        Assert.Equal(channel, MarketChannelConfMgr.GetInstance().GetMarketChannelName());
        // The button for removing ads is missing on the toutiao channel and present on the others
        // tested.
        Assert.Equal(channel != "toutiao", game.Visible<Button>().Exists(button => button.Name == "btnNoAds"));
    }

    [Fact]
    public void The_desktop_is_always_online_on_the_default_channel()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(NetworkState.WIFI, QvUtils.GetNetworkState());
        Assert.Equal("default", MarketChannelConfMgr.GetInstance().GetMarketChannelName());
    }

    [Theory]
    [InlineData(DeviceKind.Android, "gp")]
    [InlineData(DeviceKind.IOS, "ios")]
    [InlineData(DeviceKind.Desktop, "dev")]
    public void Each_platform_reads_its_own_price_list(DeviceKind kind, string list)
    {
        var options = new HeadlessOptions().WithTable("config_pay.json", lists =>
        {
            // Parsing the written text gives a separate copy, so the new code set on the next line
            // does not leak into the "dev" list.
            lists[list] = JsonValue.Parse(lists["dev"].ToJson());
            lists[list]["cash"]["101"]["code"] = list;
        });
        using var game = HeadlessGame.Start(new ScriptedAndroid().Phone(options, kind));

        // Product 101 carries the name of its list as its code, so the code tells which list was
        // read.
        Assert.Equal(list, Configures.iap.GetPoint(101)?.code);
    }
}
