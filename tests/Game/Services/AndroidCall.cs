/*
 * Holds one call to an Android class; records compare Args by reference, so compare its text or
 * members.
 */
namespace OrbitHaulers.Game.Tests.Services;

public sealed record AndroidCall(string ClassName, string Method, object?[] Args)
{
    /// <summary>As in <c>setEngineInit(True)</c>.</summary>
    public override string ToString() => $"{Method}({string.Join(", ", Args)})";
}
