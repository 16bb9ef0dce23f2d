namespace OrbitHaulers.Game.Core;

/// <summary>
/// Boots the main scene as it is created, so that the tables, the texts, the saved state and the controllers exist before any
/// object starts. It also holds the formulas that several subsystems share.
/// </summary>
public sealed partial class DataManager : SceneObject
{
    public static DataManager GetInstance() => Scene.Current.Get<DataManager>();

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        Log.Enabled = false;
        Configures.SetLanguage(DeviceLanguage.EnglishName(Runtime.Options.SystemLanguage));
        Configures.Init();
        Controllers.Init();
    }
}
