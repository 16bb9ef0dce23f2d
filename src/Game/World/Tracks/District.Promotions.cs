using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.Tracks;

// What raises a track's income or lowers its prices. Coin factors multiply; speed factors add.
public sealed partial class District
{
    private const float Percent = 100;
    private const float NoDiscount = 1;

    private readonly OrderedDictionary<Def.ePromoteType, Def.sPromoteDetail> m_dicPromoteDetail = [];
    private readonly List<Def.PromoteBuffDetail> m_lstPromoteBuffDetail = [];
    private float m_fRealtimeCoinPromote;
    private float m_fRealtimeSpeedPromote;
    private float m_fShortTermCoinPromote;
    private float m_fShortTermSpeedPromote;
    private float m_fTotalDiscount = NoDiscount;
    private float m_fShortTermTotalDiscount = NoDiscount;
    private double m_dAdsLeftTime;

    public float GetRealtimeCoinPromote() => m_fRealtimeCoinPromote;

    public float GetRealtimeSpeedPromote() => m_fRealtimeSpeedPromote;

    public float GetRealtimeTotalPromote() => m_fRealtimeCoinPromote * m_fRealtimeSpeedPromote;

    /// <summary>The coin promotion without the track's own multiplier.</summary>
    public float GetShortTermCoinPromote() => m_fShortTermCoinPromote;

    /// <summary>0 while nothing speeds the track up.</summary>
    public float GetShortTermSpeedPromote() => m_fShortTermSpeedPromote;

    /// <summary>The items and the hero skill in force, with their seconds left.</summary>
    public IReadOnlyList<Def.PromoteBuffDetail> GetPromoteBuffDetail() => m_lstPromoteBuffDetail;

    public void AddPromoteBuffDetail(Def.ePromoteType eType, float fPromote, double dLeftTime) =>
        m_lstPromoteBuffDetail.Add(new Def.PromoteBuffDetail(eType, fPromote, dLeftTime));

    /// <summary>The lasting multiplier after that many prestiges (negative: those done), with the heroes' bonus.</summary>
    public float GetTrackPromote(int nPrestigeTimes = -1)
    {
        float passive = MapManager.GetInstance().GetHeroPassivePromoteOfThisTrack(m_nId);
        int prestiges = nPrestigeTimes < 0 ? GetPrestigeTimes() : nPrestigeTimes;
        return DataManager.GetInstance().GetTrackPromote(m_nId, prestiges) * (Math.Max(0, passive) + 1);
    }

    /// <summary>Below 1, the fraction taken off the price of vehicles; 1 is no discount.</summary>
    public float GetDiscount()
    {
        float discount = GetAdminDiscount();
        return m_fTotalDiscount = m_fShortTermTotalDiscount = discount > 0 ? discount : NoDiscount;
    }

    /// <summary>As of the last <see cref="GetDiscount"/>.</summary>
    public bool HasDiscount() => m_fTotalDiscount < NoDiscount;

    /// <summary>As of the last <see cref="GetDiscount"/>.</summary>
    public float GetShortTermDiscount() => m_fShortTermTotalDiscount;

    public float GetRealTimePromote(WorkerCfg cfg) => cfg.effectVal + 1;

    public float GetRealTimeSpeedPromote(WorkerCfg cfg) => GetRealTimePromote(cfg);

    public float GetRealTimeDiscount(WorkerCfg cfg) => cfg.effectVal / Percent;

    /// <summary>Starts the track's own ad boost, or extends it as far as a track may bank.</summary>
    public void ProcessAdsPromote()
    {
        var ads = AdsManager.GetInstance();
        var now = Main.GetSystemTime();
        if (GetAdsStartTimeStamp() == 0)
        {
            m_modelTrackInfo.SetAdsStartTime(now);
            m_modelTrackInfo.SetAdsEndTime(now.AddSeconds(ads.GetAdsEffectTime()));
        }
        else
        {
            var extended = GetAdsEndTime().AddSeconds(ads.GetAdsEffectTime());
            var latest = now.AddSeconds(ads.GetAdsTimeMax());
            m_modelTrackInfo.SetAdsEndTime(extended < latest ? extended : latest);
        }

        AdsLoop();
    }

    /// <summary>Counts the track's own boost down. Its end stays in the record, for the settlement of the time away.</summary>
    public void AdsLoop()
    {
        if (GetAdsStartTimeStamp() == 0)
            return;

        m_dAdsLeftTime = ZandrelMath.SecondsLeft(m_modelTrackInfo.GetAdsStartTime(), GetAdsEndTime(), Main.GetSystemTime());
        if (m_dAdsLeftTime <= 0)
            m_modelTrackInfo.SetAdsStartTimeStamp(0);
    }

    /// <summary>Seconds, as of the last <see cref="AdsLoop"/>; 0 or less once the boost has ended.</summary>
    public double GetAdsLeftTime() => m_dAdsLeftTime;

    public long GetAdsStartTimeStamp() => m_modelTrackInfo.GetAdsStartTimeStamp();

    public long GetAdsEndTimeStamp() => m_modelTrackInfo.GetAdsEndTimeStamp();

    public DateTime GetAdsEndTime() => m_modelTrackInfo.GetAdsEndTime();

    public bool IsAdsEndTimeValid() => GetAdsEndTimeStamp() > 1;

    private void CalculatePromote(DateTime time)
    {
        m_dicPromoteDetail.Clear();
        m_lstPromoteBuffDetail.Clear();
        m_fRealtimeCoinPromote = m_fShortTermCoinPromote = 1;
        m_fShortTermSpeedPromote = 0;

        float itemCoin = 0, itemSpeed = 0;
        ItemSystem.GetInstance().GetItemPromote(time, ref itemCoin, ref itemSpeed, out string itemIds, this);
        Promote(Def.ePromoteType.item_coin, itemCoin, itemIds);
        Promote(Def.ePromoteType.item_speed, itemSpeed, itemIds);
        if (!m_bOffline && GetAdminPromote() is { } skill)
        {
            m_lstPromoteBuffDetail.Add(skill);
            Promote(skill.eType, skill.fPromote);
        }

        Promote(Def.ePromoteType.track, GetTrackPromote());
        Promote(Def.ePromoteType.ads, GetAdsPromote(time));
        m_fRealtimeSpeedPromote = Math.Max(1, m_fShortTermSpeedPromote);
    }

    private void Promote(Def.ePromoteType type, float factor, string itemIds = "")
    {
        if (factor <= 1)
            return;

        m_dicPromoteDetail[type] = new Def.sPromoteDetail(factor, itemIds);
        if (type is Def.ePromoteType.item_speed or Def.ePromoteType.admin_speed)
        {
            m_fShortTermSpeedPromote += factor;
            return;
        }

        m_fRealtimeCoinPromote *= factor;
        if (type != Def.ePromoteType.track)
            m_fShortTermCoinPromote *= factor;
    }

    /// <summary>The player-wide boost and the track's own are one factor: having both does not square it.</summary>
    private float GetAdsPromote(DateTime time)
    {
        var ads = AdsManager.GetInstance();
        bool playerWide = User.GetTrackAdsEndTime() > 0 && ads.GetAdsEndTimeDT() >= time;
        bool own = IsAdsEndTimeValid() && GetAdsEndTime() >= time;
        return playerWide || own ? ads.GetAdsPromote() : 0;
    }

    private Def.PromoteBuffDetail? GetAdminPromote()
    {
        if (CastingHero() is not { } hero || hero.GetConfigure().type is not (HeroType.CoinAdd or HeroType.AutomobileAccelerate))
            return null;

        var type = hero.GetConfigure().type == HeroType.CoinAdd ? Def.ePromoteType.admin_coin : Def.ePromoteType.admin_speed;
        long secondsLeft = ZandrelMath.SecondsLeft(hero.GetStatusStartTime(), hero.GetStatusEndTime(), SystemTime.GetTimestamp());
        return new Def.PromoteBuffDetail(type, StrengthOf(hero) + 1, secondsLeft);
    }

    private float GetAdminDiscount() =>
        CastingHero() is { } hero && hero.GetConfigure().type == HeroType.Discount ? StrengthOf(hero) : NoDiscount;

    private HeroInfo? CastingHero() =>
        User.GetHR().GetHeroWithTrackId(m_nId) is { } hero && hero.GetState() == HeroStatus.Casting ? hero : null;

    private static float StrengthOf(HeroInfo hero) => hero.GetConfigure().GetPropWithLv(hero.GetLv()) / Percent;
}
