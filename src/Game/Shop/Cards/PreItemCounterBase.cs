using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>A card of the shop's pages or of the bag, which shows something on sale or something owned.</summary>
public abstract class PreItemCounterBase : UICounterBase
{
    protected Image _imgAvatar = null!;
    protected ItemInfo? _itemInfo;
    protected MallItemInfo? _mallItemInfo;

    public ShopItemType itemType { get; set; }

    public virtual void SetMallItemInfo(MallItemInfo itemInfo) => _mallItemInfo = itemInfo;

    public MallItemInfo? GetMallItemInfo() => _mallItemInfo;

    public virtual void SetItemInfo(ItemInfo info) => _itemInfo = info;

    public virtual ItemInfo? GetItemInfo() => _itemInfo;

    public void SetVisible(bool isVisible) => Active = isVisible;

    public void SetImageAvatar(Sprite? image) => _imgAvatar.Sprite = image;

    protected override void Start()
    {
        base.Start();
        Scale = Vector2.One;
    }
}
