namespace OrbitHaulers.Game.Board.Airline;

public sealed partial class AirlineManager : SceneObject
{
    public static AirlineManager GetInstance() => Scene.Current.Get<AirlineManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
