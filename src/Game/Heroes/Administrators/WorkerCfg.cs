/*
 * Configuration of an administrator, looked up in Configures.worker by the worker's id.
 */
namespace OrbitHaulers.Game.Heroes.Administrators;

public sealed class WorkerCfg
{
    public readonly int id;

    public WorkerCfg(JsonValue data) { }
}
