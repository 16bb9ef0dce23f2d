namespace OrbitHaulers.Game.Progress.Research;

public sealed partial class ResearchManager : SceneObject
{
    public static ResearchManager GetInstance() => Scene.Current.Get<ResearchManager>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
