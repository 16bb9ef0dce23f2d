using OrbitHaulers.Game.Services.MakerSdk;

namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>Accepts every call and sends nothing anywhere. The network is always up, and every bridge reply is empty.</summary>
public sealed class DesktopAndroid : IAndroid
{
    /// <summary>Boxed once, because every ad button asks for it each second.</summary>
    private static readonly object Wifi = (int)NetworkState.WIFI;

    public object Activity { get; } = "activity";

    public object? CallStatic(string className, string method, params object?[] args) => (className, method) switch
    {
        (NativeInvokerAndroidStdImpl.JAVA_CLASS_NAME, NativeInvokerAndroidStdImpl.INSTANCE_METHOD_NAME) => className,
        (OrvNativeUtil.ClassName, OrvNativeUtil.NetworkStateMethod) => Wifi,
        _ => null,
    };

    public object? Call(object instance, string method, params object?[] args)
    {
        if (method == NativeInvokerAndroidStdImpl.ASYNC_METHOD_NAME && args is [string request])
            ReplyLater(JsonValue.Parse(request));
        return method == NativeInvokerAndroidStdImpl.SYNC_METHOD_NAME ? "{}" : null;
    }

    private static void ReplyLater(JsonValue request)
    {
        var reply = new JsonObject
        {
            { NativeInvoker.CALL_BACK_TYPE, true },
            { NativeInvoker.KEY_EVENT_ID, request[NativeInvoker.KEY_EVENT_ID] },
            { NativeInvoker.KEY_EVENT_DATA, new JsonObject() },
        };
        EngineMessages.GetInstance().Send(ComponentMgr.ObjectName, nameof(ComponentMgr.OnJavaInvoker), reply.ToJson());
    }
}
