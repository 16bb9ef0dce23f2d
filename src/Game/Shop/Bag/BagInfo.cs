/*
 * Gives the bag a model type of its own, adding nothing to ModelInfoBase.
 */
namespace OrbitHaulers.Game.Shop.Bag;

public sealed class BagInfo : ModelInfoBase;
