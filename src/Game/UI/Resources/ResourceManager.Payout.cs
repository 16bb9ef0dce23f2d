/*
 * Lends the objects of a payout, each kind from a pool of its own. Give each one back once, when
 * it is done with: the pool does not check for duplicates, so a second return would let two
 * callers take the same object.
 */
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    private readonly Pool<TiaoZiJinBi> _jumpingCoins = new(static () => new TiaoZiJinBi());
    private readonly Pool<RichTiaoZi> _floatingAmounts = new(static () => new RichTiaoZi());
    private readonly Pool<UIFlyingCoin> _flyingCoins = new(static () => new UIFlyingCoin());

    public TiaoZiJinBi NewJinBi() => _jumpingCoins.Take();

    public void DeleteJinBi(TiaoZiJinBi goJinBi) => _jumpingCoins.GiveBack(goJinBi);

    public RichTiaoZi NewRichTiaoZi() => _floatingAmounts.Take();

    public void DeleteRichTiaoZi(RichTiaoZi tiaozi) => _floatingAmounts.GiveBack(tiaozi);

    public UIFlyingCoin NewFlyingCoin() => _flyingCoins.Take();

    public void DeleteFlyingCoin(UIFlyingCoin coin) => _flyingCoins.GiveBack(coin);
}
