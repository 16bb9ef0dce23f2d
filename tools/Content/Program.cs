/*
 * Runs the content tool's two commands, each of which ends with exit code 0 on success and 1 on
 * reported faults. Both first bake through the one shared ContentBuild; then build checks the
 * baked assets, while sheet draws the pictures whose paths match. Each step returns a bool, and &&
 * starts the next only if the one before it succeeded.
 */
using System.CommandLine;
using OrbitHaulers.Content;
using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Checks;
using OrbitHaulers.Content.Pictures;

var content = new ContentBuild(BuildInfo.ContentFolder, BuildInfo.BakeFolder, BuildInfo.ToolHash);

var build = new Command("build", "Bake what has changed in content/, and check it.");
build.SetAction(_ => Bake() && Check() ? 0 : 1);

var output = new Argument<FileInfo>("OUT.png") { Description = "The picture to write." };
var prefixes = new Argument<string[]>("PATH_PREFIX")
{
    Description = "The start of the pictures' paths, such as Kit/button or Res/Icon.",
    Arity = ArgumentArity.OneOrMore,
};
var sheet = new Command("sheet", "Bake what has changed, then draw a contact sheet of some pictures.") { output, prefixes };
sheet.SetAction(line => Bake() && DrawSheet(line.GetRequiredValue(output), line.GetRequiredValue(prefixes)) ? 0 : 1);

return new RootCommand("Turns content/ into the game's asset folder.") { build, sheet }.Parse(args).Invoke();

bool Bake()
{
    var report = content.Run();
    // Printed before the faults are looked at, so a run that fails still tells how many files it
    // baked.
    if (report.Baked.Count > 0)
        Console.WriteLine($"Baked {report.Baked.Count} files into {content.AssetFolder}");
    return Report(report.Faults);
}

bool Check() => Report(new Inspection(BuildInfo.ContentFolder, content.AssetFolder).RunIfChanged(BuildInfo.BakeFolder));

bool Report(IReadOnlyList<Fault> faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    return faults.Count == 0;
}

bool DrawSheet(FileInfo file, string[] starts)
{
    // A picture that matches several prefixes is still drawn once, since Any yields one answer per
    // picture.
    var pictures = PictureInfo.ReadIndex(content.AssetFolder).Where(picture => starts.Any(picture.PathStartsWith)).ToList();
    if (pictures.Count == 0)
    {
        Console.Error.WriteLine($"No picture's path starts with {string.Join(" or ", starts)}.");
        return false;
    }

    file.Directory?.Create();
    using var contactSheet = new ContactSheet(content.AssetFolder);
    contactSheet.Save(pictures, file.FullName);
    Console.WriteLine($"Drew {pictures.Count} pictures in {file.FullName}");
    return true;
}
