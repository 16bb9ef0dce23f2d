/*
 * Checks that a planet's own coin art appears wherever its coin is shown: on a dropped box, the
 * offline button, the prestige window and the vehicle card. Each case starts on one track,
 * collects sprite paths from the widgets and compares them with names ending in the planet id.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Prestige;

namespace OrbitHaulers.Game.Tests.World;

public sealed class PlanetCoinTests
{
    [Theory]
    [InlineData(11, 1)]
    [InlineData(21, 2)]
    [InlineData(31, 3)]
    public void The_coin_box_the_offline_button_the_prestige_stage_and_a_vehicles_income_show_the_planets_own_coin(
        int trackId, int planetId)
    {
        using var game = HeadlessGame.Start(Saves.OnTrack(trackId).WithBoxes(1));
        game.Run(seconds: 0.5);
        var box = game.Vehicle(0).FindAll<SpriteRenderer>().Select(part => part.Sprite?.Path);
        var offline = (SideButton)UIManager.Get<UISceneMain>().GetObjectByName("btnOffline")!;

        UIManager.Get<UIPrestige>().OpenPrestigeMainUI(trackId);
        // The paths are copied into a list at once, so both prestige checks look at the same
        // moment. The box query above runs only when it is asserted.
        var prestige = UIManager.Get<UIPrestige>().FindAll<Image>().Select(image => image.Sprite?.Path).ToList();

        Assert.Contains($"Res/Box/box0_{planetId}", box);
        Assert.Equal($"Res/Icon/offline_{planetId}", offline.Icon.Sprite?.Path);
        Assert.Contains($"Res/Prestige/prestige_sub_bg_{planetId}", prestige);
        Assert.Contains($"Res/Icon/offline_{planetId}", prestige);

        var card = new VehicleCard();
        // The vehicle id is the track id followed by two digits for the level: track 21 gives
        // 2101.
        card.Show(DataManager.GetInstance().GetAutomobileConfigure(trackId * 100 + 1));
        Assert.Contains(ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planetId),
            card.FindAll<Image>().Select(image => image.Sprite));
    }
}
