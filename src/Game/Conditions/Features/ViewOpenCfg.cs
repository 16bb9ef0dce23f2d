/*
 * Holds an integer id that can be set only during construction.
 */
namespace OrbitHaulers.Game.Conditions.Features;

public sealed class ViewOpenCfg
{
    public readonly int id;

    public ViewOpenCfg(JsonValue data) { }
}
