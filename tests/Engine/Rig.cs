/*
 * Gives engine tests a runtime whose time, frames and input they control. The constructor prepares
 * a temporary folder, starts the runtime on it with the rig itself as clock, and then adds the
 * screen layer to the current scene. Tests queue input or move Now, call Step to let the engine
 * act, and read what it reported from Faults and Notices.
 */
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests;

/// <summary>A runtime with an empty scene, a screen layer, no assets and a clock that stands still.</summary>
internal sealed class Rig : TimeProvider, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public Rig()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "pictures.tsv"), "");
        Runtime = new Runtime(new RuntimeOptions
        {
            AssetFolder = _folder.FullName,
            DataFolder = _folder.FullName,
            Clock = this,
            OnFault = Faults.Add,
            OnNotice = Notices.Add,
        });
        Screen = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen) });
    }

    public Runtime Runtime { get; }
    public Widget Screen { get; }
    public List<Exception> Faults { get; } = [];
    public List<string> Notices { get; } = [];
    public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    /// <summary>Presses at the first point, visits the others, a frame each, and releases.</summary>
    public void Swipe(params Vector2[] points)
    {
        // The press and the move to the second point fall in the same frame. A test that needs a
        // frame at the pressed point passes it twice. With a single point no frame runs between
        // press and release, and with none the indexing throws.
        Runtime.Input.MovePointer(points[0]);
        Runtime.Input.PressPointer();
        foreach (var point in points[1..])
        {
            Runtime.Input.MovePointer(point);
            Step();
        }

        Runtime.Input.ReleasePointer();
        Step(2);
    }

    public void Dispose()
    {
        // The runtime goes first, since the folder to be deleted is its asset and data folder.
        Runtime.Dispose();
        _folder.Delete(recursive: true);
    }
}
