/*
 * Carries named JSON messages between the game and a singleton on the Android side. An outgoing
 * message takes its id and text from NextMessage; SyncInvoker returns the reply directly, while
 * AsyncInvoker files the callback under that id. Incoming text enters through OnInvoker, where
 * Read tells a reply from an event: a reply goes to the callback with its id, an event to the
 * listener registered under its name.
 */
namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>The bridge to a singleton on the Android side. It logs no message's text, which may carry a key.</summary>
public sealed class NativeInvokerAndroidStdImpl : NativeInvoker
{
    public const string JAVA_CLASS_NAME = "com.tolvanet.quelvatrinox.component.jni.NativeInvoker";
    public const string INSTANCE_METHOD_NAME = "getInstance";
    public const string SYNC_METHOD_NAME = "syncInvoke";
    public const string ASYNC_METHOD_NAME = "asyncInvoke";

    private const string LogPrefix = "NativeInvokerAndroidStdImpl  ==> ";

    private readonly object? _singleton = new AndroidClass(JAVA_CLASS_NAME).CallStatic<object>(INSTANCE_METHOD_NAME);
    /// <summary>
    /// Keyed by the event_id that NextMessage gave the request, which the reply must repeat.
    /// </summary>
    private readonly Dictionary<int, AsyncInvokeCallback> m_mapAsyncCallback = [];

    public override string? SyncInvoker(string eventName, JsonObject? eventData)
    {
        Log.Info($"{LogPrefix}SyncInvoker:{eventName}");
        return CallSingleton(SYNC_METHOD_NAME, NextMessage(eventName, eventData).Text) as string;
    }

    /// <summary>The callback is kept for good, so one request may be answered several times.</summary>
    public override void AsyncInvoker(string eventName, JsonObject? eventData, AsyncInvokeCallback cb)
    {
        var (id, text) = NextMessage(eventName, eventData);
        // Filed before the call goes out, so that the callback is in place whenever the reply
        // comes.
        m_mapAsyncCallback[id] = cb;
        CallSingleton(ASYNC_METHOD_NAME, text);
        Log.Info($"{LogPrefix}AsyncInvoker:{eventName}");
    }

    public override void OnInvoker(string text)
    {
        Log.Info($"{LogPrefix}OnInvoker");
        if (Read(text) is not { } message)
            Log.Error($"{LogPrefix}dropped a malformed message");
        else if (message.Name is null && m_mapAsyncCallback.TryGetValue(message.Id, out var callback))
            callback(message.Data);
        else if (message.Name is null)
            Log.Warning($"{LogPrefix}not found AsyncInvokeCallback:{message.Id}");
        else if (FindListener(message.Name) is { } listener)
            listener(message.Data);
        else
            Log.Warning($"{LogPrefix}not found Listener:{message.Name}");
    }

    /// <summary>A reply has an id and no name; any other message has a name.</summary>
    private static (int Id, string? Name, JsonObject? Data)? Read(string text)
    {
        try
        {
            var message = JsonValue.Parse(text);
            var data = message[KEY_EVENT_DATA] as JsonObject;
            // Only a Boolean true marks a reply: {"callback":true,"event_id":3} yields (3, null,
            // null), and the null name sends OnInvoker to the callbacks.
            bool isReply = message[CALL_BACK_TYPE] is { Kind: JsonKind.Bool } flag && flag.AsBool();
            return isReply ? (message[KEY_EVENT_ID].AsInt(), null, data) : (0, message[KEY_EVENT_NAME].AsString(), data);
        }
        catch (JsonValueException)
        {
            return null;
        }
    }

    /// <summary>
    /// Without a singleton nothing is sent and the answer is null, so an asynchronous request then
    /// gets no reply.
    /// </summary>
    private object? CallSingleton(string method, string text) =>
        _singleton is null ? null : AndroidClass.Side.Call(_singleton, method, text);
}
