namespace OrbitHaulers.Game.World.Offline;

/// <summary>The backdrops of the windows that pay waiting coins.</summary>
public static class OfflineArt
{
    public const string NightScene = "BigMap/BatCollectOffline/night_depot";
    public const string ReceiptScene = "BigMap/BatCollectOffline/bat_collect_offline_profit_bg";
    public const string ReceiptPlate = "BigMap/BatCollectOffline/bat_collect_offline_suy_bg";
    public const float SceneHeight = 400;
}
