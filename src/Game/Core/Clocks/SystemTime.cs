namespace OrbitHaulers.Game.Core.Clocks;

public sealed class SystemTime : SceneObject
{
    public static SystemTime GetInstance() => Scene.Current.GetOrCreate<SystemTime>();

    /// <summary>The game clock: Unix seconds of the device's own clock.</summary>
    public static long GetTimestamp() => GetLocalTimestamp();

    public static long GetLocalTimestamp() => (long)Math.Round((Time.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);
}
