using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>The game's way into the maker's SDK, a component of the bridge's host.</summary>
public sealed partial class OrvSdkHelper : Component
{
    public static OrvSdkHelper GetInstance()
    {
        var host = ComponentMgr.GetInstance().GetObject();
        return host.Get<OrvSdkHelper>() ?? host.With(new OrvSdkHelper()).Get<OrvSdkHelper>()!;
    }

    /// <summary>Every boot calls this, but the SDK outlives the scenes and is started once.</summary>
    public void Init()
    {
        if (Scene.Lasting.Find<OrvaneSDKUtils>() is not null)
            return;

        OrvaneSDKUtils.Initialize();
        SetLanguage(DeviceLanguage.EnglishName(Runtime.Options.SystemLanguage));
    }

    public void SetLanguage(string lan) => OrvaneSDKUtils.Instance.PullCloudConfigData(lan);
}
