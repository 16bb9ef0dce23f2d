namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>How a shop item shows.</summary>
public enum MallItemState
{
    Hide = 0,
    Disabled = 1,
    Normal = 2,
}
