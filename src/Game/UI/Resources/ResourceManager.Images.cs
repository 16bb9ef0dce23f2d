/*
 * Records which image needs which picture, grouped by type, so that a whole group can be loaded or
 * unloaded in one call. Both go through LiveJobsOf, which first drops the images that have been
 * destroyed.
 */
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.UI.Resources;

// Windows with large pictures load them when they open and release them when they close.
public sealed partial class ResourceManager
{
    private readonly Dictionary<Def.eLoadOrUnloadSprType, List<(string szFileName, Image img)>> m_dicImagesToLoadOrUnload = [];

    public void AddSpriteOfImageToLoadOrUnload(Def.eLoadOrUnloadSprType type, Image img, string szSprFileName)
    {
        if (!m_dicImagesToLoadOrUnload.TryGetValue(type, out var jobs))
            m_dicImagesToLoadOrUnload[type] = jobs = [];
        jobs.Add((szSprFileName, img));
    }

    /// <summary>Of two registrations of one image, the earlier wins.</summary>
    public void LoadSpriteOfImage(Def.eLoadOrUnloadSprType type)
    {
        // Reversed so that the earliest registration is assigned last: with A and then B for one
        // image, B is set first and A replaces it.
        foreach (var (szFileName, img) in LiveJobsOf(type).Reverse())
            img.Sprite = GetSpriteByPathName(szFileName);
    }

    public void UnloadSpriteOfImage(Def.eLoadOrUnloadSprType type)
    {
        // The image keeps its sprite reference here, whereas UnloadAssetOfImages clears it.
        foreach (var (_, img) in LiveJobsOf(type))
            img.Sprite?.Unload();
    }

    public void UnloadAssetOfImages(IEnumerable<Image?> aryImages)
    {
        foreach (var image in aryImages)
        {
            if (!image.Exists())
                continue;

            image.Sprite?.Unload();
            image.Sprite = null;
        }
    }

    private IEnumerable<(string szFileName, Image img)> LiveJobsOf(Def.eLoadOrUnloadSprType type)
    {
        var jobs = m_dicImagesToLoadOrUnload.GetValueOrDefault(type);
        // Removes from the stored list itself, so that dead images do not pile up. A type with no
        // registrations gives an empty sequence.
        jobs?.RemoveAll(static job => job.img.IsDestroyed);
        return jobs ?? [];
    }
}
