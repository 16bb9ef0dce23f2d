using System.Xml;
using System.Xml.Linq;
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <summary>A parsed source file of the art folder.</summary>
public sealed record SvgFile(SourceFile Source, XElement Root)
{
    public bool HoldsParts => Source.Name.StartsWith("parts/", StringComparison.Ordinal);

    public static SvgFile? Load(SourceFile source, Faults faults)
    {
        try
        {
            using var stream = File.OpenRead(source.FullPath);
            var file = new SvgFile(source, XElement.Load(stream, LoadOptions.SetLineInfo));

            // What these draw depends on more than the elements that a picture refers to: fonts, files, selectors.
            var banned = file.Root.Descendants().Where(element => element.Name.LocalName is "text" or "image" or "style");
            foreach (var element in banned)
                faults.Add(file.Locate(element), $"Pictures are made of shapes: <{element.Name.LocalName}> is not allowed.");
            return file;
        }
        catch (XmlException exception)
        {
            faults.Add(new Location(source.FullPath, exception.LineNumber), exception.Message);
            return null;
        }
    }

    public Location Locate(IXmlLineInfo node) => new(Source.FullPath, node.LineNumber);
}
