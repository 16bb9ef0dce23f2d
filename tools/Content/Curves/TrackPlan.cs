namespace OrbitHaulers.Content.Curves;

/// <summary>One entry of a planet's "tracks", and the income in which its costs are reckoned.</summary>
internal sealed record TrackPlan(int Id, PlanetPlan Planet, JsonValue Knobs, Curve Income)
{
    private const int IdsPerTrack = 100;

    public double Scale => Knobs["scale"].AsNumber();

    public double Effort => Knobs["effort"].AsNumber();

    /// <summary>Its vehicles are numbered by level, and its research is number 1.</summary>
    public int RowId(int number) => Id * IdsPerTrack + number;

    public double IncomePerSecond(int level) => Scale * Income.At(level);

    /// <summary>What one vehicle earns here without any multiplier.</summary>
    public double Earnings(int level, double minutes) => IncomePerSecond(level) * minutes * TimeSpan.SecondsPerMinute;

    public double Earnings(JsonValue cost) => Earnings(cost["level"].AsInt(), cost["minutes"].AsNumber());
}
