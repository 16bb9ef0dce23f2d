/*
 * Holds a level number that can be set only during construction.
 */
namespace OrbitHaulers.Game.World.Account;

public sealed class UserExpCfg
{
    public readonly int lv;

    public UserExpCfg(JsonValue data) { }
}
