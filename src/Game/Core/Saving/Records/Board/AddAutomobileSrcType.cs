namespace OrbitHaulers.Game.Core.Saving.Records.Board;

/// <summary>Where a new vehicle comes from. Queued boxes drop in this order.</summary>
public enum AddAutomobileSrcType
{
    Factory_Common = 0,
    Factory_Cash = 1,
    Drop = 2,
    Watch_Ads_Free = 3,
    UFfo_Reward = 4,
    Super_Ads = 5,

    /// <summary>The recommended purchase, which arrives without a box.</summary>
    Count = 6,
}
