/*
 * Gives a UFO offer's table row an integer id that is fixed once construction ends.
 */
namespace OrbitHaulers.Game.Progress.Ufo;

public sealed class UFOCfg
{
    public readonly int id;

    public UFOCfg(JsonValue data) { }
}
