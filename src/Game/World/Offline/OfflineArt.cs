namespace OrbitHaulers.Game.World.Offline;

/// <summary>The backdrops of the windows that pay waiting coins.</summary>
public static class OfflineArt
{
    public const string Folder = "BigMap/BatCollectOffline/";
    public const string NightScene = Folder + "night_depot";
    public const string TotalPlate = Folder + "total_plate";
    public const float SceneHeight = 400;

    /// <summary>The map's receipt stands in the scenery of the planet that was collected.</summary>
    public static string MorningSceneOf(int planetId) => Folder + $"morning_depot_{planetId}";
}
