/*
 * Checks the saved records for planets, tracks, research and workers, mostly without any play.
 * JSON goes through the record classes and back, damaged input has to be refused, and the small
 * rules inside a track record, for box order and worker history, are tested on a bare object.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Game.Tests.World;

public sealed class TrackRecordTests
{
    /// <summary>
    /// The entries are deliberately out of numeric order, such as buy 1107 before 1101 and box type
    /// 4 before 2, so a record that sorts them on the way through is noticed.
    /// </summary>
    private const string SavedPlanet = """
        {"id":1,"lock":false,"gold":1.5E+20,"track":[{"id":11,"lock":false,"rebuild":2,"lv":9,"buy_worker":3,"income":12.5,
        "income_t":60.0,"online":5000000000,"ads_start":10,"ads_end":20,"worker":[],"history_worker":[7,8],
        "automobile":[{"id":1109,"index":2,"status":2}],"buy":{"1107":4,"1101":2},
        "energy":{"7":{"id":1101,"lv":4,"state":2,"start_unlock":100,"end_unlock":200,"ads_start_t":300,"ads_end_t":400,
        "ads_cooldown":true,"ads_count":1}},"box":[{"type":4,"id":5,"num":1},{"type":2,"id":3,"num":1}]}],"ads_start":30,
        "ads_end":40}
        """;

    [Fact]
    public void A_planet_is_written_as_it_was_read()
    {
        using var game = HeadlessGame.Start();
        var saved = JsonValue.Parse(SavedPlanet);
        // Both sides are compared as text, so key order and number format count, while the line
        // breaks of the sample do not.
        Assert.Equal(saved.ToJson(), ModelInfoBase.FromJson<PlanetInfo>(saved).GetJsonData().ToJson());
    }

    /// <summary>
    /// The rows are gold alone, two tracks sharing id 11, and a buy entry whose key is not a
    /// number. Assert.Throws wants exactly this exception type, so a derived or different one
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":5}""")]
    [InlineData("""{"track":[{"id":11},{"id":11}]}""")]
    [InlineData("""{"track":[{"buy":{"many":1}}]}""")]
    public void A_damaged_planet_is_refused(string saved) =>
        Assert.Throws<JsonValueException>(() => ModelInfoBase.FromJson<PlanetInfo>(JsonValue.Parse(saved)));

    [Fact]
    public void A_research_time_before_the_smallest_date_counts_as_never_set()
    {
        using var game = HeadlessGame.Start();
        // Lies 9 * 3600 = 32400 seconds before the smallest date, as a zone further east could
        // write it. Converted directly it would leave the range of DateTime, so the record must
        // answer with MinValue.
        long furtherEast = QvUtils.DateTime2Timestamp(DateTime.MinValue) - 9 * TimeSpan.SecondsPerHour;
        var research = ModelInfoBase.FromJson<EnergyLockInfo>(new JsonObject { ["end_unlock"] = furtherEast });
        Assert.Equal(DateTime.MinValue, research.GetUnlockEndTime());
    }

    [Fact]
    public void Boxes_drop_by_source_and_then_in_queue_order()
    {
        var track = new TrackInfo();
        track.InsertBox(AddAutomobileSrcType.Drop, 2, 1, first: false);
        // Inserted at the front, yet it comes out last: Drop boxes go before Super_Ads, and first
        // only counts among boxes of the same source.
        track.InsertBox(AddAutomobileSrcType.Super_Ads, 4, 1, first: true);
        track.InsertBox(AddAutomobileSrcType.Drop, 1, 1, first: true);
        track.InsertBox(AddAutomobileSrcType.Drop, 3, 1, first: false);
        Assert.Equal([1, 2, 3, 4], track.GetSortedBoxs().Select(box => box.Id));
    }

    [Fact]
    public void The_history_forgets_its_oldest_administrator_but_the_track_keeps_it()
    {
        var track = new TrackInfo();
        for (int id = 1; id <= 21; id++)
        {
            var worker = new WorkerInfo();
            worker.SetId(id);
            track.AddWorker(worker);
        }

        // The history holds 20 ids, so adding the 21st pushes out id 1 and leaves 2 to 21. The
        // track's own list has no such limit here and keeps all 21.
        Assert.Equal(Enumerable.Range(2, 20), track.GetWorkerHistory());
        Assert.Equal(21, track.GetWorkers().Count);
    }
}
