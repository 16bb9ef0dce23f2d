using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The ids of the texts that many windows share. A window names its own texts itself.</summary>
public static class CommonTexts
{
    public const int Ok = 10069;
    public const int Cancel = 10020;
    public const int Collect = 10140;
    public const int Upgrade = 10024;
    public const int Free = 10096;
    public const int NoVideo = 10136;
    public const int TapToContinue = 10105;
    public const int NoThanks = 10144;

    public const int ConfirmTitle = 10130;
    public const int RewardTitle = 10114;
    public const int Income = 10026;
    public const int Speed = 10093;
    public const int MaxLevel = 10035;
    public const int Level = 11047;

    public const int TradeInTitle = 10129;
    public const int TradeIn = 10127;
    public const int TradeInDoubled = 10126;
    public const int TradedIn = 10002;

    public const int NotReadyYet = 10005;
    public const int NotEnoughCoins = 10012;
    public const int NotEnoughCash = 10033;
    public const int NoFreeLot = 11003;
    public const int TrackLevelTooLow = 11018;

    /// <summary>A level as every window writes it, beside a padlock, on a tile or in a change of level.</summary>
    public static string LevelLabel(int level) => Configures.GetInfo(Level, level);
}
