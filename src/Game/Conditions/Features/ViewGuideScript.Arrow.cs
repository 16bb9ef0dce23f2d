/*
 * Gives a button its tips and draws the arrow for the one in force. StartArrow looks up the tips
 * by the owner's name, registers with UIViewGuide and listens for presses. UIViewGuide then hands
 * over a tip through SetTipsInfo and calls SetArrowStatus, in that order, since the tip's type
 * picks the arrow. A press goes back to UIViewGuide, and OnDestroy takes the button out of its
 * arrow records.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Conditions.Features;

public sealed partial class ViewGuideScript
{
    /// <summary>Each is made when a tip first asks for it.</summary>
    private readonly Dictionary<HintType, Widget> _guideType = [];

    private Widget? _guideGroup;
    private Widget? _theArrow;
    private TriggerTipsStepInfo? _tipsInfo;
    private ViewGuideStatusType _arrowStatus = ViewGuideStatusType.Hidden;

    /// <summary>The tips that name this button.</summary>
    public List<TriggerTipsStepInfo> Tips { get; private set; } = [];

    public int GroupID { get; private set; }

    /// <summary>
    /// These properties search above the owner on each read and give null when nothing is found;
    /// UIViewGuide picks its rule by which one is present.
    /// </summary>
    public UIBigMapTrackInfo? BigMapTrackInfo => Owner.FindAbove<UIBigMapTrackInfo>();
    public UIVehicleCounter? VehicleCounter => Owner.FindAbove<UIVehicleCounter>();
    public UIZengShouCounter? ZengShouCounter => Owner.FindAbove<UIZengShouCounter>();
    public ResearchCounter? UIResearchCounter => Owner.FindAbove<ResearchCounter>();
    public UIMainLand? MainLand => Owner.FindAbove<UIMainLand>();
    public UITalentShopCounter? TalentShopCounter => Owner.FindAbove<UITalentShopCounter>();
    public UIAdventureCounter? AdventureCounter => Owner.FindAbove<UIAdventureCounter>();
    public UIHeroCounter? HeroCounter => Owner.FindAbove<UIHeroCounter>();

    public bool CanShowArrow => _theButton is { AcceptsPress: true };

    public ViewGuideStatusType GetArrowStatus() => _arrowStatus;

    public TriggerTipsStepInfo? GetTipsInfo() => _tipsInfo;

    public void SetTipsInfo(TriggerTipsStepInfo? tip) => _tipsInfo = tip;

    /// <summary>
    /// A request to show still ends as Hidden if the button takes no press or the tip has no
    /// configuration, so _arrowStatus tells whether an arrow is really up.
    /// </summary>
    public void SetArrowStatus(ViewGuideStatusType status)
    {
        bool shows = status == ViewGuideStatusType.Show && CanShowArrow;
        var arrow = shows && _tipsInfo?.GetConfigure() is { } tip ? ArrowOf((HintType)tip.type) : null;
        if (arrow == _theArrow)
            return;

        _theArrow?.Active = false;
        _theArrow = arrow;
        _theArrow?.Active = true;
        _arrowStatus = arrow is null ? ViewGuideStatusType.Hidden : ViewGuideStatusType.Show;
    }

    public void OnClickedButton() => UIViewGuide.GetInstance().OnClickedByButton(this);

    protected override void OnDestroy() => Scene.Current.Find<UIViewGuide>()?.RemoveGuideViewObject(this);

    private void StartArrow()
    {
        Tips = UIViewGuide.GetTriggerTipsInfoByName(Owner.Name);
        // The first tip's group stands for the whole button: tips of groups 3 and 5 give 3, and no
        // tips give 0, which means no group.
        GroupID = Tips.FirstOrDefault()?.GetConfigure()?.group ?? 0;
        UIViewGuide.GetInstance().AddGuideViewObject(this);
        _theButton?.Clicked += OnClickedButton;
    }

    /// <summary>
    /// Makes one widget per type, under a holder that fills the button, and reuses it afterwards.
    /// </summary>
    private Widget ArrowOf(HintType type)
    {
        if (_guideGroup is null)
            Owner.Add(_guideGroup = new Widget().Fill());
        if (!_guideType.TryGetValue(type, out var arrow))
            _guideGroup.Add(_guideType[type] = arrow = HintArrow.Of(type));
        return arrow;
    }
}
