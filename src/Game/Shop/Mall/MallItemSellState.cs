namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>Why a shop item cannot be bought now.</summary>
public enum MallItemSellState
{
    /// <summary>It can.</summary>
    Already = 0,
    MaxDayCount = 1,
    MaxCount = 2,
    TimeNot = 3,
}
