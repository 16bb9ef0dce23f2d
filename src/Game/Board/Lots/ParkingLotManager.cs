namespace OrbitHaulers.Game.Board.Lots;

public sealed partial class ParkingLotManager : SceneObject
{
    public static ParkingLotManager GetInstance() => Scene.Current.Get<ParkingLotManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
