/*
 * Fetches packaged files through the host's activity, taking a null answer as empty.
 */
namespace OrbitHaulers.Game.Core.Assets;

public sealed class PackagedAssets(IAppActivity activity) : IAssetFiles
{
    public string ReadText(string path) => activity.Call("x_ReadFile", path) ?? "";

    /// <summary>
    /// Names come as a JSON array; an empty answer is not JSON and must skip the parser.
    /// </summary>
    public IEnumerable<string> List(string path) => activity.Call("x_GetFiles", path) is { Length: > 0 } names
        ? JsonValue.Parse(names).AsArray().ToList(name => name.AsString())
        : [];
}
