/*
 * Assembles the main scene in a fixed order. The hooks are registered first, so that objects
 * created later can call through them, and DataManager follows. The rest is built only if the game
 * has not quit by then. The managers come before MainController, which ticks them, and the window
 * manager and the preparation of windows close the list.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.Boot.Windows;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Offline;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Boot.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class MainScene
{
    public const string Name = SceneNames.Main;

    /// <summary>
    /// In creation order: the boot first; then the board, the scene art and the airline; the other managers; the windows last.
    /// Each is built only when the one before it has been created.
    /// </summary>
    public static void Build(Scene scene)
    {
        // The hooks hold only delegates and need no manager yet, but they must be in place before
        // DataManager, the first object that could call them.
        scene.Register(MainSceneHooks.Make());
        scene.Register(MainSceneHooks.ForUI());
        scene.Register(MainSceneHooks.ForServices());
        scene.Add(new DataManager());
        // The game can quit while DataManager is being created; the scene then stays without its
        // board, managers and windows.
        if (Runtime.Current.HasQuit)
            return;

        scene.Add(new Main());
        scene.Add(new KelbSceneManager());
        scene.Add(new AirlineManager());
        scene.Add(new MoneyTrigger());
        scene.Add(new ResourceManager());
        scene.Add(new EffectManager());
        scene.Add(new AudioManager());
        scene.Add(new NotificationCenter());
        scene.Add(new ParkingLotManager());
        scene.Add(new MapManager());
        scene.Add(new OfflineManager());
        scene.Add(new AccountSystem());
        scene.Add(new AdsManager());
        scene.Add(new AdministratorManager());
        scene.Add(new ItemSystem());
        scene.Add(new TalentShopManager());
        scene.Add(new ResearchManager());
        scene.Add(new TaskManager());
        scene.Add(new UfoManager());
        scene.Add(new TanGeChe());
        scene.Add(new BoxManager());
        scene.Add(new UIViewGuide());
        // Comes after the managers that its one-second loop calls. UIManager, which it also ticks,
        // is added below; that loop stays idle until the time away has been settled.
        scene.Add(new MainController());
        scene.Add(new Cheat());
        // Receives the catalog of windows it can create and the refreshes to run each second; a
        // refresh passes over a window that does not exist.
        scene.Add(new UIManager(WindowCatalog.Entries, WindowCatalog.Refreshes));
        // The pictures are passed as a function, so the player's current planet is read when the
        // list is asked for, not while the scene is being built.
        scene.Add(new WindowPreparation(
            WindowCatalog.PreparedAhead, () => WindowCatalog.PicturesAhead(Models.GetInstance().GetUserInfo().GetCurPlanetId()),
            WindowCatalog.SurroundsAhead));
    }
}
