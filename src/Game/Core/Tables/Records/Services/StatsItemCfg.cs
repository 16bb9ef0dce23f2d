using System.Globalization;

namespace OrbitHaulers.Game.Core.Tables.Records.Services;

/// <summary>Where one analytics event goes: out under a name, into the report table, both or nowhere.</summary>
public sealed class StatsItemCfg
{
    public readonly int id;

    /// <summary>Its name; empty when it is not sent under one.</summary>
    public readonly string eventId;

    /// <summary>Its area in the report table; 0 when it gets no row there.</summary>
    public readonly int arnetId;

    public StatsItemCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        eventId = row.String("eventId");
        arnetId = int.TryParse(row.String("arnetId"), CultureInfo.InvariantCulture, out int area) ? area : 0;
    }
}
