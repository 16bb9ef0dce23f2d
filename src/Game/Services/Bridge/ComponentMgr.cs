using OrbitHaulers.Game.Services.MakerSdk;

namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>The lasting host of the bridge: it starts the Android component, and receives its messages.</summary>
public sealed class ComponentMgr() : SceneObject(ObjectName), IMessageReceiver
{
    public const string ObjectName = "ComponentMgr_GameObject";

    private readonly List<ILifeCycle> m_lstPlugin = [];
    private bool _isInitialised;

    public static ComponentMgr GetInstance() => Scene.Lasting.GetOrCreate<ComponentMgr>();

    public SceneObject GetObject() => this;

    /// <summary>Every boot calls this, but the Android component outlives the scenes and is started once.</summary>
    public void Init()
    {
        if (_isInitialised)
            return;

        _isInitialised = true;
        NativeInvoker.GetInstance().SyncInvoker("componentSync", new JsonObject
        {
            { "data", "NativeInvoke--> Init Component" },
            { "ChannelConfigDecKey", MarketChannelConfMgr.DEC_KEY },
        });
    }

    public void AddComponent(ILifeCycle plugin) => m_lstPlugin.Add(plugin);

    public void RemoveComponent(ILifeCycle plugin) => m_lstPlugin.Remove(plugin);

    public void ApplicationDidFinishLaunching() => Notify(plugin => plugin.ApplicationDidFinishLaunching());

    public void ApplicationDidEnterBackground() => Notify(plugin => plugin.ApplicationDidEnterBackground());

    public void ApplicationWillEnterForeground() => Notify(plugin => plugin.ApplicationWillEnterForeground());

    public void ApplicationWillExit() => Notify(plugin => plugin.ApplicationWillExit());

    public void OnJavaInvoker(string text) => NativeInvoker.GetInstance().OnInvoker(text);

    void IMessageReceiver.OnMessage(string method, string text)
    {
        if (method == nameof(OnJavaInvoker))
            OnJavaInvoker(text);
    }

    // Over a copy, because a plug-in may remove itself.
    private void Notify(Action<ILifeCycle> change) => m_lstPlugin.ToList().ForEach(change);
}
