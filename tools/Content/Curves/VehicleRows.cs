/*
 * Builds a track's vehicle rows, one per level, from curves and steps that are read once at
 * construction. Of walks the levels upwards and carries the box and gift levels from row to row.
 * CoinBuyLevel derives what the shop sells for coins from NeedLevel, and both box and gift levels
 * are set relative to it. Track scale and effort enter the price, but only scale enters the
 * profit.
 */
namespace OrbitHaulers.Content.Curves;

/// <summary>The rows of config_automobile.json: one for each vehicle name of a track's planet.</summary>
internal sealed class VehicleRows(JsonValue curves)
{
    /// <summary>The shop's two highest open levels cost cash.</summary>
    private const int CashLevels = 2;

    /// <summary>Up to here the first tutorial runs, and no box holds more than level 1.</summary>
    private const int LastPlainBoxLevel = 4;

    /// <summary>One more than for prices, or rounding could make a merge earn less than its two halves.</summary>
    private const int ProfitDigits = 3;

    private const int FullRating = 100;
    private const int LowestProfitRating = 8;
    private const int LowestSpeedRating = 25;

    private readonly Curve _price = Curve.Read(curves["vehicles"]["price"]);
    private readonly Curve _lapSeconds = Curve.Read(curves["vehicles"]["lapSeconds"]);
    private readonly Curve _cashPrice = Curve.Read(curves["vehicles"]["cashPrice"]);
    private readonly double _priceRise = curves["vehicles"]["priceRisePerPurchase"].AsNumber();
    private readonly Steps _saleDelay = new(curves["vehicles"]["saleDelay"]);
    private readonly Steps _lots = new(curves["board"]["lots"]);
    private readonly Steps _runners = new(curves["board"]["runners"]);
    private readonly Steps _levelCash = new(curves["board"]["levelCash"]);
    private readonly Steps _boxSeconds = new(curves["board"]["boxSeconds"]);
    private readonly Steps _boxLag = new(curves["board"]["boxLag"]);
    private readonly Steps _giftLead = new(curves["board"]["giftLead"]);

    /// <summary>
    /// Rows are made as the caller enumerates them. They must be made in rising order, since drop
    /// and gift depend on the rows before.
    /// </summary>
    public IEnumerable<JsonObject> Of(TrackPlan track)
    {
        var names = track.Planet.Knobs["vehicles"].AsArray();
        int top = names.Count;
        int drop = 1;
        int gift = 1;
        for (int level = 1; level <= top; level++)
        {
            // Where a lag widens, the gifts pause instead of falling back.
            int coinLevel = CoinBuyLevel(level, top);
            // Keeps the highest value so far, so a box never gets worse as the player advances.
            // With a coin level of 6 and a lag of 3, it holds level 3 unless an earlier row gave
            // more.
            drop = Math.Max(drop, coinLevel - _boxLag.At(level));
            // The gift neither falls below the last one nor exceeds the level reached. The last
            // gift is at most the previous level, so the lower bound cannot pass the upper one.
            gift = Math.Clamp(coinLevel + _giftLead.At(level), gift, level);
            // Profit is paid per lap, so it must use the same rounded lap that is written as
            // "speed", or the income per second would drift from the curve.
            double lap = Math.Round(_lapSeconds.At(level), 2);
            yield return new JsonObject
            {
                ["id"] = track.RowId(level),
                ["name"] = names[level - 1].AsString(),
                ["price"] = Figures.Money(track.Scale * track.Effort * _price.At(level)),
                ["priceAdd"] = _priceRise,
                ["cashCost"] = (int)Figures.Tidy(_cashPrice.At(level)),
                ["level"] = level,
                ["needLevel"] = NeedLevel(level, top),
                ["track"] = track.Id,
                ["profit"] = Figures.Money(track.IncomePerSecond(level) * lap, ProfitDigits),
                ["speed"] = lap,
                ["drop"] = drop,
                ["dropTime"] = _boxSeconds.At(level),
                ["profitShow"] = Rating(LowestProfitRating, level, top),
                ["speedShow"] = Rating(LowestSpeedRating, level, top),
                ["maxPlace"] = _lots.At(level),
                ["maxTrack"] = _runners.At(level),
                ["diamondBonus"] = _levelCash.At(level),
                ["recommend"] = coinLevel,
                ["freeLevel"] = gift,
                ["superDropLevel"] = level <= LastPlainBoxLevel ? drop : gift,
                ["exp"] = level * track.Planet.Knobs["lapExp"].AsLong(),
            };
        }
    }

    /// <summary>
    /// The track level at which this vehicle goes on sale. The cap at top lets the last vehicles
    /// open too, though no level lies beyond.
    /// </summary>
    private int NeedLevel(int level, int top) => Math.Min(top, level + _saleDelay.At(level));

    /// <summary>
    /// Counts the levels on sale and takes off those sold for cash. With a delay of 2 throughout
    /// and a top of 30, track level 10 has levels 1 to 8 open and yields 6. Early on, the result is
    /// held at 1.
    /// </summary>
    private int CoinBuyLevel(int trackLevel, int top) =>
        Math.Max(1, Enumerable.Range(1, trackLevel).Count(level => NeedLevel(level, top) <= trackLevel) - CashLevels);

    /// <summary>
    /// Runs evenly from lowest at level 1 to 100 at top, in whole-number division: from 8 with a
    /// top of 30, level 2 gives 8 + 92 / 29 = 11. A single vehicle gets the lowest rating, and the
    /// Max avoids dividing by zero.
    /// </summary>
    private static int Rating(int lowest, int level, int top) =>
        lowest + (FullRating - lowest) * (level - 1) / Math.Max(1, top - 1);
}
