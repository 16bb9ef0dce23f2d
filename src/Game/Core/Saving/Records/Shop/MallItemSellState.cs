namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>Why a shop item cannot be bought now.</summary>
public enum MallItemSellState
{
    /// <summary>It can.</summary>
    Already = 0,
    MaxDayCount = 1,
    MaxCount = 2,
    TimeNot = 3,
}
