using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>What the window manager does to the vehicle shop.</summary>
public static class WindowManagerShop
{
    extension(UIManager)
    {
        /// <summary>Forgets the shop's recommendation as a window opens.</summary>
        public static void OnOpenUI() => TanGeChe.GetInstance().ClearWhenChangeTrack();
    }
}
