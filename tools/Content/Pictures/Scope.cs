/*
 * Indexes elements by their id attribute and then links each one's references through a lookup
 * that the caller supplies, so Add must have seen the elements before Link runs.
 */
using System.Xml.Linq;
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Pictures;

/// <summary>Pieces by id: those of all the parts files together, or those of one picture file.</summary>
public sealed class Scope(Faults faults)
{
    private readonly Dictionary<string, Piece> _pieces = [];

    public Piece? Find(string id) => _pieces.GetValueOrDefault(id);

    public void Add(SvgFile file, IEnumerable<XElement> elements)
    {
        foreach (var element in elements)
        {
            // An element without an id is skipped; for a repeated id the first piece stays.
            if (element.Attribute("id")?.Value is { } id && !_pieces.TryAdd(id, new Piece(file, element)))
                faults.Add(file.Locate(element), $"The id \"{id}\" is already used at {_pieces[id].Location}.");
        }
    }

    public void Link(Func<string, Piece?> find)
    {
        foreach (var piece in _pieces.Values)
            piece.Link(piece.Element.DescendantsAndSelf().Attributes(), find, faults);
    }
}
