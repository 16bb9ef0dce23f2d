using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>Lays out the cards that are added to it, and is as large as those that show.</summary>
public abstract class PreGroupBase : Column
{
    protected PreGroupBase(ShopGroupType type) : base(Space.Small) => groupType = type;

    public ShopGroupType groupType { get; }

    public void HiddenAll() => GetCounterList().ForEach(card => card.SetVisible(false));

    public PreItemCounterBase GetCounterOfIndex(int index) => GetCounterList()[index];

    public List<PreItemCounterBase> GetCounterList() => FindAll<PreItemCounterBase>(includeInactive: true);

    protected override void Start() => Scale = Vector2.One;
}
