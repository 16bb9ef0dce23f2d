namespace OrbitHaulers.Game.Shop.CashPage;

/// <summary>The page of what is sold for real money: gift bundles, the track offer and the cash packs.</summary>
public sealed partial class UIRechargeMain : UIBase
{
    public const int ShopTrackId = 10105;

    private const float ScrollSeconds = 0.3f;
    private const int NoSection = -1;

    /// <summary>The list is seen at rest for a frame before it starts to move.</summary>
    private const int ScrollFrame = 2;

    private bool _isNeedReOpen = true;
    private int _nUpdateCount;
    private UIShopMainScrollID _nOpenShopId = UIShopMainScrollID.Default;
    private int _nLasScrollIndex = NoSection;

    public static UIRechargeMain GetInstance() => Scene.Current.Get<UIRechargeMain>();

    public void OpenMain(UIShopMainScrollID nShopAllId, bool isForceScroll)
    {
        if (MarketChannelConfMgr.GetInstance().IsToutiao)
            return;

        ResourceManager.GetInstance().LoadSpriteOfImage(Def.eLoadOrUnloadSprType.shop_item_big);
        SetVisible(true, false, false);
        if (_isNeedReOpen)
            BuildList();

        updateList();
        (_nUpdateCount, _nOpenShopId, _isNeedReOpen) = (0, nShopAllId, false);
        if (!isForceScroll)
            return;

        _nLasScrollIndex = NoSection;
        SetScrollPosition((int)nShopAllId);
    }

    public void CloseMain()
    {
        ResourceManager.GetInstance().UnloadSpriteOfImage(Def.eLoadOrUnloadSprType.shop_item_big);
        SetVisible(false, false, false);
        _nLasScrollIndex = NoSection;
        if (_isNeedReOpen)
            ClearList();
    }

    /// <summary>Closes the page, and has its next opening build the list afresh.</summary>
    public void ReOpenMain(UIShopMainScrollID nShopAllId = UIShopMainScrollID.Default)
    {
        _isNeedReOpen = true;
        CloseMain();
    }

    public void OnBuy(MallItemInfo mallItemInfo, int costId) => Controllers.mall.ClickBuy(this, mallItemInfo.GetId(), costId);

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        if (!IsVisible())
        {
            // Closed along with all other pop-ups, which bypasses CloseMain.
            _nLasScrollIndex = NoSection;
            return;
        }

        if (++_nUpdateCount == ScrollFrame)
            SetScrollPosition((int)_nOpenShopId);
        if (_nUpdateCount % Def.FPS_DEFAULT == 0)
            UpdateOffers();
    }

    private void SetScrollPosition(int nGroupId)
    {
        int index = Math.Max(0, _verticalGroupList.FindLastIndex(section => section.groupID == nGroupId));
        if (index == _nLasScrollIndex)
            return;

        _nLasScrollIndex = index;
        var scroll = _objGroupScrollView.Scroll;
        Log.Info($"------------------Content height: {_objGroupScrollView.Rows.Size.Y}");
        float above = _verticalGroupList.Take(index).Where(section => section.Active).Sum(section => section.Size.Y + Space.Small);
        scroll.StartTween("scrollAnimation")
            .To(scroll.Offset, Math.Min(above, scroll.Overflow), ScrollSeconds, Ease.CubicOut, offset => scroll.Offset = offset)
            .Then(() => Log.Info("scrollAnimation move completed"));
    }
}
