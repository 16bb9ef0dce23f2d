namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

public enum MallCfgViewType
{
    /// <summary>A gift bundle with a page of its own.</summary>
    NeedOpen = 0,
    Normal = 1,
    SkillPoint = 2,
    Cash = 3,
    Chest = 4,
}
