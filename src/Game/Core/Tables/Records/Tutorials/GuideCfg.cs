namespace OrbitHaulers.Game.Core.Tables.Records.Tutorials;

/// <summary>The outline of a guide. It drives nothing: a guide's behaviour is in its own class.</summary>
public sealed class GuideCfg(int id, JsonValue data)
{
    public readonly int id = id;
    public readonly IReadOnlyList<GuideStepCfg> steps = data.AsArray().ToList(step => new GuideStepCfg(step));
}
