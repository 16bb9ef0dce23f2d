using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Pictures;
using OrbitHaulers.Content.Sound;
using OrbitHaulers.Content.Tables;

namespace OrbitHaulers.Content;

/// <summary>Says which jobs turn the content folder into the asset folder. A new kind of asset is added here.</summary>
/// <param name="toolHash">Stands for the tool's own code: when it changes, everything is baked again.</param>
public sealed class ContentBuild(string contentFolder, string bakeFolder, string toolHash)
{
    private readonly Bakery _bakery = new(bakeFolder, toolHash);

    public string AssetFolder => _bakery.AssetFolder;

    private static string FontFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public BakeReport Run() => _bakery.Run(SourceFile.In(contentFolder, "*"), faults =>
    [
        .. PictureJobs.Plan(SourceFile.In(Path.Combine(contentFolder, "art"), "*.svg"), faults),
        .. SourceFile.In(Path.Combine(contentFolder, SoundBaker.RecipeFolder), "*.json").Select(SoundJob),
        .. TableJobs.Plan(contentFolder, faults),
        .. TextJobs.Plan(contentFolder, faults),
        .. SourceFile.In(FontFolder, "*").Select(FontJob),
    ]);

    private static Job SoundJob(SourceFile recipe) =>
        Job.FromFile(recipe, $"{AudioPlayer.Folder}/{Path.ChangeExtension(recipe.Name, "wav")}", SoundBaker.Bake);

    private static Job FontJob(SourceFile font) =>
        Job.FromFile(font, $"fonts/{font.Name}", (from, to) => File.WriteAllBytes(to, File.ReadAllBytes(from)));
}
