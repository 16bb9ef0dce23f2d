/*
 * Lists what OrvAnalyticsManager can ask of a module; the arguments depend on operation and module
 * kind.
 */
namespace OrbitHaulers.Game.Services.Analytics.Sdks;

public enum SdkOperation
{
    SetDebug,
    SetDeveloperKey,
    Init,
    SetAppId,
    CollectAndroidId,
    CollectImei,
    StartTracking,
    StopTracking,
    Event,
}
