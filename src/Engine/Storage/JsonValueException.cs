namespace OrbitHaulers.Engine.Storage;

/// <summary>A text is not JSON, or a value is not what its reader needs.</summary>
public sealed class JsonValueException(string message, Exception? cause = null) : FormatException(message, cause);
