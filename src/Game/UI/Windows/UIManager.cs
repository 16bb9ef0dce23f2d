namespace OrbitHaulers.Game.UI.Windows;

/// <summary>Creates the main scene's windows, finds them by id or class, and knows which pop-ups are showing.</summary>
public sealed partial class UIManager : SceneObject
{
    public const int POP_WINDOW_THRESHOLD = 100;

    private readonly OrderedDictionary<eUIId, UIBase> m_dicUIs = [];
    private readonly Dictionary<Type, UIBase> _windowsByClass = [];
    private readonly HashSet<eUIId> m_dicCurVisiblePopWindow = [];

    public static UIManager GetInstance() => Scene.Current.Get<UIManager>();

    /// <summary>The window of that class if it exists. This look-up never creates one.</summary>
    public static T? Find<T>() where T : UIBase =>
        GetInstance()._windowsByClass.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } window ? window : null;

    public static bool IsPopWindow(eUIId eId) => (int)eId > POP_WINDOW_THRESHOLD;

    public void SetUI(eUIId id, UIBase ui)
    {
        m_dicUIs[id] = _windowsByClass[ui.GetType()] = ui;
        ui.SetId(id);
    }

    public void AddToCurVisiblePopWindowList(eUIId eId) => m_dicCurVisiblePopWindow.Add(eId);

    public void RemoveFromCurVisiblePopWindowList(eUIId eId) => m_dicCurVisiblePopWindow.Remove(eId);

    protected override void OnCreate() => Scene.Current.Register(this);
}
