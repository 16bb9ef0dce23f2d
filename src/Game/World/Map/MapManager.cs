namespace OrbitHaulers.Game.World.Map;

public sealed partial class MapManager : SceneObject
{
    public static MapManager GetInstance() => Scene.Current.Get<MapManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
