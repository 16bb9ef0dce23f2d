using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>Sells the removal of interstitial ads.</summary>
public sealed partial class UIRemoveInterAdsMain : UIBase
{
    public const int INTER_ADS_ID = 10104;
    public const int AfterAdMode = 0;
    public const int FromSettingsMode = 1;

    private const int TitleText = 13481;
    private const int PromiseText = 37790;
    private const int AfterAdEvent = 30006;
    private const int FromSettingsEvent = 30007;

    public void OpenRemoveInterAdsMain(int nOpenMode)
    {
        Open();
        UpdateInfo();
        if (nOpenMode is AfterAdMode or FromSettingsMode)
            StatsController.Event(nOpenMode == AfterAdMode ? AfterAdEvent : FromSettingsEvent, StatsActionType.PV);
    }

    public void OnClickBuy()
    {
        Controllers.mall.ClickBuy(null, INTER_ADS_ID, MallController.NoCostId);
        CloseRemoveInterAdsMain();
    }

    public void OnClickButton_Close() => CloseRemoveInterAdsMain();

    public void CloseRemoveInterAdsMain() => Close(bNotPlayAudio: false);

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _txtPromise.Text = Configures.GetInfo(PromiseText);
    }

    private void UpdateInfo() =>
        _txtPrice.Text = ShownPrice.Of(Models.GetInstance().GetUserInfo().GetMall().GetItemInfo(INTER_ADS_ID)).Amount;
}
