/*
 * Shows the vehicle level that the shop recommends, with its picture, its price and whether the
 * player can pay. MainLoop asks the shop for a first recommendation, and the answer comes back
 * through eventOnRecommendInfo to OnRecommendInfo, which refreshes the whole button. After that,
 * CheckIfCanBuy repeats the refresh with the shop's selected level. The purchase itself is passed
 * on to UICPosButtonsContainer.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The big button that buys whichever vehicle the shop recommends.</summary>
public sealed class UIRecommendButton() : HudPart(UIManager.eUIId.recommend_buy_button)
{
    private KitButton _btnRecommendBuyAuto = null!;
    private Image _imgAutoAvatar = null!;
    private Image _imgCoinIcon = null!;
    private Label _txtPrice = null!;
    /// <summary>
    /// Negative until the first recommendation arrives, which is what makes MainLoop ask for one. A
    /// level of 0 neither asks again nor refreshes.
    /// </summary>
    private int m_nLevel = -1;
    private TanGeChe.sTanGeCheAutomobileInfo m_info;

    private static TanGeChe Shop => TanGeChe.GetInstance();

    public TanGeChe.sTanGeCheAutomobileInfo GetInfo() => m_info;

    public Widget GetButton() => _btnRecommendBuyAuto;

    public void MainLoop()
    {
        if (m_nLevel < 0)
            Shop.SmartRecommend();
        CheckIfCanBuy();
    }

    public void OnClickButton_DoRecommend() => MainLoop();

    public void CheckIfCanBuy()
    {
        // Goes through the full refresh and not just the price test, because the shop's selected
        // level may differ from the one shown.
        if (m_nLevel > 0)
            OnRecommendInfo(Shop.GetCurSelecetedLevel());
    }

    protected override Widget BuildLayout()
    {
        // The container is looked up at the click and not while the layout is built, so it need
        // not exist yet at this point.
        _btnRecommendBuyAuto = new KitButton(ButtonStyle.Buy, () =>
            UIManager.Get<UICPosButtonsContainer>().OnClickButton_RecommendBuy());
        _btnRecommendBuyAuto.Face.With(
            new Image("Main/showcase") { (_imgAutoAvatar = new Image().Sized(172, 144).Anchored(Anchor.Center, y: 12)) }
                .Placed(-10, 9, 180, 126),
            new Label(TextStyles.Legend, Configures.GetInfo(HudTexts.Buy)).Placed(178, 14, 224, 52),
            new FittedRow(6)
            {
                (_imgCoinIcon = new Image().Sized(56)),
                (_txtPrice = new Label(TextStyles.Amount)),
            }.Placed(178, 64, 224, 72));
        return new Panel { _btnRecommendBuyAuto.Guided("btnRecommendBuy").Sized(440, 174) };
    }

    protected override void Start()
    {
        Map.eventOnEnterPlanet += planetId =>
            _imgCoinIcon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planetId);
        Map.eventOnEnterTrack += _ => MainLoop();
        Shop.eventOnRecommendInfo += OnRecommendInfo;
    }

    private void OnRecommendInfo(int nLevel)
    {
        m_nLevel = nLevel;
        // Fills the field that GetInfo hands out, so callers get the vehicle that was last shown
        // here.
        Shop.GetAutomobileInfoByLevel(nLevel, out m_info);
        _txtPrice.Text = ZandrelMath.GetFormatMoney(m_info.dPrice);
        _imgAutoAvatar.Sprite = ResourceManager.GetInstance().GetAutomobileSprite(m_info.nTrackId, m_info.nAutomobileId);
        // Having exactly the price is enough: at a price of 500, 500 coins leave the button
        // clickable, while 499 disable it and switch it to the too-dear style.
        _btnRecommendBuyAuto.Clickable = CurCoins >= m_info.dPrice;
        _btnRecommendBuyAuto.Style = _btnRecommendBuyAuto.Clickable ? ButtonStyle.Buy : ButtonStyle.BuyTooDear;
    }
}
