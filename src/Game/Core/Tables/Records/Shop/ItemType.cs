namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>The values of <see cref="ItemCfg.type"/> that the rules tell apart. Any other has no effect.</summary>
public static class ItemType
{
    public const int Cash = 1;
    public const int Coins = 2;

    /// <summary>Only lends its name and icon to something else; granting it does nothing.</summary>
    public const int Nothing = 3;

    public const int CoinBoost = 4;
    public const int InstantCoins = 5;
    public const int SpeedBoost = 6;

    /// <summary>A coin boost that the offline report does not name.</summary>
    public const int UnlistedCoinBoost = 9;

    public const int OfflineBoost = 10;
    public const int AdFree = 11;
    public const int ExtraCapacity = 16;
}
