using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// Makes its widget the root of a tree that is drawn as one, in sibling order. Local units inside it are always design pixels:
/// the layer sets the root's own position, size and scale. Layers do not nest.
/// </summary>
public sealed class WidgetLayer(LayerSpace space, int sortOrder = 0) : Component
{
    public LayerSpace Space { get; } = space;
    public int SortOrder { get; set; } = sortOrder;

    /// <summary>
    /// The topmost active object of that kind, among the layers that take the pointer, which matches: the one that is drawn last
    /// and that a press meets first.
    /// </summary>
    public static T? Topmost<T>(Func<T, bool> match) where T : class => Runtime.Current.Router.Topmost(match);

    internal long Depth => Space == LayerSpace.Screen ? (1L << 32) + SortOrder : SortOrder;

    protected override void OnCreate()
    {
        var root = (Widget)Owner;
        root.Layer = this;
        if (Space != LayerSpace.Screen)
            root.Scale /= Camera.PixelsPerUnit;
        if (Space == LayerSpace.World)
            return;

        root.Size = Screen.Size;
        root.Position = Space == LayerSpace.Screen ? Screen.Center : Vector2.Zero;
    }

    protected override void OnEnable()
    {
        if (Space == LayerSpace.World)
            return;

        Runtime.Router.Layers.Add(this);
        Runtime.Router.Layers.StableSort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    protected override void OnDisable() => Runtime.Router.Layers.Remove(this);
}
