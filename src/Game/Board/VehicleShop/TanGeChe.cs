namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe : SceneObject
{
    public static TanGeChe GetInstance() => Scene.Current.Get<TanGeChe>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
