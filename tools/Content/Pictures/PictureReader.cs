/*
 * Turns an SVG file into pictures whose documents stand alone. Read first renames ids that clash
 * with shared parts, then fills the scopes of local elements and symbols, and then links them.
 * After that, each symbol, or the whole file if it has none, goes through Frame for its geometry
 * and Compose for its document. A bad picture is reported to faults and left out, while the others
 * go on. Reading alters the file's element tree.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <summary>Reads the one picture of a file, or the several of a sheet. The format is described in docs/content.md.</summary>
public sealed partial class PictureReader(SvgFile file, Scope parts, Faults faults)
{
    private readonly Scope _locals = new(faults);
    private readonly Scope _symbols = new(faults);

    [GeneratedRegex(@"^\w[\w .@()-]*$")]
    private static partial Regex FileName { get; }

    public IReadOnlyList<Picture> Read()
    {
        var symbols = file.Root.Elements().Where(element => element.Name.LocalName == "symbol").ToList();
        // Just the symbol elements are taken out; what lies inside them stays local, and can be
        // referred to from the whole file.
        var locals = file.Root.Descendants().Except(symbols).ToList();
        RenameIdsThatHideParts(locals);
        _locals.Add(file, locals);
        _symbols.Add(file, symbols);
        // Find searches both scopes, so both must be filled before either is linked.
        _locals.Link(Find);
        _symbols.Link(Find);

        var pictures = symbols.Count > 0 ? symbols.Select(ReadSymbol) : [ReadWholeFile()];
        return [.. pictures.OfType<Picture>()];
    }

    // Parts come before the sheet's pictures, so that the picture "ufo" can be drawn with the part "ufo".
    private Piece? Find(string id) => _locals.Find(id) ?? parts.Find(id) ?? _symbols.Find(id);

    // The file's own definition wins within the file, but a part that it uses must go on seeing the shared one.
    private void RenameIdsThatHideParts(IEnumerable<XElement> locals)
    {
        var renamed = new Dictionary<string, string>();
        // With a shared "wheel", a local "wheel" becomes "wheel--local".
        foreach (var id in locals.Attributes("id").Where(id => parts.Find(id.Value) is not null))
            id.Value = renamed[id.Value] = $"{id.Value}--local";
        if (renamed.Count == 0)
            return;

        foreach (var attribute in file.Root.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('#')))
        {
            // The pattern matches the bare id, so "url(#wheel)" becomes "url(#wheel--local)", and
            // ids that were not renamed stay as they are.
            attribute.Value = Piece.ReferencesIn(attribute)
                .Replace(attribute.Value, id => renamed.GetValueOrDefault(id.Value, id.Value));
        }
    }

    private Picture? ReadWholeFile() => Read(file.Root, Path.ChangeExtension(file.Source.Name, null));

    private Picture? ReadSymbol(XElement symbol)
    {
        // The name replaces the file's own, in the same folder: symbol "coin" in "ui/icons.svg"
        // gives "ui/coin". FileName admits no slash, so a symbol cannot name another folder.
        if (symbol.Attribute("id")?.Value is { } name && FileName.IsMatch(name))
            return Read(symbol, file.Source.Name[..(file.Source.Name.LastIndexOf('/') + 1)] + name);

        faults.Add(file.Locate(symbol), "A symbol needs an id that can serve as a file name.");
        return null;
    }

    private Picture? Read(XElement element, string path)
    {
        try
        {
            var frame = Frame.Of(element);
            var info = new PictureInfo(PictureInfo.PathPrefix + path, frame.Width, frame.Height, frame.Border, frame.Pivot);
            return new Picture(file.Locate(element), info, Compose(element, frame));
        }
        catch (FormatException exception)
        {
            faults.Add(file.Locate(element), exception.Message);
            return null;
        }
    }

    private string Compose(XElement element, Frame frame)
    {
        // Taken out of its file, the drawing would lose what it inherits. The element comes before
        // its ancestors, so the nearest value wins: a symbol's own fill beats that of the root.
        var style = element.AncestorsAndSelf().Attributes().Where(IsStyle).DistinctBy(attribute => attribute.Name).ToList();
        // Definitions are left out here, as those in use are added below.
        var shapes = element.Elements().Where(child => child.Name.LocalName != "defs").ToList();

        // The shapes already have a parent, so the new element receives copies and the file keeps
        // its own.
        var body = new Piece(file, new XElement(element.Name.Namespace + "g", style, shapes));
        // Linked through the originals, as the copies have lost their line numbers.
        body.Link(style.Concat(shapes.DescendantsAndSelf().Attributes()), Find, faults);

        // A needed element that lies within the shapes is already in the body, and defining it
        // again would repeat its id.
        var definitions = body.Definitions(faults)
            .Where(piece => !piece.Element.AncestorsAndSelf().Any(shapes.Contains))
            .Select(piece => piece.Markup);
        return $"""<svg xmlns="http://www.w3.org/2000/svg" {string.Join(' ', frame.ToAttributes())}>"""
            + $"<defs>{string.Concat(definitions)}</defs>{body.Markup}</svg>";
    }

    /// <summary>
    /// Size, view, border and pivot belong to the picture as a whole, and the id to the original
    /// element, so none may pass to the group.
    /// </summary>
    private static bool IsStyle(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "width" or "height" or "viewBox" or "data-border" or "data-pivot");
}
