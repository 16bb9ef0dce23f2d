/*
 * Parses and checks the attributes that give a picture its geometry. Of reads the view first,
 * because it supplies a missing width or height, and then border and pivot, which depend on the
 * size. Numbers does the parsing for all of them. Bad input ends in a FormatException, which
 * PictureReader reports as a fault of that picture. ToAttributes writes size and view back for the
 * composed document.
 */
using System.Globalization;
using System.Xml.Linq;

namespace OrbitHaulers.Content.Pictures;

/// <summary>The size, view, border and pivot that a picture's svg or symbol element declares.</summary>
public sealed record Frame(int Width, int Height, Vector2 ViewOrigin, Vector2 ViewSize, Border Border, Vector2 Pivot)
{
    private const int LargestSide = 4096;

    /// <exception cref="FormatException">The attributes do not describe a picture.</exception>
    public static Frame Of(XElement element)
    {
        var view = Numbers(element, "viewBox", 4);
        var width = Side(element, "width", view?[2]);
        var height = Side(element, "height", view?[3]);
        // Without a viewBox, one unit of the drawing is one pixel.
        view ??= [0, 0, width, height];
        if (view[2] <= 0 || view[3] <= 0)
            throw new FormatException("The viewBox has no area.");

        var (origin, viewSize) = (new Vector2(view[0], view[1]), new Vector2(view[2], view[3]));
        var pivot = PivotOf(element, origin, viewSize, new Vector2(width, height));
        return new Frame(width, height, origin, viewSize, BorderOf(element, width, height), pivot);
    }

    /// <summary>
    /// Border and pivot are left out, as they travel in PictureInfo. The invariant culture keeps
    /// the decimal point that SVG requires.
    /// </summary>
    public XAttribute[] ToAttributes() =>
    [
        new("width", Width),
        new("height", Height),
        new("viewBox", string.Create(CultureInfo.InvariantCulture, $"{ViewOrigin.X} {ViewOrigin.Y} {ViewSize.X} {ViewSize.Y}")),
    ];

    private static int Side(XElement element, string name, float? ofView)
    {
        // The element's own attribute wins over the view. With just a viewBox of "0 0 64 32", the
        // picture is 64 x 32, while a view of 64.5 needs an explicit width.
        var side = Numbers(element, name, 1)?[0] ?? ofView
            ?? throw new FormatException("A picture needs a viewBox, or a width and a height.");
        return float.IsInteger(side) && side is >= 1 and <= LargestSide
            ? (int)side
            : throw new FormatException($"The {name} must be a whole number from 1 to {LargestSide}.");
    }

    private static Border BorderOf(XElement element, int width, int height)
    {
        if (Numbers(element, "data-border", 4) is not { } sides)
            return default;
        // Checked before the cast to int, which would silently cut off a fraction.
        if (sides.Any(side => side < 0 || !float.IsInteger(side)))
            throw new FormatException("data-border must be whole numbers, none negative.");
        // At least one pixel must remain between opposite margins: 10 and 10 fail for a width of
        // 20 and pass for 21.
        if (sides[0] + sides[2] >= width || sides[1] + sides[3] >= height)
            throw new FormatException($"data-border leaves nothing of {width} x {height} to stretch.");
        return new Border((int)sides[0], (int)sides[1], (int)sides[2], (int)sides[3]);
    }

    // A view of another shape than the picture is scaled evenly and centred, so the two always share their middle.
    private static Vector2 PivotOf(XElement element, Vector2 viewOrigin, Vector2 viewSize, Vector2 size)
    {
        var middle = new Vector2(0.5f);
        if (Numbers(element, "data-pivot", 2) is not { } point)
            return middle;

        // The smaller ratio makes the whole view fit, which leaves a margin on the other axis.
        var scale = Math.Min(size.X / viewSize.X, size.Y / viewSize.Y);
        // The distance from the middle as a fraction of the size. With view "0 0 100 100" on 200 x
        // 100, the scale is 1, and the point (100, 100) gives (50 / 200, 50 / 100). With y turned
        // upwards, the pivot is (0.75, 0).
        var offset = (new Vector2(point) - viewOrigin - viewSize / 2) * scale / size;
        return middle + new Vector2(offset.X, -offset.Y);
    }

    /// <summary>
    /// Null means that the attribute is absent, which callers answer with a default; a malformed
    /// one throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string name, int count)
    {
        if (element.Attribute(name)?.Value is not { } text)
            return null;

        // A word that is no number, such as "12px", becomes NaN, so the check below rejects it
        // along with infinities and a wrong count.
        var numbers = Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new FormatException($"{name}=\"{text}\" must be {(count == 1 ? "a plain number" : $"{count} numbers")}.");
    }
}
