/*
 * Handles the clicks of the bottom bar and refreshes its marks and its ad boost. Most handlers log
 * a click and open a window by its id. Mainloop renews the red point and the shop flag, and as
 * nothing in this class calls it, its owner has to. OnEnterTrack fills in the boost's time, factor
 * and coin picture, and the public getters hand out those labels so that other code can update
 * them between track changes.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The bottom bar, which leads to the feature windows. Its middle button shows the track's own ad boost.</summary>
public sealed partial class UIBottomButtonsContainer() : HudPart(UIManager.eUIId.bottom_buttons_container)
{
    private const int ShopFlagTip = 1402;
    private const int OpenPlanetsEvent = 35001;
    private const int OpenShopEvent = 23002;
    private const int BigMapEvent = 28005;
    private const int OpenBagEvent = 25001;
    private const int OpenTalentsEvent = 33001;
    private const int OpenAdsEvent = 11001;

    public Button GetOpenAdsMainButton() => _btnOpebAdsMain;

    public void OnClickButton_OpenAdsMain()
    {
        // UIAds opens its own window here, in place of an OpenWindow call by id. Two events
        // follow: the click, and a page view for the funnel.
        UIManager.Get<UIAds>().OpenAdsMain();
        StatsController.Event(OpenAdsEvent, StatsActionType.Click);
        StatsController.Event(UIAds.FunnelEvent, StatsActionType.PV);
    }

    public Button GetOpenBigMapButton() => _btnOpenBigMap;

    public Label GetAdsLeftTimeText() => _txtAdsLeftTime;

    public Label GetPromoteText() => _txtPromote;

    public Label GetPromoteText_HasEffect() => _txtPromote_HasAdsEffect;

    public Widget GetAdsPromoteTitleContainer() => _btnOpebAdsMain.Title;

    public Widget GetCoinAndPromoteGroup() => _groupCoinAndPromote;

    public Image GetImgPlay() => _imagPlay;

    public void Mainloop()
    {
        // Find may give null when the side window isn't there, and the update is then skipped; the
        // bar's own marks are still renewed.
        UIManager.Find<UISideMain>()?.UpdateTaskRedPoint();
        _groupTrackManagerRedPoint.Active = CanUnlockAPlanet();
        _flagShop.Active = ShopHasFreeBox();
    }

    /// <summary>
    /// The rule lies in the tables, under the ShopFlagTip row, which must exist. Being static, it
    /// can be asked without the bar.
    /// </summary>
    public static bool ShopHasFreeBox() => TriggerTipsController.CheckCfgCondition(Configures.triggerTips[ShopFlagTip].condition);

    public void OnClickButton_OpenShoppinmallMain()
    {
        StatsController.Event(OpenShopEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.shoppinmall_main);
    }

    public void OnClickButton_OpenBigMapMain()
    {
        StatsController.Event(BigMapEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.bigmap_main);
    }

    public void OnClickButton_OpenItemBagMain()
    {
        StatsController.Event(OpenBagEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.itembag_main);
    }

    public void OnClickButton_OpenTalentMain()
    {
        StatsController.Event(OpenTalentsEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.talent_shop_main);
    }

    public void OnClickButton_OpenActivityMain() =>
        NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(HudTexts.NoActivity));

    public void OnClickButton_OpenPlanetUnlockPanel()
    {
        StatsController.Event(OpenPlanetsEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.planet_unlock_panel);
    }

    protected override void Start() => Map.eventOnEnterTrack += OnEnterTrack;

    /// <summary>
    /// True as soon as one locked planet's required level is reached; equality is enough. At user
    /// level 12, a locked planet that needs 10 counts and one that needs 20 doesn't. Coins play no
    /// part.
    /// </summary>
    private static bool CanUnlockAPlanet()
    {
        int level = Models.GetInstance().GetUserInfo().GetUserLv();
        foreach (var (id, planet) in Map.GetPlanetDic())
        {
            if (!planet.IsUnlocked() && Configures.planet[id].unlockLevel <= level)
                return true;
        }

        return false;
    }

    private void OnEnterTrack(int nTrackId)
    {
        // The track is read from the map and not from the id passed in, so the map must have
        // switched to it before raising the event.
        var track = Map.GetCurDistrict()!;
        // Runs before GetAdsLeftTime, so the time shown is the one that stands after this step.
        track.AdsLoop();
        _txtAdsLeftTime.Text = ZandrelMath.FormatTime((int)track.GetAdsLeftTime(), bShowSec: false);
        // At most two decimals, without trailing zeros: 2 gives x2 and 1.5 gives x1.5. Both labels
        // are written, so the text is right whichever one shows.
        _txtPromote.Text = _txtPromote_HasAdsEffect.Text = $"x{AdsManager.GetInstance().GetAdsPromote():0.##}";
        // The coin picture goes by planet, and a new track may lie on another one.
        _imgCoinIcon.Sprite = CurCoinSprite;
    }
}
