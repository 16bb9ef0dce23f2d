namespace OrbitHaulers.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line that tells the player what to do.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
