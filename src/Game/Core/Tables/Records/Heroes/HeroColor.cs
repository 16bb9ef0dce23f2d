namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

/// <summary>A hero's rarity, which also names the fragments that level it.</summary>
public enum HeroColor
{
    Blue = 1,
    Purple = 2,
    Orange = 3,
    Red = 4,
}
