namespace OrbitHaulers.Game.World.Offline;

/// <summary>The backdrops of the windows that pay waiting coins.</summary>
public static class OfflineArt
{
    public const string NightScene = "BigMap/BatCollectOffline/night_depot";
    public const string ReceiptScene = "BigMap/BatCollectOffline/morning_depot";
    public const string ReceiptPlate = "BigMap/BatCollectOffline/total_plate";
    public const float SceneHeight = 400;
}
