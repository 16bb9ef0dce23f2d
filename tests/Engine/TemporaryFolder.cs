/*
 * Makes a fresh folder under the system's temporary directory for its owner and deletes it with
 * all its contents on disposal.
 */
namespace OrbitHaulers.Engine.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("orbit-haulers-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
