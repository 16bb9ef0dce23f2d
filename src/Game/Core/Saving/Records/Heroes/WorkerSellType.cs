namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

/// <summary>Why an administrator leaves: sold at half price, sold in full after a video, or lost to a prestige.</summary>
public enum WorkerSellType
{
    Normal = 1,
    Ads = 2,
    Del = 3,
}
