/*
 * Flattens the scene tree into entries that carry their final transform and opacity, sorts them by
 * depth, and turns them into painter calls. Collect walks down until it meets a layer, which
 * becomes a single entry; DrawTree later walks the inside of that layer. The painter must already
 * be gathering a frame when Draw is called.
 */
using System.Runtime.InteropServices;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>Draws a scene: sprites and layers by their sort order, and the inside of each layer in tree order.</summary>
internal sealed class SceneRenderer
{
    private readonly List<Entry> _entries = [];

    public void Draw(Painter painter, Scene scene)
    {
        // Collect visits children only, so the root itself is not drawn and its own transform and
        // opacity are not applied.
        Collect(scene.Root, Matrix3x2.Identity, 1);
        var entries = CollectionsMarshal.AsSpan(_entries);
        // The span sort is unstable, so the index breaks ties in tree order: (5, 0), (3, 1), (5,
        // 2) becomes (3, 1), (5, 0), (5, 2).
        entries.Sort(static (a, b) => (a.Depth, a.Index).CompareTo((b.Depth, b.Index)));

        foreach (ref readonly var entry in entries)
        {
            if (entry.Object.Layer is null)
                DrawAlone(painter, entry.Object, entry.ToScreen, entry.Opacity);
            else
                DrawTree(painter, entry.Object, entry.ToScreen, entry.Opacity);
        }

        _entries.Clear();
    }

    private static void DrawAlone(Painter painter, SceneObject sceneObject, in Matrix3x2 toScreen, float opacity)
    {
        painter.Transform = toScreen;
        sceneObject.Draw(painter, opacity);
    }

    private static void DrawTree(Painter painter, SceneObject sceneObject, in Matrix3x2 toScreen, float opacity)
    {
        bool outer = painter.AcrossWindow;
        if (sceneObject is Widget { AcrossWindow: true })
            painter.AcrossWindow = true;
        DrawAlone(painter, sceneObject, toScreen, opacity);

        // PushClip maps the rectangle by the painter's transform, so it has to come before the
        // children replace that. The widget's own drawing, already done, is not cut by it.
        var clipper = sceneObject is Widget { ClipsChildren: true } widget ? widget : null;
        if (clipper is not null)
            painter.PushClip(clipper.Rect, clipper.CornerRadius);

        foreach (var child in sceneObject)
        {
            if (child is { Active: true, Opacity: > 0 })
                DrawTree(painter, child, child.LocalToParent * toScreen, opacity * child.Opacity);
        }

        if (clipper is not null)
            painter.PopClip();
        painter.AcrossWindow = outer;
    }

    private void Collect(SceneObject parent, in Matrix3x2 parentToWorld, float parentOpacity)
    {
        foreach (var child in parent)
        {
            // Skipping a child here skips its whole subtree.
            if (child is not { Active: true, Opacity: > 0 } || (child.Holds & Holdings.Drawing) == 0)
                continue;

            var toWorld = child.LocalToParent * parentToWorld;
            float opacity = parentOpacity * child.Opacity;
            if (child.Layer is { } layer)
            {
                var toScreen = layer.Space == LayerSpace.Screen ? toWorld : toWorld * Camera.ToScreen;
                _entries.Add(new Entry(child, toScreen, opacity, layer.Depth, _entries.Count));
                // Layers nested in this one get no entry, so their depth has no effect.
                continue;
            }

            if (child is SpriteRenderer sprite)
                _entries.Add(new Entry(child, toWorld * Camera.ToScreen, opacity, sprite.SortOrder, _entries.Count));
            Collect(child, toWorld, opacity);
        }
    }

    private readonly record struct Entry(SceneObject Object, Matrix3x2 ToScreen, float Opacity, long Depth, int Index);
}
