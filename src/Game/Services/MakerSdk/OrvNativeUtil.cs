/*
 * Answers questions about the device, the installed build and the network by calling static
 * methods of one Java class through AndroidClass. Each method makes a fresh blocking call and
 * caches nothing, so the cost of a call is paid every time. The text getters go through Text,
 * which turns a missing answer into an empty string; the numeric and Boolean ones return what
 * CallStatic gives them.
 */
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>Facts about the device, the build and the network. A text that the device does not know is empty.</summary>
public sealed class OrvNativeUtil
{
    public const string ClassName = "com.orvane.internalpush.OrvNativeUtil";
    /// <summary>
    /// The strings passed to CallStatic must match the Java method names letter for letter.
    /// DesktopAndroid also recognises this one, and answers it with WIFI, which is 3.
    /// </summary>
    public const string NetworkStateMethod = "getCurrentNetStatue";

    private readonly AndroidClass m_AndroidObject = new(ClassName);

    /// <summary>
    /// Kept in the lasting scene, so one instance serves all scenes.
    /// </summary>
    public static OrvNativeUtil Instance => Scene.Lasting.GetOrCreate<OrvNativeUtil>();

    /// <summary>The number of a <see cref="NetworkState"/>.</summary>
    public int GetCurrentNetStatue() => m_AndroidObject.CallStatic<int>(NetworkStateMethod);

    public long GetTotalDiskSpace() => m_AndroidObject.CallStatic<long>("getTotalDiskSpace");

    public long GetFreeDiskSpace() => m_AndroidObject.CallStatic<long>("getFreeDiskSpace");

    public bool OpenApp(string packageNameOrUrl) => m_AndroidObject.CallStatic<bool>("openApp", packageNameOrUrl);

    public bool isAppExist(string packageName) => m_AndroidObject.CallStatic<bool>("isAppExist", packageName);

    /// <summary>
    /// The Java method needs the activity handle as its first argument, ahead of the flag.
    /// </summary>
    public bool isHasGooglePlayServices(bool displayDialog) =>
        m_AndroidObject.CallStatic<bool>("isHasGooglePlayServices", AndroidClass.Side.Activity, displayDialog);

    /// <summary>
    /// Asks the same Java method as getAndroidId, so the two give the same id.
    /// </summary>
    public string GetDeviceId() => Text("getAndroidId");

    public string GetDevicePlatform() => Text("getModel");

    public string GetOSVersion() => Text("getOSVersion");

    public string GetMcc() => Text("getMcc");

    public string GetLanguage() => Text("getLanguage");

    public string GetCountry() => Text("getCountry");

    public string GetSimCountry() => Text("getSimCountry");

    public string getVersionCode() => Text("getVersionCode");

    public string getVersionName() => Text("getVersionName");

    public string getAndroidId() => Text("getAndroidId");

    public string getModel() => Text("getModel");

    public string getBoard() => Text("getBoard");

    public string getBranch() => Text("getBranch");

    public string getDevice() => Text("getDevice");

    public string getDisplay() => Text("getDisplay");

    public string getProduct() => Text("getProduct");

    public string getCodeName() => Text("getCodeName");

    public string getBuildID() => Text("getBuildID");

    public string getChannel() => Text("getChanel");

    private string Text(string method) => m_AndroidObject.CallStatic<string>(method) ?? "";
}
