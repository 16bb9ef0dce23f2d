namespace OrbitHaulers.Game.World.Offline;

public sealed partial class OfflineManager : SceneObject
{
    public static OfflineManager GetInstance() => Scene.Current.Get<OfflineManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
