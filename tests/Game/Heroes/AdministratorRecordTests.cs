/*
 * Checks how administrators are read from tables and saves, and how a worker announces a change of
 * status.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class AdministratorRecordTests
{
    /// <summary>
    /// Each case loads a prop of 50: the first two divide it by 100, the others keep it.
    /// </summary>
    [Theory]
    [InlineData(WorkerType.AutomobileAccelerate, 0.5f)]
    [InlineData(WorkerType.CoinAdd, 0.5f)]
    [InlineData(WorkerType.CoinTimeAdd, 50f)]
    [InlineData(WorkerType.Discount, 50f)]
    public void Only_speed_and_coin_strengths_load_as_fractions(WorkerType type, float expected) =>
        Assert.Equal(expected, new WorkerCfg(new JsonObject { ["prop"] = 50, ["type"] = (int)type }).effectVal);

    [Fact]
    public void An_administrator_is_saved_as_it_was_loaded()
    {
        // The comparison is by text, so key order and number format count too; 1e40 is beyond the
        // range of a float.
        var saved = JsonValue.Parse("""{"id": 203, "state": 3, "start": 1000, "end": 1600, "price": 1e40, "use": true}""");

        Assert.Equal(saved.ToString(), ModelInfoBase.FromJson<WorkerInfo>(saved).GetJsonData().ToString());
    }

    [Fact]
    public void Setting_the_same_state_twice_is_announced_once()
    {
        var worker = new WorkerInfo();
        int announcements = 0;
        worker.StatusUpdateEvent += (_, _) => announcements++;

        // The first call leaves the initial state and is announced; the repeat finds nothing to
        // change.
        worker.SetStatus(WorkStatus.Casting);
        worker.SetStatus(WorkStatus.Casting);

        Assert.Equal(1, announcements);
    }
}
