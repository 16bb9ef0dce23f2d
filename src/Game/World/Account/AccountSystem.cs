namespace OrbitHaulers.Game.World.Account;

public sealed partial class AccountSystem : SceneObject
{
    public static AccountSystem GetInstance() => Scene.Current.Get<AccountSystem>();

    protected override void OnCreate() => Scene.Current.Register(this);
}
