using OrbitHaulers.Game.Services.Platform;

namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>A class of the Android side, by its full name.</summary>
public sealed class AndroidClass(string name)
{
    public static IAndroid Side => Device.Service<IAndroid, DesktopAndroid>();

    public void CallStatic(string method, params object?[] args) => Side.CallStatic(name, method, args);

    /// <summary>The default value when the answer is missing or of another type.</summary>
    public T? CallStatic<T>(string method, params object?[] args) =>
        Side.CallStatic(name, method, args) is T answer ? answer : default;
}
