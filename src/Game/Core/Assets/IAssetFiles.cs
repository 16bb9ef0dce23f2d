namespace OrbitHaulers.Game.Core.Assets;

/// <summary>The read-only data files that ship with the game. Paths are relative to the asset folder.</summary>
public interface IAssetFiles
{
    /// <summary>The running game's asset folder, unless the host has registered other files with the lasting scene.</summary>
    static IAssetFiles Current => Scene.Lasting.Find<IAssetFiles>() ?? At(Runtime.Current.Options.AssetFolder);

    /// <summary>A root with a scheme lies inside the app's package, where only its activity can reach.</summary>
    static IAssetFiles At(string root) =>
        root.Contains("://") ? new PackagedAssets(Scene.Lasting.Get<IAppActivity>()) : new FolderAssets(root);

    /// <summary>Empty when there is no such file.</summary>
    string ReadText(string path);

    /// <summary>The names of a folder's files and folders; none when there is no such folder.</summary>
    IEnumerable<string> List(string path);
}
