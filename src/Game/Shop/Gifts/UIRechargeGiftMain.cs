/*
 * Runs the page that sells the recharge gift. Opening it starts the purchase watch and fills in
 * price and reward; MainLoop then copies the countdown from the side bar and closes the page when
 * no time is left. Buy only starts the purchase, and the watch closes the page once that has gone
 * through.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>Sells the recharge gift for as long as its button on the side bar counts down.</summary>
public sealed partial class UIRechargeGiftMain : UIBase
{
    public const int RECHARGE_GIFT_ID = MallItemViewController.RECHARGE_GIFT_ID;

    private const int TitleText = 10143;

    /// <summary>Against the smallest cash pack.</summary>
    private const int TimesTheValue = 2;

    private readonly PurchaseWatch _purchase;
    private long m_lLeftTime;

    /// <summary>
    /// The delegate takes a bool, so this binds the private overload. PurchaseWatch passes true, as
    /// it has already played the purchase sound.
    /// </summary>
    public UIRechargeGiftMain() => _purchase = new PurchaseWatch(this, CloseRechargeGiftMain);

    public void OpenRechargeGiftMain(long lLeftTime)
    {
        m_lLeftTime = lLeftTime;
        Open();
        _purchase.Watch(Offer);
        // Comes after Open, because it does nothing on a hidden page, and after Watch: with no
        // time left it closes the page at once, and a watch begun later would outlast it.
        MainLoop();
        UpdateInfo();
    }

    public void MainLoop()
    {
        if (!IsVisible())
            return;

        _txtLeftTime.Text = UIManager.Get<UISideMain>().GetLeftTime(RECHARGE_GIFT_ID, out m_lLeftTime);
        if (m_lLeftTime <= 0)
            CloseRechargeGiftMain();
    }

    // The page stays under the store's sheet, so that a cancelled purchase comes back to it; the purchase closes it.
    public void OnClickButton_Buy() => Controllers.mall.ClickBuy(null, RECHARGE_GIFT_ID, MallController.NoCostId);

    public void OnClickButton_Close() => CloseRechargeGiftMain();

    public void CloseRechargeGiftMain() => CloseRechargeGiftMain(bNotPlayAudio: false);

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _moreValue.SetTxtPurchaseRestriction(TimesTheValue);
    }

    private static MallItemInfo Offer => Models.GetInstance().GetUserInfo().GetMall().GetItemInfo(RECHARGE_GIFT_ID);

    private void CloseRechargeGiftMain(bool bNotPlayAudio)
    {
        _purchase.Stop();
        Close(bNotPlayAudio);
    }

    private void UpdateInfo()
    {
        var offer = Offer;
        _txtPrice.Text = ShownPrice.Of(offer).Amount;
        // Describes the first reward only. Without rewards the id is 0, and an id that finds no
        // item leaves the text empty.
        _txtNum.Text = Configures.Named(Configures.item, offer.GetConfigure().RewardLines.FirstOrDefault().Id)?.desc ?? "";
    }
}
