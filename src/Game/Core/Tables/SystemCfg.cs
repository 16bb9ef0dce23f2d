namespace OrbitHaulers.Game.Core.Tables;

public sealed class SystemCfg
{
    public SystemCfg(JsonValue data) { }
}
