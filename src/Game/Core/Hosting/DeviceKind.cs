/*
 * Tells host devices apart; Desktop is zero, so an unset LaunchOptions.Device means Desktop.
 */
namespace OrbitHaulers.Game.Core.Hosting;

public enum DeviceKind
{
    Desktop,
    Android,
    IOS,
}
