namespace OrbitHaulers.Game.Core;

/// <summary>Conversions between local date-times and Unix seconds, day arithmetic, and the rules' random draws.</summary>
public static partial class QvUtils
{
    /// <summary>What the local clock read at the Unix epoch.</summary>
    private static DateTime LocalEpoch => DateTimeOffset.UnixEpoch.DateTime + Time.Zone.GetUtcOffset(DateTimeOffset.UnixEpoch);

    public static long DateTime2Timestamp(DateTime t) => (t - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Clamped, because a never-set time that was saved in one zone lies before the smallest date further west.
    /// </summary>
    public static DateTime Timestamp2DateTime(long timestamp)
    {
        Int128 ticks = LocalEpoch.Ticks + (Int128)timestamp * TimeSpan.TicksPerSecond;
        return new DateTime((long)Int128.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
    }

    public static long JsonData2Timestamp(JsonValue data) => data.IsInteger ? data.AsLong() : 0;

    public static DateTime JsonData2DateTime(JsonValue data) => Timestamp2DateTime(JsonData2Timestamp(data));

    public static int GetDays(long timestamp) => (int)(timestamp / Def.SEC_OF_ONE_DAY);

    /// <summary>The difference in UTC days, so 0 means the same day.</summary>
    public static int IsSameDay(long tsA, long tsB) => GetDays(tsA) - GetDays(tsB);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Runtime.Current.RulesRandom.Next(min, max);

    /// <summary>The index of a pair drawn by weight; -1 when no weight is positive.</summary>
    public static int RandomWithWeight<T>(IReadOnlyList<(int Weight, T Value)> lst)
    {
        int total = lst.Sum(pair => Math.Max(0, pair.Weight));
        if (total <= 0)
            return -1;

        int rest = Random(1, total + 1);
        int index = 0;
        while ((rest -= Math.Max(0, lst[index].Weight)) > 0)
            index++;
        return index;
    }
}
