namespace OrbitHaulers.Game.Board.Boxes;

public sealed partial class BoxManager : SceneObject
{
    public static BoxManager GetInstance() => Scene.Current.Get<BoxManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
