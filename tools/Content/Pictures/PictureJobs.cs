/*
 * Plans the baking of pictures from their SVG sources. Files that hold parts go into one shared
 * scope, and the others are read against it into pictures. Each picture gets a job that renders
 * it, and their lines together form the index. Drawing and writing wait until a job is run.
 */
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <summary>One job for each picture, and one for their index.</summary>
public static class PictureJobs
{
    public static IReadOnlyList<Job> Plan(IReadOnlyList<SourceFile> sources, Faults faults)
    {
        var files = sources.AsParallel().AsOrdered().Select(source => SvgFile.Load(source, faults)).OfType<SvgFile>().ToList();
        // An unreadable parts file would be buried under a fault for every use of its parts.
        if (files.Count < sources.Count)
            return [];

        var parts = new Scope(faults);
        foreach (var file in files.Where(file => file.HoldsParts))
            parts.Add(file, file.Root.Descendants());
        // Parts may refer to parts of another file, so linking waits until all are added. It must
        // also precede the reading of pictures, which runs in parallel and follows these links.
        parts.Link(parts.Find);

        var pictures = files.Where(file => !file.HoldsParts).AsParallel().AsOrdered()
            .SelectMany(file => new PictureReader(file, parts, faults).Read())
            .ToList();
        return [.. pictures.Select(RenderJob), IndexJob(pictures)];
    }

    /// <summary>
    /// The hash covers the composed document, so a change to a shared part changes it for the
    /// pictures that use that part.
    /// </summary>
    private static Job RenderJob(Picture picture) =>
        new(picture.Source, Job.HashOf(picture.Svg), [picture.Info.FullSizeFile, picture.Info.HalfSizeFile],
            files => PictureRenderer.Render(picture, files[0], files[1]));

    private static Job IndexJob(IEnumerable<Picture> pictures)
    {
        // Sorted, so that the index does not depend on the order of the sources.
        var index = string.Concat(pictures.Select(picture => picture.Info.ToLine()).Order(StringComparer.Ordinal));
        return new Job(new Location(PictureInfo.IndexFile), Job.HashOf(index), [PictureInfo.IndexFile],
            files => File.WriteAllText(files[0], index));
    }
}
