/*
 * Chooses which buttons carry a tip arrow and keeps that choice current. Buttons with tips
 * register through AddGuideViewObject, which holds one target per name in _guideViews and puts
 * track and adventure entries into lists of their own. CheckViewArrowStatus, called from Update,
 * first settles the targets that depend on what a window shows, then offers or withdraws an arrow
 * for each target, while _groupViews records which button holds a group's arrow. A press comes
 * back through OnClickedByButton, which finishes the tip and frees the group.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Predicates;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Conditions.Features;

/// <summary>Puts the arrows of the active tips on their buttons, at most one for each group above 0.</summary>
public sealed partial class UIViewGuide
{
    private const int PrestigeRowTip = 604;
    private const string TalentButton = "btnBuy";

    private readonly OrderedDictionary<string, ViewGuideScript> _guideViews = [];
    private readonly Dictionary<int, ViewGuideScript> _groupViews = [];
    private readonly List<ViewGuideScript> _mapTrackInfoViews = [];
    private readonly List<ViewGuideScript> _adventureViews = [];

    public static List<TriggerTipsStepInfo> GetTriggerTipsInfoByName(string name)
    {
        TriggerTipsController.InitStepInfo();
        var steps = Models.GetInstance().GetUserInfo().GetTriggerTips().GetSteps().Values;
        return [.. steps.Where(step => step.GetConfigure()?.functionBtn == name)];
    }

    /// <summary>The shop's free vehicle, or else the one that is a better buy than the selected one.</summary>
    public static UIVehicleCounter? GetGuideVehicleCounter() => BoardPredicates.FindLevelWorthBuying() is { } level
        ? UITanGeCheMain.GetInstance().GetCounterByLevel(level) as UIVehicleCounter
        : null;

    public void AddGuideViewObject(ViewGuideScript view)
    {
        if (view.Tips.Count == 0)
            return;

        // Adventure cards and map tracks wait in lists, since which of them deserves the arrow is
        // decided anew on later checks; other buttons compete for their name at once.
        if (view.AdventureCounter is not null)
            _adventureViews.Add(view);
        else if (view.BigMapTrackInfo is not null)
            _mapTrackInfoViews.Add(view);
        else if (ShouldBeTarget(view, _guideViews.GetValueOrDefault(view.Owner.Name)))
            SetTarget(view);
    }

    public void RemoveGuideViewObject(ViewGuideScript view)
    {
        LeaveGroup(view);
        _mapTrackInfoViews.Remove(view);
        _adventureViews.Remove(view);
        // Another button of the same name may have taken over as target, and its entry must stay.
        if (_guideViews.GetValueOrDefault(view.Owner.Name) == view)
            _guideViews.Remove(view.Owner.Name);
    }

    public void CheckViewArrowStatus()
    {
        // These three may add or remove entries of _guideViews, so they run before the loop; a
        // dictionary changed in that way while it is enumerated throws.
        TargetBestAdventure();
        TargetBestHero();
        TargetAffordableTalent();
        foreach (var (name, view) in _guideViews)
        {
            if (view.Exists() && view.CanShowArrow && GetViewIsOpened(name) && ActiveTipOf(view) is { } tip)
                Offer(view, tip);
            else
                Withdraw(view);
        }

        PointAtAffordableTrack();
    }

    public void OnClickedByButton(ViewGuideScript view)
    {
        // Read first, because Withdraw clears the tip. Withdraw also takes this button out of its
        // group, so a holder still found below is a different button, whose arrow goes too.
        var tip = view.GetTipsInfo();
        Withdraw(view);
        if (tip is null)
            return;

        Controllers.trigger.ClickFinish(tip.GetId());
        if (_groupViews.TryGetValue(view.GroupID, out var holder))
            Withdraw(holder);
    }

    /// <summary>The buttons of a list share one name, so only one of its entries can be the target.</summary>
    private static bool ShouldBeTarget(ViewGuideScript view, ViewGuideScript? current) => view switch
    {
        { VehicleCounter: { } row } => row == GetGuideVehicleCounter(),
        { ZengShouCounter: { } row } => current.Exists() ? !CanPrestige(current.ZengShouCounter) : CanPrestige(row),
        { MainLand: { } page } => !current.Exists() && WorldPredicates.SavedPlanet(page.GetPlanetId()).GetLockState(),
        { UIResearchCounter: { } row } =>
            row.GetInfo().GetStaus() is not (EnergyLockStatus.can_not_operate or EnergyLockStatus.completed),

        // Cards and tiles change what they show while they live, so the arrow check chooses among them.
        { TalentShopCounter: not null } or { HeroCounter: not null } => false,
        _ => true,
    };

    private static bool CanPrestige(UIZengShouCounter? row) =>
        row is not null && MapManager.GetInstance().GetTrackById(row.m_nTrackId)?.GetIsCanPrestige(out _) == true;

    /// <summary>None while a tutorial shows: its finger is the one thing to follow.</summary>
    private static TriggerTipsStepInfo? ActiveTipOf(ViewGuideScript view) =>
        UIManager.Find<UIFreshGuideMain>()?.CheckIsGuideDoing() == true ? null : view.Tips.Find(tip => tip.GetActivated());

    /// <summary>
    /// Compares each locked track with the gold of its own planet and returns the first match in
    /// dictionary order, not the cheapest. A cost of 500 is met by exactly 500 gold; null means
    /// that no track qualifies.
    /// </summary>
    private static District? FirstAffordableTrack()
    {
        foreach (var (id, track) in MapManager.GetInstance().GetTrackDic())
        {
            var row = Configures.track[id];
            var planet = WorldPredicates.SavedPlanet(row.planet);
            if (!track.IsUnlocked() && row.unlockCost <= planet.GetGold())
                return track;
        }

        return null;
    }

    private static void ScrollToPrestigeRow(ViewGuideScript view)
    {
        if (view.ZengShouCounter is { } row)
            row.FindAbove<UITracksManager>()?.SetScrollPosition(row.m_nPlanetId);
    }

    private void SetTarget(ViewGuideScript view)
    {
        // The old target gives up its arrow and its group here, so the new one can take both in
        // the same check. Setting the same view again withdraws nothing, so its arrow stays up.
        if (_guideViews.TryGetValue(view.Owner.Name, out var replaced) && replaced != view)
            Withdraw(replaced);
        _guideViews[view.Owner.Name] = view;
    }

    /// <summary>The tip is attached even while another button has the group's arrow, so that a press still finishes it.</summary>
    private void Offer(ViewGuideScript view, TriggerTipsStepInfo tip)
    {
        view.SetTipsInfo(tip);
        // TryAdd fails when the group has a holder. If the holder is this view, it carries on; if
        // it is another, this view gets no arrow. With views A and B in group 3 and A offered
        // first, B waits until A leaves.
        if (view.GroupID > 0 && !_groupViews.TryAdd(view.GroupID, view) && _groupViews[view.GroupID] != view)
            return;

        // Scrolls only while the arrow is still hidden; otherwise the list would be pulled back at
        // each check as the player moves it.
        if (tip.GetId() == PrestigeRowTip && view.GetArrowStatus() == ViewGuideStatusType.Hidden)
            ScrollToPrestigeRow(view);
        view.SetArrowStatus(ViewGuideStatusType.Show);
    }

    private void Withdraw(ViewGuideScript view)
    {
        LeaveGroup(view);
        view.SetTipsInfo(null);
        view.SetArrowStatus(ViewGuideStatusType.Hidden);
    }

    private void LeaveGroup(ViewGuideScript view)
    {
        if (_groupViews.GetValueOrDefault(view.GroupID) == view)
            _groupViews.Remove(view.GroupID);
    }

    private void TargetBestAdventure()
    {
        foreach (var view in _adventureViews)
        {
            if (view.AdventureCounter is { ActiveInHierarchy: true } card
                && card == UIManager.Get<UIAdventureMain>().GetBestQualityCounter())
                SetTarget(view);
        }
    }

    private void TargetBestHero()
    {
        if (UIManager.Find<UIHeroMain>() is not { } window || !window.IsVisible())
            return;

        // A tile without a hero yields a null key, which MaxBy ranks below any value. An empty
        // list yields null, and the target then stays as it was.
        var best = window.GetAllHeroCounters().MaxBy(tile => tile.GetInfo()?.GetOrderValue());
        if (best?.BtnClickHero.Get<ViewGuideScript>() is { Tips.Count: > 0 } view)
            SetTarget(view);
    }

    /// <summary>The first talent card, in list order, whose next level the player's cash pays for.</summary>
    private void TargetAffordableTalent()
    {
        if (UIManager.Find<UITalentShopMain>() is not { } window || !window.IsVisible())
            return;

        UITalentShopCounter? affordable = null;
        foreach (var card in window.GetCounters())
        {
            if (card.CanAfford())
            {
                affordable = card;
                break;
            }
        }

        // With no affordable card this passes null, and TargetEntry clears the name, so an earlier
        // card does not keep its arrow.
        TargetEntry(TalentButton, affordable?.GetBuyButton());
    }

    /// <summary>Makes the entry's button the target of its name, or withdraws that name's target when there is none.</summary>
    private void TargetEntry(string name, Button? entry)
    {
        if (entry?.Get<ViewGuideScript>() is { Tips.Count: > 0 } view)
            SetTarget(view);
        else if (_guideViews.Remove(name, out var replaced))
            Withdraw(replaced);
    }

    private void PointAtAffordableTrack()
    {
        if (_mapTrackInfoViews.Count == 0 || FirstAffordableTrack() is not { } track)
            return;

        bool isReachable = !WorldPredicates.SavedPlanet(Configures.track[track.GetId()].planet).GetLockState();
        foreach (var view in _mapTrackInfoViews)
        {
            // Views of other tracks get a null tip, and so lose an arrow left from an earlier
            // check. The tip is set before the status because SetArrowStatus reads the arrow's
            // kind from it.
            var tip = isReachable && view.BigMapTrackInfo?.GetTrack() == track ? ActiveTipOf(view) : null;
            view.SetTipsInfo(tip);
            view.SetArrowStatus(tip is null ? ViewGuideStatusType.Hidden : ViewGuideStatusType.Show);
        }
    }
}
