using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A small plate round a short text: a level, a discount, a countdown.</summary>
public class Tag : Row
{
    private readonly Image _plate;

    public Tag(Tone tone, string text = "")
    {
        Padding = new Insets(18, 0, 18, 4);
        Height = 56;
        Add(_plate = new Image(tone.Picture("tag")).Fill());
        Add(Label = new Label(TextStyles.Tag, text));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        set => _plate.Show(value.Picture("tag"));
    }
}
