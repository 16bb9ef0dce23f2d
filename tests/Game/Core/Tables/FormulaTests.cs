/*
 * Checks the figures DataManager derives from the track and vehicle tables: prestige costs,
 * multipliers, income and level limits. Each test replaces a table first, as LoadFormulas reads
 * and calculates at once.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Tests.Core.Tables;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 1e6, 4)]
    [InlineData(2, 5e30, 10)]
    [InlineData(3, 0, 10)]
    public void Beyond_the_last_prestige_there_is_no_cost_and_the_multiplier_stays(int step, double cost, float promote)
    {
        using var tables = new TableFixture();
        tables.Replace("config_track.json",
            "{'12':{'id':12,'multiple':1,'rebuildInfo':{'1':{'cost':'1e6','multiple':3},'2':{'cost':'5e30','multiple':9}}}}");

        var data = LoadFormulas();

        // The multiplier is the table's multiple plus one: 1, 3 and 9 give 2, 4 and 10. Step 3 has
        // no row, so it costs 0 and keeps 10.
        Assert.Equal((cost, promote), (data.GetPrestigeCost(12, step), data.GetTrackPromote(12, step)));
    }

    [Fact]
    public void A_vehicle_id_leads_to_its_track_and_its_income()
    {
        using var tables = new TableFixture();
        tables.Replace("config_automobile.json", "{'a':{'id':1201},'b':{'id':1202,'profit':'50','speed':4.0},'c':{'id':2101}}");

        var data = LoadFormulas();
        data.ParseInfoFromAutomobileId(1202, out int planet, out int track, out int level);

        // 1202 splits into track 12 and level 02, and the track's first digit is the planet.
        Assert.Equal((1, 12, 2), (planet, track, level));
        // Income is profit over speed: 50 / 4.0 = 12.5.
        Assert.Equal(12.5, data.GetBaseCps(data.GetAutoId(track, level)));
        // The limit is the number of vehicles listed for a track, or 30 where none is.
        Assert.Equal([2, 1, 30], new[] { 12, 21, 99 }.Select(data.GetMaxAutomobileLevel));
    }

    private static DataManager LoadFormulas()
    {
        // Init must come first, since both calculations draw on the loaded tables.
        Configures.Init();
        var data = new DataManager();
        data.CalculatePrestigeConfig();
        data.CalculateAutomobileConfig();
        return data;
    }
}
