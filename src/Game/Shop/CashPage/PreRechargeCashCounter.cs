/*
 * Shows one cash pack as a card and fills it from the mall item set on its base. Refresh follows
 * the item's payID to a payment point, takes the first reward of that point as the pack, and
 * writes icon, amount, price and name from there. A click hands the item to UIRechargeMain. The
 * mall item must therefore be set before Refresh or a click, since both use it without a null
 * check.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.CashPage;

/// <summary>The card of one cash pack.</summary>
public sealed class PreRechargeCashCounter : PreItemCounterBase
{
    private const float CardHeight = 560;
    private const float InnerWidth = PreGridGroupNormal.CardWidth - 2 * Space.Medium;

    /// <summary>The backgrounds warm up from the smallest pack to the largest.</summary>
    private static readonly Tone[] Tones = [Tone.Blue, Tone.Blue, Tone.Purple, Tone.Purple, Tone.Orange, Tone.Orange];

    private readonly Label _txtName;
    private readonly Label _txtNumber;
    private readonly Label _txtMoney;
    private readonly Well _well;
    private IAPPointCfg? _cfg;

    public PreRechargeCashCounter()
    {
        itemType = ShopItemType.ItemNormal;
        Size = new Vector2(PreGridGroupNormal.CardWidth, CardHeight);
        var buy = new KitButton(ButtonStyle.Featured, OnClickButton).Named("btnBuy").Sized(InnerWidth, 112);
        // The button's own caption serves as the price label, so SetTxtMoney writes on the button.
        _txtMoney = buy.Caption;
        Add(new Image("Kit/card").Fill());
        Add((_txtName = new Label(TextStyles.Secondary)).Sized(InnerWidth, 44).Docked(Anchor.Top, 0, 16));
        Add((_well = new Well(Tone.Blue, InnerWidth) { (_imgAvatar = new Image().Sized(256)) }).Docked(Anchor.Top, 0, 64));
        Add((_txtNumber = new Label(TextStyles.Heading)).Sized(InnerWidth, 56).Docked(Anchor.Bottom, 0, 152));
        Add(buy.Docked(Anchor.Bottom, 0, 36));
    }

    public IAPPointCfg? GetCfg() => _cfg;

    public void SetCfg(IAPPointCfg point) => _cfg = point;

    public void SetTxtNumber(string text) => _txtNumber.Text = text;

    public void SetTxtMoney(string text) => _txtMoney.Text = text;

    public void Refresh()
    {
        var item = _mallItemInfo!.GetConfigure();
        // Without a matching payment point the card keeps its former texts, picture, tone and
        // stored point.
        if (Configures.NamedPoint(item.payID) is not { } point)
            return;

        // A point with no rewards gives id 0, and an id missing from the item table leaves the
        // number text empty.
        int packId = point.rewards.FirstOrDefault()?.rewardId ?? 0;
        SetCfg(point);
        SetImageAvatar(ResourceManager.GetInstance().GetItemIconSpriteById(packId));
        SetTxtNumber(Configures.Named(Configures.item, packId)?.desc ?? "");
        SetTxtMoney(point.PriceText);
        _txtName.Text = Configures.GetInfo(item.title);
        // The tone follows the card's place among its siblings, so it must already be in its grid.
        // Places 0 and 1 are blue, and place 7 is capped to 5, orange.
        _well.Tone = Tones[Math.Min(SiblingIndex, Tones.Length - 1)];
    }

    public void OnClickButton()
    {
        UIRechargeMain.GetInstance().OnBuy(_mallItemInfo!, -1);
        // The sound answers the click, as nothing here waits for or checks the outcome of the
        // purchase.
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.buy_item);
    }
}
