namespace OrbitHaulers.Game.Board.Boxes;

public sealed class BoxManager : SceneObject
{
    public const float m_fDropStartPosY = 10;
    public const float m_fDropTime = 1;

    public static BoxManager GetInstance() => Scene.Current.Get<BoxManager>();

    public void MainLoop() { }
    public void SetDropEnabled(bool bEnabled) { }
    public int GetSuperBoxLevel() => 0;
    public Sprite? GetBoxSpr(AddAutomobileSrcType type) => ResourceManager.GetInstance().GetBoxSpr((int)type);
    public void ClearAllBox() { }

    protected override void OnCreate() => Scene.Current.Register(this);
}
