using System.Text;

namespace OrbitHaulers.Engine.Storage;

/// <summary>
/// Integers and strings by key, kept in one file. A missing or damaged file means defaults, and so does a value of the
/// other type.
/// </summary>
/// <param name="onWriteError">Hears each write that fails.</param>
/// <param name="onWrittenAgain">Hears the first write that works after one failed.</param>
public sealed class Preferences(string file, Action<Exception> onWriteError, Action? onWrittenAgain = null)
{
    /// <summary>Ten seconds of frames.</summary>
    private const int FlushesBetweenRetries = 600;

    /// <summary>Far more than a few keys take, and little enough to read at once.</summary>
    private const int LargestBytes = 1 << 20;

    private readonly JsonObject _values = Load(file);
    private bool _changed;
    private int _flushesUntilRetry;

    public string FilePath => file;

    /// <summary>Why the last write failed, until one works.</summary>
    public Exception? WriteError { get; private set; }

    public bool HasKey(string key) => _values.Contains(key);

    public int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public void SetInt(string key, int value)
    {
        if (FindInt(key) != value)
            Store(key, value);
    }

    public void SetString(string key, string value)
    {
        if (FindString(key) != value)
            Store(key, value);
    }

    /// <summary>
    /// Writes the file if anything has changed, and costs nothing otherwise. A failed write is reported, and tried again at
    /// the next change or some hundred calls later.
    /// </summary>
    /// <param name="force">Tries at once even after a failed write, as at quit, where no later call comes.</param>
    public void Flush(bool force = false)
    {
        if (!_changed || (--_flushesUntilRetry > 0 && !force))
            return;
        try
        {
            AtomicFile.Write(file, _values.ToJson(indented: true));
            _changed = false;
            if (WriteError is not null)
            {
                WriteError = null;
                onWrittenAgain?.Invoke();
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            _flushesUntilRetry = FlushesBetweenRetries;
            WriteError = error;
            onWriteError(error);
        }
    }

    private static JsonObject Load(string file)
    {
        try
        {
            return PlainFile.Read(file, LargestBytes) is { } bytes
                ? JsonValue.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')).AsObject()
                : [];
        }
        catch (Exception error) when (error is JsonValueException || error.IsFileError())
        {
            return [];
        }
    }

    private int? FindInt(string key) =>
        Find(key, JsonKind.Integer)?.AsLong() is >= int.MinValue and <= int.MaxValue and var value ? (int)value : null;

    private string? FindString(string key) => Find(key, JsonKind.String)?.AsString();

    private JsonValue? Find(string key, JsonKind kind) => _values.TryGet(key, out var value) && value.Kind == kind ? value : null;

    private void Store(string key, JsonValue value)
    {
        _values[key] = value;
        _changed = true;
        _flushesUntilRetry = 0;
    }
}
