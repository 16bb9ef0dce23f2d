namespace OrbitHaulers.Game.Core.Tables.Records.Conditions;

/// <summary>A hint: while its condition holds, an arrow points at one button until the player presses it.</summary>
public sealed class TriggerTipsCfg
{
    /// <summary>As <see cref="triggerTimes"/> or <see cref="triggerTimesPerGame"/>; a limit of 0 means never.</summary>
    public const int NoLimit = -1;

    public readonly int id;

    /// <summary>Seconds from a finish until it can show again.</summary>
    public readonly int interval;

    /// <summary>The index of the arrow among those of its button.</summary>
    public readonly int type;

    /// <summary>The name of the button's scene object.</summary>
    public readonly string functionBtn;

    public readonly int triggerTimes;
    public readonly int triggerTimesPerGame;

    /// <summary>Of the passing tips of a group, those with the highest value show.</summary>
    public readonly int sortIndex;

    public readonly int group;

    /// <summary>Without the references to other tips, which are in the three lists below.</summary>
    public readonly JsonObject condition;

    public readonly IReadOnlyList<int> condition_and;
    public readonly IReadOnlyList<int> condition_or;
    public readonly IReadOnlyList<int> condition_not;

    private const string AndKey = "_andEvent";
    private const string OrKey = "_orEvent";
    private const string NotKey = "_notEvent";

    public TriggerTipsCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("cfgId");
        interval = row.Int("interval");
        type = row.Int("type");
        functionBtn = row.String("functionBtn");
        triggerTimes = row.Int("triggerTimes");
        triggerTimesPerGame = row.Int("triggerTimesPerGame");
        sortIndex = row.Int("sort");
        group = row.Int("group");

        var written = row.Object("condition");
        var references = new RecordReader(written);
        condition_and = references.Ints(AndKey);
        condition_or = references.Ints(OrKey);
        condition_not = references.Ints(NotKey);
        var clauses = written.Where(clause => clause.Key is not (AndKey or OrKey or NotKey));
        condition = JsonObject.From(clauses, clause => clause.Key, clause => clause.Value);
    }
}
