/*
 * Saves an unused item at UTC+9 and loads it at UTC-8: its end time is DateTime.MinValue, which
 * has no room below it for a zone shift.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ItemInfoTests
{
    [Fact]
    public void An_unused_item_saved_in_the_east_loads_in_the_west()
    {
        using var game = HeadlessGame.Start();
        game.Clock.Zone = SteppedClock.FixedZone(9);
        game.Step();
        var saved = new ItemInfo().GetJsonData();

        game.Clock.Zone = SteppedClock.FixedZone(-8);
        game.Step();

        Assert.Equal(DateTime.MinValue, ModelInfoBase.FromJson<ItemInfo>(saved).GetEndTime());
    }
}
