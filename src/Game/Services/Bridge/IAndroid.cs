namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>
/// The Android side of the app. A call blocks, and returns null when there is no answer; whatever the Android side has to say
/// later arrives through <see cref="EngineMessages"/>.
/// </summary>
public interface IAndroid
{
    /// <summary>A handle that means something only as an argument of a call.</summary>
    object Activity { get; }

    object? CallStatic(string className, string method, params object?[] args);

    /// <param name="instance">A handle that an earlier call returned.</param>
    object? Call(object instance, string method, params object?[] args);
}
