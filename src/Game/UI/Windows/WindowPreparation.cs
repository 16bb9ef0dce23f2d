using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// Has the runtime compile the code of the windows before they first open, once the board has been up for a moment, then
/// decodes the largest of their pictures, and makes what a wide window shows beside the full-screen ones. Most of a window's
/// first opening was the compiling of its code, and much of the rest the decoding and, in a wide window, the softening of
/// the sky beside it, which all fell on that one frame.
/// </summary>
/// <remarks>
/// The work runs on a thread of its own: one method can take 5 ms to compile, one picture 6 ms to decode and one softened
/// sky 50 ms to make, more than a frame can spare, and none of them can be cut into slices. It runs none of the game's code,
/// not even a static constructor, and touches no object of the game, so a window is still made, started and shown only when
/// it is asked for, as before.
/// </remarks>
/// <param name="windows">The classes of the windows, most needed first: their namespaces are compiled in that order, and
/// then the rest of their assembly, of the game's assemblies below it and of the engine.</param>
/// <param name="pictures">The pictures to decode, the most needed first, asked for when the work begins.</param>
/// <param name="surrounds">The pictures whose surround beside the screen to make, for the window's size then.</param>
public sealed class WindowPreparation(
    IReadOnlyList<Type> windows, Func<IEnumerable<PictureAhead>> pictures, IReadOnlyList<string>? surrounds = null) : SceneObject
{
    /// <summary>A second of play passes first, so that the start and the board's first frames have the machine to themselves.</summary>
    private const int FramesBeforeStart = 60;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Set while the game runs: a minimised game, which is paused, has the thread wait, so that it takes no share of
    /// the machine then.</summary>
    private readonly ManualResetEventSlim _running = new(initialState: true);

    private Thread? _compiler;
    private int _frames;

    /// <summary>Whether the thread has been started.</summary>
    public bool HasBegun => _compiler is not null;

    /// <summary>Whether the code has been compiled and the pictures decoded.</summary>
    public bool IsDone => _compiler is { IsAlive: false };

    protected override void OnCreate() => Scene.Current.Register(this);

    // The update goes on after the start, to hear of pauses, so the start has a method of its own: the closure that it makes
    // would otherwise be made at every call.
    protected override void Update()
    {
        if (_compiler is null && ++_frames > FramesBeforeStart)
            _compiler = Begin();
    }

    private Thread Begin()
    {
        // The pictures are looked up here, in the catalog of this thread; even the list of what to compile is worked out on the
        // other, since it would cost this frame milliseconds.
        var decode = new List<(Sprite Sprite, float Scale)>();
        foreach (var picture in pictures())
        {
            if (Runtime.Sprites.Load(picture.Path) is { } sprite)
                decode.Add((sprite, picture.Side is { } side ? side / MathF.Max(sprite.Size.X, sprite.Size.Y) : 1));
        }

        Sprite[] surrounded = [.. (surrounds ?? []).Select(Runtime.Sprites.Load).OfType<Sprite>()];
        var runtime = Runtime;
        var running = _running;
        var compiler = new Thread(() =>
        {
            CompileAll(windows, running);
            foreach (var (picture, scale) in decode)
            {
                running.Wait();
                picture.DecodeAhead(scale);
            }
            foreach (var picture in surrounded)
            {
                running.Wait();
                runtime.MakeSurroundAhead(picture);
            }
        })
        {
            Name = "Window preparation",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        compiler.Start();
        return compiler;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _running.Reset();
        else
            _running.Set();
    }

    // The thread may still be waiting: it goes on to its end, and ends with the process if that comes first.
    protected override void OnDestroy() => _running.Set();

    private static void CompileAll(IReadOnlyList<Type> windows, ManualResetEventSlim running)
    {
        var namespaces = windows.Select(window => window.Namespace).Distinct().ToList();
        var types = Assemblies(windows).SelectMany(Types)
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => namespaces.IndexOf(type.Namespace) is >= 0 and var place ? place : namespaces.Count);
        foreach (var method in types.SelectMany(MethodsOf))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;

            running.Wait();
            Compile(method);
        }
    }

    /// <summary>The windows' assemblies, then the game's others that they stand on, and the engine last.</summary>
    /// <remarks>
    /// A window's code runs through every layer below it, and the layers are assemblies of their own. The game's are those
    /// that stand on the engine; the framework's are left to the runtime, and only what is loaded already is looked at.
    /// </remarks>
    public static IReadOnlyList<Assembly> Assemblies(IReadOnlyList<Type> windows)
    {
        var engine = typeof(SceneObject).Assembly;
        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        var found = windows.Select(window => window.Assembly).Distinct().ToList();
        for (int i = 0; i < found.Count; i++)
        {
            var below = loaded.Where(assembly => assembly != engine && !found.Contains(assembly)
                && References(found[i], assembly) && References(assembly, engine)).ToList();
            found.AddRange(below);
        }

        found.Add(engine);
        return found;
    }

    private static bool References(Assembly user, Assembly used) =>
        user.GetReferencedAssemblies().Any(name => AssemblyName.ReferenceMatchesDefinition(name, used.GetName()));

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    // Whatever the runtime will not list or compile ahead, such as a delegate's code, which it provides itself, is compiled,
    // or refused again, when it is first called, where a fault is reported as ever: here it is no fault of the game.
#pragma warning disable CA1031
    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        try
        {
            return type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).ToList();
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            // The runtime gives a method its entry only when something first refers to it, and until then asking it to
            // compile the method does nothing. Asking for the method's pointer, which is never called, gives it one.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
        }
    }
#pragma warning restore CA1031
}

/// <summary>A picture for <see cref="WindowPreparation"/> to decode.</summary>
/// <param name="Side">The longer side that a window draws it at, where that is not its own.</param>
public readonly record struct PictureAhead(string Path, float? Side = null)
{
    public static implicit operator PictureAhead(string path) => new(path);
}
