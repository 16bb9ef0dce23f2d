using System.Collections.Concurrent;

namespace OrbitHaulers.Content.Baking;

/// <summary>Collects faults from any thread, so that one run reports them all.</summary>
public sealed class Faults
{
    private readonly ConcurrentQueue<Fault> _faults = [];

    public bool Any => !_faults.IsEmpty;

    public void Add(Location location, string message) => _faults.Enqueue(new Fault(location, message));

    public IReadOnlyList<Fault> InFileOrder() =>
    [
        .. _faults.Distinct().OrderBy(fault => fault.Location.File, StringComparer.Ordinal).ThenBy(fault => fault.Location.Line),
    ];
}
