namespace OrbitHaulers.Game.World.Offline;

/// <summary>The backdrops of the windows that pay waiting coins.</summary>
public static class OfflineArt
{
    public const string Folder = "BigMap/BatCollectOffline/";
    public const string TotalPlate = Folder + "total_plate";
    public const float SceneHeight = 400;

    /// <summary>The welcome back stands in the scenery of the planet whose coins waited.</summary>
    public static string NightSceneOf(int planetId) => Folder + $"night_depot_{planetId}";

    /// <summary>The map's receipt stands in the scenery of the planet that was collected.</summary>
    public static string MorningSceneOf(int planetId) => Folder + $"morning_depot_{planetId}";
}
