/*
 * Holds one tip's id, by which the controller finds its step.
 */
namespace OrbitHaulers.Game.Conditions.Tips;

public sealed class TriggerTipsCfg
{
    public readonly int id;

    public TriggerTipsCfg(JsonValue data) { }
}
