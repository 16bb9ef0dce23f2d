namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>How a shop item shows.</summary>
public enum MallItemState
{
    Hide = 0,
    Disabled = 1,
    Normal = 2,
}
