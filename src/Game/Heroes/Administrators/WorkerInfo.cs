/*
 * The administrator model by which the panel keys its rows.
 */
namespace OrbitHaulers.Game.Heroes.Administrators;

public sealed class WorkerInfo : ModelInfoBase;
