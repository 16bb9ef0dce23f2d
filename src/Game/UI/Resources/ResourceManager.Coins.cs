/*
 * Lends coins from a pool. A reused coin keeps its last sprite and position, so the caller sets
 * both.
 */
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    private readonly Pool<UIFlyingCoin> _flyingCoins = new(static () => new UIFlyingCoin());

    public UIFlyingCoin NewFlyingCoin() => _flyingCoins.Take();

    public void DeleteFlyingCoin(UIFlyingCoin coin) => _flyingCoins.GiveBack(coin);
}
