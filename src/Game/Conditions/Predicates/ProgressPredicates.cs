/*
 * Answers yes or no questions about the player's progress from the saved user record, the account,
 * the research manager and the hero window, keeping no state of its own. Predicates that take a
 * flag compare their finding with it through Asks, so a flag of 0 asks for the opposite; those
 * that take a list look for the current state's number in it.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Conditions.Predicates;

/// <summary>What conditions ask about the player's level, heroes, adventure, talents, research and tasks.</summary>
internal static class ProgressPredicates
{
    /// <summary>
    /// The numbers are matched against lists in the condition data, so changing one changes which
    /// conditions hold.
    /// </summary>
    private enum AdventureStage
    {
        None = 0,
        Running = 1,
        Finished = 2,
    }

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    /// <summary>
    /// False at the highest level, however much experience has been gathered.
    /// </summary>
    public static bool CanLevelUp()
    {
        var account = AccountSystem.GetInstance();
        return account.GetPlayerLevel() < account.GetMaxPlayerLevel() && account.GetPlayerExp() >= account.GetCurMaxExp();
    }

    /// <summary>
    /// Null until the hero window exists, and also while its showing counter has no hero.
    /// </summary>
    private static HeroInfo? FeaturedHero => UIManager.Find<UIHeroMain>()?.GetCPosShowingCounter().GetInfo();

    /// <summary>False, whatever the flag, until the hero window exists.</summary>
    public static bool IsHeroFeatured(JsonValue flag) =>
        UIManager.Find<UIHeroMain>() is not null && flag.Asks(FeaturedHero is not null);

    /// <summary>
    /// Without a featured hero this is false even for a flag of 0.
    /// </summary>
    public static bool CanUpgradeFeaturedHero(JsonValue flag) =>
        FeaturedHero is { } hero && flag.Asks(Controllers.hero.CheckIfCanUpgrade(hero, out _));

    /// <summary>
    /// A tie counts as best, since only a strictly greater order value beats the featured hero.
    /// </summary>
    public static bool IsBestHeroFeatured(JsonValue flag) => FeaturedHero is not null
        && flag.Asks(!User.GetHR().GetHeroes().Has(hero => hero.GetOrderValue() > FeaturedHero!.GetOrderValue()));

    public static bool HasIdleHero() => User.GetHR().GetHeroes().Has(hero => hero.GetState() == HeroStatus.Idle);

    /// <summary>A track without a hero matches any list that is not empty.</summary>
    public static bool IsHeroStateListed(JsonValue states) => User.GetHR().GetHeroWithTrackId(User.GetCurTrackId()) is { } hero
        ? states.Lists((int)hero.GetState())
        : states.AsArray().Count > 0;

    public static bool IsAdventureStageListed(JsonValue stages) => stages.Lists((int)StageOf(User.GetAdventure()));

    public static bool IsAdventureVideoReady() => User.GetAdventure().GetAdsCoolDownEndTime() <= Main.GetSystemTime();

    /// <summary>
    /// A cost in anything but cash passes without a look at the balance; a missing node or next
    /// cost gives false.
    /// </summary>
    public static bool CanAffordFirstTalent() =>
        User.GetTalent().GetNode((int)Def.eTalentShopId.track_1_promote)?.GetNextCost() is { } cost
        && (cost.id != ID_DEFINE.CASH || cost.num <= AccountSystem.GetInstance().GetGreenCash());

    /// <summary>
    /// Asks for the exact level: level 3 does not satisfy 2. A missing node matches nothing.
    /// </summary>
    public static bool HasTalentLevel(int id, JsonValue level) => User.GetTalent().GetNode(id)?.GetLevel() == level.AsInt();

    public static bool HasOpenResearch() => HasResearch(research =>
        research.GetStaus() is EnergyLockStatus.can_operate or EnergyLockStatus.unlocking or EnergyLockStatus.can_complete);

    public static bool CanAffordResearch() => HasResearch(research =>
        research.GetStaus() == EnergyLockStatus.can_operate && ResearchManager.GetInstance().CanAfford(research));

    public static bool IsResearchVideoReady() => HasResearch(research =>
        research.GetStaus() == EnergyLockStatus.unlocking && !research.GetWatchAdsColdDown());

    public static bool HasFinishedTask()
    {
        foreach (var (id, row) in Configures.task)
        {
            var task = User.GetTask(id);
            if (task.GetStatus() == TaskStatus.Running && task.GetCount() >= row.args)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Null research data counts as no match.
    /// </summary>
    private static bool HasResearch(Predicate<EnergyLockInfo> match) =>
        ResearchManager.GetInstance().GetEnergyLockInfo() is { } locks && locks.Values.Has(match);

    private static AdventureStage StageOf(AdventureInfo adventure)
    {
        if (adventure.GetCurId() == AdventureInfo.NoSlot)
            return AdventureStage.None;

        // An end time equal to now is already Finished: with an end of 100, 99 is Running and 100
        // is Finished.
        return adventure.GetStatusEndTime() > Main.GetSystemTime() ? AdventureStage.Running : AdventureStage.Finished;
    }
}
