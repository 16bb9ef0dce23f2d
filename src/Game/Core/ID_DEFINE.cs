namespace OrbitHaulers.Game.Core;

/// <summary>The item ids of the currencies and ways to pay: the keys of every price.</summary>
public static class ID_DEFINE
{
    public const int RMB = 0;
    public const int CASH = 110101;
    public const int COINS_1 = 120101;
    public const int COINS_2 = 120201;
    public const int COINS_3 = 120301;
    public const int SKILL_POINT_1 = 130101;
    public const int SKILL_POINT_2 = 130201;
    public const int SKILL_POINT_3 = 130301;
    public const int AD_VIDEO = 210101;
    public const int AD_INTERSTIAL = 210102;
}
