namespace OrbitHaulers.Game.Shop.Buffs;

public static class BuffTexts
{
    public const int Title = 10131;
    public const int Items = 10132;
    public const int Ads = 10133;
    public const int Total = 10134;
    public const int NoBoosts = 37950;

    /// <summary>The heroes' share of the boost, under the name of the bars' heroes button.</summary>
    public const int Heroes = 10042;
}
