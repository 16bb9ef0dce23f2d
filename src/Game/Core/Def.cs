namespace OrbitHaulers.Game.Core;

/// <summary>The constants, enumerations and small records that several subsystems share.</summary>
public static partial class Def
{
    public const int FPS_DEFAULT = 60;
    public const int Pre_Group_Item_Number = 3;
    public const int SMART_RECOMMEND_LOW_LEVEL_OFFSET = 1;
    public const int SMART_RECOMMEND_ODD_COUNT = 3;
    public const int SMART_RECOMMEND_EVEN_COUNT = 4;
    public const int SEC_OF_ONE_DAY = 86400;
    public const int INVALID_POPO_VALUE = -1;
    public const int INVALID_INFO_ID = 0;

    /// <summary>The lots of the board; a vehicle's record holds the index of its lot.</summary>
    public const int MAX_LOT_NUM = 14;

    public static bool IsInfoIdValid(int nId) => nId > INVALID_INFO_ID;

    /// <param name="dLeftTime">Seconds.</param>
    public sealed record PromoteBuffDetail(ePromoteType eType, float fPromote, double dLeftTime);

    /// <summary>The local time at which a promotion ends.</summary>
    public readonly record struct sTimeStamp(ePromoteType type, int id, DateTime dt, string desc);

    public readonly record struct sPromoteDetail(float fPromote, string szIdList);

    public sealed record UseCashData(int num);

    public sealed record AdsData;

    public readonly record struct sSmartRecommendNode(
        int nAutoId, double dCostForUpgradeToTheHighLevel, int nLevel, double dCurPrice);

    public readonly record struct sLoadOrUnloadSprNode(string szFileName, Image img);
}
