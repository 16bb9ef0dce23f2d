using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.World.Payout;

/// <summary>The scene's pools of the coins that jump out of the gate and of the amounts that rise over what paid.</summary>
public static class PayoutResources
{
    public static TiaoZiJinBi NewJinBi(this ResourceManager resources) => JumpingCoins(resources).Take();

    public static void DeleteJinBi(this ResourceManager resources, TiaoZiJinBi goJinBi) => JumpingCoins(resources).GiveBack(goJinBi);

    public static RichTiaoZi NewRichTiaoZi(this ResourceManager resources) => FloatingAmounts(resources).Take();

    public static void DeleteRichTiaoZi(this ResourceManager resources, RichTiaoZi tiaozi) =>
        FloatingAmounts(resources).GiveBack(tiaozi);

    private static Pool<TiaoZiJinBi> JumpingCoins(ResourceManager resources) => resources.PoolOf(static () => new TiaoZiJinBi());

    private static Pool<RichTiaoZi> FloatingAmounts(ResourceManager resources) => resources.PoolOf(static () => new RichTiaoZi());
}
