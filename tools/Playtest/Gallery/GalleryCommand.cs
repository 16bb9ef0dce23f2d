/*
 * Defines the gallery command and runs it. Create reads the arguments and hands them to Run, which
 * finds the chapter classes by reflection and plays them in parallel, each with a Photographer of
 * its own. Run then adds up their pictures and prints their faults. The exit code is 0 only if
 * there are no faults and at least one chapter matched.
 */
using System.CommandLine;

namespace OrbitHaulers.Playtest.Gallery;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT_DIR");
        var language = new Option<string>("--language")
        {
            Description = "A two-letter language code.", DefaultValueFactory = _ => "en",
        };
        var only = new Option<string>("--only") { Description = "Only the chapters whose name contains this." };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 540 };
        var height = new Option<int?>("--height")
        {
            Description = "The pictures' height in pixels, for a window of another shape than the screen's.",
        };

        var command = new Command("gallery", "Draws every window in its main states.") { folder, language, only, width, height };
        command.SetAction(args =>
        {
            var size = WindowSize.Of(args.GetValue(width), args.GetValue(height));
            // The width has a default, so its value cannot show whether it was given; Implicit
            // can. Typing --width 540 counts as sized, while leaving it out does not.
            bool sized = args.GetResult(width) is { Implicit: false } || args.GetResult(height) is { Implicit: false };
            return Run(args.GetRequiredValue(folder), args.GetRequiredValue(language), args.GetValue(only) ?? "", size, sized);
        });
        return command;
    }

    private static int Run(DirectoryInfo folder, string language, string only, WindowSize size, bool sized)
    {
        folder.Create();
        // The chapters write to one folder at the same time, so picture names must be unique
        // across them.
        var results = typeof(IGalleryChapter).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .Select(type => Shoot(type, new Photographer(folder.FullName, language, size, sized)))
            .ToList();

        // Sorted, because chapters played in parallel come back in no fixed order.
        var faults = results.SelectMany(result => result.Faults).Order().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"gallery: {results.Sum(result => result.PictureCount)} pictures in {folder}, {faults.Count} faults");
        return faults.Count == 0 && results.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns a chapter's exception into a fault, so the other chapters go on and the pictures
    /// already taken still count.
    /// </summary>
    private static Photographer Shoot(Type chapter, Photographer photographer)
    {
        try
        {
            ((IGalleryChapter)Activator.CreateInstance(chapter)!).Shoot(photographer);
        }
        catch (Exception fault)
        {
            photographer.Faults.Add($"{chapter.Name}: {fault}");
        }

        return photographer;
    }
}
