namespace OrbitHaulers.Game.Core.Saving;

/// <summary>Saved as its number.</summary>
public enum RewardType
{
    Item = 1,
    Automobile = 2,
}
