namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>One titled section of a shop page.</summary>
public sealed class PreVerticalGroup() : PreGroupBase(ShopGroupType.GroupVertical)
{
    public int groupID { get; set; }
}
