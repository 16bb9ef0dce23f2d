namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// What stands beside a window that covers the whole screen, in a window of another shape: the night sky, continued quietly,
/// whatever the window shows on the screen, so that the shop, a gift and the saucer's offer all stand alike.
/// </summary>
public static class FullScreenSurround
{
    /// <summary>The night sky, as it goes on beside the screen.</summary>
    public const string NightSky = "Kit/backdrop_space_surround";

    extension<T>(T self) where T : Image
    {
        /// <summary>Shows the night sky beside the screen while this picture covers the screen.</summary>
        public T NightBeside() => self.Continued(NightSky);
    }
}
