namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe : SceneObject
{
    public const int ResearchKeyFactor = 100;

    private readonly List<sTanGeCheAutomobileInfo> m_lstTanGeCheInfo = [];

    public delegate void delegateOnRecommendInfo(int nLevel);

    public event delegateOnRecommendInfo? eventOnRecommendInfo;

    public enum RecommendCause
    {
        TrackEntered = 0,
        TrackLevelledUp = 1,
        Purchased = 2,
        ShopOpened = 3,
    }

    public static TanGeChe GetInstance() => Scene.Current.Get<TanGeChe>();

    public IReadOnlyList<sTanGeCheAutomobileInfo> LoadData_New(int nTrackId) => m_lstTanGeCheInfo;
    public IReadOnlyList<sTanGeCheAutomobileInfo> LoadData(int nPlanetId, int nTrackId) => LoadData_New(nTrackId);
    public void GetInfoList(out IReadOnlyList<sTanGeCheAutomobileInfo> list) => list = m_lstTanGeCheInfo;
    public void GetAutomobileInfoByLevel(int nLevel, out sTanGeCheAutomobileInfo row) => row = m_lstTanGeCheInfo[nLevel - 1];
    public IReadOnlyList<int> GetShowList() => [];
    public string GetDiscountInfo() => "";
    public int GetMaxCoinBuyLevel() => 1;
    public bool CheckIfTargetLevelCanUnlock(District track, int nTargetLevel) => false;
    public bool CheckIfCanBuy() => false;
    public bool DoBuy(sTanGeCheAutomobileInfo row, bool bRecommend = false, bool bRipAds = false) => false;
    public int GenerateStatsInfo(int nAutoLevel) => nAutoLevel;
    public void MainLoop() { }
    public void SmartRecommend() { }
    public void DoSmartRecommend(RecommendCause nStatus) { }
    public void ForceRecommend(int nLevel) => eventOnRecommendInfo?.Invoke(nLevel);
    public int GetCurSelecetedLevel() => 0;
    public void ClearWhenChangeTrack() { }
    public void FreeAutoLoop() { }
    public bool IfHasFreeAuto() => false;
    public int GetFreeAutoLevel() => 0;

    protected override void OnCreate() => Scene.Current.Register(this);
}
