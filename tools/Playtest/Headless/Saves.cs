using OrbitHaulers.Game.Core.Saving;

namespace OrbitHaulers.Playtest.Headless;

/// <summary>Where a <see cref="SaveRecipe"/> begins: <c>HeadlessGame.Start(Saves.WithVehicles(3, 3).WithCash(50))</c>.</summary>
public static partial class Saves
{
    public static SaveRecipe Default => new();

    /// <summary>Still on the first track, with a level-up waiting and the coins for a prestige and the next tracks.</summary>
    public static SaveRecipe MidGame => WithRunningVehicles(20, 19, 18).WithVehicles(14, 14).WithResearchDone()
        .WithCoins(1e24).WithCash(200).WithPlayerLevel(20).EditUser(user => user[UserInfoDataKey.USER_EXP] = 1_000_000);

    public static SaveRecipe WithVehicles(params int[] levels) => Default.WithVehicles(levels);

    public static SaveRecipe WithRunningVehicles(params int[] levels) => Default.WithRunningVehicles(levels);

    public static SaveRecipe WithCash(int cash) => Default.WithCash(cash);

    public static SaveRecipe WithCoins(double coins) => Default.WithCoins(coins);

    public static SaveRecipe OnTrack(int trackId) => Default.OnTrack(trackId);
}
