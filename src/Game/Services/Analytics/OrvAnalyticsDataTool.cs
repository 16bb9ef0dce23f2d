/*
 * Moves three service keys between an OrvAnalyticsDataClass and Android configuration.
 * saveDataClass writes them as values of named entries in the library's manifest, while
 * readDataClass asks OrvMainCfgUtils for the same names. The constants therefore have to match the
 * entry names in the manifest.
 */
using System.Xml.Linq;

namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>Carries the services' keys into the Android manifest at build time, and back out of it at run time.</summary>
public static class OrvAnalyticsDataTool
{
    private const string AttributionAppId = "ATTRIBUTION_APPID";
    private const string AttributionDeveloperKey = "ATTRIBUTION_DEVENV";
    private const string StatsAppKey = "STATS_APPKEY";
    private const string LibraryFolder = "Plugins/Android/orv_analytics_lib";

    public static OrvAnalyticsDataClass readDataClass(OrvPlatformType type) => new()
    {
        attribution_appid = OrvMainCfgUtils.getStringObject(AttributionAppId),
        attribution_devenv = OrvMainCfgUtils.getStringObject(AttributionDeveloperKey),
        stats_appid = OrvMainCfgUtils.getStringObject(StatsAppKey),
    };

    /// <summary>Fills in the entries that the library's manifest, below the asset folder, already has.</summary>
    public static void saveDataClass(OrvAnalyticsDataClass data, OrvPlatformType type, string assetFolder)
    {
        if (type != OrvPlatformType.Plat_ANDROID)
            return;

        // Creating a folder that exists does no harm and yields its full path. The manifest itself
        // must already be there, or the load below throws.
        string folder = Directory.CreateDirectory(Path.Combine(assetFolder, LibraryFolder)).FullName;
        string path = Path.Combine(folder, "AndroidManifest.xml");
        var manifest = XElement.Load(path);
        // Attribute names are matched with their namespace, so the one bound to the android prefix
        // is looked up on the root element.
        var android = manifest.GetNamespaceOfPrefix("android") ?? XNamespace.None;
        Set(AttributionAppId, data.attribution_appid);
        Set(AttributionDeveloperKey, data.attribution_devenv);
        Set(StatsAppKey, data.stats_appid);
        manifest.Save(path);

        // Looks only at direct children of the application elements and changes the first with
        // that name. A key without an entry is skipped, not added.
        void Set(string key, string value) => manifest.Elements("application").Elements()
            .FirstOrDefault(entry => entry.Attribute(android + "name")?.Value == key)
            ?.SetAttributeValue(android + "value", value);
    }
}
