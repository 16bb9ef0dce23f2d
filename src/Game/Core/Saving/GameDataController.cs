using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>
/// Loads and writes the save and its backup. Whenever the process dies, each file is whole; the backup only ever receives a
/// save that was loaded or written; and a file that could not be used is kept aside before anything is written in its place.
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

    /// <summary>The files that the next save keeps aside, each as a save of an older version (true) or as unreadable.</summary>
    private readonly Dictionary<string, bool> _unusableFiles = [];

    /// <summary>The older layout's files that the load read in place of the save, which go with the first save.</summary>
    private readonly List<string> _replacedFiles = [];

    private bool m_Enable = true;

    /// <summary>What the save file is known to hold, and so the next backup.</summary>
    private JsonValue? _lastGoodSave;

    /// <summary>The game that the last forced save failed to write, which a boot in this process goes on from.</summary>
    private JsonValue? _unwritten;

    /// <summary>What the player has not been told yet about the load, if it could not use a file.</summary>
    private LoadNotice? _notice;

    private SaveFailure? _saveFailure;

    /// <summary>The preferences' write error that <see cref="_preferencesFailure"/> was worked out for.</summary>
    private Exception? _preferencesError;

    private SaveFailure? _preferencesFailure;

    /// <summary>
    /// Why the saves fail, while they do. The preferences are part of what the player keeps, so a failure to write them is told
    /// alike.
    /// </summary>
    public SaveFailure? Failure => _saveFailure ?? PreferencesFailure;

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
            DeleteReplacedFiles();
            if (_saveFailure is not null)
                Runtime.Current.Options.OnNotice($"The game saves again, to {SavePath}.");
            _saveFailure = null;
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            _unwritten = save;
            // Once, and not at every try: the warning on the board stays for as long as the saves fail.
            if (_saveFailure is null)
                Runtime.Current.Options.OnNotice($"The game cannot save to {SavePath}: {error.Message}");
            _saveFailure = FailureOf(error, SavePath, BackupPath);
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
        _replacedFiles.Clear();
        _notice = null;
        var (mainPath, backupPath, encoded) = ChooseLayout();
        var save = Read(mainPath, encoded);
        if (save is not null && IsCurrent(save) && TryInitModel(save, mainPath))
        {
            Log.Info("===>Load Local Save!!!");
            _lastGoodSave = save;
            return true;
        }

        KeepAsideLater(mainPath, save);
        var backup = Read(backupPath, encoded);
        if (backup is not null && IsCurrent(backup) && TryInitModel(backup, backupPath))
        {
            Log.Info("===>Load Local Bak Save:");
            _lastGoodSave = backup;
            Tell(LoadOutcome.WentOnFromBackup, compensation: null);
            return true;
        }

        _lastGoodSave = null;
        KeepAsideLater(backupPath, backup);
        var gate = GameSaveUpgrade.GetInstance();
        foreach (var (older, path) in new[] { (save, mainPath), (backup, backupPath) })
        {
            if (older is null || !gate.IsOlderVersion(older))
                continue;

            if (TryInitModel(older, path))
            {
                Log.Info("===>Load Upgraded Save!!!");
                Tell(LoadOutcome.Upgraded, gate.Compensation(older));
                return true;
            }
            _unusableFiles[path] = false;
        }

        Log.Info("Local Save Not Found");
        Tell(LoadOutcome.StartedOver, compensation: null);
        return false;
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

    private static bool IsCurrent(JsonValue save) => GameSaveUpgrade.GetInstance().CheckDataVersion(save);

    /// <param name="paths">The files that were being written, whose names a folder may have taken.</param>
    private static SaveFailure FailureOf(Exception error, params string[] paths) => error.HResult switch
    {
        _ when paths.Any(path => Directory.Exists(path) || Directory.Exists(path + ".tmp")) => SaveFailure.InTheWay,
        EnospcLinux or EdquotLinux or EdquotBsd or WindowsDiskFull or WindowsHandleDiskFull => SaveFailure.DiskFull,
        _ when error is PathTooLongException => SaveFailure.PathTooLong,
        _ when error is UnauthorizedAccessException => SaveFailure.NotAllowed,
        _ => SaveFailure.Refused,
    };

    private SaveFailure? PreferencesFailure
    {
        get
        {
            var preferences = Runtime.Current.Preferences;
            if (preferences.WriteError != _preferencesError)
            {
                _preferencesError = preferences.WriteError;
                _preferencesFailure = _preferencesError is { } error ? FailureOf(error, preferences.FilePath) : null;
            }
            return _preferencesFailure;
        }
    }

    /// <summary>
    /// The save and its backup; or, where neither is there yet, the older layout's files, which stand in for them until the
    /// first save, so that one of an older version is kept aside as the player had it. Beside a save, they are deleted unread.
    /// </summary>
    private (string Main, string Backup, bool Encoded) ChooseLayout()
    {
        string oldMain = _folder + OldSaveName, oldBackup = _folder + OldBackupName;
        if (!Path.Exists(SavePath) && !Path.Exists(BackupPath) && (Path.Exists(oldMain) || Path.Exists(oldBackup)))
        {
            _replacedFiles.AddRange([oldMain, oldBackup]);
            return (oldMain, oldBackup, false);
        }

        // Unless they are there: asking to delete what is not there can fail too, as where the folder's path is long. One that
        // cannot be deleted was never read, so it is not kept aside as unreadable: the save beside it is what counts.
        DeleteWhereThere(oldMain, oldBackup);
        return (SavePath, BackupPath, SAVE_ENCODE);
    }

    /// <summary>
    /// Null when the file is missing, or cannot be read or decoded; such a file is kept aside. A file over 16 MB, or one that is
    /// no plain file at all, is not read.
    /// </summary>
    private JsonValue? Read(string path, bool encoded)
    {
        if (!IsThere(path))
            return null;

        JsonValue? save = null;
        try
        {
            // Other tools may have rewritten the file, and written 3000.0 as 3000.
            save = QvUtils.LoadJsonFromFile(path, encoded, anyNotation: true, largest: LargestSaveBytes);
        }
        catch (Exception error) when (error is not FatalException)
        {
            // Whatever the reading trips over, the load goes on to the next file and never to half a game.
            Log.Error($"{path} cannot be read: {error.Message}");
        }

        if (save is not JsonObject)
        {
            Log.Error($"{path} cannot be read");
            _unusableFiles.TryAdd(path, false);
            return null;
        }
        return save;
    }

    /// <param name="read">What the file held, if it could be read: one of an older version is kept as that.</param>
    private void KeepAsideLater(string path, JsonValue? read)
    {
        if (IsThere(path))
            _unusableFiles.TryAdd(path, read is not null && GameSaveUpgrade.GetInstance().IsOlderVersion(read));
    }

    private void Tell(LoadOutcome outcome, (int Was, int Now)? compensation)
    {
        if (_unusableFiles.Count == 0)
            return;

        List<string> Kept(bool older) =>
            [.. _unusableFiles.Where(file => file.Value == older).Select(file => Path.GetFileName(AsideName(file.Key, older)))];
        _notice = new LoadNotice(outcome, Kept(older: true), Kept(older: false), compensation);
    }

    /// <summary>Anything by that name, a link that leads nowhere included.</summary>
    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The first free name beside the file, which says why it was kept.</summary>
    private static string AsideName(string path, bool older)
    {
        string reason = older ? "oldversion" : "unreadable";
        int number = 1;
        while (IsThere($"{path}.{reason}{number}"))
            number++;
        return $"{path}.{reason}{number}";
    }

    private void KeepUnusableFilesAside()
    {
        foreach (var (path, older) in _unusableFiles)
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, AsideName(path, older));
            // The upgraded game lives in it until a save holds that game: should this write fail, the next start upgrades
            // it again. The write replaces the save, the next backup the backup, and the older layout's go after the write.
            else if (older)
                File.Copy(path, AsideName(path, older));
            else if (IsThere(path))
                File.Move(path, AsideName(path, older));
        }
        _unusableFiles.Clear();
    }

    /// <summary>The older layout's files are no longer needed once a save holds what was loaded from them.</summary>
    private void DeleteReplacedFiles()
    {
        DeleteWhereThere(_replacedFiles);
        _replacedFiles.Clear();
    }

    /// <summary>Deletes those of the files that are there; one that cannot be deleted is only logged.</summary>
    private static void DeleteWhereThere(params IEnumerable<string> paths)
    {
        foreach (var path in paths.Where(IsThere))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Error($"{path} could not be deleted: {error.Message}");
            }
        }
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
}
