/*
 * Gives the tips a model type of their own over ModelInfoBase.
 */
namespace OrbitHaulers.Game.Conditions.Tips;

public sealed class TriggerTipsInfo : ModelInfoBase;
