using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core;

/// <summary>
/// Boots the main scene as it is created, so that the tables, the texts, the saved state and the controllers exist before any
/// object starts. It also holds the formulas that several subsystems share.
/// </summary>
public sealed partial class DataManager : SceneObject
{
    public static DataManager GetInstance() => Scene.Current.Get<DataManager>();

    /// <summary>Offers a save without forcing it, which writes nothing: the game saves only at its save points.</summary>
    public void OneSecLoop() => GameDataController.GetInstance().SaveToFile(force: false);

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        Log.Enabled = false;
        var hooks = CoreHooks.Get();
        hooks.StartBridge();
        Configures.SetLanguage(DeviceLanguage.EnglishName(Runtime.Options.SystemLanguage));
        Configures.Init();
        CalculatePrestigeConfig();
        CalculateAutomobileConfig();
        hooks.StartSdk();
        LoadSavedState();
        hooks.StartControllers();
        Scene.Current.GetOrCreate<SystemTime>();
    }

    private static void LoadSavedState()
    {
        var saves = GameDataController.GetInstance();
        if (!saves.LoadFromFile() && !saves.LoadFromDefaultConfig())
            throw new FatalException($"The game's data is damaged: {GameDataController.DefaultSaveName} cannot be loaded.");
    }
}
