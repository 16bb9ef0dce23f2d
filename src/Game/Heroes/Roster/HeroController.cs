using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Heroes.Roster;

/// <summary>Carries out what the player does with heroes, and runs their skills from casting through cooldown to idle.</summary>
public sealed class HeroController : ControllerBase
{
    /// <summary>The codes of <see cref="CheckIfCanUpgrade"/>.</summary>
    public const int UpgradeAllowed = 0, UpgradeAtMaximum = 1, UpgradeShortOfFragments = 2;

    private const int DismantleVideoEvent = 14102;
    private const int VideoRate = 2;
    private const int BuffStepsPerUnit = 10;

    private static HumanResourceInfo Roster => Models.GetInstance().GetUserInfo().GetHR();

    public override void Init()
    {
        UpdateHeroesState();
        StartTimer(1);
    }

    /// <summary>Moves each hero whose time is up one step on. A cooldown counts from the skill's end, also while away.</summary>
    public void UpdateHeroesState()
    {
        long now = SystemTime.GetTimestamp();
        var heroes = Roster.GetHeroes();
        for (int i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            if (hero.GetStatusEndTime() > now)
                continue;

            if (hero.GetState() == HeroStatus.Casting)
                SetHeroState(hero, HeroStatus.Cooldown, hero.GetStatusEndTime());
            else
                SetHeroState(hero, HeroStatus.Idle, now);
        }
    }

    /// <summary>Adds a hero with a random passive buff to the roster; null when the id is no kind of hero.</summary>
    public HeroInfo? GenerateHero(int cfgId, int nLv)
    {
        if (!Configures.hero.TryGetValue(cfgId, out var cfg))
            return null;

        var buffs = Configures.heroBuff;
        int buffId = buffs.Count > 0 ? buffs.GetAt(QvUtils.Random(0, buffs.Count)).Key : Def.INVALID_INFO_ID;
        int least = (int)(cfg.passiveProp[0] * BuffStepsPerUnit);
        int most = (int)(cfg.passiveProp[1] * BuffStepsPerUnit);
        int steps = QvUtils.Random(least, most + 1);
        return Roster.GenerateHero(cfg, buffId, (float)steps / BuffStepsPerUnit, nLv);
    }

    public bool CheckIfCanUpgrade(HeroInfo hero, out int code)
    {
        code = hero.IsMaxLv() ? UpgradeAtMaximum
            : Roster.GetFragmentCount(hero.GetConfigure().color) < UpgradeCostOf(hero) ? UpgradeShortOfFragments
            : UpgradeAllowed;
        return code == UpgradeAllowed;
    }

    public void ClickUpgrade(HeroInfo hero)
    {
        if (!CheckIfCanUpgrade(hero, out _))
            return;

        int cost = UpgradeCostOf(hero);
        hero.SetLv(hero.GetLv() + 1);
        AddFragments(hero, -cost);
    }

    /// <summary>Activates the hero on a track. Whoever held that track leaves it, and stops casting.</summary>
    public void SetTrack(HeroInfo hero, int trackId)
    {
        if (Roster.GetHeroWithTrackId(trackId) is { } holder)
        {
            if (holder.GetState() == HeroStatus.Casting)
                SetHeroState(holder, HeroStatus.Cooldown);
            Roster.SetHeroTrackId(holder, 0);
        }

        Roster.SetHeroTrackId(hero, trackId);
    }

    /// <summary>Casts even during the cooldown: the buttons decide when a hero may.</summary>
    public void ClickSkill(HeroInfo hero)
    {
        TaskManager.GetInstance().TriggerTaskCountAdd(Def.eTaskId.use_admin_skill);
        SetHeroState(hero, HeroStatus.Casting);
    }

    public void ResetSkill(HeroInfo hero) => SetHeroState(hero, HeroStatus.Idle);

    /// <summary>Dismantles the heroes into fragments; with <paramref name="isAds"/>, into twice as many after a video.</summary>
    /// <param name="viewUI">Hears of the result if it is an <see cref="IFragmentView"/> and still exists by then.</param>
    public void CutHero(SceneObject? viewUI, IEnumerable<HeroInfo> heros, bool isAds)
    {
        // The window's selection may change while the video plays.
        HeroInfo[] chosen = [.. heros];
        if (!isAds)
        {
            Dismantle(viewUI, chosen, rate: 1);
            return;
        }

        bool shown = Controllers.ads.Show(Def.eAdsPointId.sell_admin, state =>
        {
            if (state == AdsState.Fail)
            {
                StatsController.Event(DismantleVideoEvent, StatsActionType.Fail);
            }
            else if (state == AdsState.Rewarded)
            {
                StatsController.Event(DismantleVideoEvent, StatsActionType.Success);
                Dismantle(viewUI, chosen, VideoRate);
            }

            if (state is AdsState.Fail or AdsState.Close)
                ViewOf(viewUI)?.ResumeFragmentCounters();
        });
        if (!shown)
            ViewOf(viewUI)?.ResumeFragmentCounters();
    }

    public void CutHero(HeroInfo hero) => Dismantle(null, [hero], rate: 1);

    protected override void OnTimer(float dt) => UpdateHeroesState();

    private static void Dismantle(SceneObject? window, HeroInfo[] chosen, int rate)
    {
        List<HeroInfo> owned = [.. chosen.Intersect(Roster.GetHeroes())];
        foreach (var hero in owned)
        {
            Roster.SetHeroTrackId(hero, 0);
            Roster.RemoveHero(hero);
            AddFragments(hero, hero.GetFragments() * rate);
        }

        var view = ViewOf(window);
        if (owned.Count > 0)
            view?.BeginFragmentFlying(owned);
        view?.ResumeFragmentCounters();
    }

    private static IFragmentView? ViewOf(SceneObject? window) => window.Exists() ? window as IFragmentView : null;

    private static int UpgradeCostOf(HeroInfo hero) => hero.GetConfigure().GetUpgradeCostWithLv(hero.GetLv());

    private static void AddFragments(HeroInfo hero, int count)
    {
        var color = hero.GetConfigure().color;
        Roster.SetFragmentCount(color, Roster.GetFragmentCount(color) + count);
    }

    private static void SetHeroState(HeroInfo hero, HeroStatus newState, long? since = null)
    {
        if (hero.GetState() == newState)
            return;

        long start = since ?? SystemTime.GetTimestamp();
        hero.SetHeroState(newState);
        hero.SetStatusStartTime(start);
        hero.SetStatusEndTime(newState switch
        {
            HeroStatus.Casting => start + hero.GetConfigure().GetEffectTimeWithLv(hero.GetLv()),
            HeroStatus.Cooldown => start + hero.GetConfigure().GetCooldownWithLv(hero.GetLv()),
            _ => 0,
        });
    }
}
