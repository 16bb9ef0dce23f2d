/*
 * Adds nothing of its own to the model base class.
 */
namespace OrbitHaulers.Game.Progress.Science;

public sealed class ScienceTreeInfo : ModelInfoBase;
