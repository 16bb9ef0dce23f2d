using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    public string SavePath => DataFolder + GameDataController.SAVE_FILE_NAME;
    public string BackupPath => DataFolder + GameDataController.SAVE_FILE_NAME_BAK;

    public UserInfo User => Runtime.Scenes.Current.Get<Models>().GetUserInfo();

    private EditedAssets Assets => new(new FolderAssets(AssetFolder), _options.AllEdits);

    /// <summary>Starts from a chosen state, and fails if the game would rather start over.</summary>
    public static HeadlessGame Start(SaveRecipe save, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        var written = game.WriteSave(save);
        game.Launch();
        if (Models.GetInstance().GetSaveFileId() == written[ModelsDataKey.SAVE_FILE_ID].AsString())
            return game;

        using (game)
        {
            // Reading it again, unguarded, throws the reason.
            SaveCheck.RequirePlayable(ModelInfoBase.FromJson<Models>(written).GetUserInfo());
            throw new PlaytestException("The game refused the save.");
        }
    }

    /// <summary>Puts a save on disk as if it had just been written, by default as the save file.</summary>
    public JsonValue WriteSave(SaveRecipe save, string? path = null)
    {
        var json = JsonValue.Parse(Assets.ReadDecoded($"{Configures.AssetFolder}/{GameDataController.DefaultSaveName}"));
        json[ModelsDataKey.LAST_TIMESTAMP] = Clock.GetUtcNow().ToUnixTimeSeconds();
        json[ModelsDataKey.SAVE_FILE_ID] = $"{Clock.GetUtcNow().ToUnixTimeMilliseconds():X}-0";
        save.ApplyTo(json);
        File.WriteAllText(path ?? SavePath, QvUtils.AESEncrypt(json.ToJson(), BuildSettings.DataFileKey));
        return json;
    }

    /// <summary>What is on disk now, by default in the save file.</summary>
    public JsonValue SavedJson(string? path = null) =>
        JsonValue.Parse(QvUtils.AESDecrypt(File.ReadAllText(path ?? SavePath), BuildSettings.DataFileKey));
}
