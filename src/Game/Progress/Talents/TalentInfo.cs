/*
 * Adds no members to the model base class.
 */
namespace OrbitHaulers.Game.Progress.Talents;

public sealed class TalentInfo : ModelInfoBase;
