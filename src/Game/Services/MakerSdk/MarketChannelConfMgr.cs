using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>The configuration of the market that this copy of the game came from, fetched once over the bridge.</summary>
public sealed class MarketChannelConfMgr
{
    private readonly OrderedDictionary<string, string> m_dicChannelCfg = [];

    public MarketChannelConfMgr()
    {
        try
        {
            string reply = NativeInvoker.GetInstance().SyncInvoker("MarketChannelConfig", null) ?? "";
            foreach (var (key, value) in JsonValue.Parse(reply).AsObject())
                m_dicChannelCfg[key] = value.AsString();
        }
        catch (JsonValueException)
        {
            Log.Error("The market channel's configuration is malformed; what came before the fault is kept.");
        }
    }

    public static string DEC_KEY => BuildSettings.ChannelConfigKey;

    /// <summary>The channel on which nothing is sold for money, and no interstitial plays.</summary>
    public bool IsToutiao => GetMarketChannelName() == "toutiao";

    public static MarketChannelConfMgr GetInstance() => Scene.Lasting.GetOrCreate<MarketChannelConfMgr>();

    public string GetMarketChannelName() => GetCfg("market.channel.name") ?? "default";

    public string? GetCfg(string key) => m_dicChannelCfg.GetValueOrDefault(key);

    public IReadOnlyDictionary<string, string> GetCfgs() => m_dicChannelCfg;
}
