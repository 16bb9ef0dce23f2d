/*
 * A distinct sealed model type whose state and behaviour all come from ModelInfoBase.
 */
namespace OrbitHaulers.Game.Tutorials;

public sealed class GuideInfo : ModelInfoBase;
