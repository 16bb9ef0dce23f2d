namespace OrbitHaulers.Engine;

/// <summary>
/// The one exception that a game does not survive: it ends at once, without a quit notice, and the user sees the message.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
