/*
 * Checks how two service tables read their JSON rows: which malformed numbers are refused and
 * which fall back to zero.
 */
using OrbitHaulers.Game.Core.Tables.Records.Services;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class ServiceTableTests
{
    /// <summary>
    /// The first two cases have a key that is no number, in the outer and in the inner object. In
    /// the third, "5" and "05" are the same number twice.
    /// </summary>
    [Theory]
    [InlineData("""{"five": {"110101": 20}}""")]
    [InlineData("""{"5": {"cash": 20}}""")]
    [InlineData("""{"5": {}, "05": {}}""")]
    public void An_ad_bonus_with_a_bad_or_repeated_number_fails_to_load(string bonus) =>
        Assert.Throws<JsonValueException>(() => new AdsCfg(new JsonObject { ["bonus"] = JsonValue.Parse(bonus) }));

    [Fact]
    public void A_report_area_is_a_text_and_counts_as_none_unless_it_holds_a_number()
    {
        Assert.Equal(3, new StatsItemCfg(new JsonObject { ["arnetId"] = "3" }).arnetId);
        Assert.Equal(0, new StatsItemCfg(new JsonObject { ["arnetId"] = "none" }).arnetId);
        Assert.Throws<JsonValueException>(() => new StatsItemCfg(new JsonObject { ["arnetId"] = 3 }));
    }
}
