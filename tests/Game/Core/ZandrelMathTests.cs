/*
 * Pins the texts that ZandrelMath makes of money and of durations, comparing the forms of one
 * value side by side.
 */
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Tests.Core;

public class ZandrelMathTests
{
    /// <summary>
    /// The short form fits rounding to two decimals of the unit and then cutting to three digits:
    /// 12,385,678 is 12.39m, shown as 12.3m, while 999,995,000 rounds up to 1000.00m and becomes
    /// 1.00b. The grouped form drops what is below its unit.
    /// </summary>
    [Theory]
    [InlineData(-0.3, "0", "0")]
    [InlineData(2.5, "3", "3")]
    [InlineData(999_999, "999,999", "999,999")]
    [InlineData(1_005_000, "1,005k", "1.01m")]
    [InlineData(12_385_678, "12,385k", "12.3m")]
    [InlineData(99_995_000, "99,995k", "100m")]
    [InlineData(123_856_789, "123,856k", "123m")]
    [InlineData(999_995_000, "999,995k", "1.00b")]
    [InlineData(1e15, "1,000t", "1.00aa")]
    [InlineData(1e23, "100,000ab", "100ac")]
    [InlineData(1e93, "1,000az", "1.00ba")]
    [InlineData(double.PositiveInfinity, "∞", "∞")]
    public void Money_has_a_grouped_and_a_short_form(double amount, string grouped, string shortForm) =>
        Assert.Equal((grouped, shortForm), (ZandrelMath.GetFormatMoney(amount), ZandrelMath.GetFormatMoney(amount, isDot: true)));

    /// <summary>
    /// The full form turns to days at 86400 seconds, where the short form still says 24h, and even
    /// 24h10m at 87000; the clock counts hours on past 24. Negative input gives zero in each form.
    /// </summary>
    [Theory]
    [InlineData(-5, "0", "0", "00:00:00")]
    [InlineData(59, "59s", "59s", "00:00:59")]
    [InlineData(60, "1m", "1m00s", "00:01:00")]
    [InlineData(61, "1m01s", "1m01s", "00:01:01")]
    [InlineData(3600, "1h", "1h00m00s", "01:00:00")]
    [InlineData(3725, "1h02m", "1h02m05s", "01:02:05")]
    [InlineData(86400, "24h", "1d00h00m00s", "24:00:00")]
    [InlineData(87000, "24h10m", "1d00h10m00s", "24:10:00")]
    [InlineData(90000, "1d01h00m", "1d01h00m00s", "25:00:00")]
    [InlineData(172800, "2d", "2d00h00m00s", "48:00:00")]
    public void A_duration_has_a_short_a_full_and_a_clock_form(int seconds, string shortForm, string full, string clock)
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(shortForm, ZandrelMath.FormatTime(seconds, bShowSec: false));
        Assert.Equal(full, ZandrelMath.FormatTime(seconds, bShowSec: true));
        Assert.Equal(clock, ZandrelMath.FormatTimeToHMS(seconds, isShowHour: true));
    }
}
