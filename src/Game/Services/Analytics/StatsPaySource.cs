/*
 * Numbers the ways to spend cash; BuyItem reports them as item ids, so changing one changes the
 * reports.
 */
namespace OrbitHaulers.Game.Services.Analytics;

public enum StatsPaySource
{
    Automobile = 1,
    Unlock = 2,
    UFO = 3,
    Upgrade = 4,
    Offline = 5,
}
