namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>An optional part of the app. Its version may lack any operation.</summary>
public interface ISdkModule
{
    SdkModuleKind Kind { get; }

    /// <returns>False when the module has no such operation.</returns>
    bool TryCall(SdkOperation operation, params object?[] arguments);
}
