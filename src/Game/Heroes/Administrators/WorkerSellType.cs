namespace OrbitHaulers.Game.Heroes.Administrators;

/// <summary>Why an administrator leaves: sold for half its price, sold for all of it after a video, or lost to a prestige.</summary>
public enum WorkerSellType
{
    Normal = 1,
    Ads = 2,
    Del = 3,
}
