using System.Collections;
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Scenes;

/// <summary>
/// A node of the scene tree. It is inert until it is put under an object that is in a scene. A collection initializer adds
/// children and components, so that a tree is written in its own shape. Touching a destroyed object is harmless.
/// </summary>
public partial class SceneObject : Behaviour, IEnumerable<SceneObject>
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Holdings _holdings;
    private long _holdingsVersion;

    public SceneObject(string? name = null) => Name = name ?? GetType().Name;

    /// <summary>The key by which the object is looked up; its class's name unless given.</summary>
    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In draw order: later children lie above earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (SetForLayout(ref field, value))
                RefreshActive();
        }
    } = true;

    /// <summary>The object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    internal sealed override SceneObject Host => this;
    internal bool IsInScene { get; private set; }

    /// <summary>
    /// What the object and everything below it, switched on or not, hold of what the drawing and the pointer look for: they
    /// pass by the rest without looking into it. It is worked out again only after the tree, a layer or a widget's
    /// <see cref="Widget.TakesPointer"/> changed.
    /// </summary>
    internal Holdings Holds
    {
        get
        {
            long version = Runtime.LayoutVersion;
            if (_holdingsVersion == version)
                return _holdings;

            var holds = (this is Widget { TakesPointer: true } ? Holdings.PointerTaker : Holdings.None)
                | (Layer is not null || this is SpriteRenderer ? Holdings.Drawing : Holdings.None);
            foreach (var child in _children)
                holds |= child.Holds;
            (_holdings, _holdingsVersion) = (holds, version);
            return holds;
        }
    }

    /// <summary>Tells one active spell from the next, so that a routine does not outlive the one it began in.</summary>
    internal int ActivationCount { get; private set; }

    /// <summary>Makes the object the last child, taking it from its old parent and keeping its local position.</summary>
    public void Add(SceneObject child)
    {
        if (child.IsDestroyed)
            return;
        if (IsWithin(child))
            throw new InvalidOperationException($"{child.Name} cannot be put under itself.");
        if (IsDestroyed)
        {
            child.Destroy();
            return;
        }

        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        InvalidateLayout();

        if (IsInScene && !child.IsInScene)
            child.JoinScene();
        else
            child.RefreshActive();
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    public void Add(Component component)
    {
        component.Owner = this;
        _components.Add(component);
        if (!IsInScene || IsDestroyed)
            return;

        component.Serial = Runtime.Scheduler.NextSerial();
        component.Create();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public bool IsLastSibling() => Parent is null || Parent._children[^1] == this;

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object at the top of the tree that holds this one: itself, if it has no parent.</summary>
    public SceneObject Topmost => Parent?.Topmost ?? this;

    /// <summary>The object itself if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on the object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on the object and below it, parents before their children.</summary>
    /// <param name="includeInactive">Whether to enter children that are switched off. The object's
    /// own state never matters.</param>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Starts the object and the switched-on objects below it now, even while it is itself inactive: for one that is made on
    /// request and used in the same call.
    /// </summary>
    public void StartNow()
    {
        var enabled = FindAll<Behaviour>().Where(behaviour => behaviour.Enabled);
        foreach (var behaviour in enabled.OrderBy(behaviour => behaviour.StartOrder))
            behaviour.StartOnce();
    }

    /// <summary>
    /// Takes the object and all below it out of the scene at once; their destroy hooks run at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Parent?._children.Remove(this);
        Parent = null;
        InvalidateLayout();
        foreach (var behaviour in FindAll<Behaviour>(includeInactive: true))
            behaviour.MarkDestroyed();
        RefreshActive();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public List<SceneObject>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The object's path in the tree.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Draws the object alone, in its local space.</summary>
    internal virtual void Draw(Painter painter, float opacity) { }

    internal void InvalidateLayout() => Runtime.LayoutVersion++;

    /// <summary>Sets a property that the layout depends on, and tells the layout when it changes.</summary>
    /// <returns>Whether it changed.</returns>
    private protected bool SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        InvalidateLayout();
        return true;
    }

    internal void JoinScene()
    {
        IsInScene = true;
        ActiveInHierarchy = ShouldBeActive();
        Serial = Runtime.Scheduler.NextSerial();
        foreach (var component in _components)
            component.Serial = Runtime.Scheduler.NextSerial();

        // A copy, because a child may reorder its siblings while it is created.
        foreach (var child in _children.ToArray())
        {
            if (!child.IsInScene)
                child.JoinScene();
        }

        for (int i = 0; i < _components.Count; i++)
            _components[i].Create();
        Create();
    }

    private bool ShouldBeActive() => IsInScene && Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        ActivationCount++;
        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        RefreshRunning();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
