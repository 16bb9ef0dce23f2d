using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>
/// Loads and writes the save and its backup. Whenever the process dies, each file is whole; the backup only ever receives a
/// save that was loaded or written; and a file that could not be used is renamed, never overwritten.
/// </summary>
public sealed class GameDataController
{
    public const bool SAVE_ENCODE = true;
    public const string SAVE_FILE_NAME = "/qv.d0";
    public const string SAVE_FILE_NAME_BAK = "/qv.d1";
    public const string DefaultSaveName = "config_default.json";

    private const string OldSaveName = "/data.json";
    private const string OldBackupName = "/data_bak.json";
    private const int SmallestIdSuffix = 10_000_000;
    private const int IdSuffixLimit = 99_999_999;

    /// <summary>Hundreds of times the largest save that play makes, and yet little to hold in memory.</summary>
    private const long LargestSaveBytes = 16 << 20;

    private const int EnospcLinux = 28;
    private const int EdquotLinux = 122;
    private const int EdquotBsd = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly string _folder = Runtime.Current.Options.DataFolder;
    private readonly HashSet<string> _unusableFiles = [];
    private bool m_Enable = true;

    /// <summary>What the save file is known to hold, and so the next backup.</summary>
    private JsonValue? _lastGoodSave;

    /// <summary>The game that the last forced save failed to write, which a boot in this process goes on from.</summary>
    private JsonValue? _unwritten;

    /// <summary>What the player has not been told yet about the load, if it could not use a file.</summary>
    private LoadNotice? _notice;

    /// <summary>Why the saves fail, while they do.</summary>
    public SaveFailure? Failure { get; private set; }

    private string SavePath => _folder + SAVE_FILE_NAME;
    private string BackupPath => _folder + SAVE_FILE_NAME_BAK;

    public static GameDataController GetInstance() => Scene.Lasting.GetOrCreate<GameDataController>();

    /// <summary>Only a forced save writes. A full disk is reported and never thrown, since callers are in mid-purchase.</summary>
    public bool SaveToFile(bool force)
    {
        if (!m_Enable || !force || !Models.GetInstance().IsLoaded)
            return false;

        CoreHooks.Find()?.BeforeSave();
        var save = Models.GetInstance().GetJsonData();
        try
        {
            KeepUnusableFilesAside();
            BackUp();
            QvUtils.SaveJsonToFile(save, SavePath, SAVE_ENCODE);
            _lastGoodSave = save;
            _unwritten = null;
            if (Failure is not null)
                Runtime.Current.Options.OnNotice($"The game saves again, to {SavePath}.");
            Failure = null;
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            _unwritten = save;
            // Once, and not at every try: the warning on the board stays for as long as the saves fail.
            if (Failure is null)
                Runtime.Current.Options.OnNotice($"The game cannot save to {SavePath}: {error.Message}");
            Failure = FailureOf(error);
            return false;
        }
    }

    /// <summary>What the load could not use and kept aside, once: the next call returns null.</summary>
    public LoadNotice? TakeLoadNotice()
    {
        var notice = _notice;
        _notice = null;
        return notice;
    }

    /// <summary>
    /// Loads the save, or else its backup. When neither can be played, the models are left as they were. A boot after a save
    /// that failed, as a change of language on a full disk, goes on from the game that could not be written instead.
    /// </summary>
    /// <remarks>
    /// This game never writes an older version, so an older file beside a current one is damage, and the current one loads.
    /// Only where no current save can be played does the version gate start over, and then from the newer of the files.
    /// </remarks>
    public bool LoadFromFile()
    {
        if (_unwritten is { } unwritten && TryInitModel(unwritten, "The unsaved game"))
        {
            Log.Info("===>Load Unsaved Game!!!");
            return true;
        }

        _unusableFiles.Clear();
        _notice = null;
        MigrateOldLayout();
        var save = Read(SavePath);
        if (save is not null && IsCurrent(save) && TryInitModel(save, SavePath))
        {
            Log.Info("===>Load Local Save!!!");
            _lastGoodSave = save;
            return true;
        }

        _lastGoodSave = null;
        KeepAsideLater(SavePath);
        var backup = Read(BackupPath);
        if (backup is not null && IsCurrent(backup) && TryInitModel(backup, BackupPath))
        {
            Log.Info("===>Load Local Bak Save:");
            Tell(startedOver: false);
            return true;
        }

        KeepAsideLater(BackupPath);
        bool loaded = new[] { (save, SavePath), (backup, BackupPath) }
            .Any(older => older.Item1 is { } json && !IsCurrent(json) && TryInitModel(json, older.Item2));
        Log.Info(loaded ? "===>Load Upgraded Save!!!" : "Local Save Not Found");
        Tell(startedOver: true);
        return loaded;
    }

    public bool LoadFromDefaultConfig()
    {
        var save = Configures.ParseConfigure(DefaultSaveName);
        Log.Info("===>Use Default Save!!!");
        if (save is not null && TryInitModel(save, DefaultSaveName))
            return true;

        Log.Error("Default Save Error");
        return false;
    }

    /// <summary>Also turns saving off, or closing the game would bring the save back.</summary>
    public void RemoveSave()
    {
        File.Delete(SavePath);
        Log.Info($"===>Remove Save:{SavePath}");
        File.Delete(BackupPath);
        Log.Info($"===>Remove Bak Save:{BackupPath}");
        m_Enable = false;
        _unwritten = null;
    }

    private static bool TryInitModel(JsonValue save, string source)
    {
        try
        {
            InitModelWithJson(save);
            return true;
        }
        catch (Exception error) when (error is not FatalException)
        {
            // Whatever a reader trips over, it would trip over at every start.
            Log.Error($"{source} cannot be loaded: {error.Message}");
            return false;
        }
    }

    private static void InitModelWithJson(JsonValue jsonData)
    {
        var gate = GameSaveUpgrade.GetInstance();
        if (!gate.CheckDataVersion(jsonData))
        {
            var defaultSave = Configures.ParseConfigure(DefaultSaveName)
                ?? throw new FatalException($"Cannot read {DefaultSaveName}.");
            jsonData = gate.UpgradeSave(jsonData, defaultSave);
        }

        SaveCheck.RequireComplete(jsonData);
        // The root is published only once it is whole, so a failed load leaves nothing behind.
        var models = ModelInfoBase.FromJson<Models>(jsonData);
        SaveCheck.RequirePlayable(models.GetUserInfo());
        CheckSaveUid(models);
        Scene.Current.Register(models);
    }

    private static void CheckSaveUid(Models models)
    {
        if (models.GetSaveFileId() == "")
            models.SetSaveFileId($"{Time.UtcNow.ToUnixTimeMilliseconds():X}-{QvUtils.Random(SmallestIdSuffix, IdSuffixLimit):X}");
    }

    private static void ReportFileError(string what, Exception error) =>
        Runtime.Current.ReportFault(new IOException($"{what}: {error.Message}", error));

    private static bool IsCurrent(JsonValue save) => GameSaveUpgrade.GetInstance().CheckDataVersion(save);

    private SaveFailure FailureOf(Exception error) => error.HResult switch
    {
        _ when new[] { SavePath, BackupPath }.Any(path => Directory.Exists(path) || Directory.Exists(path + ".tmp")) =>
            SaveFailure.InTheWay,
        EnospcLinux or EdquotLinux or EdquotBsd or WindowsDiskFull or WindowsHandleDiskFull => SaveFailure.DiskFull,
        _ when error is UnauthorizedAccessException => SaveFailure.NotAllowed,
        _ => SaveFailure.Refused,
    };

    /// <summary>Null when the file is missing, or cannot be read or decoded; such a file is kept aside.</summary>
    private JsonValue? Read(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;

        // Reading a huge file whole would cost many times its size in memory, and no play makes one.
        var save = file.Length <= LargestSaveBytes
            // Other tools may have rewritten the file, and written 3000.0 as 3000.
            ? QvUtils.LoadJsonFromFile(path, SAVE_ENCODE, anyNotation: true)
            : null;
        if (save is not JsonObject)
        {
            Log.Error($"{path} cannot be read");
            KeepAsideLater(path);
            return null;
        }
        return save;
    }

    private void KeepAsideLater(string path)
    {
        if (File.Exists(path))
            _unusableFiles.Add(path);
    }

    private void Tell(bool startedOver)
    {
        if (_unusableFiles.Count > 0)
            _notice = new LoadNotice(startedOver, [.. _unusableFiles.Select(path => Path.GetFileName(AsideName(path)))]);
    }

    /// <summary>The first free name beside the file.</summary>
    private static string AsideName(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.unreadable{number}"))
            number++;
        return $"{path}.unreadable{number}";
    }

    private void KeepUnusableFilesAside()
    {
        foreach (var path in _unusableFiles)
        {
            if (File.Exists(path))
                File.Move(path, AsideName(path));
        }
        _unusableFiles.Clear();
    }

    private void BackUp()
    {
        try
        {
            QvUtils.SaveJsonToFile(_lastGoodSave, BackupPath, SAVE_ENCODE);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"Save Bak Error:{error.Message}");
        }
    }

    private void MigrateOldLayout()
    {
        bool migrate = !File.Exists(SavePath) && !File.Exists(BackupPath);
        foreach (var (oldPath, newPath) in new[] { (_folder + OldSaveName, SavePath), (_folder + OldBackupName, BackupPath) })
        {
            if (!File.Exists(oldPath))
                continue;

            try
            {
                // As large a file as the save's own is damaged without being read.
                var oldSave = migrate && new FileInfo(oldPath).Length <= LargestSaveBytes
                    ? QvUtils.LoadJsonFromFile(oldPath, decode: false, anyNotation: true)
                    : null;
                if (migrate && !QvUtils.SaveJsonToFile(oldSave, newPath, SAVE_ENCODE))
                    _unusableFiles.Add(oldPath);
                else
                    File.Delete(oldPath);
            }
            catch (Exception error) when (error.IsFileError())
            {
                _unusableFiles.Add(oldPath);
                ReportFileError($"{oldPath} could not be migrated", error);
            }
        }
    }
}
