namespace OrbitHaulers.Playtest.Headless;

/// <summary>The game did something that no player should meet.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
