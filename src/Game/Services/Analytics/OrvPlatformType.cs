/*
 * Names the platform for the key tool; saveDataClass writes only for Plat_ANDROID.
 */
namespace OrbitHaulers.Game.Services.Analytics;

public enum OrvPlatformType
{
    Plat_ANDROID = 0,
    Plat_IOS = 1,
}
