namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>A grid of skill-point cards.</summary>
public sealed class PreGridGroupSkill : PreGridGroupNormal;
