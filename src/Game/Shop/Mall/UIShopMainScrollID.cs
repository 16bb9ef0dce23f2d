namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>The ids of the groups that the shop's pages scroll to.</summary>
public enum UIShopMainScrollID
{
    Default = 1,
    Cash = 201,
    Items = 301,
    Skill = 501,
}
