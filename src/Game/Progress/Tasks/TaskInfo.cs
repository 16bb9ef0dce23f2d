/*
 * Seals a task's model type without adding members to ModelInfoBase.
 */
namespace OrbitHaulers.Game.Progress.Tasks;

public sealed class TaskInfo : ModelInfoBase;
