using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>
/// Closes an offer's page once its purchase has gone through, which the store may answer long after Buy was pressed, or
/// never, when the player cancels: the page waits under the store's sheet until then, so that Cancel comes back to it.
/// </summary>
internal sealed class PurchaseWatch(UIBase page, Action<bool> close)
{
    private MallItemInfo? _offer;

    public void Watch(MallItemInfo offer)
    {
        Stop();
        _offer = offer;
        offer.BuyCountUpdateEvent += OnBought;
    }

    public void Stop()
    {
        _offer?.BuyCountUpdateEvent -= OnBought;
        _offer = null;
    }

    private void OnBought(object? sender, EventArgs args)
    {
        Stop();
        // Closing every pop-up at once hides the page without telling it.
        if (!page.IsVisible())
            return;
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.buy_item);
        close(true);
    }
}
