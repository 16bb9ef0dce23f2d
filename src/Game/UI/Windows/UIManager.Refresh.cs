using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.World.NewLevel;

namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    /// <param name="nSubType">The planet's id for coins, 0 for cash.</param>
    public delegate void delegateOnMOneyChanged(double dValue, DataManager.eCostType type, int nSubType);

    public delegate void delegateOnFlyingCoinEnd();

    public event delegateOnMOneyChanged? eventOnMOneyChanged;

    public event delegateOnFlyingCoinEnd? eventOnFlyingCoinEnd;

    /// <summary>The one-second refresh of whichever windows exist.</summary>
    public void MainLoop()
    {
        Find<UIRoot>()?.MainLoop();
        Find<UITopButtons>()?.MainLoop();
        Find<UITanGeCheMain>()?.MainLoop();
        Find<UIAdminMain>()?.MainLoop();
        Find<UIItemBagMain>()?.MainLoop();
        Find<UIAds>()?.MainLoop();
        Find<UIAdventureMain>()?.MainLoop();
        Find<UIRecommendButton>()?.MainLoop();
        Find<UIUnlockNewLevel>()?.MainLoop();
        Find<UIBuffMain>()?.MainLoop();
        Find<UIDpsMain>()?.MainLoop();
        Find<UICPosButtonsContainer>()?.MainLoop();
        Find<UIRechargeGiftMain>()?.MainLoop();
        Find<UISideMain>()?.MainLoop();
        Find<UIHeroMain>()?.MainLoop();
        Find<UIBottomButtonsContainer>()?.Mainloop();
        AdsStatusComponetLoop();
    }

    public void TriggerEventMoneyChanged(double dValue, DataManager.eCostType eType, int nSubType) =>
        eventOnMOneyChanged?.Invoke(dValue, eType, nSubType);

    public void OnFlyingCoinEnd() => eventOnFlyingCoinEnd?.Invoke();
}
