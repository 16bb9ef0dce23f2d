namespace OrbitHaulers.Game.Shop.Items;

public sealed partial class ItemSystem : SceneObject
{
    public static ItemSystem GetInstance() => Scene.Current.Get<ItemSystem>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
