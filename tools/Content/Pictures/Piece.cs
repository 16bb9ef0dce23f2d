using System.Text.RegularExpressions;
using System.Xml.Linq;
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <summary>An element that is drawn or referred to, with the pieces that it refers to in turn.</summary>
public sealed partial class Piece(SvgFile file, XElement element)
{
    private readonly List<Piece> _needs = [];

    public XElement Element => element;

    public Location Location => file.Locate(element);

    /// <summary>Made once, as a shared part goes into hundreds of pictures.</summary>
    public string Markup => field ??= element.ToString(SaveOptions.DisableFormatting);

    [GeneratedRegex("""(?<=url\(\s*['"]?#)[^'")\s]+""")]
    private static partial Regex IdInUrl { get; }

    [GeneratedRegex("(?<=^#).+")]
    private static partial Regex IdInLink { get; }

    /// <summary>The pattern that matches the ids to which an attribute refers.</summary>
    public static Regex ReferencesIn(XAttribute attribute) => attribute.Name.LocalName == "href" ? IdInLink : IdInUrl;

    public void Link(IEnumerable<XAttribute> attributes, Func<string, Piece?> find, Faults faults)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.Name.LocalName == "href" && !IdInLink.IsMatch(attribute.Value))
                faults.Add(file.Locate(attribute), $"\"{attribute.Value}\" must have the form \"#id\".");
            if (!attribute.Value.Contains('#'))
                continue;

            foreach (Match id in ReferencesIn(attribute).Matches(attribute.Value))
            {
                if (find(id.Value) is not { } piece)
                    faults.Add(file.Locate(attribute), $"Nothing has the id \"{id.Value}\".");
                else if (!_needs.Contains(piece))
                    _needs.Add(piece);
            }
        }
    }

    /// <summary>All that must be defined beside this piece for it to be drawn, each element once.</summary>
    public IEnumerable<Piece> Definitions(Faults faults)
    {
        var reached = new OrderedDictionary<XElement, Piece>();
        var trail = new HashSet<Piece>();
        Visit(this);
        return reached.Values.Where(piece => piece != this && !piece.Element.Ancestors().Any(reached.ContainsKey));

        void Visit(Piece piece)
        {
            if (trail.Contains(piece))
                faults.Add(piece.Location, $"\"{piece.Element.Attribute("id")?.Value}\" refers to itself.");
            if (!reached.TryAdd(piece.Element, piece))
                return;

            trail.Add(piece);
            piece._needs.ForEach(Visit);
            trail.Remove(piece);
        }
    }
}
