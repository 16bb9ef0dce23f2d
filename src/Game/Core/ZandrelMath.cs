using System.Globalization;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core;

/// <summary>The texts for money and durations, and a little trigonometry and kinematics.</summary>
public static class ZandrelMath
{
    private const float RadiansPerDegree = 0.017453f;
    private const double SmallestShortAmount = 1_000_000;
    private const string NamedSuffixes = "kmbt";
    private const int Letters = 26;

    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private const int SecondTextId = 10099;
    private const int HourTextId = 10100;
    private const int MinuteTextId = 10101;
    private const int DayTextId = 10102;

    /// <summary>"1,234k", or with <paramref name="isDot"/> the short form "1.23m".</summary>
    public static string GetFormatMoney(double nValue, bool isDot = false) =>
        isDot && nValue >= SmallestShortAmount && double.IsFinite(nValue)
            ? FormatShortMoney(nValue)
            : FormatMoneyToString(nValue);

    /// <summary>The first two groups of digits, and a suffix for the rest.</summary>
    public static string FormatMoneyToString(double value)
    {
        if (double.IsInfinity(value))
            return "∞";
        if (double.IsNaN(value) || Math.Abs(value) < 0.5)
            return "0";

        string text = Digits(value, "#,0");
        string[] groups = text.Split(',');
        return groups.Length < 3 ? text : $"{groups[0]},{groups[1]}{MoneySuffix(groups.Length - 2)}";
    }

    /// <summary>"1d01h01m01s". The short form drops seconds from an hour on, and the zeros of a round time.</summary>
    public static string FormatTime(int nSeconds, bool bShowSec) => nSeconds switch
    {
        <= 0 => "0",
        < Minute => Duration(nSeconds, 1, 1),
        _ when bShowSec => Duration(nSeconds, nSeconds >= Day ? Day : nSeconds >= Hour ? Hour : Minute, 1),
        < Hour => Duration(nSeconds, Minute, nSeconds % Minute == 0 ? Minute : 1),
        < Day + Hour => Duration(nSeconds, Hour, nSeconds % Hour == 0 ? Hour : Minute),
        _ => Duration(nSeconds, Day, nSeconds % Day == 0 ? Day : Minute),
    };

    /// <summary>"25:01:01", or without the hours, which are then lost, "01:01".</summary>
    public static string FormatTimeToHMS(int nSeconds, bool isShowHour)
    {
        int total = Math.Max(0, nSeconds);
        var (hours, minutes, seconds) = (total / Hour, total % Hour / Minute, total % Minute);
        return isShowHour ? $"{hours:D2}:{minutes:D2}:{seconds:D2}" : $"{minutes:D2}:{seconds:D2}";
    }

    /// <summary>
    /// The seconds that a countdown from its start to its end has left: never more than the time between the two, even where
    /// the clock has been moved back before the start.
    /// </summary>
    public static long SecondsLeft(long start, long end, long now) => Math.Min(end - now, end - start);

    /// <inheritdoc cref="SecondsLeft(long, long, long)"/>
    public static double SecondsLeft(DateTime start, DateTime end, DateTime now) =>
        Math.Min((end - now).TotalSeconds, (end - start).TotalSeconds);

    public static float Angle2Radian(float fAngle) => fAngle * RadiansPerDegree;

    public static float Cos(float fAngle) => MathF.Cos(Angle2Radian(fAngle));

    public static float Sin(float fAngle) => MathF.Sin(Angle2Radian(fAngle));

    public static float Tan(float fAngle) => MathF.Tan(Angle2Radian(fAngle));

    /// <summary>The start speed of an even braking that comes to rest after the distance s and the time t.</summary>
    public static float GetV0(float s, float t) => 2 * s / t;

    /// <summary>The acceleration that goes with <see cref="GetV0"/>.</summary>
    public static float GetA(float s, float t) => -2 * s / (t * t);

    /// <summary>The end is excluded.</summary>
    public static int GetRandomIndex(int nStartIndex, int EndIndex) => Runtime.Current.Random.Next(nStartIndex, EndIndex);

    public static float GetRandomValue(float fMin, float fMax) => Runtime.Current.Random.Between(fMin, fMax);

    public static bool IsEvenNumber(int num) => int.IsEvenInteger(num);

    /// <summary>Midnight of that day, but with the same fraction of a second.</summary>
    public static DateTime GetZeroTimeOfDay(DateTime dtTime) => dtTime - new TimeSpan(dtTime.Hour, dtTime.Minute, dtTime.Second);

    private static string FormatShortMoney(double value)
    {
        int step = 0;
        for (; value >= 1000; step++)
            value /= 1000;

        string text = Digits(value, "0.00");
        if (text == "1000.00")
            return "1.00" + MoneySuffix(step + 1);

        return (value < 10 ? text : text[..4].TrimEnd('.')) + MoneySuffix(step);
    }

    /// <summary>
    /// A custom pattern rounds halves away from zero and sees 15 digits. "N0" and "F2" would round the exact binary value, which
    /// for 1.005 or 1e23 lies just below.
    /// </summary>
    private static string Digits(double value, string pattern) => value.ToString(pattern, CultureInfo.InvariantCulture);

    /// <param name="step">The number of thousands that the suffix stands for: k, m, b, t, aa, ab and so on.</param>
    private static string MoneySuffix(int step)
    {
        if (step <= NamedSuffixes.Length)
            return NamedSuffixes[step - 1].ToString();

        var (first, second) = Math.DivRem(step - NamedSuffixes.Length - 1, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }

    /// <summary>Every unit from the largest to the smallest, both given in seconds.</summary>
    private static string Duration(int seconds, int largest, int smallest)
    {
        ReadOnlySpan<(int Seconds, int TextId)> units =
            [(Day, DayTextId), (Hour, HourTextId), (Minute, MinuteTextId), (1, SecondTextId)];

        string text = "";
        foreach (var (unit, textId) in units)
        {
            if (unit > largest || unit < smallest)
                continue;

            (int count, seconds) = Math.DivRem(seconds, unit);
            text += Digits(count, unit == largest ? "0" : "00") + Configures.GetInfo(textId);
        }

        return text;
    }
}
