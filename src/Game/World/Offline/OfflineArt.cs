namespace OrbitHaulers.Game.World.Offline;

/// <summary>The backdrops of the windows that pay waiting coins.</summary>
public static class OfflineArt
{
    public const string Folder = "BigMap/BatCollectOffline/";
    public const string NightScene = Folder + "night_depot";
    public const string MorningScene = Folder + "morning_depot";
    public const string TotalPlate = Folder + "total_plate";
    public const float SceneHeight = 400;
}
