/*
 * Seals the UFO's model type without adding members to ModelInfoBase.
 */
namespace OrbitHaulers.Game.Progress.Ufo;

public sealed class UFOInfo : ModelInfoBase;
