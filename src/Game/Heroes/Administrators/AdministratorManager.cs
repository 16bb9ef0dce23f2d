/*
 * Runs the life of an administrator on the current track: hire, assignment, dismissal and sale.
 * TryBuyOneAdmin checks, draws and adds the new one to the track's record, while the coins are
 * taken in HandleEvent_AddWorker; selling is split the same way between the two button methods and
 * HandleEvent_RemoveWorker. Use and Quit change who is in use, and Quit ends a running skill.
 * OnCreate registers the manager for GetInstance, and Start fills the pool that draws need, so the
 * config tables must be loaded by then.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Heroes.Administrators;

/// <summary>
/// Hires, assigns and sells the current track's administrators, and pays out the skills that gain at intervals.
/// </summary>
public sealed partial class AdministratorManager : SceneObject
{
    private const int TradedInText = 10002;
    private const int TrackFullText = 11001;

    public delegate void delegateOnBuyAdminSucceed(WorkerInfo worker);
    public delegate void delegateOnUse(WorkerInfo worker);
    public delegate void delegateOnCastSkill(WorkerInfo worker);
    public delegate void delegateOnDismiss(WorkerInfo worker, bool bNotUpdateList);
    public delegate void delegateOnSkillEnd(WorkerInfo worker);
    public delegate void delegateOnColdDownBegin(WorkerInfo worker);
    public delegate void delegateOnColdDownEnd(WorkerInfo worker);
    public delegate void delegateOnSellSucceed(WorkerInfo worker);
    public delegate void delegateOnCounting(WorkerInfo worker, double dLeftTime);
    public delegate void delegateOnIntervalGain();

    public event delegateOnBuyAdminSucceed? eventOnBuyAdminSucceed;
    public event delegateOnUse? eventOnUse;
    public event delegateOnCastSkill? eventOnCastSkill;
    public event delegateOnDismiss? eventOnDismiss;
    /// <summary>
    /// Raised once the cooldown has been entered, so listeners already find the new status.
    /// </summary>
    public event delegateOnSkillEnd? eventOnSkillEnd;

    /// <summary>Never raised: <see cref="eventOnSkillEnd"/> marks the same moment.</summary>
    public event delegateOnColdDownBegin? eventOnColdDownBegin { add { } remove { } }

    public event delegateOnColdDownEnd? eventOnColdDownEnd;
    public event delegateOnSellSucceed? eventOnSellSucceed;
    /// <summary>
    /// Raised only for the administrator in use, and only while at least one second of skill or
    /// cooldown is left.
    /// </summary>
    public event delegateOnCounting? eventOnCounting;

    /// <summary>Raised as a gain is earned, ahead of its payment.</summary>
    public event delegateOnIntervalGain? eventOnIntervalGain;

    /// <summary>
    /// This and the properties below are looked up anew at each use, so they follow the player to
    /// another track or planet.
    /// </summary>
    private static District Track => MapManager.GetInstance().GetCurDistrict();
    private static TrackInfo Record => MapManager.GetInstance().GetCurModelTrackInfo();
    private static int PlanetId => MapManager.GetInstance().GetCurPlanet().GetId();
    private static double Coins => AccountSystem.GetInstance().GetCoin(PlanetId);
    private static bool IsTrackFull => Record.GetWorkers().Count >= Configures.sys.adminCommon_hireMax;
    private static bool IsOpeningPhase => Track.IsTheFirstTrackOfGame() && Track.GetPrestigeTimes() == 0;

    public static AdministratorManager GetInstance() => Scene.Current.Get<AdministratorManager>();

    /// <param name="bSpecialPrice">Whether it is one of the fixed prices of the game's first hires.</param>
    public double GetRealtimePrice(out bool bSpecialPrice)
    {
        int bought = Record.GetWorkerBuyCount();
        var openingPrices = IsOpeningPhase ? Configures.sys.adminCommon_beginPrice : [];
        bSpecialPrice = bought < openingPrices.Count;
        if (bSpecialPrice)
            return openingPrices[bought];

        // The first hire after the fixed prices costs hireCost itself, and each later one
        // compounds. With 2 fixed prices, 4 hires so far, a cost of 100 and a priceAdd of 0.1, the
        // loop runs twice and gives 121.
        double price = Configures.track[Track.GetId()].hireCost;
        for (int i = openingPrices.Count; i < bought; i++)
            price *= 1 + Configures.sys.adminCommon_priceAdd;
        return price;
    }

    /// <returns>The kind that was hired, or 0 after a refusal, which changes nothing.</returns>
    public int TryBuyOneAdmin()
    {
        if (!CheckIfCanBuy())
        {
            // A full track is named first, even if the coins are short as well.
            ShowMessage(IsTrackFull ? TrackFullText : CommonTexts.NotEnoughCoins);
            return NoKind;
        }

        int id = RandomBuyOneAdmin();
        // Catches NoKind and unknown ids before anything is recorded, so a failed draw costs
        // nothing.
        if (!Configures.worker.ContainsKey(id))
            return NoKind;

        var worker = new WorkerInfo();
        worker.SetId(id);
        // Must come before the count goes up, or the price of the next hire would be stored. Both
        // the charge and the later refund use this stored price.
        worker.SetPrice(GetRealtimePrice(out _));
        Record.SetWorkerBuyCount(Record.GetWorkerBuyCount() + 1);
        Record.AddWorker(worker);
        Play(AudioManager.eYinXiaoId.buy_admin);
        return id;
    }

    /// <summary>
    /// Having exactly the price is enough.
    /// </summary>
    public bool CheckIfCanBuy() => !IsTrackFull && GetRealtimePrice(out _) <= Coins;

    /// <summary>
    /// True if nobody is in use, or the one in use is cooling down, and another administrator is
    /// idle. One in use that is idle or casting blocks it.
    /// </summary>
    public bool CheckIfCanAppoint() =>
        GetCurUsingWorker()?.GetStatus() is null or WorkStatus.Colddown
        && Record.GetWorkers().Any(worker => !worker.GetUsing() && worker.GetStatus() == WorkStatus.Idle);

    /// <summary>
    /// The out value is set even when the answer is false, and is then null or an administrator
    /// that is busy; true implies it is not null.
    /// </summary>
    public bool CheckIfCanCast(out WorkerInfo? cur_appointed)
    {
        cur_appointed = GetCurUsingWorker();
        return cur_appointed?.GetStatus() == WorkStatus.Idle;
    }

    public WorkerInfo? GetCurUsingWorker() => Track.GetCurUsingWorker();

    public void Use(WorkerInfo worker)
    {
        // The previous one leaves first, so that two are not in use together. Passing the one
        // already in use dismisses it and puts it back, which cuts a running cast short.
        if (GetCurUsingWorker() is { } previous)
            Quit(previous, bNotUpdateList: true);

        worker.SetUsing(true);
        eventOnUse?.Invoke(worker);
        Play(AudioManager.eYinXiaoId.assign_or_cancel_admin);
    }

    public void Quit(WorkerInfo worker, bool bNotUpdateList)
    {
        // Cleared before EndSkill, so listeners to the skill's end see the administrator as no
        // longer in use. A cast cut short starts its cooldown now; a running cooldown is left as
        // it is.
        worker.SetUsing(false);
        if (worker.GetStatus() == WorkStatus.Casting)
            EndSkill(worker);

        eventOnDismiss?.Invoke(worker, bNotUpdateList);
        Play(AudioManager.eYinXiaoId.assign_or_cancel_admin);
    }

    public void OnClickButton_HalfPrice(WorkerInfo worker) => Record.RemoveWorker(worker, WorkerSellType.Normal);

    public void OnClickButton_WatchAdsFullPrice(WorkerInfo worker) => Record.RemoveWorker(worker, WorkerSellType.Ads);

    /// <summary>
    /// Charges the price stored at the hire; GetRealtimePrice would by now give that of the next
    /// one.
    /// </summary>
    public void HandleEvent_AddWorker(TrackInfo track, WorkerInfo worker)
    {
        AccountSystem.GetInstance().DecCoin(PlanetId, worker.GetPrice());
        eventOnBuyAdminSucceed?.Invoke(worker);
    }

    public void HandleEvent_RemoveWorker(TrackInfo track, WorkerInfo worker, WorkerSellType sellType)
    {
        // A plain deletion pays nothing, shows no message and raises no event.
        if (sellType == WorkerSellType.Del)
            return;

        // An administrator hired for 100 brings 100 after an ad and 50 otherwise.
        AccountSystem.GetInstance().IncCoin(PlanetId, sellType == WorkerSellType.Ads ? worker.GetPrice() : worker.GetPrice() / 2);
        ShowMessage(TradedInText);
        eventOnSellSucceed?.Invoke(worker);
    }

    /// <summary>The bonus to show after a kind's description. No kind has one.</summary>
    public string GetRealtimePromote(int nAdminId)
    {
        if (!Configures.worker.ContainsKey(nAdminId))
            Log.Error("worker cfg not found by the id");
        return "";
    }

    public int GenerateteStatsInfo(int nAdminId, int nAdminLevel) => DataManager.GenerateteHeroStatsInfo(nAdminId, nAdminLevel);

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start() => BuildPool();

    /// <summary>
    /// Throws for an id that is not in the table, which is why TryBuyOneAdmin checks the id before
    /// it adds anyone.
    /// </summary>
    private static WorkerCfg KindOf(WorkerInfo worker) => Configures.worker[worker.GetId()];

    private static void ShowMessage(int textId) => NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(textId));

    private static void Play(AudioManager.eYinXiaoId sound) => AudioManager.GetInstance().PlayYinXiao(sound);
}
