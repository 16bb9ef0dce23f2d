namespace OrbitHaulers.Engine.Storage;

public static class PlainFile
{
    /// <summary>
    /// The bytes of a plain file, or of the plain file that a link leads to; null for anything else, and for a file larger
    /// than <paramref name="largest"/> bytes.
    /// </summary>
    /// <remarks>
    /// Opening a pipe waits for a writer, and a device can be read for ever, so neither may be opened. The framework does not
    /// tell what kind a file is, but a pipe, a socket and a device all have the length 0 until they are opened, and so does an
    /// empty file, which holds nothing to read either. The reading still stops after one byte too many, whatever the length
    /// said, should the file grow meanwhile.
    /// </remarks>
    public static byte[]? Read(string path, long largest)
    {
        FileSystemInfo file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? file;
        if (file is not FileInfo { Exists: true, Length: > 0 } plain || plain.Length > largest)
            return null;

        using var stream = new FileStream(plain.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream((int)plain.Length);
        var chunk = new byte[64 << 10];
        while (bytes.Length <= largest && stream.Read(chunk, 0, (int)Math.Min(chunk.Length, largest + 1 - bytes.Length)) is > 0
            and var count)
            bytes.Write(chunk, 0, count);
        return bytes.Length <= largest ? bytes.ToArray() : null;
    }
}
