namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>The bridge that carries JSON messages to and from the app's own native component.</summary>
public class NativeInvoker
{
    public const string KEY_EVENT_ID = "event_id";
    public const string KEY_EVENT_NAME = "event_name";
    public const string KEY_EVENT_DATA = "event_data";
    public const string CALL_BACK_TYPE = "callback";

    private const string NotSupported = "NativeInvoker not Support !!!!";

    private readonly Dictionary<string, AsyncListener> m_mapListener = [];
    private int m_nEventId = 1;

    public delegate void AsyncInvokeCallback(JsonObject? eventData);

    public delegate void AsyncListener(JsonObject? eventData);

    public static NativeInvoker GetInstance() => Scene.Lasting.GetOrCreate<NativeInvokerAndroidStdImpl>();

    /// <summary>The text of the reply, if there is one.</summary>
    public virtual string? SyncInvoker(string eventName, JsonObject? eventData)
    {
        Log.Info(NotSupported);
        return null;
    }

    public virtual void AsyncInvoker(string eventName, JsonObject? eventData, AsyncInvokeCallback cb) => Log.Info(NotSupported);

    /// <summary>False when the name already has a listener, which stays.</summary>
    public virtual bool AddAsyncListener(string eventName, AsyncListener cb) => m_mapListener.TryAdd(eventName, cb);

    public virtual bool RemoveListener(string eventName) => m_mapListener.Remove(eventName);

    /// <summary>Delivers one incoming message.</summary>
    public virtual void OnInvoker(string text) { }

    protected AsyncListener? FindListener(string eventName) => m_mapListener.GetValueOrDefault(eventName);

    protected (int Id, string Text) NextMessage(string eventName, JsonObject? eventData)
    {
        int id = m_nEventId++;
        var message = new JsonObject { { KEY_EVENT_ID, id }, { KEY_EVENT_NAME, eventName }, { KEY_EVENT_DATA, eventData ?? [] } };
        return (id, message.ToJson());
    }
}
