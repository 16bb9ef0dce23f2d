/*
 * A sealed type over ModelInfoBase that declares no members itself.
 */
namespace OrbitHaulers.Game.Progress.Adventures;

public sealed class AdventureInfo : ModelInfoBase;
