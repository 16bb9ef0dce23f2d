namespace OrbitHaulers.Game.Progress.Talents;

public sealed partial class TalentShopManager : SceneObject
{
    public static TalentShopManager GetInstance() => Scene.Current.Get<TalentShopManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
