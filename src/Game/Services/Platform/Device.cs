using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game.Services.Platform;

/// <summary>
/// What the game runs on. Each thing beyond the game (an SDK, the vibrator, the store) has a small interface; a host registers
/// its own with the lasting scene before the first frame, and whatever it leaves out behaves as on a desktop.
/// </summary>
public static class Device
{
    /// <inheritdoc cref="LaunchOptions.HostDevice"/>
    public static DeviceKind Kind => LaunchOptions.HostDevice;

    public static bool IsPhone => Kind != DeviceKind.Desktop;

    /// <summary>The host's <typeparamref name="TService"/>, or else the desktop's, which is made on first use.</summary>
    public static TService Service<TService, TDesktop>() where TService : class where TDesktop : class, TService, new() =>
        Scene.Lasting.Find<TService>() ?? Scene.Lasting.GetOrCreate<TDesktop>();
}
