/*
 * Builds the planet window as a titled dialog around one empty column; BuildLayout must run before
 * the constructor body, which adds the counters.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Planets;

public sealed partial class UIUnlockPlanetMain
{
    private const int TitleText = 10022;

    private Column _groupCounters = null!;

    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(TitleText), OnClickButton_Close)
    {
        (_groupCounters = new Column(Space.Medium)),
    };
}
