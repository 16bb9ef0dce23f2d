/*
 * Replaces the analytics SDKs and two statistics services with recorders that all write to the one
 * Calls list, so their relative order can be asserted. Options registers them in a scene; the game
 * then reaches the SDKs through Modules and TryCall, and the two services through dispatch proxies
 * whose Heard callback leads to Note. Tests wrap an action in CallsDuring to see only its lines.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using OrbitHaulers.Game.Services.Analytics.Sdks;

namespace OrbitHaulers.Game.Tests.Services;

/// <summary>The analytics services, which write each call that reaches them as one line.</summary>
public sealed class ScriptedAnalytics : ISdkRegistry
{
    public List<string> Calls { get; } = [];
    public SdkModuleKind[] Present { get; set; } = Enum.GetValues<SdkModuleKind>();
    /// <summary>
    /// The one pair of module and operation whose TryCall returns false and leaves no line. Null
    /// lets every call succeed.
    /// </summary>
    public (SdkModuleKind, SdkOperation)? Lacking { get; set; }

    /// <summary>
    /// Evaluated at each enumeration, so a change to Present shows the next time the modules are
    /// read.
    /// </summary>
    public IEnumerable<ISdkModule> Modules => Present.Select(kind => new Module(this, kind));

    public HeadlessOptions Options => new()
    {
        Services = scene =>
        {
            scene.Register<ISdkRegistry>(this);
            scene.Register(Record<IGameStatsService>("GameStats"));
            scene.Register(Record<IStatsGameModule>("StatsGame"));
        },
    };

    public List<string> CallsDuring(Action action)
    {
        // Drops what was noted before the action. The result is a copy, so later calls do not
        // alter it.
        Calls.Clear();
        action();
        return [.. Calls];
    }

    /// <summary>
    /// The items of a sequence are run together, so [1, 2] becomes "12" and an empty one becomes
    /// "". A string is a sequence of characters too, so it is excluded to be shown as it is.
    /// </summary>
    private static string Show(object? value) => value is IEnumerable items and not string
        ? string.Concat(items.Cast<object>())
        : Convert.ToString(value ?? "null", CultureInfo.InvariantCulture)!;

    private void Note(string call, object?[] arguments) => Calls.Add(string.Join(' ', arguments.Select(Show).Prepend(call)));

    private T Record<T>(string name)
    {
        // The created object both implements T and derives from Recorder, which is why the cast
        // holds and why Recorder must not be sealed.
        var service = DispatchProxy.Create<T, Recorder>();
        (service as Recorder)!.Heard = (method, arguments) => Note($"{name}.{method}", arguments);
        return service;
    }

    public class Recorder : DispatchProxy
    {
        public Action<string, object?[]>? Heard { get; set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Methods that return a string get a fixed answer and are not noted, so reading an
            // identifier adds no line to Calls.
            if (targetMethod!.ReturnType == typeof(string))
                return "device";

            Heard!(targetMethod.Name, args!);
            return null;
        }
    }

    private sealed record Module(ScriptedAnalytics Owner, SdkModuleKind Kind) : ISdkModule
    {
        public bool TryCall(SdkOperation operation, params object?[] arguments)
        {
            if (Owner.Lacking == (Kind, operation))
                return false;

            Owner.Note($"{Kind}.{operation}", arguments);
            return true;
        }
    }
}
