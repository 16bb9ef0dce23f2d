/*
 * Sells one skill point through two buttons, one for cash and one for a planet's coin.
 * SetMallItemInfo stores the record and notes which currency each button pays in; Buy looks that
 * up and passes it to the mall window. The texts and icons come separately, from the setters, and
 * have no effect on the currency that Buy passes on.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The card of a skill point, which is sold both for cash and for the coins of one planet.</summary>
public sealed class PreSkillPointCounter : PreItemCounterBase
{
    private const int BuyEvent = 19002;
    private const float InnerWidth = PreGridGroupNormal.CardWidth - 2 * Space.Medium;

    private readonly Dictionary<SkillButtonType, int> _btnDic = [];
    private readonly KitButton _btnCashBuy;
    private readonly KitButton _btnCoinBuy;
    private readonly Tag _txtNumber;
    private readonly Tag _txtSkillNumber;
    private StoreCfg? _cfg;

    public PreSkillPointCounter()
    {
        Add(new Card
        {
            new Well(Tone.Blue, InnerWidth)
            {
                (_imgAvatar = new Image().Sized(200)),
                (_txtNumber = new Tag(Tone.Red).Docked(Anchor.TopRight)),
                (_txtSkillNumber = new Tag(Tone.Navy).Docked(Anchor.Bottom)),
            },
            (_btnCashBuy = new PriceButton(ButtonStyle.Cash, OnClickBuyCash).Compact(InnerWidth)),
            (_btnCoinBuy = new PriceButton(ButtonStyle.Coin, OnClickBuyCoin).Compact(InnerWidth)),
        });
        // The Card is the only child added above, so the counter takes its size.
        Size = ((Widget)Children[0]).Size;
    }

    public enum SkillButtonType
    {
        CASH = 1,
        COIN = 2,
    }

    /// <summary>
    /// The planet is the item's subType, or 0 if the id names no item.
    /// </summary>
    public static int GetPlanetIdByItemId(int nItemId) => Configures.Named(Configures.item, nItemId)?.subType ?? 0;

    public override void SetMallItemInfo(MallItemInfo itemInfo)
    {
        base.SetMallItemInfo(itemInfo);
        // A currency other than cash counts as the coin; with more than one, the last wins.
        foreach (int currency in itemInfo.GetPrice().Keys)
            _btnDic[currency == ID_DEFINE.CASH ? SkillButtonType.CASH : SkillButtonType.COIN] = currency;
    }

    public StoreCfg? GetCfg() => _cfg;

    /// <summary>
    /// Sets the coin's icon from the item's planet; a later SetTxtCost with a coin price replaces
    /// it.
    /// </summary>
    public void SetCfg(StoreCfg cfg)
    {
        _cfg = cfg;
        ShowCoinOf(GetPlanetIdByItemId(cfg.itemId));
    }

    public void SetTxtNumber(string text) => _txtNumber.Text = text;

    public void SetTxtCash(string text) => _btnCashBuy.Caption.Text = text;

    public void SetTexCoin(string text) => _btnCoinBuy.Caption.Text = text;

    public void SetSkillIcon(Sprite? icon) => SetImageAvatar(icon);

    public void SetSkillPointsNum(int number) => _txtSkillNumber.Text = $"{number}";

    /// <summary>
    /// Cash is written plainly, and coin amounts go through GetFormatMoney. Coin id 1203 gives 1203
    /// / 100 = 12, and 12 % 10 = 2, so the icon of planet 2 shows.
    /// </summary>
    public void SetTxtCost(OrderedDictionary<int, double> cost)
    {
        foreach (var (currency, amount) in cost)
        {
            if (currency == ID_DEFINE.CASH)
            {
                SetTxtCash($"{amount}");
                continue;
            }

            // The hundreds digit of a coin's id is its planet.
            ShowCoinOf(currency / 100 % 10);
            SetTexCoin(ZandrelMath.GetFormatMoney(amount));
        }
    }

    public Button GetCoinBuyButton() => _btnCoinBuy;

    public void OnClickBuyCash() => Buy(SkillButtonType.CASH);

    public void OnClickBuyCoin() => Buy(SkillButtonType.COIN);

    private void ShowCoinOf(int planetId) => _btnCoinBuy.SetIcon(ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planetId));

    /// <summary>
    /// SetMallItemInfo must have seen a price for this button, or the lookup throws. The click
    /// event is sent once OnBuy returns, whatever came of the purchase.
    /// </summary>
    private void Buy(SkillButtonType button)
    {
        UIShopMallMain.GetInstance().OnBuy(_mallItemInfo!, _btnDic[button]);
        StatsController.Event(BuyEvent, StatsActionType.Click);
    }
}
