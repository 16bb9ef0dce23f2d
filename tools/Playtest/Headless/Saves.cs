namespace OrbitHaulers.Playtest.Headless;

/// <summary>Where a <see cref="SaveRecipe"/> begins: <c>HeadlessGame.Start(Saves.WithVehicles(3, 3).WithCash(50))</c>.</summary>
public static partial class Saves
{
    public static SaveRecipe Default => new();

    public static SaveRecipe WithVehicles(params int[] levels) => Default.WithVehicles(levels);

    public static SaveRecipe WithRunningVehicles(params int[] levels) => Default.WithRunningVehicles(levels);

    public static SaveRecipe WithCash(int cash) => Default.WithCash(cash);

    public static SaveRecipe WithCoins(double coins) => Default.WithCoins(coins);

    public static SaveRecipe OnTrack(int trackId) => Default.OnTrack(trackId);
}
