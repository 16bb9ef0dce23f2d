namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One product of the platform's store.</summary>
public sealed class IAPPointCfg
{
    public readonly int id;

    /// <summary>The store's product code.</summary>
    public readonly string code;

    /// <summary>Shown in dollars when the store gives no price text of its own.</summary>
    public readonly double price;

    public readonly string name;
    public readonly string description;
    public readonly List<IAPRewardCfg> rewards;

    private string currencyCodeAndPrice = "￥";

    public IAPPointCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        code = row.String("code");
        price = row.Int("cost");
        name = row.String("name");
        description = row.String("des");
        rewards = row.List("reward", value => new IAPRewardCfg(value));
        row.LogUnknownKeys("AdsIAPPointCfgCfg");
    }

    public string GetCurrencyCode() => currencyCodeAndPrice;

    public void SetCurrencyCode(string text) => currencyCodeAndPrice = text;
}
