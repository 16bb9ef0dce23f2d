namespace OrbitHaulers.Game.Services.Analytics.Sdks;

public interface ISdkRegistry
{
    /// <summary>The optional modules that this app contains, in load order.</summary>
    IEnumerable<ISdkModule> Modules { get; }
}
