namespace OrbitHaulers.Game.Services.Ads;

public sealed partial class AdsManager : SceneObject
{
    public static AdsManager GetInstance() => Scene.Current.Get<AdsManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
