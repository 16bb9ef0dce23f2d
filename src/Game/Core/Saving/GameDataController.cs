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

    private readonly string _folder = Runtime.Current.Options.DataFolder;
    private readonly HashSet<string> _unusableFiles = [];
    private bool m_Enable = true;

    /// <summary>What the save file is known to hold, and so the next backup.</summary>
    private JsonValue? _lastGoodSave;

    /// <summary>The game that the last forced save failed to write, which a boot in this process goes on from.</summary>
    private JsonValue? _unwritten;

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
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            _unwritten = save;
            ReportFileError("The game could not be saved", error);
            return false;
        }
    }

    /// <summary>
    /// Loads the save, or else its backup. When neither can be played, the models are left as they were. A boot after a save
    /// that failed, as a change of language on a full disk, goes on from the game that could not be written instead.
    /// </summary>
    public bool LoadFromFile()
    {
        if (_unwritten is { } unwritten && TryInitModel(unwritten, "The unsaved game"))
        {
            Log.Info("===>Load Unsaved Game!!!");
            return true;
        }

        _unusableFiles.Clear();
        MigrateOldLayout();
        if (Load(SavePath) is { } save)
        {
            Log.Info("===>Load Local Save!!!");
            _lastGoodSave = _unusableFiles.Contains(SavePath) ? null : save;
            return true;
        }

        _lastGoodSave = null;
        bool loaded = Load(BackupPath) is not null;
        Log.Info(loaded ? "===>Load Local Bak Save:" : "Local Save Not Found");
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

    private JsonValue? Load(string path)
    {
        if (!File.Exists(path))
            return null;

        // Other tools may have rewritten the file, and written 3000.0 as 3000.
        var save = QvUtils.LoadJsonFromFile(path, SAVE_ENCODE, anyNotation: true);
        if (save is null || !TryInitModel(save, path))
        {
            _unusableFiles.Add(path);
            return null;
        }

        if (!GameSaveUpgrade.GetInstance().CheckDataVersion(save))
            _unusableFiles.Add(path);
        return save;
    }

    private void KeepUnusableFilesAside()
    {
        foreach (var path in _unusableFiles.Where(File.Exists))
        {
            int number = 1;
            while (Path.Exists($"{path}.unreadable{number}"))
                number++;
            File.Move(path, $"{path}.unreadable{number}");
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
                var oldSave = migrate ? QvUtils.LoadJsonFromFile(oldPath, decode: false, anyNotation: true) : null;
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
