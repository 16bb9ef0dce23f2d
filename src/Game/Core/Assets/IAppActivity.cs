namespace OrbitHaulers.Game.Core.Assets;

/// <summary>The host of a packaged game, which registers itself with the lasting scene.</summary>
public interface IAppActivity
{
    /// <summary>Null when the host has no answer.</summary>
    string? Call(string method, string argument);
}
