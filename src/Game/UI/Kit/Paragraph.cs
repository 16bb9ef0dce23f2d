using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The message of a dialog: wrapped to its sheet, with air above and below.</summary>
public sealed class Paragraph : Column
{
    public Paragraph(out Label text)
    {
        Padding = Insets.Symmetric(0, Space.Medium);
        Add(text = new Label(TextStyles.Message).Wrapped().Wide(Dialog.InnerWidth));
    }
}
