namespace OrbitHaulers.Game.Core.Hosting;

/// <summary>The values of content/settings.json, which is embedded at build time.</summary>
public static class BuildSettings
{
    private static readonly JsonValue Values = ReadEmbedded();

    /// <summary>Encodes the tables and the saved game. It keeps out a text editor, and is no secret.</summary>
    public static string DataFileKey { get; } = Values["dataFileKey"].AsString();

    public static string CashSalt { get; } = Values["cashSalt"].AsString();

    public static string ChannelConfigKey { get; } = Values["channelConfigKey"].AsString();

    public static string AttributionDeviceId { get; } = Values["attributionDeviceId"].AsString();

    public static string GameStatsAppId { get; } = Values["gameStatsAppId"].AsString();

    /// <summary>Empty for none.</summary>
    public static string TimeServer { get; } = Values["timeServer"].AsString();

    /// <summary>Empty for none.</summary>
    public static string UploadHost { get; } = Values["uploadHost"].AsString();

    public static string AdKey(string name) => Values["ads"][name].AsString();

    private static JsonValue ReadEmbedded()
    {
        using var reader = new StreamReader(typeof(BuildSettings).Assembly.GetManifestResourceStream("settings.json")!);
        return JsonValue.Parse(reader.ReadToEnd(), handWritten: true);
    }
}
