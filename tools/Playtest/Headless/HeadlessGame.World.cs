/*
 * Reads the track, the coins of the planet on screen and the player's cash from the running game's
 * own singletons at each access, and stores nothing.
 */
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>The track on screen.</summary>
    public District Track => MapManager.GetInstance().GetCurDistrict();

    /// <summary>Of the planet on screen.</summary>
    public double Coins => MapManager.GetInstance().GetCurPlanet().GetCoin();

    public int Cash => (int)AccountSystem.GetInstance().GetGreenCash();
}
