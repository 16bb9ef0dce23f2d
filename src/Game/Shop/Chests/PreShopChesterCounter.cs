/*
 * Runs one chest card, which holds either a single item that is free and then costs a video, or
 * several packs sold for cash. Items come in through AddMallItemInfo, which adds a button for each
 * and shows the matching group. UpdateChestInfo then refreshes prices or the free button, and the
 * progress towards the special reward. Clicks are passed to UIShopMallMain, which handles the
 * purchase. At least one item must be added before the other methods that read the item are
 * called.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Chests;

/// <summary>The shop's card of one kind of chest: either free and then for videos, or in packs for cash.</summary>
public sealed partial class PreShopChesterCounter : PreItemCounterBase
{
    public const string FreeButtonName = "shop_chest_counter_get_free_btn";
    public const int ItemIdsPerChest = 10;

    private const int AdPoint = 114;
    private const int FreeClaimEvent = 23007;
    private const int VideoChestEvent = 23008;
    private const int ShopVideoEvent = 23101;
    private const int NoCost = -1;
    private const float WaitingAlpha = 0.6f;

    private readonly List<MallItemInfo> _mallList = [];

    public PreShopChesterCounter() => BuildLayout();

    /// <summary>
    /// Stands for the whole card where its items share a chest; throws while the list is empty.
    /// </summary>
    private MallItemInfo FirstItem => _mallList[0];

    /// <summary>True when the item costs a video, which makes this the free chest.</summary>
    public bool AddMallItemInfo(MallItemInfo itemInfo)
    {
        bool isFree = itemInfo.GetConfigure().cost.ContainsKey(ID_DEFINE.AD_VIDEO);
        // Comes before the item is added, so that the count is still the index the item will get.
        AddPackButton(_mallList.Count);
        _mallList.Add(itemInfo);
        _groupFree.Active = isFree;
        _groupCost.Active = !isFree;
        return isFree;
    }

    /// <summary>
    /// Ids 10 to 19 give type 1, and 23 gives type 2. The type picks the pictures and the backdrop.
    /// </summary>
    public int GetChestType() => FirstItem.GetId() / ItemIdsPerChest;

    public void SetTitleText(string text) => _txtTitle.Text = text;

    public void SetImageViews()
    {
        int type = GetChestType();
        // Types start at 1, so type 4 comes back to the first tone. Type 0 would give index -1 and
        // throw.
        _imgBG.Tone = Backdrops[(type - 1) % Backdrops.Length];
        _imgContent.Show($"Shop/chest/chest_{type}");
        _imgShadow.Show($"Shop/chest/chest_shadow_{type}");
        _imgBorder.Show($"Shop/chest/chest_border_{type}");
        _imgTitle.Show($"Shop/chest/chest_title_{type}");
        _imgIcon.Show($"Shop/chest/chest_icon_{type}");
    }

    public void UpdateChestInfo()
    {
        // The number of items decides here, not their cost, so a card of packs needs at least two.
        if (_mallList.Count == 1)
            UpdateFreeChest();
        else
            UpdatePacks();

        // The chest is found through the first item's first reward; without it the description and
        // bar stay as they were.
        if (Configures.Named(Configures.chest, FirstItem.GetConfigure().reward.FirstOrDefault()?.id ?? 0) is not { } chest)
            return;

        // With a special reward every 10 openings, 23 openings show as 3 of 10. The bar returns to
        // 0 at each multiple, the opening that ChestController treats as special. The interval
        // must not be zero.
        int opened = Models.GetInstance().GetUserInfo().GetBag().GetUseCount(chest.id) % chest.specialBonusTimes;
        _txtChestDesc.Text = chest.specialDesc;
        _barBuyTimes.SetPercent((float)opened / chest.specialBonusTimes);
        _barBuyTimes.SetTextContent(Fraction(opened, chest.specialBonusTimes));
    }

    public void OnClickedFree()
    {
        int id = FirstItem.GetId();
        // A reward still left is claimed without a video; only after that does the click lead to
        // the video purchase.
        if (FirstItem.GetRewardLeft() > 0)
        {
            UIShopMallMain.GetInstance().OnBuyWithFree(FirstItem, NoCost);
            StatsController.Event(FreeClaimEvent, StatsActionType.Click, id);
            return;
        }

        UIShopMallMain.GetInstance().OnBuy(FirstItem, ID_DEFINE.AD_VIDEO);
        StatsController.Event(VideoChestEvent, StatsActionType.Click, id);
        StatsController.Event(ShopVideoEvent, StatsActionType.Click, id);
    }

    public void OnClickedBuyChest(int index) => UIShopMallMain.GetInstance().OnBuy(_mallList[index], ID_DEFINE.CASH);

    private static string Fraction(int part, int whole) => $"({part}/{whole})";

    private void UpdatePacks()
    {
        // Pairs items and buttons by position. Each item needs a cash price and at least one
        // reward, or the lookups throw.
        foreach (var (item, button) in _mallList.Zip(_costBtnList))
        {
            button.SetPrice(item.GetConfigure().cost[ID_DEFINE.CASH]);
            button.SetNumber(item.GetConfigure().reward[0].count);
        }
    }

    private void UpdateFreeChest()
    {
        // Read once, so that the sell state and the countdown are worked out for the same moment.
        long now = SystemTime.GetTimestamp();
        bool isFree = FirstItem.GetRewardLeft() > 0;
        // A waiting free reward overrides the sell state, so daily limits and cooldowns do not
        // block it.
        var state = isFree ? MallItemSellState.Already : FirstItem.GetSellState(now);
        int cap = FirstItem.GetConfigure().canBuyTimesPerDay;

        _btnFree.Style = isFree ? ButtonStyle.Confirm : ButtonStyle.Video;
        _btnFree.Icon.Active = !isFree;
        // The fraction is what remains today: a cap of 5 with 2 bought shows (3/5).
        _btnFree.Caption.Text = Configures.GetInfo(CommonTexts.Free)
            + (isFree ? "" : " " + Fraction(cap - FirstItem.GetCurDayBuyCount(), cap));
        _btnFree.Clickable = state == MallItemSellState.Already;
        UIManager.SetImageColorAlpha(_btnFree, _btnFree.Clickable ? 1 : WaitingAlpha);
        // A free claim needs no video, so the button stays even when no ad can be shown.
        _btnFree.Active = isFree || Controllers.ads.CheckEnable(AdPoint);
        _btnFreeUnable.Active = !_btnFree.Active;

        // The countdown appears only while the item waits for its next purchase time.
        _conLeftTime.Active = state == MallItemSellState.TimeNot;
        if (_conLeftTime.Active)
            _conLeftTime.Text = ZandrelMath.FormatTimeToHMS(
                (int)ZandrelMath.SecondsLeft(FirstItem.GetLastBuyTimestamp(), FirstItem.GetNextBuyTs(), now), isShowHour: false);
    }
}
