/*
 * Names the kinds of device that Device.Kind can report; Device.IsPhone is true for each one
 * except Desktop.
 */
namespace OrbitHaulers.Game.Services.Platform;

public enum DeviceKind
{
    Desktop,
    Android,
    IOS,
}
