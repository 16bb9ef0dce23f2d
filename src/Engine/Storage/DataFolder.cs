namespace OrbitHaulers.Engine.Storage;

/// <summary>A writable folder that this process has to itself until it disposes of it or ends, however it ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";

    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    // The lock is the open handle and not the file, which stays: deleting it would let two openers lock different files.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>The absolute path.</summary>
    public string Path { get; }

    /// <summary>Creates the folder if need be. A folder that another process holds is left untouched.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public static DataFolder Open(string path)
    {
        DataFolder? folder = null;
        try
        {
            folder = new DataFolder(path);
            folder.ProveWritable();
            return folder;
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            folder?.Dispose();
            var message = error.HResult is WindowsSharingViolation or LinuxWouldBlock or BsdWouldBlock
                ? $"The game is already running on the data folder \"{path}\". Close the other copy first."
                : $"Cannot write to the data folder \"{path}\". Make it writable and free some space, "
                    + "or choose another folder with --data-dir.";
            throw new DataFolderException(message, error);
        }
    }

    public void Dispose() => _lock.Dispose();

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>An old lock file opens even on a full disk, or in a folder that takes no new files.</summary>
    private void ProveWritable()
    {
        using var probe = File.Create(PathOf(ProbeName), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }
}
