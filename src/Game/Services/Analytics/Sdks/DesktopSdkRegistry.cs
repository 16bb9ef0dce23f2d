namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>Has every module; each accepts everything and sends nothing.</summary>
public sealed class DesktopSdkRegistry : ISdkRegistry
{
    public IEnumerable<ISdkModule> Modules => Enum.GetValues<SdkModuleKind>().Select(kind => new SilentModule(kind));

    private sealed record SilentModule(SdkModuleKind Kind) : ISdkModule
    {
        public bool TryCall(SdkOperation operation, params object?[] arguments) => true;
    }
}
