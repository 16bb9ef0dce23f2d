using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>The main configuration of the Android side.</summary>
public static class OrvMainCfgUtils
{
    private static readonly AndroidClass Native = new("com.orvane.orvmaincfgutils.OrvMainCfgUtils");

    /// <summary>Empty for a key that it lacks.</summary>
    public static string getStringObject(string key) =>
        Native.CallStatic<string>("getStringObject", AndroidClass.Side.Activity, key) ?? "";

    public static bool isContainedKey(string key) => Native.CallStatic<bool>("isContainedKey", AndroidClass.Side.Activity, key);
}
