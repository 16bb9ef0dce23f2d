using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Tests.Services;

/// <summary>An Android side that records every call, and answers as a test tells it to or else as the desktop does.</summary>
public sealed class ScriptedAndroid : IAndroid
{
    private readonly DesktopAndroid _desktop = new();

    public object Activity => _desktop.Activity;
    public List<AndroidCall> Calls { get; } = [];

    /// <summary>By the name of the method.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    public static ScriptedAndroid OnChannel(string name) =>
        WithChannelReply(new JsonObject { { "market.channel.name", name } }.ToJson());

    public static ScriptedAndroid WithChannelReply(string? reply) =>
        new() { Answers = { [NativeInvokerAndroidStdImpl.SYNC_METHOD_NAME] = reply } };

    /// <summary>Arrives with the next frame.</summary>
    public static void Send(string objectName, string method, string text = "") =>
        EngineMessages.GetInstance().Send(objectName, method, text);

    /// <summary>The options, changed to run on a phone with this Android side.</summary>
    public HeadlessOptions Phone(HeadlessOptions? options = null, DeviceKind kind = DeviceKind.Android)
    {
        options ??= new HeadlessOptions();
        return options with
        {
            Launch = options.Launch with { Device = kind },
            Services = options.Services + (scene => scene.Register<IAndroid>(this)),
        };
    }

    public List<AndroidCall> CallsOf(string method) => Calls.FindAll(call => call.Method == method);

    public object? CallStatic(string className, string method, params object?[] args)
    {
        Calls.Add(new AndroidCall(className, method, args));
        return Answers.TryGetValue(method, out object? answer) ? answer : _desktop.CallStatic(className, method, args);
    }

    public object? Call(object instance, string method, params object?[] args)
    {
        Calls.Add(new AndroidCall($"{instance}", method, args));
        return Answers.TryGetValue(method, out object? answer) ? answer : _desktop.Call(instance, method, args);
    }
}
