/*
 * Shows one factor as a table of text lines above a total. A refresh starts with Begin, which
 * clears the lines of the last one and sets the total; AddLine and EndBlock then append blocks
 * from top to bottom. The total is given by the caller and is not summed from the lines.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Buffs;

/// <summary>The card of one factor: a line for each of its sources, and their total.</summary>
public sealed class BuffDetailGroup : Card
{
    private const float LineWidth = Dialog.InnerWidth - 2 * Space.Medium;
    private const float LineHeight = 52;
    private const float IconSide = 100;

    private readonly string _factorName;
    private readonly Column _lines = new();
    private readonly Label _txtTotal = new(TextStyles.Heading.In(Palette.GainOnCream));

    public BuffDetailGroup(string factorName, Tone tone, string icon)
    {
        _factorName = factorName;
        Add(new Row(Space.Medium)
        {
            new Well(tone, IconSide) { new Image(icon).Sized(IconSide - Space.Medium) },
            Cell(new Label(TextStyles.Name, factorName), LineWidth - IconSide - Space.Medium, TextAlign.Left),
        });
        Add(_lines);
        // The label's 206 equals the source and symbol columns of AddLine, 166 and 40, and 474
        // equals the other two, 294 and 180, so the total stands below the factors.
        Add(new Inset(gap: 0)
        {
            Cell(new Label(TextStyles.Heading, Configures.GetInfo(BuffTexts.Total)), 206, TextAlign.Left),
            Cell(_txtTotal, 474, TextAlign.Left),
        });
    }

    /// <summary>Empties the card, and shows it only if the total is a boost.</summary>
    public void Begin(float total)
    {
        // A factor of 1 changes nothing, so the card hides at 1 or less.
        Active = total > 1;
        _lines.DestroyChildren();
        _txtTotal.Text = Format(total);
    }

    public void AddLine(string source, string symbol, float factor, string leftTime = "") => _lines.Add(new Row
    {
        Cell(new Label(TextStyles.Body, source), 166, TextAlign.Left),
        Cell(new Label(TextStyles.Body, symbol), 40, TextAlign.Center),
        Cell(new Label(TextStyles.Body, Format(factor)), 294, TextAlign.Left),
        Cell(new Label(TextStyles.Secondary, leftTime), 180, TextAlign.Right),
    });

    public void EndBlock() => _lines.Add(new Widget().Sized(Space.Small));

    private static Label Cell(Label label, float width, TextAlign align) => label.Aligned(align).Sized(width, LineHeight);

    private string Format(float factor) => $"{factor:f1}x {_factorName}";
}
