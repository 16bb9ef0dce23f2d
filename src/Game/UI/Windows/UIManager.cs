namespace OrbitHaulers.Game.UI.Windows;

/// <summary>Creates the main scene's windows, finds them by id or class, and knows which pop-ups are showing.</summary>
/// <param name="catalog">Every window it can create, one entry to a window.</param>
/// <param name="refreshes">What <see cref="MainLoop"/> refreshes once a second, in order: each finds its window and
/// refreshes it if it exists.</param>
public sealed partial class UIManager(IReadOnlyList<WindowEntry> catalog, IReadOnlyList<Action>? refreshes = null) : SceneObject
{
    /// <summary>Root mode: the window goes into the root window's container.</summary>
    public const int InContainer = 0;

    /// <summary>Root mode: the window's container takes the windows that follow.</summary>
    public const int AsRoot = 1;

    /// <summary>Root mode: the window stays at the top of the scene, and brings its own layer.</summary>
    public const int OwnLayer = 2;

    private readonly IReadOnlyList<Action> _refreshes = refreshes ?? [];
    private readonly OrderedDictionary<eUIId, UIBase> m_dicUIs = [];
    private readonly Dictionary<Type, UIBase> _windowsByClass = [];
    private Widget _uiContainer = null!;

    public static UIManager GetInstance() => Scene.Current.Get<UIManager>();

    /// <summary>The window of that class if it exists. This look-up never creates one.</summary>
    public static T? Find<T>() where T : UIBase =>
        Scene.Current.Find<UIManager>()?._windowsByClass.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } window
            ? window
            : null;

    /// <summary>The window of that class, created first if it is one that waits to be asked for.</summary>
    public static new T Get<T>() where T : UIBase => Find<T>() ?? (T)GetInstance().CreateByClass(typeof(T));

    /// <summary>Opens the window of that id as its line of the catalogue says, created first if it is one that waits to be
    /// asked for, as <see cref="Get{T}"/> would.</summary>
    public void OpenWindow(eUIId id)
    {
        var entry = catalog.First(entry => entry.Id == id);
        var window = FindUI(id) ?? CreateByClass(entry.Class);
        if (entry.Opener is { } open)
            open(window);
        else
            window.Open();
    }

    /// <summary>The window of that id if it exists. This look-up never creates one.</summary>
    public UIBase? FindUI(eUIId id) => m_dicUIs.TryGetValue(id, out var window) && window.Exists() ? window : null;

    /// <summary>A window that is made on first request is created whatever <paramref name="bCreateIfNotExist"/> says.</summary>
    public UIBase? GetUI(eUIId id, bool bCreateIfNotExist = false)
    {
        if (FindUI(id) is { } window)
            return window;
        if (bCreateIfNotExist)
            return CreateUI(id, InContainer);
        return catalog.Any(entry => entry.Id == id && entry.Creation == WindowCreation.FirstRequest)
            ? CreateOnFirstRequest(id)
            : null;
    }

    public UIBase CreateUI(eUIId id, int nRoot)
    {
        var window = Scene.Current.Instantiate<UIBase>(GetUiPrefabNameById(id));
        if (nRoot == InContainer)
            SetParent(window, _uiContainer);
        else if (nRoot == AsRoot)
            _uiContainer = window.GetContainerUI();

        AddZandrelButtonScript(window);
        SetUI(id, window);
        return window;
    }

    public void SetUI(eUIId id, UIBase ui)
    {
        m_dicUIs[id] = _windowsByClass[ui.GetType()] = ui;
        ui.SetId(id);
    }

    public void DestroyUI(eUIId id)
    {
        if (FindUI(id) is not { } window)
        {
            Log.Error("ui null");
            return;
        }

        m_dicUIs.Remove(id);
        RemoveFromCurVisiblePopWindowList(id);
        window.Destroy();
    }

    public bool IsUILoadCompledted() => m_dicUIs.Values.All(window => window.IsLoaded());

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        foreach (var entry in catalog)
            Runtime.Scenes.DefineTemplate(GetUiPrefabNameById(entry.Id), entry.Build);

        InitResidentialUIs();
    }

    private void InitResidentialUIs()
    {
        foreach (var entry in catalog.Where(entry => entry.Creation == WindowCreation.Resident).OrderBy(entry => entry.Place))
        {
            var window = CreateUI(entry.Id, entry.Root);
            if (entry.Hidden)
                window.SetVisible(false, bJustUI: entry.Root != OwnLayer, bNotPlayAudio: true);
        }
    }

    private UIBase CreateByClass(Type windowClass) => catalog.FirstOrDefault(entry => entry.Class == windowClass) switch
    {
        { Creation: WindowCreation.FirstRequest, Id: var id } => CreateOnFirstRequest(id),
        { Creation: WindowCreation.OnDemand, Id: var id } => CreateUI(id, InContainer),
        _ => throw new InvalidOperationException($"There is no {windowClass.Name}, and it cannot be made on request."),
    };

    private UIBase CreateOnFirstRequest(eUIId id)
    {
        var window = CreateUI(id, InContainer);
        window.Close(bNotPlayAudio: true);
        window.StartNow();

        // The hidden container is switched off, so the start above has passed it by.
        window.GetContainerUI().StartNow();
        return window;
    }
}
