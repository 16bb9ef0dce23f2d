namespace OrbitHaulers.Engine.Storage;

public static class FileErrors
{
    /// <summary>Whether the file system refused. The framework reports that with two unrelated exception types.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
