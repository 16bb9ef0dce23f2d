namespace OrbitHaulers.Game.Core.Hosting;

/// <summary>What a host may choose about one run of the game. The defaults are those of the build.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => Scene.Lasting.Get<LaunchOptions>();

    /// <summary>A tool that reads the tables without launching the game counts as a desktop.</summary>
    public static DeviceKind HostDevice => Scene.Lasting.Find<LaunchOptions>()?.Device ?? DeviceKind.Desktop;

    public DeviceKind Device { get; init; }

    /// <summary>The server that the device's clock is compared with; without one the clock is trusted.</summary>
    public Uri? TimeServer { get; init; } = BuildSettings.TimeServer is "" ? null : new Uri(BuildSettings.TimeServer);

    /// <summary>A developer's run: the developer panel may open, and its shortcut keys work.</summary>
    public bool Developer { get; init; }

    /// <summary>
    /// The host, with or without a port, to which the developer panel uploads the save; without one it uploads nothing.
    /// </summary>
    public string? UploadHost { get; init; } = BuildSettings.UploadHost is "" ? null : BuildSettings.UploadHost;
}
